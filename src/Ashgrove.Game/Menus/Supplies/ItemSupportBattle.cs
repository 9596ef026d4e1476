/*
 * Shows one of three buttons at a time, and that button stands for the state of the choice. Setup
 * comes first, since it stores the item and the controller that the click handlers pass on. Using
 * or cancelling tells the controller and then swaps the button, while adding leaves for the weapon
 * view.
 */
namespace Ashgrove.Game.Menus;

/// <summary>A support item on the mission panel, to take along or leave behind. Choosing spends nothing.</summary>
public sealed class ItemSupportBattle : Component
{
    public required UiLabel txtAmountItem;
    public required UiImage imgItemSupport;
    public required UiLabel txtDescription;

    /// <summary>Shown while the item is not chosen.</summary>
    public required UiImage imgSelectedItem;

    public required UiButton btnAddItem;
    public required UiButton btnUseItem;
    public required UiButton btnCancle;

    private ItemBattleData itemBattleData = new();
    private MissionInfoController? missionInfoController;

    public void Setup(ItemBattleData itemBattleData, int amount, MissionInfoController? missionInfoController)
    {
        (this.itemBattleData, this.missionInfoController) = (itemBattleData, missionInfoController);
        var item = ConfigManager.Required.configItemBattle.Require(itemBattleData.id);
        Owner.Name = item.item_name;
        txtDescription.Text = item.description;
        txtAmountItem.Text = MenuText.Plain(amount);
        imgItemSupport.Sprite = SystemUiControl.instance.GetSpriteByName(item.image_name);
        // An amount of 0 offers the add button, 1 or more the use button. A repeated Setup
        // therefore also drops the chosen look.
        Offer(amount > 0 ? btnUseItem : btnAddItem);
    }

    public void OnClickUseItem()
    {
        // With no controller the call is skipped, yet the button still changes.
        missionInfoController?.ChooseItemSupport(itemBattleData);
        Offer(btnCancle);
    }

    public void OnClickCancelUse()
    {
        missionInfoController?.RemoveItemSelected(itemBattleData);
        Offer(btnUseItem);
    }

    public void OnClickAddItem() => ViewManager.Required.SwitchView(ViewIndex.WeaponView, WeaponViewParam.FromMissionPanel());

    private void Offer(UiButton offered)
    {
        foreach (var button in (UiButton[])[btnAddItem, btnUseItem, btnCancle])
            button.Owner.SetActive(button == offered);
        imgSelectedItem.Owner.SetActive(offered != btnCancle);
    }
}
