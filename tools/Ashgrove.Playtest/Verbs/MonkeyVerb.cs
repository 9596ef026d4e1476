using System.Text.Json.Nodes;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>
/// Presses whatever can be pressed, at random and often too fast, while days pass and the game is restarted. Like a player
/// it presses the way on more often than the rest, so it reaches the fights, and in a fight it aims, fires and takes cover
/// at random.
/// </summary>
public sealed class MonkeyVerb : Verb
{
    private const float LongestBlockSeconds = 45;
    private const int GameSecondsPerRestart = 300;

    // A fight that the player neither wins nor loses in this long has stalled: every enemy kills a hiding player sooner.
    private const int LongestMissionSteps = 12 * 60 * GameTime.StepsPerSecond;

    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.R, Key.G, Key.H, Key.A, Key.D, Key.Tab];
    private static readonly Key[] FightKeys = [Key.Space, Key.Space, Key.A, Key.D, Key.R, Key.R, Key.G, Key.H, Key.Tab, Key.P, Key.Escape];

    // The names and captions of the controls that lead on towards a fight, or back to the menus after one.
    private static readonly HashSet<string> WaysOn =
        ["Campaign", "Select", "PLAY", "PROCEED", "CONTINUE", "CLAIM", "OK", "SKIP", "RESUME", "CLOSE", "Close", "HOME"];

    public override string Name => "monkey";

    public override string Usage => "[--minutes M]   random input for so many minutes of game time";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        float seconds = arguments.Number("--minutes", 5f) * 60;
        arguments.Finish();

        var dice = new System.Random(arguments.Seed);
        using var game = new GameDriver(new DriverOptions { Seed = arguments.Seed }.AsVeteran()).AtHome();
        DataAPIManager.Required.ChangeItemAmount(ItemType.cash, 20_000);
        // Some runs start far into the campaigns, so that the fights differ from seed to seed.
        game.HaveWon([.. Enumerable.Range(BootLoaderManager.FirstMissionId + 1, dice.Next(29))]);
        var seen = new SortedSet<string>();
        var fought = new SortedSet<string>();
        int steps = 0, actions = 0, restarts = 0, missions = 0, wins = 0, losses = 0;
        int missionStart = 0;
        bool wasInMission = false, wasResult = false;
        game.Stepped += () => steps++;
        while (steps < seconds * GameTime.StepsPerSecond)
        {
            if (steps / GameTime.StepsPerSecond / GameSecondsPerRestart > restarts)
            {
                restarts++;
                game.Clock.Advance(TimeSpan.FromHours(dice.Next(1, 40)));
                game.Restart();
                game.AtHome();
                wasInMission = false;
            }
            Act(game, dice);
            actions++;
            game.Run(dice.Next(3) == 0 ? 0.05f : dice.NextSingle());
            Check(game);
            seen.Add($"{DialogManager.Required.CurrentHighestOrderDialog?.index.ToString() ?? ViewManager.Required.CurrentView?.viewIndex.ToString()}");

            bool isInMission = MissionManager.instance is { isCanStartAttack: true };
            if (isInMission && !wasInMission)
            {
                (missions, missionStart) = (missions + 1, steps);
                fought.Add(MissionName());
            }
            if (isInMission && steps - missionStart > LongestMissionSteps)
                throw new PlaytestFailure($"Mission {MissionName()} has not ended in {LongestMissionSteps / GameTime.StepsPerSecond} s.");
            wasInMission = isInMission;
            bool isResult = game.IsOpen(DialogIndex.WinDialog) || game.IsOpen(DialogIndex.LoseDialog);
            if (isResult && !wasResult)
                (wins, losses) = game.IsOpen(DialogIndex.WinDialog) ? (wins + 1, losses) : (wins, losses + 1);
            wasResult = isResult;
        }

        report["actions"] = actions;
        report["restarts"] = restarts;
        report["missions"] = missions;
        report["won"] = wins;
        report["lost"] = losses;
        report["missionIds"] = string.Join(' ', fought);
        report["screens"] = string.Join(' ', seen);
        return true;
    }

    private static string MissionName()
    {
        var launcher = GameController.Required;
        return launcher.configTrialGun is { } trial ? $"trial{trial.id}" : $"{launcher.currentMatchData.currentIdMission}";
    }

    private static void Act(GameDriver game, System.Random dice)
    {
        if (game.IsOpen(DialogIndex.QuitDialog))
        {
            // Leaving the game would end the run.
            game.Press(Key.Escape);
            return;
        }
        if (MissionManager.instance is { isCanStartAttack: true, isEndMission: false } && DialogManager.Required.numberDialogShow == 0
            && dice.Next(5) > 0)
        {
            Fight(game, dice);
            return;
        }
        var controls = UiAudit.PressableControls();
        var waysOn = controls.FindAll(IsWayOn);
        Vector2 Anywhere() => new(dice.Next(1280), dice.Next(720));
        switch (dice.Next(12))
        {
            case 0:
                game.Press(Keys[dice.Next(Keys.Length)]);
                break;
            case 1:
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 7 when waysOn.Count > 0:
                game.Click(waysOn[dice.Next(waysOn.Count)].Rect.ScreenCentre);
                break;
            case > 2 when controls.Count > 0:
                game.Click(controls[dice.Next(controls.Count)].Rect.ScreenCentre);
                break;
            default:
                game.Click(Anywhere());
                break;
        }
    }

    private static bool IsWayOn(UiControl control) =>
        WaysOn.Contains(control.Owner.Name) || control.Owner.FindAllBelow<UiLabel>().Exists(label => WaysOn.Contains(label.Text));

    /// <summary>What a player does behind cover: looks about, holds the trigger, and presses the fight's keys.</summary>
    private static void Fight(GameDriver game, System.Random dice)
    {
        Vector2 Glance() => new(dice.Next(-240, 241), dice.Next(-120, 121));
        switch (dice.Next(10))
        {
            case < 4:
                game.ButtonDown();
                for (int i = dice.Next(5, 90); i > 0; i--)
                {
                    if (dice.Next(4) == 0)
                        game.MoveMouse(Glance() / 8);
                    game.Step();
                }
                game.ButtonUp();
                game.Step();
                break;
            case < 6:
                for (int i = dice.Next(2, 20); i > 0; i--)
                {
                    game.MoveMouse(Glance() / 4);
                    game.Step();
                }
                break;
            case < 9:
                game.Press(FightKeys[dice.Next(FightKeys.Length)]);
                break;
            default:
                game.Click(new Vector2(dice.Next(1280), dice.Next(720)), dice.Next(2) == 0 ? MouseButton.Left : MouseButton.Right);
                break;
        }
    }

    // The driver itself fails on anything that the game throws or logs as an error.
    private static void Check(GameDriver game)
    {
        if (DataAPIManager.instance is { IsReady: true } profile && (profile.GetItemAmount(ItemType.cash) < 0 || profile.GetItemAmount(ItemType.gold) < 0))
            throw new PlaytestFailure("A balance fell below zero.");
        game.RunUntil(() => UiAudit.PressableControls().Count > 0 || MissionManager.instance is not null, LongestBlockSeconds, "anything to press");
    }
}
