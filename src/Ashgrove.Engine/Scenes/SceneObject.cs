namespace Ashgrove.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a name, a pose and the components that give it behaviour. A new object stands outside any
/// world and runs no hooks until it is spawned or put under a parent that was.
/// </summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneTree? tree;

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>In drawing and layout order. A destroyed child stays listed until the end of the step.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it is in a world with its own switch and all its ancestors' on.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root outlives scene loads.</summary>
    public bool IsPersistent { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a component and answers the object, so that templates read as one expression.</summary>
    public SceneObject With(Component component)
    {
        Attach(component);
        return this;
    }

    public SceneObject With<T>(T component, out T attached) where T : Component => With(attached = component);

    /// <summary>Adds a component and answers it. On an active object its create hook runs inside this call.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.BindTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds children, which keep their local poses.</summary>
    public SceneObject Add(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this, keepWorldPose: false);
        return this;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        Link();
        MarkMoved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        rect?.OnReparented(keepWorldPose);
        if (tree is null && parent?.tree is { } parentTree)
            Join(parentTree);
        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActivity();
    }

    /// <summary>Switching off ends the routines of the object and everything under it for good.</summary>
    public void SetActive(bool active)
    {
        if (active == IsActive)
            return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Makes the object a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsPersistent = true;
    }

    /// <summary>
    /// At once the object and all under it read as absent and their hooks, routines and tweens end; they leave the tree
    /// and hear of it at the end of the step.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        tree?.DestroyAtEndOfStep(this);
    }

    /// <summary>Destroys the object after a time of game seconds, active or not.</summary>
    public void Destroy(float delay) => World.Current.Routines.CallLater(this, Destroy, delay);

    public void DestroyNow()
    {
        MarkDestroyed();
        RefreshActivity();
        tree?.Notify(this, static component => component.Finish());
        Unlink();
    }

    public override string ToString() => Path;

    internal void Join(SceneTree newTree)
    {
        tree = newTree;
        if (Parent is null)
            Link();
        foreach (var child in children)
            child.Join(newTree);
    }

    /// <summary>All flags settle before the first hook runs, so a hook never sees a half-switched tree.</summary>
    internal void RefreshActivity()
    {
        if (SettleActivity())
            Wake();
    }

    internal void Wake() => tree?.Notify(this, static component => component.Refresh());

    internal bool SettleActivity()
    {
        bool active = IsActive && !IsDestroyed && (Parent?.IsActiveInTree ?? tree is not null);
        if (active == IsActiveInTree)
            return false;
        IsActiveInTree = active;
        if (!active)
        {
            foreach (var component in components)
                component.StopAllRoutines();
        }
        foreach (var child in children)
            child.SettleActivity();
        return true;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.StopAllRoutines();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Link() => (Parent?.children ?? tree?.RootList)?.Add(this);

    private void Unlink() => (Parent?.children ?? tree?.RootList)?.Remove(this);
}
