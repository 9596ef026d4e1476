using System.Text.Json.Nodes;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>Presses whatever can be pressed, at random and often too fast, while days pass and the game is restarted.</summary>
public sealed class MonkeyVerb : Verb
{
    private const float LongestBlockSeconds = 45;
    private const int GameSecondsPerRestart = 300;

    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.R, Key.G, Key.H, Key.A, Key.D, Key.Tab];

    public override string Name => "monkey";

    public override string Usage => "[--minutes M]   random input for so many minutes of game time";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        float seconds = arguments.Number("--minutes", 5f) * 60;
        arguments.Finish();

        var dice = new System.Random(arguments.Seed);
        using var game = new GameDriver(new DriverOptions { Seed = arguments.Seed }.AsVeteran()).AtHome();
        DataAPIManager.Required.ChangeItemAmount(ItemType.cash, 20_000);
        var seen = new SortedSet<string>();
        int steps = 0, actions = 0, restarts = 0;
        game.Stepped += () => steps++;
        while (steps < seconds * GameTime.StepsPerSecond)
        {
            if (steps / GameTime.StepsPerSecond / GameSecondsPerRestart > restarts)
            {
                restarts++;
                game.Clock.Advance(TimeSpan.FromHours(dice.Next(1, 40)));
                game.Restart();
                game.AtHome();
            }
            Act(game, dice);
            actions++;
            game.Run(dice.Next(3) == 0 ? 0.05f : dice.NextSingle());
            Check(game);
            seen.Add($"{DialogManager.Required.CurrentHighestOrderDialog?.index.ToString() ?? ViewManager.Required.CurrentView?.viewIndex.ToString()}");
        }

        report["actions"] = actions;
        report["restarts"] = restarts;
        report["screens"] = string.Join(' ', seen);
        return true;
    }

    private static void Act(GameDriver game, System.Random dice)
    {
        // Leaving the game would end the run.
        var controls = game.IsOpen(DialogIndex.QuitDialog) ? [] : UiAudit.PressableControls();
        Vector2 Anywhere() => new(dice.Next(1280), dice.Next(720));
        switch (dice.Next(12))
        {
            case var _ when game.IsOpen(DialogIndex.QuitDialog):
                game.Press(Key.Escape);
                break;
            case 0:
                game.Press(Keys[dice.Next(Keys.Length)]);
                break;
            case 1:
                game.Drag(Anywhere(), Anywhere());
                break;
            case > 2 when controls.Count > 0:
                game.Click(controls[dice.Next(controls.Count)].Owner.Rect.ScreenCentre);
                break;
            default:
                game.Click(Anywhere());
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
