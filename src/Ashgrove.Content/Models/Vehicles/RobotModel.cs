/*
 * Models the rolling robot in four loose parts: wheel, fork, head and leg. The fork is laid out
 * from the ground up, while head and leg are built round their own origins and belong at HeadSeat
 * and LegSeat. The guns are part of the head and so turn with it.
 */
using static Ashgrove.Content.Models.VehicleParts;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>The rolling robot: one fat wheel in a fork, a charge strapped to its back, and a flat head between two guns.</summary>
public static class RobotModel
{
    public const float WheelRadius = 0.52f, BarrelLength = 0.7f;

    /// <summary>
    /// Leg's foot lies 0.72 below its hinge, so the height of LegSeat, 0.72, brings it to the
    /// ground at 0. GunSeat is measured from the head, and must be set before Head reads it.
    /// </summary>
    public static readonly Vector3 HeadSeat = new(0, 1.42f, 0), GunSeat = new(0.52f, 0.02f, 0.15f), LegSeat = new(0.4f, 0.72f, -0.05f);

    public static Solid Wheel { get; } = Tyre(WheelRadius, 0.42f, treads: 10);

    /// <summary>
    /// The side plates' inner faces are at x 0.27, clear of the wheel between them. The neck ends
    /// at 1.4, just under HeadSeat at 1.42.
    /// </summary>
    public static Solid Fork { get; } =
    [
        Profile(0.1f, 0.03f, (-0.13f, 0.4f), (-0.3f, 1.1f), (0.3f, 1.1f), (0.13f, 0.4f)).At(0.32f, 0, 0).Mirrored().Paint(Armour),
        Profile(0.66f, 0.05f, (-0.55f, 0.88f), (-0.36f, 1.26f), (0.3f, 1.26f), (0.58f, 0.9f), (0.5f, 0.84f), (0.24f, 1.08f),
            (-0.28f, 1.08f), (-0.47f, 0.83f))
            .Paint(Livery),
        Box(0.14f, 0.44f, 0.03f).Turned(pitch: -38).At(0, 1.09f, 0.45f).Paint(Trim),
        Cylinder(0.15f, 0.2f).At(0, 1.2f, 0).Paint(Dark),
        Cylinder(0.17f, 0.6f, 8, bevel: 0.04f).Centred().AlongX().At(0, 1.17f, -0.56f).Paint(Dark),
        Cylinder(0.18f, 0.1f).Centred().AlongX().At(0.14f, 1.17f, -0.56f).Mirrored().Paint(Eye),
    ];

    /// <summary>
    /// The gun housing is centred 0.12 behind GunSeat and reaches 0.14 in front of it, so the root
    /// of the barrel is hidden inside.
    /// </summary>
    public static Solid Head { get; } =
    [
        Hull(new(-0.38f, 0.5f, 0.28f, 0.5f, 0.08f), new(0.1f, 0.74f, 0.42f, 0.5f, 0.1f), new(0.42f, 0.56f, 0.26f, 0.5f, 0.05f))
            .Paint(Armour).PaintFacing(Vector3.Up, Livery, 55),
        Box(0.42f, 0.1f, 0.05f).At(0, 0.06f, 0.43f).Paint(Eye),
        Box(0.24f, 0.26f, 0.52f, 0.05f).At(GunSeat - new Vector3(0, 0, 0.12f)).Mirrored().Paint(Livery),
        Barrel(BarrelLength, 0.04f).At(GunSeat).Mirrored(),
        Rod(new(0.18f, 0.2f, -0.25f), new(0.24f, 0.75f, -0.42f), 0.018f, 0.008f, sides: 4).Paint(Dark),
    ];

    /// <summary>The right one, from its hinge, as it stands while the robot fires.</summary>
    public static Solid Leg { get; } =
    [
        Beam(Vector3.Zero, new(0.36f, -0.2f, 0), 0.13f, 0.1f, 0.02f).Paint(Steel),
        Rod(new(0.36f, -0.18f, 0), new(0.48f, -0.68f, 0), 0.06f, 0.035f).Paint(Dark),
        Cone(0.13f, 0.08f, 0.06f, 6).At(0.48f, -0.72f, 0).Paint(Livery),
    ];
}
