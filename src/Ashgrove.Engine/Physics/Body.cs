using Jitter2.Dynamics;

namespace Ashgrove.Engine.Physics;

/// <summary>
/// Moves its object by physics. With a solid <see cref="Collider"/> on the same object it tumbles and bounces; without one it
/// just flies, at no cost to the solver. Code that moves the object itself, such as a tween, has the last word.
/// </summary>
public sealed class Body : Component
{
    private const float FastestSpin = 25f;

    /// <summary>Above this speed a body could pass through a thin wall between two steps.</summary>
    private const float SweptSpeed = 6f;

    private Collider? collider;
    private Vector3 velocity;
    private bool isVelocityNew;
    private Vector3 shownPosition;
    private Vector3 searchedAt;
    private float searchedRadius;

    /// <summary>
    /// Raised after a physics step for each collider the body has begun to touch. Join before it is first simulated.
    /// </summary>
    public event Action<Collider>? Touched;

    /// <summary>A kinematic body is moved by others only.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                LeaveSolver();
        }
    }

    public bool UsesGravity { get; set; }
    public float Mass { get; set; } = 1f;
    public float Bounciness { get; init; }
    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its spin that the body loses each physics step.</summary>
    public float SpinDamping { get; set; } = 0.02f;

    public LayerSet CollidesWith { get; init; } = LayerSet.All;

    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isVelocityNew) = (value, true);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    internal RigidBody? Twin { get; private set; }

    /// <summary>A ragdoll poses its bones itself, as an animator overwrites them every step.</summary>
    internal bool IsPosedByOwner { get; set; }

    /// <summary>Twists the body about its own axes for one physics step.</summary>
    public void AddLocalTorque(Vector3 torque)
    {
        var reach = collider?.Reach ?? 1f;
        var inertia = 0.4f * Mass * reach * reach;
        Spin = (Spin + Owner.ToWorldDirection(torque) * (GameTime.PhysicsStepSeconds / inertia)).ClampedTo(FastestSpin);
    }

    protected override void OnEnable()
    {
        collider = Owner.Find<Collider>();
        World.Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        LeaveSolver();
        (velocity, Spin) = (Vector3.Zero, Vector3.Zero);
        World.Physics.Bodies.Remove(this);
    }

    internal void BeginStep()
    {
        if (IsKinematic || IsDestroyed)
            return;
        if (collider is not { IsSolid: true })
        {
            LeaveSolver();
            Fly();
            return;
        }

        var twin = EnterSolver(collider);
        if (!IsPosedByOwner && Vector3.DistanceSquared(Owner.Position, shownPosition) > 1e-8f)
        {
            Simulation.Place(twin, collider);
            velocity = isVelocityNew ? velocity : Vector3.Zero;
            twin.SetActivationState(true);
        }
        if (velocity != (Vector3)twin.Velocity || Spin != (Vector3)twin.AngularVelocity)
            (twin.Velocity, twin.AngularVelocity) = (velocity, Spin.ClampedTo(FastestSpin));
        (twin.AffectedByGravity, twin.Damping) = (UsesGravity, (0.001f, SpinDamping));
        twin.EnableCcd = velocity.Length() > SweptSpeed;
        isVelocityNew = false;

        var stride = velocity.Length() * GameTime.PhysicsStepSeconds;
        if (Vector3.Distance(twin.Position, searchedAt) + stride >= searchedRadius)
            (searchedAt, searchedRadius) =
                (twin.Position, World.Physics.Simulation.Surround(this, twin.Position, collider.Reach + stride));
    }

    internal void EndStep()
    {
        if (Twin is null)
            return;
        (velocity, Spin) = (Twin.Velocity, Twin.AngularVelocity);
        if (!IsPosedByOwner)
            ShowPose(0f);
    }

    /// <summary>Puts the object where the solver has it, some seconds ahead.</summary>
    internal void ShowPose(float secondsAhead)
    {
        if (Twin is null || collider is null)
            return;
        Twin.PredictPose(secondsAhead, out var centre, out var orientation);
        Quaternion rotation = orientation;
        Owner.SetPose((Vector3)centre - rotation * (collider.Shape.Centre * Owner.WorldScale), rotation);
        shownPosition = Owner.Position;
    }

    internal RigidBody EnterSolver(Collider solid)
    {
        if (Twin is not null)
            return Twin;
        Twin = World.Physics.Simulation.Add(this, solid, reportsContacts: Touched is not null);
        (Twin.Restitution, Twin.Friction) = (Bounciness, Friction);
        (shownPosition, searchedRadius) = (Owner.Position, 0f);
        return Twin;
    }

    internal void ReportContact(Collider other)
    {
        if (IsRunning && !IsDestroyed)
            Touched.Raise(other);
    }

    private void Fly()
    {
        if (UsesGravity)
            velocity += PhysicsWorld.Gravity * GameTime.PhysicsStepSeconds;
        Owner.Position += velocity * GameTime.PhysicsStepSeconds;
        if (Spin != Vector3.Zero)
            Owner.Rotation =
                Quaternion.AroundAxis(Spin, Spin.Length() * Maths.RadToDeg * GameTime.PhysicsStepSeconds) * Owner.Rotation;
    }

    private void LeaveSolver()
    {
        if (Twin is not null)
            World.Physics.Simulation.Remove(Twin);
        Twin = null;
    }
}
