namespace Ashgrove.Engine.Scenes;

/// <summary>All objects of a world: those of the loaded scene and the persistent ones.</summary>
public sealed class SceneTree
{
    private readonly Queue<SceneObject> doomed = [];
    private readonly List<Component> notified = [];

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    private IEnumerable<SceneObject> ActiveRoots => RootList.Where(root => root.IsSearched(includeInactive: false));

    private IEnumerable<SceneObject> ActiveObjects => ActiveRoots.SelectMany(root => root.Subtree(includeInactive: false));

    /// <summary>The first component of a type on an active object.</summary>
    public T? Find<T>() where T : class => ActiveRoots.Select(root => root.FindBelow<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (root.IsSearched(includeInactive: false))
                root.CollectBelow(found, includeInactive: false);
        }
        return found;
    }

    /// <summary>An active object by its '/'-separated path from a root, or by its bare name at any depth.</summary>
    public SceneObject? FindObject(string path) => path.Contains('/')
        ? SceneObject.FindAmong(RootList, path.AsSpan().TrimStart('/'), includeInactive: false)
        : ActiveObjects.FirstOrDefault(node => node.Name == path);

    public SceneObject? FindTagged(string tag) => ActiveObjects.FirstOrDefault(node => node.Tag == tag);

    /// <summary>All roots are in place before the first create hook runs, so that any can find any other.</summary>
    internal void Add(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Join(this);
            root.SettleActivity();
        }
        foreach (var root in roots)
            root.Wake();
    }

    /// <summary>Calls each component under an object. Hooks change the tree and notify in turn, hence the stacked snapshots.</summary>
    internal void Notify(SceneObject top, Action<Component> call)
    {
        int first = notified.Count;
        top.CollectComponents(notified);
        int end = notified.Count;
        for (int i = first; i < end; i++)
            call(notified[i]);
        notified.RemoveRange(first, end - first);
    }

    internal void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component is { IsRunning: true, IsDestroyed: false })
                component.Call(hook);
        }
    }

    internal void DestroyAtEndOfStep(SceneObject target) => doomed.Enqueue(target);

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    /// <summary>Repeats until none is left, as a farewell hook may spawn something.</summary>
    internal void DestroyRoots(bool includePersistent)
    {
        while (RootList.Find(root => includePersistent || !root.IsPersistent) is { } root)
            root.DestroyNow();
    }
}
