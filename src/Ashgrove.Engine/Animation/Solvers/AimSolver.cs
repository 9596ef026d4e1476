namespace Ashgrove.Engine.Animation;

/// <summary>Bends a chain of bones, such as a spine or a turret and its gun, so that a muzzle points at a target.</summary>
public sealed class AimSolver : PoseSolver
{
    private const int MostPasses = 4;
    private const float CloseEnoughDegrees = 0.05f;

    private Quaternion[] unbent = [];

    /// <summary>From the top of the chain down. They share the turn evenly.</summary>
    public required SceneObject[] Bones { get; init; }

    /// <summary>An object below the last bone, whose forward axis is aimed.</summary>
    public required SceneObject Muzzle { get; set; }

    public SceneObject? Target { get; set; }

    /// <summary>For each bone, its own axis to turn about, or zero for a ball joint. None listed: all are ball joints.</summary>
    public Vector3[] Hinges { get; init; } = [];

    /// <summary>The widest turn from the animated direction, so that a target behind does not wring the body.</summary>
    public float MaxDegrees { get; init; } = 180f;

    protected override IReadOnlyList<SceneObject> Chain => Bones;

    protected override void Bend(float weight)
    {
        if (!Target.Exists() || !Muzzle.Exists())
            return;
        if (unbent.Length != Bones.Length)
            unbent = new Quaternion[Bones.Length];
        for (int i = 0; i < Bones.Length; i++)
            unbent[i] = Bones[i].LocalRotation;

        var goal = WithinReach(Target.Position);
        // Turning a bone also carries the muzzle sideways, so the aim is approached in passes.
        for (int pass = 0; pass < MostPasses && Vector3.Angle(Muzzle.Forward, goal - Muzzle.Position) > CloseEnoughDegrees; pass++)
        {
            for (int i = 0; i < Bones.Length; i++)
                Turn(i, goal);
        }

        for (int i = 0; i < Bones.Length && weight < 1f; i++)
            Bones[i].LocalRotation = Maths.Slerp(unbent[i], Bones[i].LocalRotation, weight);
    }

    private Vector3 WithinReach(Vector3 target)
    {
        var toTarget = target - Muzzle.Position;
        if (Vector3.Angle(Muzzle.Forward, toTarget) <= MaxDegrees)
            return target;
        var turn = Maths.RotateTowards(Quaternion.Identity, Quaternion.FromTo(Muzzle.Forward, toTarget), MaxDegrees);
        return Muzzle.Position + turn * Muzzle.Forward * toTarget.Length();
    }

    private void Turn(int index, Vector3 goal)
    {
        var bone = Bones[index];
        var muzzle = InParentSpace(bone, Muzzle.Position);
        var pointing = (InParentSpace(bone, Muzzle.Position + Muzzle.Forward) - muzzle).Normalized;
        var toGoal = InParentSpace(bone, goal) - bone.LocalPosition;
        var toAimed = AimedPointAtDistance(muzzle - bone.LocalPosition, pointing, toGoal.Length());

        var hinge = index < Hinges.Length ? bone.LocalRotation * Hinges[index].Normalized : Vector3.Zero;
        var turn = hinge == Vector3.Zero
            ? Maths.Slerp(Quaternion.Identity, Quaternion.FromTo(toAimed, toGoal), 1f / (Bones.Length - index))
            : Quaternion.AroundAxis(hinge, Vector3.SignedAngle(toAimed.ProjectedOnPlane(hinge), toGoal.ProjectedOnPlane(hinge), hinge));
        bone.LocalRotation = (turn * bone.LocalRotation).Normalized;
    }

    /// <summary>The point on the line of fire as far from the joint as the goal is: turning it onto the goal aims exactly.</summary>
    private static Vector3 AimedPointAtDistance(Vector3 muzzle, Vector3 pointing, float distance)
    {
        var nearest = muzzle.ProjectedOnPlane(pointing);
        return nearest + pointing * MathF.Sqrt(MathF.Max(distance * distance - nearest.LengthSquared(), 0f));
    }
}
