/*
 * Fills one weapon cell from the table row and the owned weapon that Bind returns for the id, then
 * compares the owned power with the mission's mission_dif.
 */
namespace Ashgrove.Game.Menus;

/// <summary>An equipped weapon on the mission panel, marked when it is weaker than the mission expects.</summary>
public sealed class GoWeaponBattle : WeaponShortcut
{
    public required UiImage imgIconWeaponType;
    public required SceneObject goNeedUpgrade;
    public required UiLabel txtPower;
    public required UiLabel txtWeaponName;

    protected override WeaponViewParam Visit => WeaponViewParam.FromMissionPanel(idWeapon);

    public void Setup(int idWeapon, int idMission)
    {
        var (row, owned) = Bind(idWeapon);
        SystemUiControl.instance.SetIconWeaponType(imgIconWeaponType, row.weaponType);
        txtWeaponName.Text = row.weaponName;
        txtPower.Text = "POWER:\n" + MenuText.PowerOfMaximum(owned.weaponPower, row);
        // Power equal to mission_dif is enough, the same limit as in
        // MissionInfoController.CheckPowerWeapon.
        goNeedUpgrade.SetActive(ConfigManager.Required.configMission.Require(idMission).mission_dif > owned.weaponPower);
    }
}
