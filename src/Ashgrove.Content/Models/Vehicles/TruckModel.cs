/*
 * Models the troop truck as a fixed body with separate wheels, doors, turret and gun. Body joins
 * the crew box, the nose and the fittings, which are placed by the shared sizes, with z forward
 * and the ground at 0. Both kinds of door come from one builder that starts at the hinge, so
 * turning a door about its origin swings it open. The turret and its gun have origins of their own
 * too, and belong at the seats.
 */
using static Ashgrove.Content.Models.VehicleParts;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>The troop truck: six wheels under a tall armoured box, a blunt ram of a nose, and a turret on the roof.</summary>
public static class TruckModel
{
    /// <summary>
    /// Track is the distance from the middle to one side, not from wheel to wheel: the front arches
    /// sit at Track and are mirrored.
    /// </summary>
    public const float WheelRadius = 0.64f, Track = 1.17f, FrontAxle = 2.2f;
    public const float FloorHeight = 0.9f, Side = 1.27f, Tail = -3;
    public const float DoorFront = 1.15f, DoorWidth = 1.15f, RearDoorWidth = 1.6f, BarrelLength = 1.5f;

    /// <summary>
    /// The rear arch in CrewBox is drawn with plain numbers, not from these. With a wheel radius of
    /// 0.64 the tyres span z -2.89 to -0.21, and the arch opening spans -2.92 to -0.2, so there is
    /// 0.01 to spare in front. Move both together.
    /// </summary>
    public static readonly float[] RearAxles = [-0.85f, -2.25f];
    public static readonly Vector3 TurretSeat = new(0, 2.95f, 0.1f), GunSeat = new(0, 0.42f, 0.3f),
    RocketSeat = new(0.78f, 0.5f, 0.35f);

    public static Solid Body { get; } = [CrewBox(), Nose(), Fittings()];

    public static Solid Wheel { get; } = Tyre(WheelRadius, 0.52f, treads: 12);

    /// <summary>Hinged at the origin, and reaching back from there.</summary>
    public static Solid SideDoor { get; } = Door(DoorWidth);

    /// <summary>Hinged at the origin, and reaching to the right.</summary>
    public static Solid RearDoor { get; } = Door(RearDoorWidth).Turned(yaw: -90);

    /// <summary>
    /// The housing starts at 0.12, a little inside the ring's top at 0.14, and ends at 0.7, where
    /// the hatch stands. The pods hang 0.5 behind RocketSeat and follow it.
    /// </summary>
    public static Solid Turret { get; } =
    [
        Cylinder(0.72f, 0.14f, 10).Paint(Dark),
        Taper((1.2f, 1.45f), (0.85f, 0.95f), 0.58f, bevel: 0.07f, lean: -0.12f).At(0, 0.12f, 0).Paint(Livery),
        Block(0.36f, 0.16f, 0.3f, 0.04f).At(-0.16f, 0.7f, 0).Paint(Dark),
        Box(0.24f, 0.07f, 0.04f).At(-0.16f, 0.79f, 0.15f).Paint(Eye),
        RocketPod(0.42f, 0.95f).At(RocketSeat - new Vector3(0, 0, 0.5f)).Mirrored(),
    ];

    public static Solid Gun { get; } = [Box(0.36f, 0.3f, 0.7f, 0.05f).At(0, 0, 0.2f).Paint(Dark), Barrel(BarrelLength, 0.055f)];

    /// <summary>
    /// The shell is centred on its length, so 4.3 at Tail + 2.15 runs from -3 to 1.3. The side
    /// doorway is centred at DoorFront - DoorWidth / 2 = 0.575, and its dark panel is 0.1 narrower
    /// than the door, so the closed door covers it.
    /// </summary>
    private static Solid CrewBox() =>
    [
        Extrude(4.3f, 0.08f, (-0.75f, 0.6f), (-Side, 1), (-Side, 2.55f), (-0.9f, 2.95f), (0.9f, 2.95f), (Side, 2.55f), (Side, 1),
            (0.75f, 0.6f))
            .At(0, 0, Tail + 2.15f).Paint(Armour),
        Box(0.1f, 0.62f, 2.7f, 0.03f).At(Side, 1.95f, -1.5f).Mirrored().Paint(Livery),
        Chevrons(3, 0.5f).At(Side + 0.05f, 1.7f, -2.7f).Mirrored(),
        Box(0.06f, 0.1f, 0.5f).At(Side, 2.42f, -2.4f).Repeated(3, z: 0.85f).Mirrored().Paint(Lamp),
        Profile(0.42f, 0.04f, (-3.05f, 1.1f), (-2.85f, 1.52f), (-0.3f, 1.52f), (-0.08f, 1.1f), (-0.2f, 1.1f), (-0.4f, 1.38f),
            (-2.75f, 1.38f), (-2.92f, 1.1f))
            .At(Side + 0.03f, 0, 0).Mirrored().Paint(Dark),

        // The dark of the doorways, seen when the doors swing open.
        Block(0.03f, 1.55f, DoorWidth - 0.1f).At(Side, 1, DoorFront - DoorWidth / 2).Mirrored().Paint(Rubber.Shaded(0.4f)),
        Block(RearDoorWidth - 0.1f, 1.55f, 0.03f).At(0, 1, Tail).Paint(Rubber.Shaded(0.4f)),
        Block(0.4f, 0.07f, 1).At(Side, 0.66f, DoorFront - DoorWidth / 2).Mirrored().Paint(Steel),
        Block(1.7f, 0.08f, 0.4f).At(0, 0.66f, Tail - 0.1f).Paint(Steel),
    ];

