namespace Ashgrove.Engine.Animation;

/// <summary>Bends an arm or a leg so that its end takes a target's position and rotation.</summary>
public sealed class LimbSolver(SceneObject upper, SceneObject lower, SceneObject end) : PoseSolver
{
    private readonly SceneObject[] bones = [upper, lower, end];

    public SceneObject? Target { get; set; }

    /// <summary>What the elbow or knee points towards; without one it keeps its animated side.</summary>
    public SceneObject? Hint { get; set; }

    protected override IReadOnlyList<SceneObject> Chain => bones;

    /// <summary>Where the middle joint of a limb lies when its end is at, or stretched towards, a goal.</summary>
    public static Vector3 Joint(Vector3 start, Vector3 goal, Vector3 bendTowards, float upperLength, float lowerLength)
    {
        const float AlmostStraight = 0.999f;
        var along = (goal - start).Normalized;
        float shortest = MathF.Abs(upperLength - lowerLength) + 1e-3f;
        float reach = Maths.Clamp(Vector3.Distance(start, goal), shortest, (upperLength + lowerLength) * AlmostStraight);
        float ahead = (reach * reach + upperLength * upperLength - lowerLength * lowerLength) / (2f * reach);
        float aside = MathF.Sqrt(MathF.Max(upperLength * upperLength - ahead * ahead, 0f));
        return start + along * ahead + bendTowards.ProjectedOnPlane(along).Normalized * aside;
    }

    protected override void Bend(float weight)
    {
        if (!Target.Exists())
            return;
        var (upper, lower, end) = (bones[0], bones[1], bones[2]);
        var (start, joint, tip) = (upper.Position, lower.Position, end.Position);
        var goal = Maths.Lerp(tip, Target.Position, weight);
        var side = Hint.Exists() ? Maths.Lerp(joint, Hint.Position, weight) : joint;
        var endRotation = Maths.Slerp(end.Rotation, Target.Rotation, weight);

        Swing(upper, joint, Joint(start, goal, side - start, Vector3.Distance(start, joint), Vector3.Distance(joint, tip)));
        Swing(lower, end.Position, goal);
        end.Rotation = endRotation;
    }

    private static void Swing(SceneObject bone, Vector3 from, Vector3 to)
    {
        var turn = Quaternion.FromTo(InParentSpace(bone, from) - bone.LocalPosition, InParentSpace(bone, to) - bone.LocalPosition);
        bone.LocalRotation = (turn * bone.LocalRotation).Normalized;
    }
}
