namespace Ashgrove.Content.Clips;

/// <summary>The stances that the soldiers' clips are made of. Sided ones lean to his right.</summary>
public static class SoldierPoses
{
    public static Pose AtEase { get; } = new();

    public static Pose Standing { get; } = Pose.Aiming;

    public static Pose Stalking { get; } = Pose.Aiming.Shifted(0f, -0.24f, -0.03f) with { ChestTurn = new(26f, 32f, 0f) };

    public static Pose Sprinting { get; } = AtEase with { ChestTurn = new(18f, 0f, 0f), HipsTurn = new(8f, 0f, 0f) };

    /// <summary>Wholly behind a cover 1.05 high.</summary>
    public static Pose HidingLow { get; } = AtEase with
    {
        Hips = new(0f, 0.36f, -0.1f),
        HipsTurn = new(25f, 10f, 0f),
        ChestTurn = new(48f, 15f, 0f),
        HeadTurn = new(15f, 10f, 0f),
        LeftFoot = new(-0.17f, 0f, 0.2f, yaw: -8f),
        RightFoot = new(0.16f, 0f, -0.22f, pitch: 55f, yaw: 15f),
        Gun = new(0.12f, -0.25f, 0.15f, pitch: 5f, yaw: -55f),
    };

    public static Pose HidingHigh { get; } = AtEase with
    {
        Hips = new(-0.12f, 0.92f, 0f),
        HeadTurn = new(0f, 25f, 0f),
        LeftFoot = new(-0.28f, 0f, 0.08f, yaw: -5f),
        RightFoot = new(0.03f, 0f, -0.08f, yaw: 25f),
        Gun = new(0.1f, -0.3f, 0.2f, pitch: -62f, yaw: -20f),
    };

    /// <summary>Beside a low cover, head and shoulders above it.</summary>
    public static Pose LeaningLow { get; } = Stalking with { Origin = new(0.45f, 0f, 0f) };

    public static Pose LeaningHigh { get; } = Standing with { Origin = new(0.7f, 0f, 0f) };

    public static Pose Squatting { get; } = AtEase.Shifted(0f, -0.38f, -0.08f) with { ChestTurn = new(38f, 10f, 0f) };

    public static Pose Airborne { get; } = AtEase with
    {
        ChestTurn = new(14f, 10f, 0f),
        LeftFoot = new(-0.15f, 0.35f, 0.25f, pitch: 15f),
        RightFoot = new(0.16f, 0.2f, -0.1f, pitch: 35f),
    };

    public static Pose Seated { get; } = AtEase with
    {
        Hips = new(0f, 0.55f, -0.35f),
        HipsTurn = default,
        ChestTurn = new(12f, 0f, 0f),
        LeftFoot = new(-0.18f, 0f, 0.1f),
        RightFoot = new(0.18f, 0f, 0.08f),
    };

    public static Pose Carrying { get; } = AtEase with
    {
        ChestTurn = new(-4f, 0f, 0f),
        LeftHand = Hand.Free(-0.24f, -0.4f, 0.35f, pitch: -70f),
        RightHand = Hand.Free(0.24f, -0.4f, 0.35f, pitch: -70f),
    };

    /// <summary>The same stance leaning to his left, the gun still in his right hand.</summary>
    public static Pose ToTheLeft(this Pose pose) => pose with { Origin = pose.Origin.Moved(-2.3f * pose.Origin.Position.X, 0f, 0f) };

    public static Pose At(this Pose pose, float up, float ahead) => pose with { Origin = new(0f, up, ahead) };
}
