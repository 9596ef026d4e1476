namespace Ashgrove.Engine.Navigation;

/// <summary>
/// A figure's agent on the scene's <see cref="WalkSurface"/>. It finds routes, knows the floor's height and, given a destination,
/// walks there: moving its object, or only its <see cref="NextPosition"/> for an owner that moves by animation.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>An owner that moves itself never hits a corner exactly.</summary>
    private const float CornerSlack = 0.15f;

    private const float BrakingDistance = 0.6f;
    private const float SlowestBraking = 0.3f;

    /// <summary>Farther than this from the last floor, another may be nearer.</summary>
    private const float SameFloor = 0.5f;

    private readonly Route route = new();
    private int corner;
    private Vector3 position;
    private WalkTriangle? floor;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360f;

    public bool MovesOwner { get; set; } = true;
    public bool TurnsOwner { get; set; } = true;

    /// <summary>Whether it slows down for its destination.</summary>
    public bool Brakes { get; set; } = true;

    /// <summary>A stopped walker keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>
    /// Where the agent stands. It takes the floor's height but is not held on the mesh, so a figure can vault over an obstacle.
    /// While the walker is disabled this is the owner's position.
    /// </summary>
    public Vector3 NextPosition
    {
        get => IsRunning ? position : Owner.Position;
        set => position = IsRunning ? OnFloor(value) : value;
    }

    /// <summary>The corner it is heading for; its own position when it has arrived.</summary>
    public Vector3 SteeringTarget => HasWayToGo ? route.Corners[corner] : NextPosition;

    public bool HasWayToGo => corner < route.Corners.Count;

    public Vector3 Velocity { get; private set; }

    protected internal override Stage Stage => Stage.Navigation;

    /// <summary>Seats the agent at a point and drops its destination.</summary>
    public void Warp(Vector3 point)
    {
        route.Clear();
        NextPosition = point;
        if (MovesOwner && IsRunning)
            Owner.Position = position;
    }

    /// <summary>Computes the way to a point without setting off. A disabled walker finds none.</summary>
    public void FindRoute(Vector3 goal, Route into)
    {
        into.Clear();
        if (IsRunning)
            WalkSurface.Current?.Finder.Find(position, goal, into);
    }

    /// <summary>Sets off for a point, or for the nearest spot to it that can be reached.</summary>
    public void SetDestination(Vector3 goal)
    {
        CatchUpWithOwner();
        FindRoute(goal, route);
        corner = 1;
    }

    protected override void OnEnable() => NextPosition = Owner.Position;

    protected override void OnDisable() => route.Clear();

    protected override void OnStage()
    {
        Velocity = Vector3.Zero;
        if (IsStopped || !HasWayToGo || Time.Delta <= 0f)
            return;
        CatchUpWithOwner();
        var before = position;
        Advance();
        Velocity = (position - before) / Time.Delta;
        if (MovesOwner)
            Owner.Position = position;
        if (TurnsOwner && Velocity.Flat != Vector3.Zero)
            Owner.Rotation = Maths.RotateTowards(Owner.Rotation, Quaternion.Looking(Velocity.Flat), TurnSpeed * Time.Delta);
    }

    /// <summary>Others may have placed an owner that the walker otherwise moves.</summary>
    private void CatchUpWithOwner()
    {
        if (MovesOwner && Owner.Position != position)
            NextPosition = Owner.Position;
    }

    private void Advance()
    {
        var lastCorner = route.Corners.Count - 1;
        while (corner < lastCorner && FloorPlan.Distance(position, SteeringTarget) < CornerSlack)
            corner++;
        var distance = FloorPlan.Distance(position, SteeringTarget);
        var pace = Brakes && corner == lastCorner ? Maths.Clamp(distance / BrakingDistance, SlowestBraking, 1f) : 1f;
        var stride = Speed * pace * Time.Delta;
        NextPosition = Maths.MoveTowards(position, SteeringTarget with { Y = position.Y }, stride);
        if (distance <= stride)
            corner++;
    }

    private Vector3 OnFloor(Vector3 point)
    {
        if (floor is null || !floor.Spans(point) || MathF.Abs(floor.Nearest(point).Y - point.Y) > SameFloor)
            floor = WalkSurface.Current?.Mesh.Locate(point);
        return floor is null ? point : point with { Y = floor.Nearest(point).Y };
    }
}
