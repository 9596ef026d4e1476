namespace Ashgrove.Engine.Scenes;

// Finding components and relatives. Destroyed ones are never found.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }
        return null;
    }

    /// <summary>A component that the template is known to supply.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first on this object or, depth first, a descendant.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
                found = children[i].FindBelow<T>(includeInactive);
        }
        return found;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Depth first, as <see cref="Subtree"/> goes. Searches run often enough that a walk by iterators would fill the heap.</summary>
    internal void CollectBelow<T>(List<T> into, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
                into.Add(found);
        }
        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive))
                child.CollectBelow(into, includeInactive);
        }
    }

    /// <summary>The descendant at a '/'-separated path of names, trying every sibling of the same name.</summary>
    public SceneObject? FindChild(string path, bool includeInactive = true) => FindAmong(children, path, includeInactive);

    /// <summary>The first object of this name at any depth, such as a bone.</summary>
    public SceneObject? FindDescendant(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>This object and its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true) => children
        .Where(child => child.IsSearched(includeInactive))
        .SelectMany(child => child.Subtree(includeInactive))
        .Prepend(this);

    /// <summary>Whether a search that goes into inactive objects or not looks at this one and below it.</summary>
    internal bool IsSearched(bool includeInactive) => !IsDestroyed && (includeInactive || IsActive);

    /// <summary>Whether this is the given object or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal static SceneObject? FindAmong(List<SceneObject> siblings, ReadOnlySpan<char> path, bool includeInactive)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var sibling in siblings)
        {
            if (!sibling.IsSearched(includeInactive) || !name.SequenceEqual(sibling.Name))
                continue;
            if ((slash < 0 ? sibling : FindAmong(sibling.children, path[(slash + 1)..], includeInactive)) is { } found)
                return found;
        }
        return null;
    }

    internal void CollectComponents(List<Component> into)
    {
        into.AddRange(components);
        foreach (var child in children)
            child.CollectComponents(into);
    }
}
