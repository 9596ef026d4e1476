using static Ashgrove.Content.Bosses.MechBone;

namespace Ashgrove.Content.Bosses;

/// <summary>The joints of one side of the mech, which is modelled on the right and mirrored.</summary>
public sealed record MechSide(
    float Sign, MechBone Thigh, MechBone Shin, MechBone Foot, MechBone Gun, MechBone Barrels, MechBone Pod, MechBone Drum)
{
    /// <summary>Left first, as the mech numbers its weapon parts.</summary>
    public static MechSide[] Both { get; } =
    [
        new(-1, LeftThigh, LeftShin, LeftFoot, LeftGun, LeftBarrels, LeftPod, LeftDrum),
        new(1, RightThigh, RightShin, RightFoot, RightGun, RightBarrels, RightPod, RightDrum),
    ];

    /// <summary>This side's twin of a point on the right.</summary>
    public Vector3 Of(Vector3 right) => right with { X = right.X * Sign };
}
