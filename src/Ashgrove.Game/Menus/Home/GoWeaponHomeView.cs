namespace Ashgrove.Game.Menus;

/// <summary>An equipped weapon on the home screen's main page.</summary>
public sealed class GoWeaponHomeView : WeaponShortcut
{
    public required UiImage imgIconWeaponType;
    public required UiLabel txtPower;
    public required UiLabel txtWeaponName;
    public required UiLabel txtNumberPart;

    /// <summary>Holds the parts line, which says nothing about a weapon that is not assembled from parts.</summary>
    public required SceneObject goParts;

    protected override WeaponViewParam Visit => new() { viewPrevious = ViewIndex.HomeView, idWeapon = idWeapon };

    public void Setup(int idWeapon)
    {
        var (row, owned) = Bind(idWeapon);
        SystemUiControl.instance.SetIconWeaponType(imgIconWeaponType, row.weaponType);
        txtWeaponName.Text = row.weaponName;
        txtPower.Text = MenuText.PowerOfMaximum(owned.weaponPower, row);
        txtNumberPart.Text = $"{owned.numPart}/{row.numPartNeed}";
        goParts.SetActive(row.numPartNeed > 0);
    }
}
