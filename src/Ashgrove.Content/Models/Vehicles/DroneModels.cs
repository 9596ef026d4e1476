/*
 * Models the two drones as sets of loose parts. Bodies, ducts, fans and guns are separate solids,
 * those that mount on a body being built round their own origin, and the seat vectors say where on
 * the body they go. The sizes and seats feed the shapes as well, so a change to one carries
 * through to the parts that use it. The solids are built once, when the class is first used.
 */
using static Ashgrove.Content.Models.VehicleParts;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>The two drones: a humped carrier on four ducted fans, and the one-eyed gun drone that it lets out.</summary>
public static class DroneModels
{
    public const float LargeFanRadius = 0.95f, LargeBarrelLength = 1.1f;
    public const float MiniFanRadius = 0.36f, MiniBarrelLength = 0.6f;

    /// <summary>The front right fan; the others mirror it.</summary>
    public static readonly Vector3 LargeFanSeat = new(2.15f, 0.3f, 1.45f);

    /// <summary>
    /// LargeBody reads RocketSeat and LargeFanSeat while static members are being set from top to
    /// bottom, so the seats must stay above it.
    /// </summary>
    public static readonly Vector3 LargeGunSeat = new(0, -0.72f, 1.55f), RocketSeat = new(1.3f, -0.6f, 0.9f);
    public static readonly Vector3 MiniFanSeat = new(0.72f, 0.1f, 0), MiniGunSeat = new(0, -0.36f, 0.1f);

    /// <summary>
    /// One arm mirrored both ways makes four, each ending at LargeFanSeat less (0.72, 0, 0.46),
    /// which is 0.85 from the fan's centre and so within the 0.95 radius of the duct. In the bay
    /// the lamp plate reaches 0.02 below the dark housing, so its light shows from beneath.
    /// </summary>
    public static Solid LargeBody { get; } =
    [
        Hull(new(-2.7f, 0.6f, 0.35f, 0.6f, 0.2f), new(-1.4f, 1.9f, 1.2f, 0.55f), new(0.9f, 2.1f, 1.3f, 0.55f),
            new(2.3f, 1.1f, 0.75f, 0.6f, -0.1f))
            .Paint(Armour),
        Hull(new(-2, 0.5f, 0.2f, 0.6f, 0.5f), new(-0.9f, 1.35f, 0.7f, 0.7f, 0.6f), new(0.7f, 1.35f, 0.7f, 0.7f, 0.62f),
            new(2.05f, 0.7f, 0.2f, 0.6f, 0.3f))
            .Paint(Livery),
        Box(0.22f, 0.04f, 1.6f).At(0, 0.97f, -0.1f).Paint(Trim),
        Cylinder(0.38f, 0.2f, 8).AlongZ().At(0, -0.1f, 2.25f).Paint(Dark),
        Ball(0.27f).At(0, -0.1f, 2.42f).Paint(Eye),
        Box(0.07f, 0.12f, 0.3f).At(1.02f, 0.05f, -0.6f).Repeated(3, z: 0.5f).Mirrored().Paint(Lamp),
        Beam(new(0.7f, 0.1f, 0.6f), LargeFanSeat - new Vector3(0.72f, 0, 0.46f), 0.55f, 0.24f, 0.06f).Mirrored().MirroredZ()
            .Paint(Dark),
        Profile(0.09f, 0.02f, (-2.5f, 0), (-3, 1.15f), (-2.6f, 1.15f), (-1.5f, 0)).Turned(roll: -22).At(0.25f, 0.3f, 0).Mirrored()
            .Paint(Livery),
        RocketPod(0.58f, 1.5f).At(RocketSeat - new Vector3(0, 0, 0.8f)).Mirrored(),
        Box(0.5f, 0.14f, 0.7f).At(1.05f, -0.28f, 0.1f).Mirrored().Paint(Steel),

        // The lit bay from which the mini drones fall.
        Taper((1.2f, 1.6f), (1.5f, 2), 0.35f, bevel: 0.05f).At(0, -0.9f, -0.3f).Paint(Dark),
        Box(0.95f, 0.04f, 1.3f).At(0, -0.9f, -0.3f).Paint(Lamp),
        Rod(new(0, 0.8f, -1.1f), new(0, 1.8f, -1.45f), 0.025f, 0.01f, sides: 4).Paint(Dark),
    ];

    public static Solid LargeDuct { get; } = Duct(LargeFanRadius);

    /// <summary>
    /// At 0.95 of the duct's radius, 0.9025 against 0.95, the fan can turn without touching the
    /// ring.
    /// </summary>
    public static Solid LargeFan { get; } = Fan(LargeFanRadius * 0.95f, 5);

    public static Solid LargeGun { get; } = [Ball(0.3f).Paint(Dark), Barrel(LargeBarrelLength, 0.055f)];

    public static Solid MiniBody { get; } =
    [
        Hull(new(-0.75f, 0.16f, 0.14f, 0.6f, 0.12f), new(-0.25f, 0.68f, 0.58f, 0.6f), new(0.25f, 0.72f, 0.62f, 0.6f),
            new(0.5f, 0.5f, 0.44f, 0.6f))
            .Paint(Armour).PaintFacing(Vector3.Up, Livery, 60),
        Cylinder(0.21f, 0.08f).AlongZ().At(0, 0, 0.48f).Paint(Dark),
        Ball(0.15f).At(0, 0, 0.55f).Paint(Eye),
        Profile(0.04f, 0, (-0.7f, 0.1f), (-0.9f, 0.55f), (-0.72f, 0.55f), (-0.3f, 0.2f)).Paint(Trim),
        Rod(new(0.22f, -0.2f, 0), new(0.42f, -0.55f, -0.2f), 0.035f, 0.015f, sides: 4).Mirrored().Paint(Dark),
    ];

    /// <summary>
    /// Only the height is stretched, so the opening still fits MiniFan.
    /// </summary>
    public static Solid MiniDuct { get; } = Duct(MiniFanRadius).Scaled(1, 1.4f, 1);

    public static Solid MiniFan { get; } = Fan(MiniFanRadius * 0.95f, 3);

    public static Solid MiniGun { get; } = [Box(0.18f, 0.16f, 0.3f, 0.03f).Paint(Dark), Barrel(MiniBarrelLength, 0.032f)];
}
