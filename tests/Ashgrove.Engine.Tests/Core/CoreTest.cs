/*
 * Gives the core tests a world with its own catalog, and a diary that makes the order of events a
 * string to compare. Witness components write to the diary, Step moves time on, and Happened
 * compares what was written and empties it for the next check.
 */
namespace Ashgrove.Engine.Tests.Core;

/// <summary>A fresh world and a diary of what happened in it. An error left in the log fails the test.</summary>
public abstract class CoreTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Catalog already exists here.
    /// </summary>
    protected CoreTest() => World = new(new() { Assets = Catalog });

    protected Catalog Catalog { get; } = new();
    protected World World { get; }
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        // Disposes first, so errors logged on the way down count too. A test that provokes errors
        // must take them out of the log.
        World.Dispose();
        Assert.Empty(World.Log.Errors);
        GC.SuppressFinalize(this);
    }

    protected void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step();
    }

    /// <summary>Checks the entries since the last check.</summary>
    protected void Happened(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Diary));
        Diary.Clear();
    }

    protected SceneObject Watched(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).With(new Witness(Diary));

    /// <summary>
    /// Its witness writes to a list of its own, so the host leaves no trace in Diary.
    /// </summary>
    protected Component NewHost() => World.Spawn(new SceneObject("host")).Attach(new Witness([]));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    protected sealed class Witness(List<string> diary) : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnStart() => Note("start");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Reads the name when the hook runs, so a rename after construction shows.
        /// </summary>
        private void Note(string what) => diary.Add($"{what} {Owner.Name}");
    }
}
