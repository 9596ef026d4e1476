/*
 * Builds the large structures of the foundry: furnace, mill, boiler house, crane, conveyor,
 * chimneys and pipework. A lambda joins the visible solids, Blocks adds separate box volumes for
 * obstruction, and Lit adds light sources beside the surfaces that glow. Most pieces pass through
 * Snowed, which repaints upward faces; steam and the crane's ladle are instead joined on
 * afterwards as plain pieces, so that they stay free of snow. Arch and Steam are the helpers
 * shared between the buildings, and a piece that depends on a span, length or height is a method
 * that builds anew on each call.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

// The furnaces, halls and stacks.
public static partial class Foundry
{
    /// <summary>A blast furnace, 26 high on a hearth 11 wide, with its two stoves to the right.</summary>
    public static Piece Furnace { get; } = Snowed(new Piece(() =>
    [
        Walls(11, 9, span => Siding(span, 5, Brick, 0.5f)),
        Block(11.6f, 0.5f, 9.6f, 0.1f).At(0, 5, 0).Paint(Concrete),
        Block(0.9f, 5, 0.9f).AtCorners(10.6f, 8.6f).Paint(Iron),
        Arch(4.2f, 4).At(0, 0, -4.6f),
        Lathe(12, (3.3f, 5.5f), (4.2f, 8.5f), (4.2f, 10), (2.5f, 19), (2.5f, 20.5f), (1.2f, 22)).Paint(Slate),
        Ring(4.7f, 1.1f, 12, 5).At(0, 7.6f, 0).Paint(Verdigris),
        Cylinder(4.22f, 0.4f, 12).At(0, 9.1f, 0).Paint(Ember).Glowing(2),
        (Cylinder(4.4f, 0.25f, 12).At(0, 13, 0) + Cylinder(3.6f, 0.25f, 12).At(0, 18, 0)).Paint(Iron),
        Pipe(0.55f, 6, new(1.6f, 20, 0), new(1.6f, 25, 0), new(0, 26.5f, 0)).Mirrored().Paint(Iron),
        Pipe(0.7f, 6, new(0, 26.4f, 0), new(-7.5f, 17, 1), new(-7.5f, 0, 1)).Paint(Verdigris),
        Solid.Join(Cylinder(2.1f, 14, 10), Dome(2.1f, 10).At(0, 14, 0),
            Cylinder(2.2f, 0.3f, 10).At(0, 4, 0).Repeated(3, y: 4.5f).Shaded(0.6f))
            .Across(2, 4.5f).At(10.2f, 0, 2).PaintCorners((_, shade) => shade * Concrete),
    ]).Blocks(Surface.Stone, 11.4f, 12, 9.4f).Blocks(Surface.Steel, 8.6f, 15, 4.2f, x: 10.2f, z: 2).Lit(Ember, 17, 0, 3.5f, -8));

    /// <summary>A rolling mill under a saw-tooth roof, 15 wide and 9 deep, with the glow of the work in its windows.</summary>
    public static Piece Mill { get; } = Snowed(new Piece(() =>
    [
        Walls(15, 9, span => Siding(span, 7, Brick, 0.5f)
            + Block(0.7f, 7.1f, 0.5f).Across((int)(span / 4.5f) + 1, span - 0.4f).Paint(Brick).Shaded(0.75f)),
        Block(15.4f, 0.9f, 9.4f, 0.08f).Paint(Concrete),
        Extrude(9.6f, 0.05f, (-2.5f, 0), (-2.5f, 2.6f), (2.5f, 0.3f), (2.5f, 0)).Across(3, 10).At(0, 7, 0).Paint(Slate),
        Face(new(-2, 0.45f, 0), new(-2, 1.9f, 0), new(1.1f, 0.45f, 0)).Across(3, 10).At(0, 7, -4.82f).Paint(Ember).Glowing(),
        Window(1.2f, 3, Iron, Ember).Across(2, 1.7f).Across(2, 9.8f).At(0, 4, -4.55f),
        Window(1.2f, 3, Iron, Ember).Across(2, 4.4f).At(0, 4, -7.55f).Turned(yaw: 90).Mirrored(),
        Arch(3, 4.2f).At(0, 0, -4.75f),
    ]).Blocks(Surface.Stone, 15.4f, 8, 9.4f).Lit(Ember, 13, 0, 3, -7.5f));

    /// <summary>A brick boiler house, 7 wide and 5 deep.</summary>
    public static Piece BoilerHouse { get; } = Snowed(new Piece(() =>
    [
        Walls(7, 5, span => Siding(span, 3.8f, Brick, 0.34f)),
        Block(0.5f, 3.8f, 0.5f).AtCorners(6.8f, 4.8f).Paint(Concrete),
        (Gables(5, 7, 1.5f).Paint(Brick) + Roof(6, 7.8f, 1.8f, Slate).At(0, -0.2f, 0)).Turned(yaw: 90).At(0, 3.8f, 0),
        Many(13, i => Cone(0.07f, 0.25f + Noise.Unit(i) * 0.55f, sides: 3).Turned(roll: 180).At(i * 0.6f - 3.6f, 3.58f, -2.95f))
            .Paint(Arclight),
        Doorway(1.1f, 2.2f, Verdigris).At(1.9f, 0, -2.5f),
        Window(1.1f, 1.3f, Iron, Lamplight).Across(2, 1.9f).At(-1.2f, 2, -2.55f),
        Cylinder(0.35f, 4, 6).At(-2, 4, 0.8f).Paint(Iron),
    ]).Blocks(Surface.Stone, 7.2f, 4.4f, 5.2f).Lit(Lamplight, 7, -1.2f, 2.4f, -4));

    public static Piece GasHolder { get; } = Snowed(Industry.Tank(4.6f, 8, Slate, Warning));

    /// <summary>
    /// The radius shrinks from 13 at the foot to 7.6 at a height of 27 and opens again to 8.4 at
    /// the rim, where the steam starts. It has no blocking volumes, and it is not passed through
    /// Snowed, which would also whiten the upward faces of the plume.
    /// </summary>
    public static Piece CoolingTower { get; } = Piece.Plain(() =>
        Lathe(14, (13, 0), (9.6f, 11), (7.8f, 22), (7.6f, 27), (8.4f, 33)).Gradient(Slate, Concrete).Mottled()
            + Steam(5.5f).At(0, 33, 0));

    /// <summary>A crane that straddles the given width with a full ladle on its hook.</summary>
    public static Piece LadleCrane(float span) => Piece.Join(
        Snowed(new Piece(() =>
        [
            Lattice(2, 1.4f, 13, 6, 0.24f).Across(2, span).Paint(Warning),
            Lattice(1.7f, 1.7f, span + 3, (int)(span / 2), 0.22f)
                .Between(new(-span / 2 - 1.5f, 13.6f, 0), new(span / 2 + 1.5f, 13.6f, 0)).Paint(Warning),
            Block(2.6f, 0.8f, 2.6f, 0.08f).Across(2, span).Paint(Concrete),
            Block(3, 1.5f, 2.3f, 0.15f).At(-span / 5, 12, 0).Paint(Iron),
            Bar(new(0, 12, 0), new(1.5f, 9.6f, 0), 0.14f).Mirrored().At(-span / 5, 0, 0).Paint(Iron),
        ])),
        Piece.Plain(() => Ladle(1.5f).Turned(pitch: -28).At(-span / 5, 8, 0.8f)))
        .Blocks(Surface.Steel, 2.6f, 3, 2.6f, x: -span / 2).Blocks(Surface.Steel, 2.6f, 3, 2.6f, x: span / 2)
        .Lit(Ember, 15, -span / 5, 8, -2);

    /// <summary>A covered conveyor that climbs 11 over 24 along X.</summary>
    public static Piece Conveyor { get; } = Snowed(new Piece(() =>
    [
        Beam(new(-12, 1.5f, 0), new(12, 12.5f, 0), 2.2f, 2).Paint(Verdigris),
        Many(7, i => Panel(1.1f, 0.55f).Turned(roll: 24.6f).At(i * 3 - 9, 2.95f + i * 1.375f, -1.12f)).Paint(Lamplight).Glowing(),
        (Lattice(2, 1.6f, 5.2f, 2, 0.18f).At(-2, 0, 0) + Lattice(2.4f, 1.6f, 8.8f, 4, 0.18f).At(6, 0, 0)).Paint(Iron),
        Solid.Join(Walls(4.6f, 4.6f, span => Corrugated(span, 15, Slate, 0.8f)), Taper((5.2f, 5.2f), (1, 5.2f), 1.6f).At(0, 15, 0)
            .Paint(Slate), Window(1.6f, 1, Iron, Lamplight).At(0, 13, -2.4f)).At(13.5f, 0, 0),
    ]).Blocks(Surface.Steel, 4.6f, 15, 4.6f, x: 13.5f).Blocks(Surface.Steel, 3, 3, 2.2f, x: -10.8f));

    /// <summary>A runnel of molten iron along X, between kerbs too hot to cross.</summary>
    public static Piece Runnel(float length)
    {
        // The melt is laid in tiles one unit long, each with its own blend of at most about 0.7
        // towards Molten. Their number is the truncated length, so pass a whole number to have
        // them reach both ends: 6 puts the centres from -2.5 to 2.5. Only the tiles glow, not the
        // kerbs. The box covers the full width between the outer kerb faces, 2 * (0.65 + 0.15) =
        // 1.6.
        var piece = new Piece(() =>
        [
            Block(length, 0.34f, 0.3f, 0.05f).At(0, 0, 0.65f).MirroredZ().Paint(Iron),
            Many((int)length, i => Taper((1, 1), (1, 0.6f), 0.38f).At(i + 0.5f - length / 2, 0, 0)
                .Paint(Maths.Lerp(Ember, Molten, Noise.Unit(i) * 0.7f))).Glowing(1.1f),
        ]).Blocks(Surface.Stone, length, 0.38f, 1.6f);
        // Lights start 2 in from the -X end and follow every 5 units: a length of 12 puts them at
        // -4 and 1. A length of 2 or less gets none. The result of Lit has to be assigned back for
        // the lights to add up.
        for (float x = 2 - length / 2; x < length / 2; x += 5)
            piece = piece.Lit(Ember, 6.5f, x, 1.8f, 0);
        return piece;
    }

    /// <summary>
    /// The shaft is eight drums, each height / 8 tall. A drum ends at the radius where the next
    /// begins, 1.43 after the first, so the taper has no steps; changing 0.07 in one place only
    /// would open them. Drums 5 and 7 form the pale bands: on a stack of 40 they span 25 to 30 and
    /// 35 to 40. Snow is painted on the base alone instead of through Snowed, and the steam is a
    /// separate plain piece, which keeps it clear of the blocking box.
    /// </summary>
    public static Piece Stack(float height) => Piece.Join(
        new Piece(() =>
        [
            Taper((4, 4), (3.2f, 3.2f), 3.5f, 0.12f).Paint(Brick).PaintFacing(Vector3.UnitY, Snow),
            Many(8, i => Cone(1.5f - i * 0.07f, height / 8, 1.43f - i * 0.07f, 10).At(0, i * height / 8, 0)
                .Paint(i is 5 or 7 ? Snow.Shaded(0.85f) : Brick)),
            Cylinder(1.15f, 0.5f, 10).At(0, height, 0).Paint(Iron),
            Cylinder(0.9f, 0.3f, 10).At(0, height + 0.5f, 0).Paint(Ember).Glowing(2),
        ]).Blocks(Surface.Stone, 3.6f, height, 3.6f),
        Piece.Plain(() => Steam(1.5f).At(0, height + 1.5f, 0)));

    /// <summary>
    /// Only the length is left to the caller; the 7.5 and the colours are fixed so that all bridges
    /// of this kit match.
    /// </summary>
    public static Piece PipeBridge(float length) => Snowed(Industry.PipeBridge(length, 7.5f, Iron, Verdigris, Concrete));

    /// <summary>
    /// Holds the two steam colours in one place for the cooling tower and the stacks, which differ
    /// only in size.
    /// </summary>
    private static Solid Steam(float size) => Plume(size, Color.Hex(0xA89CA4), Color.Hex(0x6C7CA4));

    /// <summary>A furnace mouth standing on the origin, seen from -Z.</summary>
    private static Solid Arch(float width, float height)
    {
        (float, float)[] Mouth(float x, float y) =>
            [(-x, 0), (-x, y * 0.68f), (-x * 0.55f, y), (x * 0.55f, y), (x, y * 0.68f), (x, 0)];
        // Both outlines come from Mouth, the iron one 0.4 larger at the sides and top. The glowing
        // one is 0.44 deep against 0.4, so it stands 0.02 proud of the iron and is not hidden
        // inside it. Its upward faces are removed because they lie in the surround except for that
        // thin lip, which Snowed would turn white in the furnace and the mill. The seven bars hang
        // in front at -0.25 and cover the upper 40 percent of the opening.
        return
        [
            Extrude(0.4f, 0, Mouth(width / 2 + 0.4f, height + 0.4f)).Paint(Iron),
            Extrude(0.44f, 0, Mouth(width / 2, height)).Gradient(Molten, Ember.Shaded(0.85f)).Glowing(1.6f)
                .Without((_, normal) => normal.Y > 0.1f),
            Block(0.1f, height * 0.4f, 0.06f).Across(7, width * 0.8f).At(0, height * 0.6f, -0.25f).Paint(Iron),
        ];
    }
}
