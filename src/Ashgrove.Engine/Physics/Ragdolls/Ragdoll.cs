namespace Ashgrove.Engine.Physics;

public enum RagdollMode
{
    /// <summary>The bones' colliders follow the animation.</summary>
    Kinematic,

    /// <summary>No physics and no colliders.</summary>
    Disabled,

    /// <summary>Physics drives the bones.</summary>
    Active,
}

/// <summary>
/// Lets a figure fall: the <see cref="RagdollBone"/>s under its object become jointed bodies and overrule the animation.
/// </summary>
public sealed class Ragdoll : Component
{
    private const float LimpSpinDamping = 0.004f;
    private const float TenseSpinDamping = 0.06f;

    /// <summary>Knees fold evenly, so without a push a figure would often sink onto its heels and stay sitting.</summary>
    private const float ToppleAcceleration = 5f;

    private const float ToppleSeconds = 1.5f;

    /// <summary>Bones this far above the first are pushed over.</summary>
    private const float UprightHeight = 0.15f;

    /// <summary>A figure that was moved faster than this was put somewhere, and carries no momentum from it.</summary>
    private const float FastestRun = 9f;

    private float activeSeconds;
    private Vector3 lastPosition;
    private Vector3 velocity;

    /// <summary>The level direction of the last hit, which is the way the figure keels over.</summary>
    internal Vector3 Topple { get; set; }

    /// <summary>Parents before their children.</summary>
    public IReadOnlyList<RagdollBone> Bones => field ??= Owner.FindAllBelow<RagdollBone>(includeInactive: true);

    public RagdollMode Mode
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ApplyMode();
        }
    }

    /// <summary>A dead figure stays limp: only <see cref="RagdollMode.Active"/> is left to it.</summary>
    public bool IsDead { get; set; }

    /// <summary>How much of its weight the figure still holds up, 0 to 1.</summary>
    public float PinWeight { get; set; } = 1f;

    /// <summary>How stiffly the limbs resist swinging, 0 to 1.</summary>
    public float MuscleWeight { get; set; } = 1f;

    protected internal override Stage Stage => Stage.BoneColliders;

    /// <summary>Makes a bone of a skeleton part of a ragdoll. Dead limbs pass through their own layer, each other included.</summary>
    public static SceneObject AddBone(SceneObject bone, Shape shape, float mass, JointRange? range) => bone
        .With(new Collider { Shape = shape })
        .With(new Body { IsKinematic = true, Mass = mass, Friction = 0.8f, CollidesWith = LayerSet.Visible.Without(bone.Layer) })
        .With(new RagdollBone { Range = range });

    /// <summary>Switches between following the animation and having no colliders, unless the figure is dead.</summary>
    public void SetFollowing(bool following)
    {
        if (!IsDead)
            Mode = following ? RagdollMode.Kinematic : RagdollMode.Disabled;
    }

    protected override void OnCreate()
    {
        foreach (var bone in Bones)
            bone.JoinAtRest(this);
        lastPosition = Owner.Position;
    }

    protected override void OnFixedStep()
    {
        if (Mode != RagdollMode.Active)
            return;
        activeSeconds += Time.Delta;
        for (var i = 0; i < Bones.Count; i++)
        {
            var bone = Bones[i];
            bone.Support(PinWeight);
            bone.Body.SpinDamping = Maths.Lerp(LimpSpinDamping, TenseSpinDamping, MuscleWeight);
            if (bone.Owner.Position.Y > Bones[0].Owner.Position.Y + UprightHeight && activeSeconds < ToppleSeconds)
                bone.Body.Velocity += Topple * (ToppleAcceleration * Time.Delta);
        }
    }

    protected override void OnStage()
    {
        if (Mode == RagdollMode.Active)
        {
            // Physics steps are rarer than frames; looking ahead by the time they lag keeps slow motion smooth.
            for (var i = 0; i < Bones.Count; i++)
                Bones[i].Body.ShowPose(Time.SincePhysicsStep);
        }
        else if (Time.Delta > 0f)
        {
            velocity = (Owner.Position - lastPosition) / Time.Delta;
            lastPosition = Owner.Position;
        }
    }

    private void ApplyMode()
    {
        (activeSeconds, Topple) = (0f, -Owner.Forward);
        foreach (var bone in Bones)
        {
            bone.Collider.Enabled = Mode != RagdollMode.Disabled;
            if (Mode == RagdollMode.Active && bone.IsRunning)
                bone.Release(velocity.Length() < FastestRun ? velocity : Vector3.Zero);
            else
                bone.Body.IsKinematic = true;
        }
    }
}
