namespace Ashgrove.Engine.Navigation;

public enum PathStyle
{
    /// <summary>A smooth curve through the waypoints.</summary>
    Curved,

    Straight,

    /// <summary>From waypoint to waypoint over the scene's walk mesh.</summary>
    OnFoot,
}

public enum PathFacing
{
    /// <summary>The owner sets its own rotation.</summary>
    Free,

    /// <summary>Along the path, but level.</summary>
    Level,

    /// <summary>Along the path, nose up and down too.</summary>
    Pitched,
}

/// <summary>
/// Carries its object along a <see cref="WaypointPath"/> and reports each waypoint exactly once, the first included, always
/// from its own step. A listener may pause, stop, change speed, start another path or replace itself.
/// </summary>
public sealed class PathFollower : Component
{
    private const int PiecesPerCurve = 16;

    /// <summary>How quickly the facing closes on the path's direction, per second.</summary>
    private const float TurnRate = 8f;

    private readonly List<Vector3> leg = [];
    private readonly Route route = new();
    private WaypointPath? followed;
    private int legCorner;
    private int nextIndex;
    private int departures;

    /// <summary>The path that the next <see cref="Start"/> takes.</summary>
    public WaypointPath? Path { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 5f;

    public PathStyle Style { get; init; }
    public PathFacing Facing { get; set; } = PathFacing.Level;

    /// <summary>Whether a start travels to the first waypoint instead of jumping there.</summary>
    public bool ApproachesPath { get; set; }

    /// <summary>Hears the index of each waypoint reached. Assigning replaces the listeners.</summary>
    public Action<int>? Reached { get; set; }

    /// <summary>The waypoint last reached; 0 from a start on.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>Started, and neither stopped nor at the end; also while paused.</summary>
    public bool IsUnderWay => followed is not null;

    public bool IsPaused { get; private set; }

    /// <summary>The waypoint after the current one, if there is one.</summary>
    public SceneObject? NextWaypoint => CurrentIndex + 1 < Path?.Count ? Path[CurrentIndex + 1] : null;

    protected internal override Stage Stage => Stage.Navigation;

    public void Start(WaypointPath path)
    {
        Path = path;
        Start();
    }

    public void Start()
    {
        followed = Path is { Count: > 0 } ? Path : throw new InvalidOperationException($"{this} has no waypoints to follow.");
        (CurrentIndex, nextIndex, IsPaused) = (0, 0, false);
        departures++;
        if (!ApproachesPath)
        {
            Owner.Position = followed[0].Position;
            Face(followed.Count > 1 ? followed[1].Position - Owner.Position : Vector3.Zero, 1f);
        }
        PlanLeg(followed);
    }

    public void Pause() => IsPaused = true;

    /// <summary>Goes on after a pause. A path that was stopped or has ended stays so.</summary>
    public void Resume() => IsPaused = false;

    public void Stop() => followed = null;

    protected override void OnStage()
    {
        var (seconds, departure, before) = (Time.Delta, departures, Owner.Position);
        // A path begun by a listener waits for the next step, as every other start does.
        while (followed is { } path && seconds > 0f && !IsPaused && departure == departures && IsRunning && !IsDestroyed)
        {
            if (!TravelLeg(ref seconds))
                break;
            Arrive(path);
        }
        if (departure == departures)
            Face(Owner.Position - before, TurnRate * Time.Delta);
    }

    /// <returns>Whether the leg's end was reached in the time given, which is then reduced by the time taken.</returns>
    private bool TravelLeg(ref float seconds)
    {
        for (; legCorner < leg.Count; legCorner++)
        {
            var distance = Vector3.Distance(Owner.Position, leg[legCorner]);
            var stride = MathF.Max(Speed, 0f) * seconds;
            // A carried or scaled owner reads back a hair off the point it was put on.
            if (distance > stride + 1e-4f)
            {
                Owner.Position = Maths.MoveTowards(Owner.Position, leg[legCorner], stride);
                return false;
            }
            Owner.Position = leg[legCorner];
            seconds -= Speed > 0f ? distance / Speed : 0f;
        }
        return true;
    }

    private void Arrive(WaypointPath path)
    {
        CurrentIndex = nextIndex++;
        if (nextIndex < path.Count)
            PlanLeg(path);
        else
            followed = null;
        Reached.Raise(CurrentIndex);
    }

    private void PlanLeg(WaypointPath path)
    {
        leg.Clear();
        legCorner = 0;
        var goal = path[nextIndex].Position;
        if (Style == PathStyle.OnFoot && WalkSurface.Current is { } surface)
        {
            surface.Finder.Find(Owner.Position, goal, route);
            leg.AddRange(route.corners);
            return;
        }
        for (var piece = 1; Style == PathStyle.Curved && nextIndex > 0 && piece < PiecesPerCurve; piece++)
            leg.Add(OnCurve(path, nextIndex - 1, (float)piece / PiecesPerCurve));
        leg.Add(goal);
    }

    /// <summary>Handles a third of the leg long keep the curve from overshooting where long and short legs meet.</summary>
    private static Vector3 OnCurve(WaypointPath path, int index, float t)
    {
        var (from, to) = (path[index].Position, path[index + 1].Position);
        var handle = Vector3.Distance(from, to) / 3f;
        var (leaving, arriving) = (from + Heading(path, index) * handle, to - Heading(path, index + 1) * handle);
        var s = 1f - t;
        return from * (s * s * s) + leaving * (3f * s * s * t) + arriving * (3f * s * t * t) + to * (t * t * t);
    }

    private static Vector3 Heading(WaypointPath path, int index)
    {
        var here = path[index].Position;
        var arriving = here - path[Math.Max(index - 1, 0)].Position;
        var leaving = path[Math.Min(index + 1, path.Count - 1)].Position - here;
        return (arriving.Normalized + leaving.Normalized).Normalized;
    }

    private void Face(Vector3 travel, float share)
    {
        var direction = (Facing == PathFacing.Level ? travel.Flat : travel).Normalized;
        if (Facing != PathFacing.Free && direction != Vector3.Zero)
            Owner.Rotation = Maths.Slerp(Owner.Rotation, Quaternion.Looking(direction), share);
    }
}
