using System.Runtime.CompilerServices;

namespace Ashgrove.Playtest.Driving;

/// <summary>
/// The real game in a temporary data folder, stepped by hand and played through input events. Any error that the game
/// logs ends the step it happened in with a <see cref="PlaytestFailure"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly TimeSpan StepTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / GameTime.StepsPerSecond + 1);

    private readonly DriverOptions options;
    private int starts;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ??= new();
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("ashgrove-").FullName;
        Clock = new GameClock(options.Start);
        World = CreateWorld();
        options.Prepare?.Invoke(World);
        Boot();
    }

    /// <summary>Raised after each step, for a bot or a watcher.</summary>
    public event Action? Stepped;

    public World World { get; private set; }
    public GameClock Clock { get; }
    public string DataFolder { get; }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(StepTime);
            World.Step();
            // The game runs far faster than a network; waiting makes every request take exactly one step.
            var backend = World.Service<PlatformServices>().Backend;
            backend.WaitUntilIdle(backend.Timeout);
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs for this many real seconds, whatever the time scale.</summary>
    public void Run(float seconds) => Step(Math.Max(1, (int)MathF.Round(seconds * GameTime.StepsPerSecond)));

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new PlaytestFailure($"After {seconds} s, still waiting for: {what}");
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (var left = seconds * GameTime.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>The first active component of a type.</summary>
    public T Find<T>() where T : class => World.Objects.Find<T>() ?? throw new PlaytestFailure($"There is no active {typeof(T).Name}.");

    /// <summary>Quits in good order and starts again on the same data.</summary>
    public void Restart()
    {
        World.Dispose();
        FailOnErrors();
        World = CreateWorld();
        Boot();
    }

    public void Screenshot(string path)
    {
        using var image = Darkroom.Photograph(World);
        Darkroom.Save(image, path);
        FailOnErrors();
    }

    public void Dispose()
    {
        World.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private World CreateWorld()
    {
        var launcher = new GameLauncher(DataFolder) { Seed = options.Seed + starts++, Clock = Clock, Settings = options.Services };
        var world = (options.Adjust?.Invoke(launcher) ?? launcher).CreateWorld();
        world.Screen.Resize(options.Width, options.Height);
        pointer = world.Screen.Center;
        return world;
    }

    private void Boot()
    {
        if (options.Boots)
            GameLauncher.Boot(World);
        FailOnErrors();
    }

    private void FailOnErrors()
    {
        if (World.Log.Errors.Count > 0)
            throw new PlaytestFailure($"The game logged an error at step {World.Time.Frame}: {string.Join('\n', World.Log.TakeErrors())}");
    }
}
