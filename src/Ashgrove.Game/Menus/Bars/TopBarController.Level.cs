namespace Ashgrove.Game.Menus;

// The user level, its experience bar and the road to the level-up dialog.
public sealed partial class TopBarController
{
    private const string MaxLevelText = "Max";
    private const float FillSeconds = 0.5f;

    public required UiLabel txtCurrentLevel;
    public required UiImage imgCurrentLevelProcess;
    public required UiLabel txtProgressLevel;

    // The highest level that is on the screen or on its way there. The text lags behind it, and asking the text would
    // announce one level once for every change of the player's record.
    private int knownLevel;
    private int levelUpsPending;

    private static float FillOf(PlayerInfo info) => (float)info.currentTotalExp / info.expToReachNextLevel;

    private void ShowLevel(PlayerInfo info)
    {
        // The level that the game starts with was announced when it was reached.
        if (knownLevel == 0)
            knownLevel = info.currentUserLevel;
        if (info.isLevelMax)
        {
            ShowMaxLevel();
            return;
        }
        txtCurrentLevel.Text = Localisation.Format("Lv {0:D2}", info.currentUserLevel);
        imgCurrentLevelProcess.FillAmount = FillOf(info);
        ShowExp(info);
    }

    private void ShowMaxLevel()
    {
        txtCurrentLevel.Text = MaxLevelText;
        txtProgressLevel.Owner.SetActive(false);
        imgCurrentLevelProcess.FillAmount = 1f;
    }

    private void ShowExp(PlayerInfo info) => txtProgressLevel.Text = $"{info.currentTotalExp}/{info.expToReachNextLevel}";

    private void UpdateExp(PlayerInfo info)
    {
        if (txtCurrentLevel.Text == MaxLevelText)
            return;
        if (info.isLevelMax)
        {
            imgCurrentLevelProcess.TweenFill(1f, FillSeconds).WhenDone(ShowMaxLevel);
        }
        else if (knownLevel < info.currentUserLevel)
        {
            knownLevel = info.currentUserLevel;
            levelUpsPending++;
            // The level paid its rewards in the change that reached it; here it is only announced.
            if (isShow)
                ChangeLevel();
            else
                StartRoutine(DelayShowLevelUpDialog());
        }
        else if (info.currentUserLevel < knownLevel)
        {
            // Only memory taking the stored profile after a refusal lowers the level: the level that the dropped change
            // reached is announced again once a change that is kept reaches it, and not now if it waits to be.
            knownLevel = info.currentUserLevel;
            levelUpsPending = 0;
            ShowLevel(info);
        }
        else if (levelUpsPending == 0)
        {
            imgCurrentLevelProcess.TweenFill(FillOf(info), FillSeconds);
            ShowExp(info);
        }
    }

    private IEnumerator<Wait> DelayShowLevelUpDialog()
    {
        yield return Wait.Until(() => ViewManager.Required.IsCurrent(ViewIndex.HomeView));
        ChangeLevel();
    }

    private void ChangeLevel() => imgCurrentLevelProcess.TweenFill(1f, FillSeconds).WhenDone(() =>
    {
        if (levelUpsPending == 0)
        {
            ShowLevel(Arrivals.ShownInfo());
            return;
        }
        levelUpsPending--;
        DialogManager.Required.ShowDialog(DialogIndex.LevelUpDialog, new LevelUpDialogParam { level = knownLevel });
        (ViewManager.Required.CurrentView as QuestView)?.CheckStatusOfQuestView();
        var info = Arrivals.ShownInfo();
        if (info.isLevelMax)
            return;
        ShowExp(info);
        txtCurrentLevel.Text = $"Lv {info.currentUserLevel}";
        imgCurrentLevelProcess.FillAmount = 0f;
        imgCurrentLevelProcess.TweenFill(FillOf(info), FillSeconds);
    });
}
