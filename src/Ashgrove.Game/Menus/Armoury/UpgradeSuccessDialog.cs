/*
 * Shows the result of an upgrade that has already been added to the weapon, so the earlier values
 * are found by taking the gains off again. Setup checks its input, fills in picture and power, and
 * calls Show for each stat; leaving by button or back key goes through OnClickContinue, which
 * moves the tutorial on.
 */
namespace Ashgrove.Game.Menus;

public sealed class UpgradeSuccessDialogParam : DialogParam
{
    /// <summary>The increases of damage, accuracy and critical, in that order.</summary>
    public List<int> listValueUpgrade = [];

    public int idWeapon;
    public int powerPlus;
}

/// <summary>Celebrates a finished upgrade with the weapon's stats before and after.</summary>
public sealed class UpgradeSuccessDialog : BaseDialog
{
    private const string CappedText = "<color=#00ffC6>Max</color>";

    public required UiImage imgWeapon;
    public required UiLabel txtPower;
    public required StatBar damage;
    public required StatBar accuracy;
    public required StatBar critical;

    public override void Setup(DialogParam? param)
    {
        // The list must hold exactly three gains and the weapon must be found; otherwise nothing
        // is played or drawn.
        if (param is not UpgradeSuccessDialogParam upgrade
            || upgrade.listValueUpgrade is not [var damageGain, var accuracyGain, var criticalGain]
            || Arsenal.EntryOf(upgrade.idWeapon) is not { } weapon)
            return;
        SoundManager.instance?.GetRewardFreeSFX();
        var row = Arsenal.RowOf(weapon.id);
        imgWeapon.Sprite = Arsenal.PictureOf(row);
        txtPower.Text = $"<color=#ffd541> +{MenuText.PowerGain(upgrade.powerPlus)}</color>";
        Show(damage, row.progressDamage, weapon.damageUI, damageGain);
        Show(accuracy, row.progressAccuracy, weapon.accuracyUI, accuracyGain);
        Show(critical, row.progressCritical, weapon.criticalUI, criticalGain);
    }

    public void OnClickContinue()
    {
        // A second press while the dialog is closing would start the tutorial step twice.
        if (IsHiding)
            return;
        Close();
        TutorialManager.instance.StartBigStep();
    }

    public override void OnBackAndroid() => OnClickContinue();

    private static void Show(StatBar bar, int made, float now, int gain)
    {
        // A gain of 0 is shown as the cap having been reached.
        bar.Number.Text = gain > 0 ? $"{MenuText.Plain(now)} +{gain}" : CappedText;
        // The layers are emptied first so that they grow from nothing. With 30 as made, 42 now and
        // a gain of 5, they grow to 30, 37 and 42 on a scale of 60, and the figure reads 42 +5.
        bar.Empty();
        bar.Grow(bar.Base, made);
        bar.Grow(bar.Before, now - gain);
        bar.Grow(bar.Plus, now);
    }
}
