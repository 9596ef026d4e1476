/*
 * Drives a game with random input for a set span of game time and reports what it met on the way.
 * Each pass of Run's loop restarts the game if that is due, lets RandomHand act, runs the game for
 * a moment, then checks and tallies its state. The Stepped handler keeps the step count that ends
 * the loop and times restarts and missions. Failure is told only by exceptions, so a run that
 * reaches its end passes.
 */
using System.Text.Json.Nodes;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>Presses whatever can be pressed, at random and often too fast, while days pass and the game is restarted.</summary>
public sealed class MonkeyVerb : Verb
{
    private const float LongestBlockSeconds = 45;
    private const int GameSecondsPerRestart = 300;

    // A fight that the player neither wins nor loses in this long has stalled: every enemy kills a hiding player sooner.
    private const int LongestMissionSteps = 12 * 60 * GameTime.StepsPerSecond;

    public override string Name => "monkey";

    public override string Usage => "[--minutes M]   random input for so many minutes of game time";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        float seconds = arguments.Number("--minutes", 5f) * 60;
        arguments.Finish();

        // The choices made here all draw on this one generator, so an added or removed draw shifts
        // those that follow for a given seed.
        var dice = new System.Random(arguments.Seed);
        using var game = new GameDriver(new DriverOptions { Seed = arguments.Seed }.AsVeteran()).AtHome();
        DataAPIManager.Required.ChangeItemAmount(ItemType.cash, 20_000);
        // Some runs start far into the campaigns, so that the fights differ from seed to seed.
        game.HaveWon([.. Enumerable.Range(BootLoaderManager.FirstMissionId + 1, dice.Next(29))]);
        var seen = new SortedSet<string>();
        var fought = new SortedSet<string>();
        int steps = 0, actions = 0, restarts = 0, missions = 0, wins = 0, losses = 0, stepsInMissions = 0;
        int missionStart = 0;
        bool wasInMission = false, wasResult = false;
        game.Stepped += () =>
        {
            steps++;
            // The fight's end stops this count, whereas isInMission below does not look at
            // isEndMission.
            stepsInMissions += MissionManager.instance is { isCanStartAttack: true, isEndMission: false } ? 1 : 0;
        };
        while (steps < seconds * GameTime.StepsPerSecond)
        {
            // Integer division turns steps into whole spans of 300 s: at second 299 it gives 0, at
            // 300 it gives 1 and a restart is due. A run must therefore last longer than five
            // minutes to see one.
            if (steps / GameTime.StepsPerSecond / GameSecondsPerRestart > restarts)
            {
                restarts++;
                game.Clock.Advance(TimeSpan.FromHours(dice.Next(1, 40)));
                game.Restart();
                game.AtHome();
                // Cleared so that a fight met after the restart counts as a new one.
                wasInMission = false;
            }
            RandomHand.Act(game, dice);
            actions++;
            game.Run(dice.Next(3) == 0 ? 0.05f : dice.NextSingle());
            Check(game);
            seen.Add($"{DialogManager.Required.CurrentHighestOrderDialog?.index.ToString() ?? ViewManager.Required.CurrentView?.viewIndex.ToString()}");

            bool isInMission = MissionManager.instance is { isCanStartAttack: true };
            // Only the change from outside to inside counts, as a fight can span many passes;
            // results are counted the same way.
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
        report["minutesInMissions"] = Math.Round(stepsInMissions / 60f / GameTime.StepsPerSecond, 1);
        report["won"] = wins;
        report["lost"] = losses;
        report["missionIds"] = string.Join(' ', fought);
        report["screens"] = string.Join(' ', seen);
        return true;
    }

    /// <summary>
    /// A trial is looked for first, and its prefix keeps its id apart from an equal mission id.
    /// </summary>
    private static string MissionName()
    {
        var launcher = GameController.Required;
        return launcher.configTrialGun is { } trial ? $"trial{trial.id}" : $"{launcher.currentMatchData.currentIdMission}";
    }

    // The driver itself fails on anything that the game throws or logs as an error.
    private static void Check(GameDriver game)
    {
        if (DataAPIManager.instance is { IsReady: true } profile && (profile.GetItemAmount(ItemType.cash) < 0 || profile.GetItemAmount(ItemType.gold) < 0))
            throw new PlaytestFailure("A balance fell below zero.");
        // During a mission no pressable control is needed; elsewhere one may be missing for up to
        // 45 s.
        game.RunUntil(() => UiAudit.PressableControls().Count > 0 || MissionManager.instance is not null, LongestBlockSeconds, "anything to press");
    }
}
