namespace Ashgrove.Engine.Scenes;

/// <summary>How to build the root objects of a named scene.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> BuildRoots);

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneRecipe recipe) => Recipe = recipe;

    /// <summary>While set, the present scene stays.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : 0f;

    internal SceneRecipe Recipe { get; }
}

/// <summary>Replaces the loaded scene by another from the catalog. Persistent objects stay.</summary>
public sealed class SceneLoader(Catalog catalog, SceneTree tree)
{
    private const string KeepsGarbageSwitch = "Ashgrove.Scenes.KeepsGarbageAfterLoad";

    private readonly Queue<SceneLoad> pending = [];

    /// <summary>Raised with the scene's name after its create hooks, before its start hooks and before the load reads as done.</summary>
    public event Action<string>? Loaded;

    public string ActiveName { get; private set; } = "";

    /// <summary>Asks for a scene; it replaces the present one at the beginning of the next step.</summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(catalog.Get<SceneRecipe>(name));
        pending.Enqueue(load);
        return load;
    }

    public SceneLoad Load(int index) => Load(catalog.Paths<SceneRecipe>()[index]);

    /// <summary>Loads at once; for a world's first scene, from outside a step.</summary>
    public void LoadNow(string name) => Swap(catalog.Get<SceneRecipe>(name));

    internal void Step()
    {
        if (!pending.TryPeek(out var load) || load.IsHeld)
            return;
        pending.Dequeue();
        try
        {
            Swap(load.Recipe);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"Scene {load.Recipe.Name}");
        }
        // The old scene has just died and the new one is all alive, which is when a full collection is cheapest and
        // nobody sees its pause. It also sets the collector's next full collection by the new scene's size, so that
        // what a battle then makes and drops does not start one in the middle of the fight.
        // A host that loads hundreds of scenes and fights in none, like a test run, may turn it off.
        AppContext.TryGetSwitch(KeepsGarbageSwitch, out var keeps);
        if (!keeps)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        load.IsDone = true;
    }

    private void Swap(SceneRecipe recipe)
    {
        tree.DestroyRoots(includePersistent: false);
        ActiveName = recipe.Name;
        tree.Add([.. recipe.BuildRoots()]);
        Loaded.Raise(recipe.Name);
    }
}
