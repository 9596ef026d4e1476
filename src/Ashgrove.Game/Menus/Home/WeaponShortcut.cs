namespace Ashgrove.Game.Menus;

/// <summary>A cell that shows an equipped weapon and opens its detail in the weapon view.</summary>
public abstract class WeaponShortcut : Component
{
    public required UiImage imgWeapon;

    public int idWeapon { get; private set; }

    /// <summary>How the weapon view is opened, which decides where its back button leads.</summary>
    protected abstract WeaponViewParam Visit { get; }

    public void OnSelectWeapon()
    {
        // A refused switch opens the connection dialog, which takes the overlay down.
        SystemUiControl.instance.ToggleLoadingImage(true);
        ViewManager.Required.SwitchView(ViewIndex.WeaponView, Visit, () => SystemUiControl.instance.ToggleLoadingImage(false));
    }

    protected (ConfigWeaponRecord Row, WeaponData Owned) Bind(int id)
    {
        idWeapon = id;
        var row = Arsenal.RowOf(id);
        imgWeapon.Sprite = Arsenal.PictureOf(row);
        return (row, Arsenal.EntryOf(id) ?? throw new InvalidOperationException($"Weapon {id} is equipped but not owned."));
    }
}
