namespace Ashgrove.Playtest.Bots;

/// <summary>Finds its way through the menus by mouse and back key, turning down whatever pops up on the way.</summary>
public sealed class MenuWalker(GameDriver game)
{
    private const int MostPresses = 40;
    private const int MostPressesAgain = 5;
    private const float FramePatienceSeconds = 6;

    // In order of preference: the answers that close a dialog and cost nothing.
    private static readonly string[] Dismissals = ["SKIP", "CONTINUE", "CLAIM", "Close", "LATER", "OK"];

    /// <summary>Clicks whatever the menu tutorial frames, until it is over or so many frames have been clicked.</summary>
    public void FollowTutorial(int mostSteps = 20, Action? beforeClick = null)
    {
        string? pressed = null;
        for (int step = 0; step < mostSteps && !TutorialManager.instance.isDoneTutorial; step++)
        {
            game.RunUntil(() => Tap() is not null || DialogManager.Required.numberDialogShow > 0, 20, "the menu tutorial to go on");
            bool hasFailed = game.IsOpen(DialogIndex.ConnectionErrorDialog);
            ClearDialogs();
            if (hasFailed && pressed is not null)
                PressAgainUntilFramed(pressed);
            game.RunUntil(() => Tap() is not null, 20, "the menu tutorial to frame a button");
            game.Run(0.4f);
            beforeClick?.Invoke();
            pressed = TutorialManager.instance.cf_miniStep?.path;
            game.Click(Tap() ?? throw new PlaytestFailure("The tutorial's frame went away."));
            game.Run(0.2f);
        }
    }

    private static SceneObject? Tap() =>
        TutorialManager.instance.currentStep?.Owner.FindDescendant("Tap") is { IsActiveInTree: true } tap ? tap : null;

    /// <summary>
    /// A press that the backend could not serve (its refresh failed) did nothing, and the tutorial waits for what it should
    /// have done, with the button still there: a person presses it again once the backend is back.
    /// </summary>
    private void PressAgainUntilFramed(string path)
    {
        for (int again = 0; again < MostPressesAgain && !game.TryRunUntil(() => Tap() is not null, FramePatienceSeconds); again++)
        {
            if (game.World.Objects.FindObject(path) is { } button && game.CanClick(button))
                game.Click(button);
            game.Run(0.2f);
            ClearDialogs();
        }
    }

    /// <summary>Waits until nothing lies over the current view.</summary>
    public void ClearDialogs() => Repeat("the dialogs to close",
        () => DialogManager.Required.numberDialogShow == 0 && !SystemUiControl.instance.IsBlocking && game.FindControl("SKIP") is null,
        () =>
        {
            if (Dismissals.Select(game.FindControl).FirstOrDefault(control => control is not null) is { } answer)
                game.Click(answer);
            else if (!SystemUiControl.instance.IsBlocking)
                game.Press(Key.Escape);
            game.Run(0.7f);
        });

    public void GoHome() => Repeat("the home page", () => HomeView.Current is { isUiHomeViewMain: true }, () =>
    {
        game.Escape();
        ClearDialogs();
    });

    /// <summary>Leaves a result dialog, past any advert, and waits for the menus.</summary>
    public void LeaveResult()
    {
        Repeat("the loading view", () => ViewManager.Required.IsCurrent(ViewIndex.LoadingView), () =>
        {
            // An error over the result is answered first; the result goes on once it is.
            var error = game.IsOpen(DialogIndex.ConnectionErrorDialog) ? game.FindControl("OK") : null;
            if ((error ?? game.FindControl("SKIP") ?? game.FindControl("CONTINUE") ?? game.FindControl("HOME")) is { } way)
                game.Click(way);
            game.Run(0.5f);
        });
        game.AtHome();
    }

    /// <summary>Picks a mission on its campaign's page and presses PLAY, whatever the warning about weak weapons says.</summary>
    public void Launch(int missionId)
    {
        GoHome();
        game.Forward();
        var pages = game.Find<CampaignUiController>();
        int campaign = ConfigManager.Required.configMapMission.GetIdCampaignWithIdMission(missionId);
        Repeat($"campaign {campaign}", () => pages.idCurrentCampaign == campaign,
            () => game.Choose(pages.idCurrentCampaign < campaign ? "Next" : "Previous"));
        Choose(game.World.Objects.FindAll<PrefabNodeMissionInfor>().First(node => node.idMission == missionId).goBtnSelectMission);
        game.Forward();
        if (game.IsOpen(DialogIndex.WarningMissionDialog))
            game.Choose("PROCEED");
        game.RunUntil(() => MissionManager.instance is { isCanStartAttack: true });
    }

    public void Choose(SceneObject widget)
    {
        game.Click(widget);
        game.Run(1.2f);
    }

    public void Repeat(string goal, Func<bool> isReached, Action press)
    {
        for (int presses = 0; !isReached(); presses++)
        {
            if (presses == MostPresses)
            {
                throw new PlaytestFailure($"No way to {goal} from {ViewManager.Required.CurrentView?.viewIndex}, "
                    + $"under dialog \"{DialogManager.Required.CurrentHighestOrderDialog?.index}\".");
            }
            press();
        }
    }
}
