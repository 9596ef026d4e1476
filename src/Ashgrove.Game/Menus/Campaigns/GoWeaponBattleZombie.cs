namespace Ashgrove.Game.Menus;

/// <summary>An equipped weapon with its level, for a mission that asks for no particular power.</summary>
public sealed class GoWeaponBattleZombie : WeaponShortcut
{
    public required SceneObject goNeedUpgrade;
    public required UiLabel txtNeedPower;
    public required UiLabel txtLevelWp;

    protected override WeaponViewParam Visit => new() { idWeapon = idWeapon };

    public void Setup(int idWeapon, int idMission)
    {
        var (_, owned) = Bind(idWeapon);
        txtLevelWp.Text = MenuText.Plain(owned.level);
        txtNeedPower.Text = $"Power: \n<color=#ffffff><size=55>{MenuText.ShownPower(owned.weaponPower)}</size></color>";
        goNeedUpgrade.SetActive(false);
    }
}
