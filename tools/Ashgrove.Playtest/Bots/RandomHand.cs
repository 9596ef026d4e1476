namespace Ashgrove.Playtest.Bots;

/// <summary>
/// Input at random, often too fast. Like a player it presses the way on more often than the rest, so it reaches the
/// fights, and in a fight it looks about, fires and takes cover.
/// </summary>
public static class RandomHand
{
    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.R, Key.G, Key.H, Key.A, Key.D, Key.Tab];
    private static readonly Key[] FightKeys = [Key.Space, Key.Space, Key.A, Key.D, Key.R, Key.R, Key.G, Key.H, Key.Tab, Key.P, Key.Escape];

    // The names and captions of the controls that lead on towards a fight, or back to the menus after one.
    private static readonly HashSet<string> WaysOn =
        ["Campaign", "Select", "PLAY", "PROCEED", "CONTINUE", "CLAIM", "OK", "SKIP", "RESUME", "CLOSE", "Close", "HOME", "PLAY OFFLINE"];

    /// <summary>One gesture, which steps the game a little. It never leaves the game.</summary>
    public static void Act(GameDriver game, System.Random dice)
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

    private static bool IsWayOn(UiControl control) => GameDriver.Bears(control, WaysOn.Contains);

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
}
