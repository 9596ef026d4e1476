namespace Ashgrove.Game.Enemies;

/// <summary>Takes a carrier along a path, tells it of each waypoint, and works its engine's sound and its gun's aim.</summary>
public abstract class CarrierMover : Component
{
    private const float AimSeconds = 0.5f;

    public required PathFollower splineMovement;
    public required AimSolver aim;
    public required SoundSource audioSource;

    /// <summary>The waypoint last reached; -1 before the first.</summary>
    public int indexNode = -1;

    private Tween? aimTween;

    public event Action<int>? checkHaveActionEvent;
    public event Action? finishPathEvent;

    public bool IsAim
    {
        get;
        set
        {
            field = value;
            aimTween?.Kill();
            aimTween = Tween.Of(this, aim.Weight, value ? 1f : 0f, AimSeconds, weight => aim.Weight = weight);
        }
    }

    /// <summary>Whether the last waypoint can have an action too, before it ends the path.</summary>
    protected virtual bool ActsAtLastWaypoint => false;

    public virtual void Setup(WaypointPath path)
    {
        IsAim = false;
        indexNode = -1;
        audioSource.Play();
        splineMovement.Reached = index => CheckPointEvent(path, index);
        splineMovement.Start(path);
    }

    /// <summary>Stands or hovers until <see cref="Resume"/>.</summary>
    public virtual void Stop() => splineMovement.Pause();

    public virtual void Resume() => splineMovement.Resume();

    /// <summary>Gives the path up for good.</summary>
    public void Halt()
    {
        IsAim = false;
        splineMovement.Stop();
    }

    /// <summary>A waypoint has been reached and its speed taken; the carrier has not heard of it yet.</summary>
    protected virtual void OnArrived(SceneObject waypoint) { }

    /// <summary>The carrier has acted on the waypoint, and may have begun another path.</summary>
    protected virtual void OnHandled() { }

    protected override void OnUpdate()
    {
        if (Time.Scale == 0f)
            audioSource.Pause();
        else
            audioSource.Resume();
    }

    private void CheckPointEvent(WaypointPath path, int index)
    {
        indexNode = index;
        if (path[index].Find<WaypointSpeed>() is { speed: > 0f } marker)
            splineMovement.Speed = marker.speed;
        OnArrived(path[index]);

        bool isLast = index == path.Count - 1;
        if (!isLast || ActsAtLastWaypoint)
            checkHaveActionEvent.Raise(index);
        if (isLast)
        {
            Stop();
            finishPathEvent.Raise();
        }
        OnHandled();
    }
}
