namespace Ashgrove.Playtest.Online;

/// <summary>
/// Takes the backend down at random moments of a run, as a crash or a lost network would, and brings it back with its
/// data a little later, once the profile has been loaded. The moments are counted in the game's steps, so a seed repeats
/// them.
/// </summary>
public sealed class Outages : IDisposable
{
    private const int FewestStepsUp = 20 * GameTime.StepsPerSecond;
    private const int MostStepsUp = 120 * GameTime.StepsPerSecond;
    private const int FewestStepsDown = GameTime.StepsPerSecond / 2;
    private const int MostStepsDown = 5 * GameTime.StepsPerSecond;

    private readonly GameDriver game;
    private readonly BackendProcess backend;
    private readonly Random dice;
    private long stepsLeft;
    private bool isDown;

    public Outages(GameDriver game, BackendProcess backend, int seed)
    {
        (this.game, this.backend, dice) = (game, backend, new Random(seed));
        stepsLeft = dice.Next(FewestStepsUp, MostStepsUp);
        game.Stepped += Step;
    }

    /// <summary>How often the backend went down.</summary>
    public int Count { get; private set; }

    /// <summary>Brings the backend back, if it is down, and stops taking it down.</summary>
    public void Dispose()
    {
        game.Stepped -= Step;
        if (isDown)
            backend.Restart();
        isDown = false;
    }

    // Without a profile there is no game to go on with, only a notice that offers to quit.
    private void Step()
    {
        if (DataAPIManager.instance is not { IsReady: true } || --stepsLeft > 0)
            return;
        if (isDown)
        {
            backend.Restart();
            stepsLeft = dice.Next(FewestStepsUp, MostStepsUp);
        }
        else
        {
            backend.Kill();
            Count++;
            stepsLeft = dice.Next(FewestStepsDown, MostStepsDown);
        }
        isDown = !isDown;
    }
}
