/*
 * Plays the scripted first mission and tries to upset it with keys pressed at the wrong time. One
 * test hooks the game's Stepped event to mash random keys while the bot fights, and records the
 * tutorial's steps as they change. The others open and close the pause dialog and check that time
 * runs at normal speed again.
 */
using Ashgrove.Playtest.Bots;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Mission;

public sealed class FirstMissionTests
{
    private static readonly Key[] Mashed = [Key.R, Key.Tab, Key.A, Key.D, Key.G, Key.H, Key.Space, Key.Enter];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void MashingEveryControlNeitherSkipsAStepNorLocksTheScript(int seed)
    {
        using var game = MissionRun.Start(BootLoaderManager.FirstMissionId, new() { Seed = seed });
        var random = new RandomSource(seed);
        List<int> steps = [0];
        game.Stepped += () =>
        {
            // No script exists before the mission has set it up or after it is gone, so such steps
            // are passed over.
            if (TutorialIngameManager.instance is not { } script)
                return;
            // Only changes are noted, so a skipped step or a return to an earlier one breaks the
            // expected run from 0 to 7.
            if (script.indexStepTutorialIngame != steps[^1])
                steps.Add(script.indexStepTutorialIngame);
            // A key falls in about one step in a hundred during a wave, and one in five while the
            // script is between waves.
            if (random.Value < (script.isStartWave ? 0.01f : 0.2f))
            {
                var key = random.Pick(Mashed);
                game.KeyDown(key);
                game.KeyUp(key);
            }
        };

        game.Fight(seed);

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], steps);
        Assert.True(game.IsOpen(DialogIndex.WinDialogTutorial));
        game.Restart();
        game.AtHome();
    }

    [Fact]
    public void ItCanBePausedButNotQuit()
    {
        using var game = MissionRun.Start(BootLoaderManager.FirstMissionId);
        game.Click("CONTINUE");
        game.Run(1.5f);
        game.Press(Key.Escape);
        game.WaitFor(DialogIndex.PauseDialog);

        Assert.Null(game.FindControl("QUIT MISSION"));
        game.Click("RESUME");
        game.Run(0.2f);
        Assert.Equal(1f, game.World.Time.Scale);
    }

    // The scripted mission comes before the menus' tutorial, where the back key is held back.
    [Theory]
    [InlineData(BootLoaderManager.FirstMissionId)]
    [InlineData(2)]
    public void EscapeClosesThePauseThatItOpened(int missionId)
    {
        using var game = MissionRun.Start(missionId);
        if (missionId == BootLoaderManager.FirstMissionId)
            game.Click("CONTINUE");
        game.Run(1.5f);

        // The second round shows that the first close left the key working.
        for (int round = 0; round < 2; round++)
        {
            game.Press(Key.Escape);
            game.WaitFor(DialogIndex.PauseDialog);
            game.Press(Key.Escape);
            game.RunUntil(() => !game.IsOpen(DialogIndex.PauseDialog), seconds: 2, what: "the pause to close");
            // The extra half second would reveal a pause that the closing press had opened again.
            game.Run(0.5f);
            Assert.False(game.IsOpen(DialogIndex.PauseDialog));
            Assert.Equal(1f, game.World.Time.Scale);
        }
    }
}
