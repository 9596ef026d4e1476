/*
 * Models the troop helicopter as a fixed body and tail with separate rotor, tail fan, door, gun
 * and searchlight. Body joins four private builders, which share the cabin sizes and seats so that
 * their pieces meet. The loose parts are built round their own origin, to be set at the seats or
 * moved on their own. All lengths run along z, with the nose at the positive end.
 */
using static Ashgrove.Content.Models.VehicleParts;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>The troop helicopter: a tall cabin that opens on both sides, a beak of a cockpit, and a fan in its fin.</summary>
public static class HelicopterModel
{
    public const float FloorHeight = 0.62f, CabinHalfWidth = 1.25f, CabinHalfLength = 1.65f, RotorRadius = 5.2f, BarrelLength = 1.3f;

    /// <summary>
    /// The seats must stay above the solids: Body reaches ExhaustSeat through Engines, and Tail
    /// reads TailFanSeat, while static members are set from top to bottom.
    /// </summary>
    public static readonly Vector3 RotorSeat = new(0, 3.95f, 0), TailFanSeat = new(0, 2.95f, -7);
    public static readonly Vector3 GunSeat = new(0, 0.42f, 3.3f), LampSeat = new(0, 0.3f, 2.2f), ExhaustSeat = new(0.85f, 3.1f, -2.1f);

    public static Solid Body { get; } = [Cabin(), Cockpit(), Engines(), Skids()];

    /// <summary>
    /// The livery band is a second hull slightly larger than the boom. At z -5.5 it is 0.58 wide
    /// where the boom is about 0.53, so it covers it all round.
    /// </summary>
    public static Solid Tail { get; } =
    [
        Hull(new(-6.4f, 0.36f, 0.5f, 0.5f, 2.7f), new(-3.2f, 0.95f, 1.15f, 0.5f, 2.35f)).Paint(Armour),
        Hull(new(-5.5f, 0.58f, 0.73f, 0.5f, 2.6f), new(-4.6f, 0.75f, 0.92f, 0.5f, 2.5f)).Paint(Livery),
        Sleeve(0.85f, 0.2f, 0.34f, 12).Centred().AlongX().At(TailFanSeat).Paint(Armour),
        Profile(0.16f, 0.04f, (-7.6f, 3.5f), (-8.2f, 4.9f), (-7.65f, 4.9f), (-6.55f, 3.6f)).Paint(Livery),
        Profile(0.14f, 0.03f, (-7.5f, 2.35f), (-6.6f, 2.25f), (-7.5f, 1.6f), (-7.8f, 1.6f)).Paint(Dark),
        Slab(0.09f, 0.02f, (-1.4f, -6.1f), (-1.4f, -5.7f), (0, -5.3f), (1.4f, -5.7f), (1.4f, -6.1f)).At(0, 2.65f, 0).Paint(Dark),
        Ball(0.12f, 6).At(0, 4.98f, -7.9f).Paint(Eye),
    ];

    /// <summary>
    /// The blade parts follow RotorRadius. At 5.2 the dark blade is 3.8 long and centred at 2.8, so
    /// it runs from 0.9 to 4.7, and the livery tip goes on from 4.7 to 5.2. The steel arms reach
    /// 1.0 and so overlap the blade root by 0.1, whatever the radius. Arm, blade and tip need the
    /// same count in Around to stay in line.
    /// </summary>
    public static Solid Rotor { get; } =
    [
        Cylinder(0.4f, 0.24f, 10, bevel: 0.06f).Centred().Paint(Steel),
        Box(0.14f, 0.1f, 0.8f).At(0, 0, 0.6f).Around(5).Paint(Steel),
        Box(0.36f, 0.04f, RotorRadius - 1.4f).Turned(roll: 7).At(0, 0, RotorRadius / 2 + 0.2f).Around(5).Paint(Dark),
        Box(0.36f, 0.04f, 0.5f).Turned(roll: 7).At(0, 0, RotorRadius - 0.25f).Around(5).Paint(Livery),
    ];

    public static Solid TailFan { get; } = Fan(0.72f, 6).AlongX();

    /// <summary>One leaf, half as long as the doorway, centred on the origin's upright.</summary>
    public static Solid Door { get; } =
    [
        Block(0.08f, 1.98f, CabinHalfLength, 0.03f).At(0, FloorHeight, 0).Paint(Armour.Shaded(1.15f)),
        Box(0.11f, 0.5f, 1.05f, 0.03f).At(0, 2.05f, 0).Paint(Glass).Glossy(0.9f),
        Box(0.11f, 0.5f, CabinHalfLength).At(0, 1.2f, 0).Paint(Livery),
        Chevrons(2, 0.4f).Scaled(4.5f, 1, 1).At(0, 1, -0.4f),
    ];

    /// <summary>
    /// Moving the barrel aside before mirroring it gives a pair, 0.22 apart.
    /// </summary>
    public static Solid Gun { get; } = [Ball(0.36f).Paint(Dark), Barrel(BarrelLength, 0.05f).At(0.11f, -0.05f, 0).Mirrored()];

