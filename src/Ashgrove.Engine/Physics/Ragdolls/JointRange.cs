using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Ashgrove.Engine.Physics;

/// <summary>How far a ragdoll bone may turn against its parent: degrees from the pose it was built in, about its own axes.</summary>
public abstract record JointRange
{
    /// <summary>A shoulder, hip or neck: the limb stays within a cone about <paramref name="middle"/>.</summary>
    public static JointRange Cone(Vector3 limb, Vector3 middle, float swing, float twist) =>
        new ConeRange(limb, middle, swing, twist);

    /// <summary>An elbow or knee.</summary>
    public static JointRange Hinge(Vector3 axis, float from, float to) => new HingeRange(axis, from, to);

    internal abstract void Constrain(Simulation simulation, RigidBody parent, RigidBody child);

    private sealed record ConeRange(Vector3 Limb, Vector3 Middle, float Swing, float Twist) : JointRange
    {
        internal override void Constrain(Simulation simulation, RigidBody parent, RigidBody child)
        {
            Quaternion rest = child.Orientation;
            JVector limb = rest * Limb.Normalized;
            simulation.Join<ConeLimit>(parent, child).Initialize(rest * Middle.Normalized, limb, AngularLimit.FromDegree(0f, Swing));
            simulation.Join<TwistAngle>(parent, child).Initialize(limb, limb, AngularLimit.FromDegree(-Twist, Twist));
        }
    }

    private sealed record HingeRange(Vector3 Axis, float From, float To) : JointRange
    {
        internal override void Constrain(Simulation simulation, RigidBody parent, RigidBody child) => simulation
            .Join<HingeAngle>(parent, child)
            .Initialize((Quaternion)child.Orientation * Axis.Normalized, AngularLimit.FromDegree(From, To));
    }
}
