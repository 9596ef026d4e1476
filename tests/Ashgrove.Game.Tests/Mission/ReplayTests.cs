using Ashgrove.Playtest.Bots;

namespace Ashgrove.Game.Tests.Mission;

public sealed class ReplayTests
{
    [Fact]
    public void ASeedAndTheSameInputsReplayAWholeFightExactly()
    {
        var first = Play(seed: 5);

        Assert.Equal(first, Play(seed: 5));
        Assert.NotEqual(first, Play(seed: 6));
    }

    // The next random number differs if a single draw was added or lost.
    private static (MissionOutcome Outcome, long Steps, float NextDraw) Play(int seed)
    {
        using var game = MissionRun.Start(2, new() { Seed = seed });
        return (game.Fight(), game.World.Time.Frame, game.World.Random.Value);
    }
}
