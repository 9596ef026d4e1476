namespace Ashgrove.Content.Clips;

/// <summary>The stances that the soldiers' clips are made of. A side is 1 for his right and -1 for his left.</summary>
public static class SoldierPoses
{
    public static Pose AtEase { get; } = new();

    public static Pose Standing { get; } = Pose.Aiming;

    /// <summary>The machine-gunner's: feet wide, leaning back against the weight.</summary>
    public static Pose FiringFromHip { get; } = Standing with
    {
        ChestTurn = new(-2f, 32f, 2f),
        HeadTurn = new(8f, 4f, 0f),
        LeftFoot = new(-0.22f, 0f, 0.22f, yaw: 2f),
        RightFoot = new(0.25f, 0f, -0.24f, yaw: 50f),
        Gun = new(0.21f, -0.31f, 0.16f),
        RightElbow = new(0.7f, -0.4f, -1f),
    };

    public static Pose Stalking { get; } = Standing.Shifted(0f, -0.22f, -0.07f) with
    {
        HipsTurn = new(16f, 24f, 0f),
        ChestTurn = new(24f, 30f, 0f),
        Gun = Standing.Gun.Moved(0f, -0.02f, 0f),
    };

    public static Pose Sprinting { get; } = AtEase with
    {
        HipsTurn = new(12f, 0f, 0f),
        ChestTurn = new(24f, 10f, 0f),
        HeadTurn = new(6f, 0f, 0f),
        Gun = new(0.15f, -0.27f, 0.12f, pitch: -12f, yaw: -58f, roll: -10f),
    };

    /// <summary>Wholly behind a cover 1.05 high.</summary>
    public static Pose HidingLow { get; } = AtEase with
    {
        Hips = new(0f, 0.33f, -0.16f),
        HipsTurn = new(28f, 10f, 0f),
        ChestTurn = new(50f, 15f, 0f),
        HeadTurn = new(28f, 10f, 0f),
        LeftFoot = new(-0.22f, 0f, 0.16f, yaw: -14f),
        RightFoot = new(0.15f, 0f, -0.42f, pitch: 65f, yaw: 15f),
        Gun = new(0.16f, -0.27f, 0.08f, pitch: -6f, yaw: -60f),
    };

    public static Pose Squatting { get; } = AtEase.Shifted(0f, -0.38f, -0.14f) with
    {
        HipsTurn = new(22f, 8f, 0f),
        ChestTurn = new(38f, 10f, 0f),
        HeadTurn = new(10f, 0f, 0f),
        Gun = new(0.14f, -0.27f, 0.14f, pitch: 8f, yaw: -48f),
    };

    /// <summary>The gun out in one hand, the other arm flung wide for balance.</summary>
    public static Pose Airborne { get; } = AtEase with
    {
        ChestTurn = new(14f, 6f, 0f),
        HeadTurn = new(20f, 0f, 0f),
        LeftFoot = new(-0.17f, 0.38f, 0.2f, pitch: 20f),
        RightFoot = new(0.17f, 0.2f, -0.14f, pitch: 45f),
        Gun = new(0.46f, -0.18f, 0.25f, pitch: -35f, yaw: 10f),
        LeftHand = Hand.Free(-0.68f, 0.02f, 0.14f, pitch: -20f, roll: -95f),
    };

    /// <summary>On a seat 0.45 high behind him, the gun across his knees.</summary>
    public static Pose Seated { get; } = AtEase with
    {
        Hips = new(0f, 0.56f, -0.35f),
        HipsTurn = new(-4f, 0f, 0f),
        ChestTurn = new(16f, 0f, 0f),
        HeadTurn = new(10f, -12f, 0f),
        Gun = new(0.17f, -0.36f, 0.22f, pitch: 4f, yaw: -78f, roll: 25f),
    };

    public static Pose Carrying { get; } = AtEase with
    {
        ChestTurn = new(-6f, 0f, 0f),
        HeadTurn = new(4f, 0f, 0f),
        LeftHand = Hand.Free(-0.24f, -0.36f, 0.38f, pitch: -70f),
        RightHand = Hand.Free(0.24f, -0.36f, 0.38f, pitch: -70f),
    };

    /// <summary>The gun hanging from the right hand alone, which leaves the left free.</summary>
    public static Pose OneHanded { get; } =
        AtEase with { Gun = new(0.3f, -0.5f, 0.1f, pitch: 40f, yaw: -5f), RightElbow = new(0.4f, -0.3f, -1f) };

    /// <summary>Drawn in from the edge with the gun upright, and looking towards it.</summary>
    public static Pose HidingHigh(int side) => AtEase.Moved(-0.13f * side, 0f, 0f).Shifted(0f, -0.04f, 0f) with
    {
        HipsTurn = new(3f, 20f * side, 0f),
        ChestTurn = new(4f, 25f * side, 0f),
        HeadTurn = new(0f, 45f * side, 0f),
        Gun = new(0.06f + 0.07f * side, -0.3f, 0.22f, pitch: -68f, yaw: -30f + 25f * side),
    };

    /// <summary>Beside a low cover, head and shoulders above it.</summary>
    public static Pose LeaningLow(int side) => Leaning(Stalking, side, side > 0 ? 0.45f : 0.58f);

    /// <summary>To the left he must go further, to clear the gun on his right shoulder.</summary>
    public static Pose LeaningHigh(int side) => Leaning(Standing, side, side > 0 ? 0.62f : 0.8f);

    private static Pose Leaning(Pose stance, int side, float distance) => stance.Moved(distance * side, 0f, 0f) with
    {
        ChestTurn = stance.ChestTurn with { Z = -10f * side },
        HeadTurn = stance.HeadTurn with { Z = -12f * side },
    };
}
