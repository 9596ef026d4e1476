/*
 * Fills the dialog from the weapon row behind the trial it is given, and keeps that trial until
 * OnClickOk passes it to the game controller. Closing by the other button or the back key starts
 * nothing.
 */
namespace Ashgrove.Game.Progression;

/// <summary>The trial on offer.</summary>
public sealed class TrialGunDialogParam : DialogParam
{
    public required ConfigTrialGunRecord configTrialGun;
}

/// <summary>Presents the day's trial weapon and starts its mission.</summary>
public sealed class TrialGunDialog : BaseDialog
{
    public required UiImage imgGun;
    public required UiLabel txtName;
    public required UiLabel txtDescription;
    public required UiLabel txtPower;
    public required UiLabel txtRateOfFire;
    public required UiLabel txtClipSize;

    private ConfigTrialGunRecord? trial;

    public override void Setup(DialogParam? param)
    {
        // A missing or different param leaves null here, which also makes OnClickOk do nothing.
        trial = (param as TrialGunDialogParam)?.configTrialGun;
        if (trial is null)
            return;
        var gun = Arsenal.RowOf(trial.gun_id);
        imgGun.Sprite = Arsenal.PictureOf(gun);
        txtName.Text = gun.weaponName;
        txtPower.Text = MenuText.Plain(MenuText.ShownPower(gun.weaponPower));
        txtRateOfFire.Text = MenuText.Plain(gun.rateOfFire);
        txtClipSize.Text = MenuText.Plain(gun.clipSizeBullet);
        // A weapon type that is not listed keeps the description the label already has.
        txtDescription.Text = gun.weaponType switch
        {
            WeaponType.Special => "Pistol",
            WeaponType.Assault => "Assault Rifle",
            WeaponType.Shotgun => "Shotgun",
            WeaponType.Sniper => "Sniper Rifle",
            WeaponType.Machine => "Light Machine Gun",
            WeaponType.SubMachine => "SubMachine",
            _ => txtDescription.Text,
        };
    }

    public void OnClickOk()
    {
        if (trial is not { } chosen)
            return;
        // Cleared before the mission is started, so a second press finds no trial and cannot start
        // it twice.
        trial = null;
        Close();
        GameController.Required.PlayTrialGun(chosen);
    }

    public void OnClickHideDialog() => Close();

    public override void OnBackAndroid() => OnClickHideDialog();
}
