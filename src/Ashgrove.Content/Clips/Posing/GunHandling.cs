namespace Ashgrove.Content.Clips;

/// <summary>What every human figure does with a gun in the same way. These are for a layer that masks the arms.</summary>
public static class GunHandling
{
    /// <summary>The gun across the chest, muzzle up.</summary>
    public static Locus PortArms { get; } = new(0.11f, -0.3f, 0.23f, pitch: -42f, yaw: -42f, roll: -8f);

    /// <summary>Arm clips play over any stance, so they are written for a chest that is bowed about as in all of them.</summary>
    public static Pose Ready { get; } = new() { ChestTurn = new(15f, 10f, 0f), Gun = PortArms };

    /// <summary>Magazine out, a fresh one from the vest, a slap, and the bolt.</summary>
    public static MotionClip Reload()
    {
        static Hand AtWell(float below) => Hand.OnGun(new(-0.01f, -0.06f - below, 0.13f, pitch: -70f, yaw: 40f));
        var tilted = Ready with { Gun = new(0.12f, -0.22f, 0.25f, pitch: -32f, yaw: -28f, roll: -32f), HeadTurn = new(28f, -6f, 0f) };
        var jolted = tilted with { Gun = tilted.Gun.Moved(0f, 0.025f, 0f).Turned(pitch: -6f), LeftHand = AtWell(-0.01f) };
        var atVest = tilted with { LeftHand = Hand.Free(-0.1f, -0.33f, 0.13f, pitch: -40f, yaw: 60f) };
        var upright = tilted with { Gun = tilted.Gun.Turned(0f, roll: 45f) };
        static Hand AtBolt(float along) => Hand.OnGun(new(-0.05f, 0.12f, along, pitch: -80f, yaw: 50f));
        return HumanClips.Once(
            "Reload", (0f, Ready), (0.25f, tilted with { LeftHand = AtWell(0f) }), (0.45f, tilted with { LeftHand = AtWell(0.14f) }),
            (0.7f, atVest), (0.85f, atVest), (1.1f, tilted with { LeftHand = AtWell(0.12f) }), (1.22f, jolted),
            (1.5f, upright with { LeftHand = AtBolt(0.2f) }), (1.65f, upright with { LeftHand = AtBolt(0.07f) }), (2f, Ready)).Build();
    }
}
