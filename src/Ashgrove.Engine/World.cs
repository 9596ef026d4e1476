using System.Collections.Concurrent;

namespace Ashgrove.Engine;

/// <summary>
/// One running game: its objects, its time and everything that would otherwise be static. Game code reaches it as
/// <see cref="Current"/>, which is per thread, so several worlds can run side by side and none outlives its owner.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>How long quitting waits, in all, for outstanding work and what its completions start.</summary>
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = [];
    private readonly Dictionary<Type, object> shared = [];

    /// <summary>Makes a world, which becomes this thread's current one.</summary>
    public World(WorldSetup? setup = null)
    {
        setup ??= new();
        MakeCurrent();
        Assets = setup.Assets;
        Random = setup.Random;
        Clock = setup.Clock;
        SaveStore = setup.SaveStore;
        Preferences = new(setup.PreferenceStore);
        Scenes = new(Assets, Objects);
        Routines = new(Time);
        Ui = new(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Catalog Assets { get; }
    public RandomSource Random { get; }

    /// <summary>The device's calendar clock.</summary>
    public TimeProvider Clock { get; }

    public IKeyValueStore SaveStore { get; }
    public Preferences Preferences { get; }
    public LogBook Log { get; } = new();
    public GameTime Time { get; } = new();
    public Screen Screen { get; } = new();
    public InputState Input { get; } = new();
    public SceneTree Objects { get; } = new();
    public SceneLoader Scenes { get; }
    public Scheduler Routines { get; }
    public UiSystem Ui { get; }
    public TweenPlayer Tweens { get; } = new();
    public PoolDirectory Pools { get; } = new();
    public GraphicsSystem Graphics { get; } = new();
    public AudioSystem Audio { get; } = new();
    public PhysicsWorld Physics { get; } = new();

    /// <summary>Set by <see cref="Quit"/>; whoever steps the world then disposes of it.</summary>
    public bool WantsToQuit { get; private set; }

    internal HookLists Hooks { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Brings a built object tree to life, keeping its local pose. Its create hooks run inside this call.</summary>
    public SceneObject Spawn(SceneObject built, SceneObject? parent = null)
    {
        if (parent is null)
            Objects.Add(built);
        else
            parent.Add(built);
        return built;
    }

    /// <summary>Runs a completion at the beginning of the next step. The only member that other threads may use.</summary>
    public void Post(Action completion) => posted.Enqueue(completion);

    /// <summary>This world's one object of a plain class, made on first use: the home of what would be static state.</summary>
    public T Shared<T>() where T : class, new() => FindService<T>() ?? Provide(new T());

    /// <summary>Hands the world something from outside, such as the platform's services. It is disposed of with the world.</summary>
    public T Provide<T>(T service) where T : class
    {
        shared[typeof(T)] = service;
        return service;
    }

    public T? FindService<T>() where T : class => (T?)shared.GetValueOrDefault(typeof(T));

    public T Service<T>() where T : class => FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.BeginStep();
        RunCompletions();
        Scenes.Step();
        Input.BeginStep();
        Ui.RouteInput();

        Hooks.RunStarts();
        AnnounceFocusChanges();
        while (Time.TryBeginPhysicsStep())
            StepPhysics();
        Hooks.Run(Stage.Navigation);
        Hooks.Run(Hook.Update);

        Routines.Resume(WaitKind.NextStep);
        Routines.MakeDueCalls();
        Tweens.Step(Time);

        Hooks.Run(Stage.Animation);
        Hooks.Run(Stage.InverseKinematics);
        Hooks.Run(Stage.BoneColliders);
        Hooks.Run(Stage.Camera);
        Hooks.Run(Hook.LateUpdate);
        Hooks.Run(Stage.Effects);

        Routines.Resume(WaitKind.EndOfFrame);
        Objects.DestroyDoomed();
        Ui.Arrange();
        Audio.Step(ears: Graphics.ShowingCamera?.Owner);
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>
    /// Ends the game in good order: quit hooks, then outstanding work and its completions, then every object, then the
    /// services.
    /// </summary>
    public void Dispose()
    {
        MakeCurrent();
        Objects.Broadcast(Hook.Quit);
        FinishOutstandingWork();
        Objects.DestroyRoots(includePersistent: true);
        foreach (var service in shared.Values.OfType<IDisposable>().Reverse())
            service.Dispose();
        shared.Clear();
        Physics.Dispose();
        current = null;
    }

    // A completion may send the next request in line, so this goes on until nothing more is under way.
    private void FinishOutstandingWork()
    {
        var works = shared.Values.OfType<IOutstandingWork>().ToArray();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (works.Length > 0)
        {
            foreach (var work in works)
            {
                var left = QuitPatience - waited.Elapsed;
                if (left <= TimeSpan.Zero || !work.WaitUntilIdle(left))
                    return;
            }

            if (posted.IsEmpty)
                return;
            RunCompletions();
        }
    }

    private void RunCompletions()
    {
        // One that posts another must not hold the step up for ever.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var completion); left--)
            completion.Raise();
    }

    private void AnnounceFocusChanges()
    {
        foreach (var inputEvent in Input.Events)
        {
            if (inputEvent.Kind is InputKind.FocusGained or InputKind.FocusLost)
                Objects.Broadcast(inputEvent.Kind == InputKind.FocusGained ? Hook.FocusGained : Hook.FocusLost);
        }
    }

    private void StepPhysics()
    {
        Hooks.Run(Hook.FixedStep);
        Physics.Step();
        Routines.Resume(WaitKind.PhysicsStep);
    }
}
