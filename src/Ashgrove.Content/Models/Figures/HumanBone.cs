namespace Ashgrove.Content.Models;

/// <summary>The bones of every human figure, parents first. Their names are those of the objects and of the clips' tracks.</summary>
public enum HumanBone
{
    Hips, Spine, Chest, Head,
    LeftUpperArm, LeftForearm, LeftHand,
    RightUpperArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,

    /// <summary>Carries the gun. It hangs from the chest, not from a hand, so that either hand can let go.</summary>
    Weapon,
}
