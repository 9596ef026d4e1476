using Jitter2.Dynamics.Constraints;

namespace Ashgrove.Engine.Physics;

/// <summary>
/// One limb of a <see cref="Ragdoll"/>. Its object also carries a <see cref="Collider"/> and a kinematic
/// <see cref="Body"/>.
/// </summary>
public sealed class RagdollBone : Component
{
    /// <summary>Blasts are tuned to throw far heavier things than a forearm.</summary>
    private const float FastestKick = 7f;

    private const float HoldLostPerUnpin = 0.2f;

    private Ragdoll? ragdoll;
    private RagdollBone? parent;
    private Quaternion restTurn;
    private float hold = 1f;

    /// <summary>How the bone hangs on the nearest ragdoll bone above it; none for the first.</summary>
    public JointRange? Range { get; init; }

    public Collider Collider => field ??= Owner.Get<Collider>();

    public Body Body => field ??= Owner.Get<Body>();

    /// <summary>Loosens the bone from the animated pose and pushes it with a force that lasts one physics step.</summary>
    public void Hit(float unpin, Vector3 force, Vector3 point)
    {
        if (Body.IsKinematic)
            return;
        hold = Maths.Clamp01(hold - unpin * HoldLostPerUnpin);
        var kick = (force * (GameTime.PhysicsStepSeconds / Body.Mass)).ClampedTo(FastestKick);
        var lever = Collider.Nearest(point) - Collider.Centre;
        ragdoll?.Topple = force.Flat.Normalized;
        Body.Velocity += kick;
        Body.Spin += Vector3.Cross(lever, kick) / (Collider.Reach * Collider.Reach);
    }

    internal void JoinAtRest(Ragdoll owner)
    {
        ragdoll = owner;
        parent = Owner.Parent?.FindAbove<RagdollBone>();
        restTurn = (parent?.Owner.Rotation ?? Quaternion.Identity).Inverted * Owner.Rotation;
    }

    /// <summary>Hands the bone to the solver. Its parent must have gone first.</summary>
    internal void Release(Vector3 velocity)
    {
        (Body.IsKinematic, Body.UsesGravity, Body.IsPosedByOwner, Body.Velocity) = (false, true, true, velocity);
        var twin = Body.EnterSolver(Collider);
        if (parent?.Body.Twin is not { } parentTwin)
            return;
        var simulation = World.Physics.Simulation;
        simulation.Join<BallSocket>(parentTwin, twin).Initialize(Owner.Position);

        // Limits count from the pose in which they are made, so the bone goes back to rest for that moment.
        twin.Orientation = parent.Owner.Rotation * restTurn;
        Range?.Constrain(simulation, parentTwin, twin);
        twin.Orientation = Owner.Rotation;
    }

    /// <summary>Carries a share of the bone's weight through the next physics step.</summary>
    internal void Support(float share)
    {
        if (share * hold > 0f)
            Body.Velocity -= PhysicsWorld.Gravity * (share * hold * GameTime.PhysicsStepSeconds);
    }
}
