/*
 * Shows progress towards the next user level and follows the profile as it changes. The first
 * Setup registers UpdateExp for changes to the player info; UpdateExp then animates the bar, and
 * on a level gain runs Setup again to redraw the level, labels and prizes.
 */
namespace Ashgrove.Game.Progression;

/// <summary>The user level, the experience towards the next, and what that one will bring.</summary>
public sealed class MainQuestUIRewardNextLevel : Component
{
    private const float FillSeconds = 0.5f;

    public required LevelPrizes prizes;
    public required UiImage imgFillLevel;
    public required UiLabel txtProgressLevel;
    public required SceneObject goMaxLevel;
    public required SceneObject goLevel;
    public required UiLabel txtCurrentLevel;
    public required UiLabel txtReachLevel;

    private int currentLevel;

    private static PlayerInfo Info => DataAPIManager.Required.GetPlayerInfo();
    private static float Fill => (float)Info.currentTotalExp / Info.expToReachNextLevel;

    public void Setup()
    {
        // Zero means that Setup has not run yet, so the listener is registered once although Setup
        // repeats after a level gain. This relies on stored levels starting above zero.
        if (currentLevel == 0)
            DataAPIManager.Required.RegisterValueChange(DataPath.PLAYER_INFO_DATA, _ => UpdateExp());
        int last = ConfigManager.Required.configUserLevel.GetAllRecords().Count;
        currentLevel = Info.currentUserLevel;
        // With 30 levels, level 28 gives next 29, while levels 29 and 30 both give 30, which is
        // labelled "Max".
        int next = Math.Min(currentLevel + 1, last);
        goMaxLevel.SetActive(currentLevel >= last);
        goLevel.SetActive(currentLevel < last);
        imgFillLevel.FillAmount = Fill;
        ShowExp();
        txtCurrentLevel.Text = $"Level {currentLevel}";
        txtReachLevel.Text = next < last ? MenuText.Plain(next) : "Max";
        prizes.Show(next, DataController.LevelPrizes(next));
    }

    private void UpdateExp()
    {
        imgFillLevel.KillTweens();
        // currentLevel is the level on screen, so a higher stored one means a level was gained:
        // the bar fills up before Setup catches up.
        if (Info.isLevelMax || currentLevel < Info.currentUserLevel)
        {
            imgFillLevel.TweenFill(1f, FillSeconds).WhenDone(Setup);
            return;
        }
        imgFillLevel.TweenFill(Fill, FillSeconds);
        ShowExp();
    }

    private void ShowExp() => txtProgressLevel.Text = $"{Info.currentTotalExp}/{Info.expToReachNextLevel}";
}
