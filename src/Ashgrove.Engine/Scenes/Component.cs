namespace Ashgrove.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Override the hooks you need; the world calls only those.
/// An exception in a hook is logged with the object's path and the game goes on.
/// </summary>
public abstract partial class Component : IMortal
{
    private SceneObject? owner;
    private bool isCreated;
    private bool isRemoved;
    private bool isFinished;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>A disabled component gets no per-step hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled on an active object: true between the enable and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => isRemoved || owner is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }

    protected static World World => World.Current;
    protected static GameTime Time => World.Current.Time;
    protected static RandomSource Random => World.Current.Random;

    /// <summary>Takes this component off its object, which lives on.</summary>
    public void Remove()
    {
        isRemoved = true;
        StopAllRoutines();
        Refresh();
        Finish();
        owner?.Remove(this);
    }

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first active in a world: inside the instantiate call, with the whole template wired.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first step in which the component runs, before any per-step hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step; <see cref="GameTime.Delta"/> is then the physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The component's work in its <see cref="Stage"/>.</summary>
    protected virtual void OnStage() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the create hook ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the focus. Components that run in the very first step hear a gain then.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>Where in a step <see cref="OnStage"/> runs, for work that must come between the ordinary hooks.</summary>
    protected internal virtual Stage Stage => Stage.None;

    internal void BindTo(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} is on an object already.");

    /// <summary>Brings the hooks in line with the flags. Any hook may change those again, so each is read afresh.</summary>
    internal void Refresh()
    {
        if (!isCreated && IsInActiveTree)
        {
            isCreated = true;
            Call(Hook.Create);
        }
        bool shouldRun = Enabled && IsInActiveTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        World.Hooks.SetRunning(this, shouldRun);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Finish()
    {
        if (!isCreated || isFinished)
            return;
        isFinished = true;
        Refresh();
        Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        HasStarted |= hook == Hook.Start;
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    private bool IsInActiveTree => owner is { IsActiveInTree: true } && !IsDestroyed;

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Stage: OnStage(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.FocusGained or Hook.FocusLost: OnFocusChanged(hook == Hook.FocusGained); break;
            case Hook.Quit: OnQuit(); break;
        }
    }

    internal static readonly string[] PerStepHookNames = [nameof(OnFixedStep), nameof(OnUpdate), nameof(OnLateUpdate)];
}
