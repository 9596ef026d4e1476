/*
 * Announces a level and holds back the continue button for a short while. Setup records the time
 * and hides the button, then OnUpdate compares the clock with that time on each update and brings
 * the button back.
 */
namespace Ashgrove.Game.Progression;

/// <summary>The level that the dialog announces.</summary>
public sealed class LevelUpDialogParam : DialogParam
{
    public required int level;
}

/// <summary>Announces a new user level and shows what the profile paid for it.</summary>
public sealed class LevelUpDialog : BaseDialog
{
    private const float ContinueDelay = 2f;

    public required UiLabel txtLevel;
    public required LevelPrizes prizes;
    public required SceneObject goBtnContinue;

    private float shownAt;

    public override void Setup(DialogParam? param)
    {
        // Without a LevelUpDialogParam the dialog announces the level stored in the profile.
        int level = (param as LevelUpDialogParam)?.level ?? DataAPIManager.Required.GetPlayerInfo().currentUserLevel;
        SoundManager.instance?.LevelUpSFX();
        shownAt = Time.Now;
        goBtnContinue.SetActive(false);
        txtLevel.Text = $"Level {level} reached";
        prizes.Show(level, DataController.LevelPrizes(level));
    }

    public void OnClickContinue() => Close();

    public override void OnBackAndroid()
    {
        SoundManager.instance?.ButtonSFX();
        OnClickContinue();
    }

    /// <summary>
    /// Shown at 10, the button stays hidden at 11.9 and appears from 12 on.
    /// </summary>
    protected override void OnUpdate() => goBtnContinue.SetActive(Time.Now - shownAt >= ContinueDelay);
}
