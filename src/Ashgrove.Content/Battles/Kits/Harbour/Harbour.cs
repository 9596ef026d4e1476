/*
 * Holds the harbour's colours, its cover pieces and its buildings, most of them built around one
 * container size. Pieces without parameters are created once and shared, while methods such as
 * Stack and Container make a new one per call. A container's colour starts in Livery or with the
 * caller, is faded by Quiet and goes to BoxSide, which ContainerBox completes with doors, roof and
 * badge. FarStack takes a cheaper route through FarBox. Stack and FarStack derive everything from
 * their seed, so the same arguments repeat the same pile.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Content.Battles.Props;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The kit of the container harbour: painted steel boxes and cranes on wet concrete, under sodium lamps.</summary>
public static partial class Harbour
{
    /// <summary>
    /// Stacks, stands and single containers all scale with these. Some numbers elsewhere do not:
    /// Lorry's cover is written out by hand, and QuayCrane's hoist ropes end at 14.6, which is the
    /// 12 its box hangs at plus this height of 2.6.
    /// </summary>
    private const float BoxWidth = 2.45f, BoxHeight = 2.6f, BoxLength = 6.1f;

    /// <summary>
    /// The colours are worked out on each read rather than stored. The pieces below read them while
    /// the class is being initialised, and a stored colour would still be blank if its own
    /// initialiser had not yet run.
    /// </summary>
    public static Color Teal => Color.Hex(0x2F8C90);
    public static Color Blue => Color.Hex(0x3C64AC);
    public static Color Mustard => Color.Hex(0xD4C044);
    public static Color Plum => Color.Hex(0x7C4C8C);
    public static Color Pale => Color.Hex(0xCACCD4);
    public static Color Concrete => Color.Hex(0x9C9AA6);
    public static Color Deal => Color.Hex(0xA09470);
    /// <summary>
    /// Used both for glowing lamp faces and for the light that pieces cast through Lit, so the two
    /// stay in tune.
    /// </summary>
    public static Color Sodium => Color.Hex(0xFFD27C);
    /// <summary>
    /// Shared by the open water, the basin and the glints, which blend away from it; a new sea
    /// colour carries through to all three.
    /// </summary>
    public static Color Sea => Color.Hex(0x39407C);

    public static Piece RoadBlock { get; } = Barrier(Concrete);
    public static Piece HighWall { get; } = BlastWall(Concrete);
    public static Piece LowCrates { get; } = Crates(Deal);
    public static Piece HighCrates { get; } = CrateStack(Deal);
    public static Piece OilDrums { get; } = Drums(Blue, Mustard);
    public static Piece Supplies { get; } = Stores(Deal, Blue);
    public static Piece StreetLamp { get; } = LampPost(Iron, Sodium);
    public static Piece Floodlight { get; } = Industry.Floodlight(Sodium);
    public static Piece[] Puddles { get; } = [Spill(Color.Hex(0x6C64A4), 1, 1), Spill(Color.Hex(0x54548C), 1, 4)];

    /// <summary>A steel skip: a low cover.</summary>
    public static Piece Skip { get; } = new Piece(() =>
    [
        Taper((2.3f, 0.66f), (2.6f, 0.7f), LowCover - 0.08f).Paint(Teal),
        Block(2.7f, 0.1f, 0.8f, 0.02f).At(0, LowCover - 0.1f, 0).Paint(Teal).Shaded(1.15f),
        Block(0.1f, LowCover - 0.1f, 0.78f).Across(4, 2).Paint(Teal).Shaded(0.8f),
        Stripes(0.5f, 0.2f).Across(2, 1.34f).At(0, 0.78f, -0.355f),
        Panel(0.4f, 0.26f).At(0, 0.6f, -0.35f).Paint(Pale),
    ]).Blocks(Surface.Steel, 2.6f, LowCover, 0.78f);

    /// <summary>
    /// Modelled upright and centred on the origin, so that AlongZ tips it over without shifting it.
    /// The lift of 1.06 is a little less than the flange radius of 1.1, because the flat sides of a
    /// twelve-sided disc lie about 1.06 from its centre.
    /// </summary>
    public static Piece CableDrum { get; } = new Piece(() => Solid.Join(
        Cylinder(1.1f, 0.12f, 12).At(0, -0.6f, 0).Repeated(2, y: 1.08f).Paint(Deal),
        Cylinder(0.78f, 0.2f, 10, 0.05f).At(0, -0.5f, 0).Repeated(5, y: 0.2f).Paint(Iron),
        Cylinder(0.22f, 1.3f, 6).Centred().Paint(Gloom)).AlongZ().At(0, 1.06f, 0)).Blocks(Surface.Wood, 1.9f, 2, 1.2f);

    /// <summary>
    /// The pairs are radius and height, going up: a wide foot, a waist of 0.19 and a head of 0.32.
    /// Waterfront and Basin reuse this shape through Look, so a change here shows along every kerb.
    /// </summary>
    public static Piece Bollard { get; } = new(() =>
        Lathe(8, (0.34f, 0), (0.3f, 0.08f), (0.2f, 0.14f), (0.19f, 0.45f), (0.32f, 0.55f), (0.24f, 0.68f)).Paint(Iron)
            .PaintFacing(Vector3.UnitY, Mustard, 35).Glossy(0.4f));

    /// <summary>
    /// The pale band depends on the profile: the section between heights 0.25 and 0.4 has its
    /// centre near 0.325, inside the tested range, while its neighbours lie near 0.125 and 0.51.
    /// Move those profile points and the range has to move too.
    /// </summary>
    public static Piece Cones { get; } = new(() => Solid.Join(
        Block(0.36f, 0.04f, 0.36f).Paint(Iron),
        Lathe(7, (0.14f, 0), (0.1f, 0.25f), (0.075f, 0.4f), (0.03f, 0.62f)).Paint(Mustard)
            .PaintFaces((centre, _) => centre.Y is > 0.26f and < 0.4f ? Pale : null))
        .Repeated(3, x: 0.9f, z: 0.25f));

    /// <summary>A concrete loading bay, 8 wide and 5 deep: a ledge to climb.</summary>
    public static Piece LoadingBay { get; } = Platform(Surface.Stone, new(8, Ledge, 5), span =>
    [
        Block(span, Ledge - 0.1f, 0.2f).At(0, 0, 0.1f).Paint(Concrete),
        Panel(span, 0.14f).At(0, Ledge - 0.18f, -0.01f).Paint(Mustard),
        Block(0.22f, 0.6f, 0.16f, 0.03f).Across(4, span - 1.4f).At(0, 0.25f, -0.06f).Paint(Iron),
    ], Concrete, Mustard);

    /// <summary>Two containers side by side whose tops are a shooting stand.</summary>
    public static Piece BoxStand { get; } =
        Platform(Surface.Steel, new(BoxLength, BoxHeight, 4), span => BoxSide(span, Quiet(Pale)), Pale, Mustard);

    /// <summary>Painted bay lines on the ground, in a row along X.</summary>
    public static Piece Markings(int bays) => Piece.Plain(() =>
        (Panel(0.16f, 6).Across(bays + 1, bays * 3) + Panel(bays * 3, 0.16f).At(0, 3, 0)).Turned(pitch: 90).At(0, 0.035f, 0)
            .Paint(Mustard));

    /// <summary>One container, its length along X.</summary>
    public static Piece Container(Color color) =>
        new Piece(() => ContainerBox(color)).Blocks(Surface.Steel, BoxLength, BoxHeight, BoxWidth);

    /// <summary>A block of containers, their length along X; each number is how high one column stands, from left to right.</summary>
    public static Piece Stack(int seed, int deep, params int[] heights)
    {
        // Centres the grid on the origin: three columns stand at -6.3, 0 and 6.3, two rows at
        // -1.275 and 1.275. Dividing by 2f matters, since whole-number division would push even
        // counts off centre. The noise shifts boxes slightly along X so the stack looks less
        // exact, and the same slot gets the same shift whenever it is asked for.
        Vector3 Slot(int column, int row, int level) => new(
            (column - (heights.Length - 1) / 2f) * (BoxLength + 0.2f) + Noise.Signed(seed + column, row, level) * 0.08f,
            level * BoxHeight,
            (row - (deep - 1) / 2f) * (BoxWidth + 0.1f));

        // Column, row and level get different multipliers, so boxes next to each other usually
        // draw from different seeds. A height of 0 leaves that column empty.
        var piece = new Piece(() => Many(heights.Length, column => Many(deep, row => Many(heights[column], level =>
            ContainerBox(Livery(seed + column * 7 + row * 3 + level * 11)).At(Slot(column, row, level))))));
        // Cover is one box per column, not per container. Its width of 6.4 is slightly more than
        // the column spacing of 6.3, which closes the gaps between columns of equal height. It is
        // centred on the shifted position of the lowest box in the first row.
        for (int column = 0; column < heights.Length; column++)
            piece = piece.Blocks(Surface.Steel, BoxLength
                + 0.3f, heights[column] * BoxHeight, deep * (BoxWidth + 0.1f), x: Slot(column, 0, 0).X);
        return piece;
    }

    /// <summary>Containers as plain boxes, for decks and far yards.</summary>
    public static Solid FarStack(int columns, int rows, int highest, int seed) => Many(columns, column => Many(rows, row =>
        Many(1 + (int)(Noise.Unit(seed + column, row) * highest), level => FarBox
            .At((column - (columns - 1) / 2f) * (BoxLength + 0.3f), level * BoxHeight, (row - (rows - 1) / 2f) * (BoxWidth + 0.15f))
            .PaintCorners((_, shade) => shade * Quiet(Livery(seed + column * 7 + row * 3 + level * 11))))));

    /// <summary>A site office, 6 wide, with lit windows.</summary>
    public static Piece Office { get; } = new Piece(() =>
    [
        Block(6, 2.9f, 3, 0.08f).Paint(Pale),
        Block(6.2f, 0.22f, 3.2f).Repeated(2, y: 2.8f).Paint(Blue),
        Window(1.3f, 0.9f, Blue, Lamplight).Across(2, 1.9f).At(0.9f, 1.75f, -1.5f),
        Doorway(0.9f, 2.1f, Blue).At(-1.9f, 0.1f, -1.45f),
        Block(1, 0.6f, 0.8f, 0.05f).At(1.5f, 3, 0).Paint(Steel),
        Bar(new(-2.5f, 3, 1), new(-2.5f, 6, 1), 0.05f).Paint(Iron),
    ]).Blocks(Surface.Steel, 6.1f, 3, 3.1f).Lit(Lamplight, 6, 0.9f, 2, -2.8f);

    /// <summary>A transit shed, 16 wide and 10 deep, with one door open on its lit inside.</summary>
    public static Piece Warehouse { get; } = new Piece(() =>
    [
        Block(16.3f, 1.2f, 10.3f, 0.06f).Paint(Concrete),
        Walls(16, 10, span => Corrugated(span, 5.6f, Teal, 0.8f)).At(0, 1.2f, 0),
        Gables(16, 10, 2.6f).At(0, 6.8f, 0).Paint(Pale),
        Roof(17.2f, 11, 2.8f, Color.Hex(0x585C74)).At(0, 6.65f, 0),
        Doorway(4.2f, 4.4f, Mustard).Across(2, 7.6f).At(0, 0, -5.15f),
        Siding(4.2f, 4.4f, Pale, 0.3f).At(-3.8f, 0, -5.3f),
        Siding(4.2f, 1.6f, Pale, 0.3f).At(3.8f, 2.8f, -5.3f),
        Panel(4.2f, 2.8f).At(3.8f, 1.4f, -5.3f).Gradient(Sodium, Sodium.Shaded(0.6f)).Glowing(),
        Window(2, 0.7f, Pale, Lamplight).Across(5, 12).At(0, 5.7f, -5.12f),
        Disc(0.8f, 10).Turned(pitch: -90).At(0, 7.9f, -5.02f).Paint(Blue),
    ]).Blocks(Surface.Steel, 16.2f, 7.5f, 10.2f).Lit(Sodium, 11, 3.8f, 3, -7.5f);

    /// <summary>A forklift with a crate on its tines, facing -X.</summary>
    public static Piece Forklift { get; } = new Piece(() =>
    [
        Extrude(1.2f, 0.08f, (-0.8f, 0.3f), (-0.8f, 1), (0.4f, 1), (0.6f, 1.35f), (1.4f, 1.3f), (1.5f, 0.3f)).Paint(Mustard),
        (Block(0.07f, 1.2f, 0.07f).AtCorners(1.2f, 1.05f) + Block(1.4f, 0.08f, 1.2f).At(0, 1.2f, 0)).At(-0.05f, 1, 0).Paint(Iron),
        Block(0.14f, 2.7f, 0.12f).At(-0.98f, 0.1f, 0.35f).MirroredZ().Paint(Iron),
        Wheel(0.36f, 0.28f, Pale).Turned(yaw: 90).Across(2, 1.5f).At(0.3f, 0.35f, 0.55f).MirroredZ(),
        Crate(1.1f, 0.9f, 1.1f, Deal).At(-1.65f, 0.45f, 0),
        Ball(0.09f, 6).At(0.4f, 2.36f, 0).Paint(Sodium).Glowing(2),
    ]).Blocks(Surface.Steel, 3.7f, 1.35f, 1.3f, x: -0.35f);

    /// <summary>A parked lorry with a container, 11 long, facing -Z.</summary>
    public static Piece Lorry { get; } = Piece.Join(
        Haulage.Tractor(Pale).At(0, 0, -3.6f),
        new Piece(() => Haulage.Chassis(7) + ContainerBox(Blue).Turned(yaw: 90).At(0, 1.25f, 0))
            .Blocks(Surface.Steel, 2.45f, 3.8f, 6.6f).At(0, 0, 1.7f));

    /// <summary>
    /// A container reduced to a block with five darker ribs on its -Z side. The underside and back
    /// are dropped, so it suits stacks seen from the front or above. It carries shading but no
    /// paint; FarStack multiplies that shading by the livery, which keeps the ribs darker.
    /// </summary>
    private static Solid FarBox =>
        Block(BoxLength, BoxHeight - 0.08f, BoxWidth).Without((_, normal) => normal.Y < 0 || normal.Z > 0)
        + Panel(0.3f, BoxHeight - 0.5f).Across(5, BoxLength - 1.2f).At(0, BoxHeight / 2, -BoxWidth / 2 - 0.04f).Shaded(0.78f);

    /// <summary>
    /// Picks a paint from the seed alone, so a given box keeps its colour each time the shape is
    /// built.
    /// </summary>
    private static Color Livery(int seed)
    {
        // Blue is listed twice, which gives it two chances in seven.
        Color[] liveries = [Teal, Blue, Mustard, Plum, Pale, Color.Hex(0x4C8860), Blue];
        // Rounding down relies on the noise staying below 1: 0.5 gives index 3, plum, while a full
        // 1 would run past the end.
        return liveries[(int)(Noise.Unit(seed, 9) * liveries.Length)];
    }

    /// <summary>
    /// A container's paint, faded by sea air towards a cool grey: the stacks are the backdrop of the whole fight, and at
    /// full strength their colours drown the enemies' orange.
    /// </summary>
    private static Color Quiet(Color livery) => Maths.Lerp(livery, Color.Hex(0x7A7C8E), 0.3f);

    /// <summary>
    /// One long wall, standing on 0 and facing -Z, with its front at z = 0 and the corrugated sheet
    /// set back between the rails. The rails lose their back and end faces, which the box hides.
    /// The corner posts lie 0.004 further out so they don't flicker against the rails. The colour
    /// is used as given, so callers fade it with Quiet first.
    /// </summary>
    private static Solid BoxSide(float span, Color color) =>
    [
        Corrugated(span - 0.3f, BoxHeight - 0.3f, color, 0.58f).At(0, 0.15f, 0.1f),
        Block(span, 0.16f, 0.14f).At(0, 0, 0.07f).Repeated(2, y: BoxHeight - 0.17f).Paint(color).Shaded(0.75f)
            .Without((_, normal) => normal.Z > 0.5f || normal.X != 0),
        Panel(0.18f, BoxHeight).Across(2, span - 0.18f).At(0, BoxHeight / 2, -0.004f).Paint(color).Shaded(0.75f),
    ];

    /// <summary>
    /// Origin at the middle of the base, length along X. It expects the unfaded livery and does the
    /// fading itself.
    /// </summary>
    private static Solid ContainerBox(Color livery)
    {
        // Light liveries get a blue mark and the rest a pale one, so it stays readable. The test
        // needs the original livery, because a faded pale would no longer equal Pale and would end
        // up with a pale mark.
        var mark = livery == Pale || livery == Mustard ? Blue : Pale;
        var color = Quiet(livery);
        // Drawn facing -Z and turned to the end later. The dark backing at 0 shows through the
        // gaps around the two leaves at -0.01, and the locking bars stand in front at -0.04.
        Solid doors =
        [
            Panel(1.1f, BoxHeight - 0.3f).Across(2, 1.16f).At(0, BoxHeight / 2, -0.01f).Paint(color),
            Panel(0.05f, BoxHeight - 0.2f).Across(4, 1.6f).At(0, BoxHeight / 2, -0.04f).Paint(Steel),
            Panel(BoxWidth, BoxHeight).At(0, BoxHeight / 2, 0).Paint(color).Shaded(0.65f),
        ];
        Solid badge =
        [
            Face(new(-1.5f, -0.35f, 0), new(-1.15f, 0.35f, 0), new(-0.8f, -0.35f, 0)),
            Panel(2, 0.2f).At(0.45f, 0.18f, 0),
            Panel(1.3f, 0.12f).At(0.1f, -0.2f, 0),
        ];
        // The long sides and the doors are built once and mirrored to the opposite face, while the
        // badge goes on the -Z side alone. There is no floor, so the roof is two-sided and still
        // shows from below, as when the crane holds the box overhead.
        return
        [
            BoxSide(BoxLength, color).At(0, 0, -BoxWidth / 2).MirroredZ(),
            doors.Turned(yaw: -90).At(BoxLength / 2, 0, 0).Mirrored(),
            Panel(BoxLength, BoxWidth).Turned(pitch: 90).At(0, BoxHeight - 0.02f, 0).TwoSided().Paint(color),
            badge.At(0, 1.6f, -BoxWidth / 2 - 0.01f).Paint(mark),
        ];
    }
}
