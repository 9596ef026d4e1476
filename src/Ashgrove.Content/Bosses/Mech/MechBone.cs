namespace Ashgrove.Content.Bosses;

/// <summary>The mech's joints, each after its parent.</summary>
public enum MechBone
{
    Pelvis,
    Torso,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftGun,
    LeftBarrels,
    LeftPod,
    LeftDrum,
    RightThigh,
    RightShin,
    RightFoot,
    RightGun,
    RightBarrels,
    RightPod,
    RightDrum,
}