    /// <summary>
    /// The windscreen has to match the cab's slope from (1.55, 2.85) to (2.2, 2), which leans about
    /// 37 degrees and has its middle near z 1.88, y 2.43. The side glass is one piece right through
    /// the cab, 2.33 wide against 2.3, so it shows 0.015 on each side.
    /// </summary>
    private static Solid Nose() =>
    [
        Profile(2.3f, 0.09f, (1.2f, 1.3f), (1.2f, 2.85f), (1.55f, 2.85f), (2.2f, 2), (2.2f, 1.3f)).Paint(Armour),
        Box(0.9f, 0.5f, 0.06f).Turned(pitch: -37).At(0.52f, 2.43f, 1.88f).Mirrored().Paint(Glass).Glossy(0.9f),
        Profile(2.33f, 0, (1.35f, 2.15f), (1.35f, 2.62f), (1.58f, 2.62f), (1.92f, 2.15f)).Paint(Glass).Glossy(0.9f),
        Hull(new(1.3f, 1.9f, 1.35f, 0.3f, 1.35f), new(2.9f, 1.75f, 1.15f, 0.3f, 1.33f), new(3.35f, 1.5f, 0.75f, 0.3f, 1.25f))
            .Paint(Livery),
        Box(0.4f, 0.04f, 0.85f).Turned(pitch: 4.5f).At(0, 1.96f, 2.5f).Paint(Trim),
        Profile(0.62f, 0.04f, (1.35f, 1.1f), (1.6f, 1.58f), (2.85f, 1.58f), (3.12f, 1.1f), (2.98f, 1.1f), (2.75f, 1.42f),
            (1.7f, 1.42f), (1.48f, 1.1f))
            .At(Track, 0, 0).Mirrored().Paint(Dark),
        Box(0.09f, 0.5f, 0.06f).At(-0.4f, 1.28f, 3.36f).Repeated(5, x: 0.2f).Paint(Dark),
        Box(0.34f, 0.16f, 0.2f, 0.03f).At(1.12f, 1.45f, 2.98f).Mirrored().Paint(Lamp),
        Slab(0.42f, 0.05f, (-1.4f, 3.15f), (-1.4f, 3.35f), (0, 3.85f), (1.4f, 3.35f), (1.4f, 3.15f)).At(0, 0.55f, 0).Paint(Steel),
    ];

    /// <summary>
    /// The roof box and TurretSeat both rest at 2.95, the top of the crew box, so a change of roof
    /// height has to reach all three.
    /// </summary>
    private static Solid Fittings() =>
    [
        Block(1.3f, 0.35f, 6).At(0, 0.45f, 0.1f).Paint(Dark),
        Block(1.4f, 0.26f, 1.3f, 0.06f).At(0, 2.95f, -2).Paint(Dark),
        Cylinder(0.17f, 1.3f, 8).Centred().AlongX().At(0, 3.1f, -1.1f).Paint(Color.Hex(0x7A7660)),
        Box(0.22f, 0.12f, 0.12f).At(-0.54f, 2.92f, 1.5f).Repeated(4, x: 0.36f).Paint(Lamp),
        Box(0.16f, 0.3f, 0.06f).At(1.05f, 1.5f, Tail).Mirrored().Paint(Eye),
        Rod(new(0.8f, 2.9f, -2.8f), new(0.85f, 4.5f, -3.15f), 0.025f, 0.01f, sides: 4).Paint(Dark),
    ];

    /// <summary>
    /// Extends from the hinge at z 0 back to -width, and the handle stays 0.22 from the free edge:
    /// at z -0.93 for a width of 1.15. Glass and stripe are 0.15 thick against 0.12 for the panel,
    /// so they show on both faces.
    /// </summary>
    private static Solid Door(float width) =>
    [
        Block(0.12f, 1.62f, width, 0.04f).At(0, 0.96f, -width / 2).Paint(Armour.Shaded(1.2f)),
        Box(0.15f, 0.26f, width * 0.55f).At(0, 2.2f, -width / 2).Paint(Glass).Glossy(0.9f),
        Box(0.15f, 0.2f, width * 0.85f).At(0, 1.8f, -width / 2).Paint(Livery),
        Box(0.2f, 0.06f, 0.22f).At(0, 1.5f, 0.22f - width).Paint(Dark),
    ];
}
