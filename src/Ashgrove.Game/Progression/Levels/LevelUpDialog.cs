namespace Ashgrove.Game.Progression;

/// <summary>The level that the dialog announces.</summary>
public sealed class LevelUpDialogParam : DialogParam
{
    public required int level;
}

/// <summary>Announces a new user level and what it has paid.</summary>
public sealed class LevelUpDialog : BaseDialog
{
    private const float ContinueDelay = 2f;

    public required UiLabel txtLevel;
    public required LevelPrizes prizes;
    public required SceneObject goBtnContinue;

    private float shownAt;

    /// <summary>
    /// Paid in the change that reaches the level: the dialog waits for the home screen, and the game may be closed before
    /// that.
    /// </summary>
    public static void Pay(int level)
    {
        DataAPIManager.Required.CollectRewardObjectData(RewardsOf(level));
        Analytics.Log("USER_LEVEL", "level", level);
    }

    public static List<RewardData> RewardsOf(int level) =>
        ConfigManager.Required.configUserLevel.GetRecordByLevel(level)?.GetListRewardData().Concrete() ?? [];

    public override void Setup(DialogParam? param)
    {
        int level = (param as LevelUpDialogParam)?.level ?? DataAPIManager.Required.GetPlayerInfo().currentUserLevel;
        SoundManager.instance?.LevelUpSFX();
        shownAt = Time.Now;
        goBtnContinue.SetActive(false);
        txtLevel.Text = $"Level {level} reached";
        prizes.Show(level, RewardsOf(level));
    }

    public void OnClickContinue() => Close();

    public override void OnBackAndroid()
    {
        SoundManager.instance?.ButtonSFX();
        OnClickContinue();
    }

    protected override void OnUpdate() => goBtnContinue.SetActive(Time.Now - shownAt >= ContinueDelay);
}
