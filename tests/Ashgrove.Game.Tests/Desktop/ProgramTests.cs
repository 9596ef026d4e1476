/*
 * Tests the step pacer, the refusal of bad command lines, and the game driver's handling of a
 * restart and of an error. The pacer tests feed it made-up frame times, so no display or real
 * clock takes part.
 */
using Ashgrove.Desktop;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Desktop;

public sealed class ProgramTests
{
    [Theory]
    [InlineData(144)]
    [InlineData(59.94)]
    [InlineData(23)]
    public void TheGameStepsSixtyTimesASecondOnAnyDisplay(double hertz)
    {
        var pacer = new StepPacer();

        // At 144 Hz this feeds 14400 frames of 1/144 second, which is 100 seconds, so about 6000
        // steps are due. The range allows for rounding and for what the pacer still holds at the
        // end.
        var steps = Enumerable.Range(0, (int)(hertz * 100)).Sum(_ => pacer.StepsDue(TimeSpan.FromSeconds(1 / hertz)));

        Assert.InRange(steps, 5997, 6001);
    }

    [Fact]
    public void AStallIsNotCaughtUpAndJitterDoesNotStutter()
    {
        var pacer = new StepPacer();
        // Frames of 0.9 and 1.1 steps average one. Plain adding up would give 0 steps on the
        // first, so the pacer has to absorb the jitter.
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal(1, pacer.StepsDue(TimeSpan.FromSeconds((frame % 2 == 0 ? 0.9 : 1.1) / 60)));

        Assert.InRange(pacer.StepsDue(TimeSpan.FromSeconds(10)), 2, StepPacer.MostStepsPerFrame);
        // With no time passed, at most one step may be left over, which proves that the rest of
        // the ten seconds was dropped.
        Assert.InRange(pacer.StepsDue(TimeSpan.Zero), 0, 1);
    }

    [Theory]
    [InlineData("--fly")]
    [InlineData("--size")]
    [InlineData("--size 1280")]
    [InlineData("--size 0x720")]
    [InlineData("--data-dir --help")]
    public void BadArgumentsAreRefused(string line) => Assert.Throws<StartupException>(() => CommandLine.Parse(line.Split(' ')));

    [Fact]
    public void TheDriverKeepsDataOverARestartAndFailsOnALoggedError()
    {
        using var game = new GameDriver(new() { Boots = false });
        game.World.SaveStore.Set("note", "kept");

        game.Restart();
        game.World.Post(() => throw new InvalidOperationException("broken"));

        Assert.Equal("kept", game.World.SaveStore.Get("note"));
        Assert.Contains("broken", Assert.Throws<PlaytestFailure>(() => game.Step()).Message);
    }
}
