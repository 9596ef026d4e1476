namespace Ashgrove.Game.Menus;

/// <summary>Grenades or medkits on the mission panel: how many the player carries, and the way to more.</summary>
public sealed class ItemEquipBattle : Component
{
    public required UiLabel txtAmountItem;
    public required UiImage imgItemEquip;

    public void Setup(int idItem, int amount)
    {
        txtAmountItem.Text = MenuText.Plain(amount);
        SystemUiControl.instance.SetObjecTypeReward(ObjectType.item_battle, idItem, imgItemEquip);
    }

    public void OnClickAddItem()
    {
        DialogManager.Required.HideAllDialog();
        ViewManager.Required.SwitchView(ViewIndex.WeaponView, WeaponViewParam.FromMissionPanel());
    }
}
