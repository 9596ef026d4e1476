using Ashgrove.Content.Models;
using static Ashgrove.Content.Models.HumanBone;
using static Ashgrove.Content.Models.HumanSkeleton;

namespace Ashgrove.Content.Clips;

/// <summary>Works out where each bone of the human skeleton is in a <see cref="Pose"/>.</summary>
public static class PoseBaker
{
    private const float ToesAhead = 0.17f;
    private const float HeelBehind = 0.07f;

    private static readonly Locus CollarInChest = new(0f, ShoulderY - RestOf(Chest).Y, 0f);

    /// <summary>Each bone's change from its rest pose, in the order of <see cref="HumanBone"/>.</summary>
    public static Locus[] Bake(Pose pose)
    {
        var bones = Solve(pose);
        return [.. All.Select(bone => (FrameOf(bone) * bones[(int)bone]).Moved(-OffsetOf(bone)))];

        Locus FrameOf(HumanBone bone) => ParentOf(bone) is { } parent ? bones[(int)parent].Inverted : pose.Origin;
    }

    /// <summary>Holds a skeleton in a pose without an animator, as for a portrait.</summary>
    public static void Apply(Pose pose, HumanSkeleton skeleton)
    {
        foreach (var (bone, change) in All.Zip(Bake(pose)))
            skeleton[bone].At(OffsetOf(bone) + change.Position).Turned(change.Rotation);
    }

    /// <summary>The wrist that puts the palm at a place.</summary>
    public static Locus WristFor(Locus palm) => palm * new Locus(-Palm, Quaternion.Identity);

    /// <summary>The ankle over a sole, which rolls about its toes or its heel when it is pitched.</summary>
    public static Locus AnkleFor(Locus sole)
    {
        float pivot = (sole.Rotation * Vector3.Forward).Y < 0f ? ToesAhead : -HeelBehind;
        return sole.Moved(HeadingOf(sole) * pivot) * new Locus(0f, AnkleHeight, -pivot);
    }

    internal static Vector3 CollarOf(Pose pose) => (Solve(pose)[(int)Chest] * CollarInChest).Position;

    private static Vector3 HeadingOf(Locus foot) => Vector3.Cross(foot.Rotation * Vector3.Right, Vector3.Up).Normalized;

    private static Locus[] Solve(Pose pose)
    {
        var bones = new Locus[All.Count];
        var (hips, chest) = (Quaternion.Euler(pose.HipsTurn), Quaternion.Euler(pose.ChestTurn));
        bones[(int)Hips] = new(pose.Hips, hips);
        Attach(bones, Spine, Maths.Slerp(hips, chest, 0.5f));
        Attach(bones, Chest, chest);
        Attach(bones, Head, Quaternion.Euler(pose.HeadTurn));

        var collar = (bones[(int)Chest] * CollarInChest).Position;
        bones[(int)Weapon] = pose.Gun.Moved(collar);
        Reach(bones, LeftUpperArm, WristFor(pose.LeftHand.Palm(pose.Gun).Moved(collar)), chest * pose.LeftElbow, facing: -1f);
        Reach(bones, RightUpperArm, WristFor(pose.RightHand.Palm(pose.Gun).Moved(collar)), chest * pose.RightElbow, facing: -1f);
        Reach(bones, LeftThigh, AnkleFor(pose.LeftFoot), hips * Vector3.Forward + HeadingOf(pose.LeftFoot), facing: 1f);
        Reach(bones, RightThigh, AnkleFor(pose.RightFoot), hips * Vector3.Forward + HeadingOf(pose.RightFoot), facing: 1f);
        return bones;
    }

    private static void Attach(Locus[] bones, HumanBone bone, Quaternion rotation) =>
        bones[(int)bone] = new(JointOf(bones, bone), rotation);

    private static Vector3 JointOf(Locus[] bones, HumanBone bone)
    {
        var parent = bones[(int)(ParentOf(bone) ?? Hips)];
        return parent.Position + parent.Rotation * OffsetOf(bone);
    }

    /// <param name="facing">1 where the joint bends towards the limb's front, as a knee does; -1 for an elbow.</param>
    private static void Reach(Locus[] bones, HumanBone upper, Locus end, Vector3 bendTowards, float facing)
    {
        var start = JointOf(bones, upper);
        var joint = LimbSolver.Joint(start, end.Position, bendTowards, OffsetOf(upper + 1).Length(), OffsetOf(upper + 2).Length());
        var hinge = Vector3.Cross(start - end.Position, bendTowards * facing).Normalized;
        Attach(bones, upper, Hanging(start - joint));
        Attach(bones, upper + 1, Hanging(joint - end.Position));
        Attach(bones, upper + 2, end.Rotation);

        Quaternion Hanging(Vector3 up) => Quaternion.Looking(Vector3.Cross(hinge, up.Normalized), up.Normalized);
    }
}
