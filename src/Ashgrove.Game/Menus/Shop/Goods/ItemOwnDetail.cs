namespace Ashgrove.Game.Menus;

/// <summary>How many of a battle item the player owns, counting up and down with the profile.</summary>
public sealed class ItemOwnDetail : Component
{
    public required UiImage imgItemOwn;
    public required UiLabel txtNumber;

    public void Setup(int id)
    {
        var profile = DataAPIManager.Required;
        SystemUiControl.instance.SetObjecTypeReward(ObjectType.item_battle, id, imgItemOwn);
        txtNumber.Text = MenuText.Plain(profile.GetObjectAmount(ObjectType.item_battle, id));
        profile.RegisterValueChange($"{DataPath.PLAYER_ITEMBATTLE_DATA}/{DataKeyUtilites.ToKey(id)}",
            json => UpdateText(ProfileJson.Read<ItemBattleData>(json)?.amount ?? 0));
    }

    public void UpdateText(int amount) => txtNumber.CountTo(amount);
}
