/*
 * Fills the gun cell of an offer from the weapon row that buy_object_id names.
 */
namespace Ashgrove.Game.Menus;

/// <summary>The gun of an offer, at the power it comes with.</summary>
public sealed class PrefabObjectGun : Component
{
    public required UiLabel txtWeaponName;
    public required UiImage imgWeaponImage;
    public required UiLabel txtPower;
    public required UiImage imgWeaponType;

    public void OnSetup(ConfigPurchaseRecord offer)
    {
        var weapon = Arsenal.RowOf(offer.buy_object_id);
        imgWeaponImage.Sprite = Arsenal.PictureOf(weapon);
        SystemUiControl.instance.SetIconWeaponType(imgWeaponType, weapon.weaponType);
        // The power comes from the config row, not from the player's own weapon; ShownPower scales
        // both it and the maximum.
        txtPower.Text = "POWER:\n" + MenuText.PowerOfMaximum(weapon.weaponPower, weapon);
        txtWeaponName.Text = weapon.weaponName;
    }
}
