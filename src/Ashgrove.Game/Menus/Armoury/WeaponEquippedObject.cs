namespace Ashgrove.Game.Menus;

/// <summary>One slot in the equip dialog. A click puts the new weapon in its place.</summary>
public sealed class WeaponEquippedObject : Component
{
    public required UiImage imgWeapon;
    public required UiLabel txtPowerWeapon;
    public required UiLabel txtLevelWeapon;

    private int idWeaponEquipped;
    private int idWeaponNeedEquip;
    private Action? callBack;

    public void Setup(int idWeaponEquipped, int idWeaponNeedEquip, Action? callBack)
    {
        (this.idWeaponEquipped, this.idWeaponNeedEquip, this.callBack) = (idWeaponEquipped, idWeaponNeedEquip, callBack);
        imgWeapon.Sprite = Arsenal.PictureOf(Arsenal.RowOf(idWeaponEquipped));
        if (Arsenal.EntryOf(idWeaponEquipped) is not { } weapon)
            return;
        txtPowerWeapon.Text = MenuText.Plain(MenuText.ShownPower(weapon.weaponPower));
        txtLevelWeapon.Text = weapon.level.ToString("D2", CultureInfo.InvariantCulture);
    }

    public void OnClickChange()
    {
        // A click on the closing dialog would put the same weapon into the other slot too.
        if (!DialogManager.Required.IsOpen(DialogIndex.EquipGunDialog))
            return;
        SystemUiControl.instance.ToggleLoadingImage(true);
        // Kept through an outage, the swap is made, so the dialog closes; left open, a second click would equip again.
        // Dropped by a refusal after all, the cards show the slots as memory holds them again.
        var redraw = callBack;
        DataAPIManager.Required.EquipWeapon(idWeaponNeedEquip, idWeaponEquipped, Till.FinallyKept(() =>
        {
            redraw?.Invoke();
            DialogManager.Required.HideDialog(DialogIndex.EquipGunDialog);
        }, dropped: redraw));
    }
}
