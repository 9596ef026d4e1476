namespace Ashgrove.Game.Menus;

public sealed class WarningMissionDialogParam : DialogParam
{
    public int idMission;

    /// <summary>Hears whether the player goes ahead.</summary>
    public Action<bool>? callBack;

    public MissionInfoController? missionInfoController;
}

/// <summary>Warns that a weapon is too weak for the mission, and offers to upgrade it or to go ahead anyway.</summary>
public sealed class WarningMissionDialog : BaseDialog
{
    public required UiLabel txtContent;

    private WarningMissionDialogParam warningMissionDialogParam = new();
    private int idWeaponToWeaponView;

    public override void Setup(DialogParam? param)
    {
        if (param is not WarningMissionDialogParam warning)
            return;
        warningMissionDialogParam = warning;
        txtContent.Text = "This mission will be difficult unless you \n upgrade your weapons !!";
        float need = ConfigManager.Required.configMission.Require(warning.idMission).mission_dif;
        var equipped = DataAPIManager.Required.GetAllWeaponEquipped();
        idWeaponToWeaponView = (equipped.Find(weapon => weapon.weaponPower < need) ?? equipped[^1]).id;
    }

    public void OnClickCancel() => Answer(false);

    public void OnClickProceed()
    {
        if (Answer(true))
            warningMissionDialogParam.missionInfoController?.PlayMissionProceed();
    }

    public void OnClickUpgrade()
    {
        if (Answer(false))
            ViewManager.Required.SwitchView(ViewIndex.WeaponView, WeaponViewParam.FromMissionPanel(idWeaponToWeaponView));
    }

    public override void OnBackAndroid()
    {
        SoundManager.instance?.ButtonSFX();
        OnClickCancel();
    }

    /// <returns>False if the dialog has been answered already and is only closing.</returns>
    private bool Answer(bool proceeds)
    {
        if (IsHiding)
            return false;
        warningMissionDialogParam.callBack?.Invoke(proceeds);
        Close();
        return true;
    }
}
