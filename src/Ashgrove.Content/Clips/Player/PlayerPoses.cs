using static Ashgrove.Content.Clips.GunHandling;

namespace Ashgrove.Content.Clips;

/// <summary>The player's key poses. In all of them the cover lies ahead, along +Z; a side is 1 for right and -1 for left.</summary>
public static class PlayerPoses
{
    public static Pose Running { get; } = new()
    {
        Hips = new(0f, 0.92f, 0f),
        HipsTurn = new(10f, 0f, 0f),
        ChestTurn = new(19f, 12f, 0f),
        HeadTurn = new(4f, 0f, 0f),
        Gun = new(0.15f, -0.28f, 0.15f, pitch: -12f, yaw: -58f, roll: -10f),
    };

    /// <summary>
    /// Standing over low cover. Seen from behind, a gun that pointed straight ahead would hide behind the shoulder;
    /// turned in a little, it shows its side and still seems to point at the crosshair.
    /// </summary>
    public static Pose AimingOver { get; } = Pose.Aiming with
    {
        Origin = new(0f, 0f, 0f, yaw: 9f),
        ChestTurn = new(11f, 33f, 0f),
        HeadTurn = new(9f, 4f, -10f),
        Gun = new(0.15f, -0.055f, 0.27f, pitch: -4f, yaw: 4f),
        RightElbow = new(0.7f, -1f, -0.2f),
    };

    /// <summary>Leaning out to the right of a wall, with the weight on the outer leg.</summary>
    public static Pose AimingAround { get; } = AimingOver with
    {
        Hips = new(-0.07f, 0.88f, -0.03f),
        HipsTurn = new(4f, 28f, -4f),
        ChestTurn = new(10f, 33f, -8f),
        HeadTurn = new(8f, 6f, -13f),
        LeftFoot = new(-0.34f, 0f, 0.18f, yaw: 5f),
        RightFoot = new(0.18f, 0f, -0.2f, yaw: 50f),
        Gun = AimingOver.Gun.Moved(0f, -0.015f, 0f).Turned(0f, roll: -6f),
    };

    /// <summary>A shoulder to the wall, facing its edge.</summary>
    public static Pose BehindWall(int side) => new()
    {
        Origin = new(-0.05f * side, 0f, 0.2f, yaw: 112f * side),
        Hips = new(0f, 0.86f, -0.04f),
        HipsTurn = new(8f, 14f * side, 0f),
        ChestTurn = new(11f, 12f * side + 6f, 4f * side),
        HeadTurn = new(4f, -28f * side, 0f),
        LeftFoot = new(-0.17f, 0f, 0.2f * side, yaw: side > 0 ? 0f : -40f),
        RightFoot = new(0.17f, 0f, -0.2f * side, yaw: side > 0 ? 40f : 0f),
        Gun = PortArms.Turned(pitch: -16f),
    };

    /// <summary>Down on one knee, head below the top of the cover.</summary>
    public static Pose BehindLowCover(int side) => new()
    {
        Origin = new(0f, 0f, 0f, yaw: 68f * side),
        Hips = new(0f, 0.41f, -0.12f),
        HipsTurn = new(14f, 10f, 0f),
        ChestTurn = new(27f, 8f, 0f),
        HeadTurn = new(6f, -30f * side, 0f),
        LeftFoot = new(-0.2f, 0f, 0.24f, yaw: -8f),
        RightFoot = new(0.13f, 0f, -0.44f, pitch: 65f, yaw: 12f),
        Gun = PortArms.Moved(0.03f, 0.04f, 0f).Turned(pitch: 12f),
    };

    public static Pose Hiding(CoverType cover)
    {
        int side = cover is CoverType.H_LEFT or CoverType.L_LEFT ? -1 : 1;
        return cover is CoverType.H_LEFT or CoverType.H_RIGHT ? BehindWall(side) : BehindLowCover(side);
    }
}