    public static Solid Searchlight { get; } =
        [Cone(0.15f, 0.36f, 0.24f).AlongZ().Paint(Dark), Cylinder(0.2f, 0.03f).AlongZ().At(0, 0, 0.36f).Paint(Lamp)];

    /// <summary>
    /// Nothing closes the sides between z -1.65 and 1.65; that is the doorway. Floor and roof run
    /// on to 2 at either end and so overlap the walls behind and in front. The rear hull's face
    /// towards the cabin is painted dark, as it is seen through the open doors.
    /// </summary>
    private static Solid Cabin() =>
    [
        Hull(new(-2, 2.3f, 0.34f, 0.5f, 0.45f), new(2, 2.3f, 0.34f, 0.5f, 0.45f)).Paint(Dark),
        Block(3.3f, 0.08f, 2 * CabinHalfLength).At(0, FloorHeight - 0.1f, 0).Paint(Steel),
        Hull(new(-2, 2.55f, 0.4f, 0.6f, 2.75f), new(2, 2.55f, 0.4f, 0.6f, 2.75f)).Paint(Armour),
        Hull(new(-3.6f, 0.9f, 1.1f, 0.5f, 2.35f), new(-2.6f, 2.1f, 2.1f, 0.4f, 1.85f),
            new(-CabinHalfLength, 2.45f, 2.55f, 0.2f, 1.62f))
            .Paint(Armour).PaintFacing(Vector3.Forward, Dark, 10),
        Box(0.16f, 0.05f, 2.6f).At(0.6f, 2.53f, 0).Mirrored().Paint(Lamp),
    ];

    /// <summary>
    /// Starts where the cabin ends, at CabinHalfLength, with the wall that faces back into it
    /// darkened to match the rear one. The dark frame is a thin hull a little larger than the
    /// glass, about 0.026 on each side at z 3.22, so it shows as a band round it.
    /// </summary>
    private static Solid Cockpit() =>
    [
        Hull(new(CabinHalfLength, 2.45f, 2.55f, 0.2f, 1.62f), new(2.5f, 2.25f, 2.35f, 0.4f, 1.6f)).Paint(Armour)
            .PaintFacing(Vector3.Back, Dark, 10),
        Hull(new(2.5f, 2.2f, 1.25f, 0.45f, 1.08f), new(3.9f, 1.55f, 0.95f, 0.5f, 1.1f), new(4.9f, 0.5f, 0.36f, 0.6f, 1)).Paint(Livery),
        Hull(new(2.45f, 1.95f, 1.5f, 0.55f, 1.95f), new(3.3f, 1.55f, 1.2f, 0.6f, 1.82f), new(4.15f, 0.9f, 0.4f, 0.6f, 1.45f))
            .Paint(Color.Hex(0x35597A)).Glossy(0.9f),
        Hull(new(3.22f, 1.64f, 1.28f, 0.6f, 1.83f), new(3.34f, 1.58f, 1.24f, 0.6f, 1.81f)).Paint(Dark),
        Ball(0.16f, 6).At(0, 1, 4.9f).Paint(Lamp),
    ];

    /// <summary>
    /// The pipe runs forward from ExhaustSeat for 2.7, where the steel cone takes over. The glowing
    /// disc starts 0.03 behind the mouth so that it can be seen. The mast rises from 3.45 to 3.95,
    /// the height of RotorSeat.
    /// </summary>
    private static Solid Engines() =>
    [
        Hull(new(-2.7f, 0.6f, 0.4f, 0.6f, 2.95f), new(-1, 1.3f, 0.85f, 0.5f, 3.2f), new(0.9f, 1.3f, 0.85f, 0.5f, 3.2f),
            new(2.2f, 0.8f, 0.3f, 0.6f, 2.9f))
            .Paint(Livery),
        Lathe(8, (0.26f, 0), (0.42f, 0.6f), (0.42f, 2.3f), (0.33f, 2.7f)).AlongZ().At(ExhaustSeat).Mirrored().Paint(Dark),
        Cylinder(0.2f, 0.04f).AlongZ().At(ExhaustSeat - new Vector3(0, 0, 0.03f)).Mirrored().Paint(Eye),
        Cone(0.22f, 0.3f).AlongZ().At(ExhaustSeat + new Vector3(0, 0, 2.7f)).Mirrored().Paint(Steel),
        Cylinder(0.14f, 0.5f).At(0, 3.45f, 0).Paint(Steel),
    ];

    /// <summary>
    /// Runner and struts are joined first so that one mirror and one coat of paint serve them all.
    /// The struts stand at z -1.4 and 1.5.
    /// </summary>
    private static Solid Skids() => Solid.Join(
        Pipe(0.07f, 6, new(1.3f, -0.1f, -2.2f), new(1.3f, -0.1f, 2.3f), new(1.3f, 0.2f, 2.9f)),
        Rod(new(1.3f, -0.1f, -1.4f), new(0.9f, 0.4f, -1.4f), 0.06f).Repeated(2, z: 2.9f)).Mirrored().Paint(Dark);
}
