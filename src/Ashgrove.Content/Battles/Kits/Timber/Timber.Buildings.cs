/*
 * Builds the timber yard's mill, towers, sheds, crane, lorry and gateway. Each piece pairs a
 * function that returns its shape with simpler cover from Blocks or Column, written in the same
 * coordinates, so a part that moves needs its cover moved too. Sawmill shows the pattern: it sets
 * MillHall, SawBay and MillChimney side by side, then repeats their offsets in its cover. SawBlade
 * serves both as the working saw and as the sign on the mill's front, and AshLeaf is the emblem on
 * the gateway.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

// The yard's buildings and machines.
public static partial class Timber
{
    /// <summary>The mill: a hall 11 wide and 12 deep, with the saw under a lean-to on its right.</summary>
    public static Piece Sawmill { get; } = new Piece(() => [MillHall(), SawBay().At(8, 0, -1), MillChimney().At(-6.4f, 0, 1)])
        .Blocks(Surface.Wood, 11, 7, 12).Blocks(Surface.Steel, 1.8f, 1.4f, 9, x: 8, z: -2).Column(Surface.Stone, 1, 6, -6.4f, 1);

    /// <summary>
    /// Cover consists of four thin columns and a box round the platform at 8, so the space between
    /// the legs stays open. The upper parts overlap slightly to hide their joins: the corner posts
    /// reach 10.8 while the roof starts at 10.7, and the flagpole starts at 12, inside the roof's
    /// peak at 12.3.
    /// </summary>
    public static Piece Watchtower { get; } = new Piece(() =>
    [
        Lattice(4, 2.8f, 8, 3, 0.3f).Paint(Weathered),
        Block(4.2f, 0.25f, 4.2f).At(0, 8, 0).Paint(Bark),
        Walls(3.8f, 3.8f, span => Siding(span, 1.1f, Plank).TwoSided()).At(0, 8.25f, 0),
        Block(0.18f, 2.6f, 0.18f).AtCorners(3.8f, 3.8f).At(0, 8.2f, 0).Paint(Bark),
        Taper((5.2f, 5.2f), (0.3f, 0.3f), 1.6f).At(0, 10.7f, 0).Paint(Tin),
        Ladder(8.3f).Turned(pitch: 2).At(0.6f, 0, -2.3f).Paint(Plank),
        Ball(0.22f, 6).At(0, 10.3f, 0).Paint(Lamplight).Glowing(2),
        Bar(new(0, 12, 0), new(0, 14.2f, 0), 0.06f).Paint(Iron),
        Face(new(0, 13.4f, 0), new(0, 14.2f, 0), new(1.7f, 13.7f, 0.3f)).TwoSided().Paint(Cream),
    ]).Column(Surface.Wood, 0.25f, 8, -1.9f, -1.9f).Column(Surface.Wood, 0.25f, 8, 1.9f, -1.9f)
        .Column(Surface.Wood, 0.25f, 8, -1.9f, 1.9f).Column(Surface.Wood, 0.25f, 8, 1.9f, 1.9f)
        .Blocks(Surface.Wood, 3.8f, 1.4f, 3.8f, y: 8);

    /// <summary>A log cabin, 7 wide and 5 deep, with a lit window and a porch roof.</summary>
    public static Piece Cabin { get; } = new Piece(() =>
    [
        Block(6.7f, 3, 4.7f).Paint(Bark).Shaded(0.6f),
        Many(7, i => Log(0.23f, 7.7f, i * 3 + 1).Turned(yaw: 90).At(0, 0.2f + i * 0.42f, 2.35f).MirroredZ()),
        Many(7, i => Log(0.23f, 5.7f, i * 3 + 2).At(3.35f, 0.4f + i * 0.42f, 0).Mirrored()),
        (Gables(5, 6.9f, 1.7f).Paint(Plank) + Roof(6.4f, 8.2f, 2.1f, Tin).At(0, -0.3f, 0)).Turned(yaw: 90).At(0, 3, 0),
        Doorway(1.1f, 2.1f, Cream).At(-1.5f, 0, -2.52f),
        Window(1.4f, 0.9f, Cream, Lamplight).At(1.3f, 1.65f, -2.56f),
        Block(0.8f, 2.6f, 0.8f, 0.06f).At(2.1f, 3.2f, 0.6f).Paint(Stone),
        Block(1.9f, 0.14f, 0.9f).At(-1.5f, 0, -3).Paint(Weathered),
    ]).Blocks(Surface.Wood, 7.2f, 3.8f, 5.2f);

    /// <summary>A drying shed, 10 wide and 5 deep, open at the front and full of boards.</summary>
    public static Piece DryingShed { get; } = new Piece(() =>
    [
        Siding(10, 3.6f, Weathered).TwoSided().At(0, 0, 2.4f),
        Siding(4.8f, 3.6f, Weathered).TwoSided().Turned(yaw: -90).At(5, 0, 0).Mirrored(),
        Block(0.26f, 3.6f, 0.26f).Across(4, 10).At(0, 0, 2.4f).MirroredZ().Paint(Bark),
        Beam(new(0, 2.6f, 0), new(0.9f, 3.5f, 0), 0.14f).Mirrored().Across(2, 3.33f).At(0, 0, -2.4f).Paint(Bark),
        Box(10.3f, 0.26f, 0.26f).At(0, 3.55f, -2.4f).Paint(Bark),
        (Gables(5, 10, 1.3f).Paint(Plank) + Roof(6.4f, 11.2f, 1.65f, Tin).At(0, -0.25f, 0)).Turned(yaw: 90).At(0, 3.6f, 0),
        Many(3, bay => Many(3 + bay * 2 % 3, i =>
            Block(2.7f, 0.44f, 3.6f).At((bay - 1) * 3.3f + Noise.Signed(i, bay) * 0.1f, 0.1f + i * 0.54f, 0)
            .Paint(Sapwood).Varied(i + bay * 5, 0.13f))),
    ]).Blocks(Surface.Wood, 10.2f, 4.2f, 5);

    /// <summary>
    /// The parts stack without gaps: the deck fills 6 to 6.2, the tank 6.2 to 9.4, and the roof
    /// starts at 9.4. The tank narrows from 2.2 to 2.05, so the hoops shrink by 0.05 as they go up
    /// and stay about 0.05 outside the planks. A different taper would bury them or leave them
    /// floating.
    /// </summary>
    public static Piece WaterTower { get; } = new Piece(() =>
    [
        Lattice(3.8f, 3, 6, 2, 0.28f).Paint(Bark),
        Cylinder(2.6f, 0.2f, 12).At(0, 6, 0).Paint(Bark),
        Cone(2.2f, 3.2f, 2.05f, 16).At(0, 6.2f, 0).Paint(Plank).Mottled(0.1f),
        Many(3, i => Cylinder(2.23f - i * 0.05f, 0.1f, 16).At(0, 6.6f + i * 1.1f, 0)).Paint(Iron),
        Cone(2.5f, 1.3f, sides: 12).At(0, 9.4f, 0).Paint(Tin),
        Pipe(0.14f, 6, new(0, 6.5f, -2), new(0, 6.4f, -3.2f), new(0, 5.4f, -3.7f)).Paint(Steel),
    ]).Column(Surface.Wood, 2.2f, 1);

    /// <summary>A yard crane swinging a log, with its jib out along -X.</summary>
    public static Piece Derrick { get; } = new Piece(() =>
    [
        Taper((3.4f, 3.4f), (2.8f, 2.8f), 0.9f, 0.08f).Paint(Stone),
        Lattice(1.7f, 1, 11, 6, 0.17f).At(0, 0.9f, 0).Paint(Machine),
        Lattice(0.8f, 0.35f, 13.4f, 8, 0.12f).Between(new(-0.6f, 4, 0), new(-11, 12.4f, 0)).Paint(Machine),
        Block(2.2f, 1.9f, 2.1f, 0.12f).At(0.5f, 2.6f, 0).Paint(Tin),
        Window(1.3f, 0.8f, Cream).At(0.4f, 3.7f, -1.02f),
        Cable(new(0, 11.9f, 0), new(-11, 12.4f, 0), 0.25f, 0.04f),
        Bar(new(-11, 12.4f, 0), new(-11, 8.6f, 0), 0.06f).Paint(Gloom),
        Solid.Join(Bar(new(0, 1.5f, 0), new(0, 0.35f, 1.3f), 0.06f).MirroredZ().Paint(Gloom), Log(0.45f, 5.5f, 4)).Turned(4, 65)
            .At(-11, 7.1f, 0),
    ]).Blocks(Surface.Stone, 3.2f, 4.4f, 3.2f);

    /// <summary>A loaded timber lorry, 11 long, facing -Z.</summary>
    public static Piece Lorry { get; } = Piece.Join(
        Haulage.Tractor(Machine).At(0, 0, -3.6f),
        new Piece(() =>
        [
            Haulage.Chassis(7.4f),
            Many(3, row => Many(3 - row / 2, i =>
                Log(0.38f, 7.2f, row * 3 + i).At((i - 1 + row / 2 * 0.5f) * 0.72f, 1.62f + row * 0.66f, 0))),
            Block(0.12f, 2, 0.16f).At(1.15f, 1.1f, -2.6f).Repeated(3, z: 2.6f).Mirrored().Paint(Machine),
        ]).Blocks(Surface.Wood, 2.4f, 3.1f, 7.4f).At(0, 0, 1.9f));

    /// <summary>A gateway of trunks, 9 wide, under a board that carries the yard's ash-leaf sign.</summary>
    public static Piece Gateway { get; } = new Piece(() =>
    [
        Log(0.36f, 7.2f, 1).Turned(pitch: 90).At(4.5f, 3.6f, 0).Mirrored(),
        Log(0.3f, 11, 2).Turned(yaw: 90).At(0, 6.5f, -0.4f),
        Beam(new(4.4f, 4.7f, -0.3f), new(2.8f, 6.4f, -0.3f), 0.2f).Mirrored().Paint(Weathered),
        Box(4.2f, 1.3f, 0.14f, 0.04f).At(0, 6.7f, -0.78f).Paint(Tin),
        AshLeaf().Scaled(1.05f).Turned(roll: -90).At(-1.45f, 6.7f, -0.87f).Paint(Cream),
    ]).Column(Surface.Wood, 0.4f, 7, x: -4.5f).Column(Surface.Wood, 0.4f, 7, x: 4.5f);

    /// <summary>
    /// The roof has to keep the slope of the gables: 3.95 over half of 12.8 and 3.4 over half of 11
    /// are both about 0.62, which leaves the roof some 0.15 above them from eaves to ridge. The
    /// battens shorten by 0.49 per 0.8 for the same reason. The ridge vent starts at 8.4, just
    /// below the roof surface at its sides, so no gap shows. The side windows are placed first and
    /// turned afterwards, which swings them round the origin onto a side wall.
    /// </summary>
    private static Solid MillHall() =>
    [
        Block(11.3f, 0.9f, 12.3f, 0.08f).Paint(Stone),
        Walls(11, 12, span => Siding(span, 4.7f, Weathered, 0.42f)).At(0, 0.9f, 0),
        Block(0.36f, 5.6f, 0.36f).AtCorners(11, 12).Paint(Cream),
        Box(11.2f, 0.28f, 12.24f).At(0, 5.6f, 0).Paint(Cream),
        Gables(11, 12, 3.4f).At(0, 5.6f, 0).Paint(Plank),
        Many(13, i => Block(0.08f, 3.3f - MathF.Abs(i - 6) * 0.49f, 0.08f).At((i - 6) * 0.8f, 5.6f, -6.02f)).Paint(Weathered),
        Roof(12.8f, 13.4f, 3.95f, Tin).At(0, 5.2f, 0),
        Solid.Join(Block(2.2f, 1.3f, 6).Paint(Cream), Roof(3.2f, 7, 0.9f, Tin).At(0, 1.15f, 0),
            Gables(2.2f, 6, 0.65f).At(0, 1.3f, 0).Paint(Cream)).At(0, 8.4f, 0),
        Doorway(3.8f, 3.9f, Cream).At(0, 0, -6.12f),
        Window(1.3f, 1.5f, Cream, Lamplight).Across(2, 7.6f).At(0, 3.1f, -6.05f),
        Window(1.5f, 1.3f, Cream, Lamplight).Across(3, 7.4f).At(0, 3.4f, -5.55f).Turned(yaw: 90),
        SawBlade(1.05f).Turned(yaw: 90).At(0, 7, -6.16f),
    ];

    /// <summary>
    /// Sawmill sets this bay at x = 8, which brings the roof's high edge at -2.5 to 5.5, right
    /// against the hall's wall. The eight roof sheets are 1.08 wide at steps of 1.1, so a thin line
    /// shows between them. The table's top is at 1.1: the log of radius 0.42 rests on it at 1.5,
    /// and its end just reaches the teeth of the blade, which cuts through the table.
    /// </summary>
    private static Solid SawBay() =>
    [
        Many(8, i => Beam(new(3, 3.5f, i * 1.1f - 3.85f), new(-2.5f, 4.9f, i * 1.1f - 3.85f), 1.08f, 0.12f).Paint(Tin)
            .Varied(i, 0.06f)),
        Block(0.26f, 3.6f, 0.26f).At(2.5f, 0, -4).Repeated(3, z: 4).Paint(Bark),
        Block(1.6f, 0.3f, 9).At(0, 0.8f, -1).Paint(Machine),
        Block(0.18f, 0.8f, 0.18f).At(0.7f, 0, -5).Repeated(4, z: 2.7f).Mirrored().Paint(Iron),
        SawBlade(1.15f).At(0, 1.35f, -1.2f),
        Log(0.42f, 4, 1).At(0, 1.5f, -4.2f),
    ];

    /// <summary>
    /// The flue's profile already starts at 4, the top of the stone base, so it needs no lift of
    /// its own. The smoke begins at 13, half a unit above the rim.
    /// </summary>
    private static Solid MillChimney() =>
    [
        Taper((1.9f, 1.9f), (1.3f, 1.3f), 4, 0.08f).Paint(Stone),
        Lathe(8, (0.5f, 4), (0.42f, 12), (0.58f, 12.1f), (0.58f, 12.5f)).Paint(Iron),
        Plume(0.8f, Color.Hex(0xCFC2B0), Color.Hex(0xFFF0D8)).At(0, 13, 0),
    ];

    /// <summary>A circular saw on an axle along X.</summary>
    private static Solid SawBlade(float radius)
    {
        // Sets the number of points round the rim, two per tooth, and their spacing.
        const int Teeth = 14;
        // Walks once round the blade, with even points as tooth tips and odd points as the notches
        // between them.
        var rim = Enumerable.Range(0, Teeth * 2).Select(i =>
        {
            // Whole-number division gives the tooth, and a notch comes 0.15 of a tooth after its
            // tip. That makes one flank steep and the other long, so the teeth lean. SinCosPi
            // counts in half turns: point 2 is at 2 / 14, about 25.7 degrees, and point 3 at 2.3 /
            // 14, about 29.6.
            var (sin, cos) = float.SinCosPi(2f * (i / 2 + i % 2 * 0.15f) / Teeth);
            // Notches lie at 82% of the radius, so a blade of 1.15 has them at about 0.94.
            float reach = i % 2 == 0 ? radius : radius * 0.82f;
            return (sin * reach, cos * reach);
        });
        // The hub is 0.16 wide against a plate of 0.06, so it stands out on both faces. It is
        // centred before being laid along X, which keeps it in the middle of the plate.
        return Profile(0.06f, 0, [.. rim]).Paint(Color.Hex(0xD0D6D8)).Glossy()
            + Cylinder(radius * 0.2f, 0.16f).Centred().AlongX().Paint(Iron);
    }

    /// <summary>
    /// Grows upwards from the origin to 2.8, with four pairs of leaflets and one at the tip.
    /// Gateway scales it by 1.05 and rolls it onto its side from x = -1.45, so that its length of
    /// 2.94 ends near 1.49 and it sits centred on the board.
    /// </summary>
    private static Solid AshLeaf()
    {
        // The base point is at the origin so that a leaflet turns about the place where it joins
        // the stalk.
        var leaflet = Face(new(0, 0, 0), new(-0.14f, 0.35f, 0), new(0, 0.75f, 0), new(0.14f, 0.35f, 0));
        // The order counts: a leaflet is tilted first, then raised to 0.45, repeated up the stalk
        // to 1.89 and mirrored. Tilting after the move would swing it away from the stalk.
        return [Panel(0.05f, 2.1f).At(0, 1.05f, 0), leaflet.At(0, 2.05f, 0),
            leaflet.Turned(roll: 45).At(0, 0.45f, 0).Repeated(4, y: 0.48f).Mirrored()];
    }
}
