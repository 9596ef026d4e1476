/*
 * Builds the harbour's large scenery: cranes, ships, a basin, a lighthouse and distant city
 * blocks. A Piece wraps a function that returns its shape, and the Blocks and Lit calls chained
 * after it add cover and lamps from numbers of their own, so a resized shape needs those changed
 * by hand. Both ships combine a ShipHull with a Bridge, which carries a Mast on its roof.
 * Freighter and CityBlocks take a seed that drives their variation through Noise.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

// The cranes, the ships and the far shore.
public static partial class Harbour
{
    /// <summary>A quay crane, 30 high, whose boom reaches out along -X.</summary>
    public static Piece QuayCrane(Color paint) => new Piece(() =>
    [
        Solid.Join(
            Block(0.9f, 20, 0.9f).AtCorners(11, 9),
            Box(0.8f, 1.1f, 10).At(5.5f, 1.6f, 0).Repeated(2, y: 18).Mirrored(),
            Box(11, 1, 0.7f).At(0, 10, 4.5f).Repeated(2, y: 9.6f).MirroredZ(),
            Beam(new(-5.5f, 10.4f, 4.5f), new(5.5f, 19.4f, 4.5f), 0.5f).MirroredZ(),
            Beam(new(-5.5f, 20, 4.5f), new(-4.5f, 31, 0), 0.55f).MirroredZ(),
            Beam(new(5.5f, 20, 0), new(-4.5f, 31, 0), 0.45f)).Paint(paint),
        Lattice(2, 1.4f, 42, 14, 0.3f).Between(new(12, 21.2f, 0), new(-30, 21.2f, 0)).Paint(Pale),
        (Bar(new(-4.5f, 31, 0), new(-28, 22, 0), 0.18f) + Bar(new(-4.5f, 31, 0), new(-17, 22, 0), 0.18f)).Paint(Pale),
        Block(6, 3, 4.2f, 0.15f).At(7, 22.2f, 0).Paint(Pale),
        Solid.Join(Block(2.4f, 2.2f, 2.2f, 0.2f).Paint(paint), Panel(1.7f, 1).At(0, 1.2f, -1.11f).Paint(Lamplight).Glowing())
            .At(-9, 18, 0),
        Bar(new(-15, 20.5f, 0), new(-15, 14.6f, 0), 0.1f).Across(2, 4).Paint(Gloom),
        ContainerBox(Mustard).At(-15, 12, 0),
        Ball(0.36f, 5).At(-28, 20.1f, -0.8f).Repeated(6, x: 7.5f).Paint(Sodium).Glowing(3),
        Block(1.4f, 1, 3).AtCorners(11, 9).Paint(Iron),
    ]).Blocks(Surface.Steel, 1.4f, 20, 12, x: -5.5f).Blocks(Surface.Steel, 1.4f, 20, 12, x: 5.5f);

    /// <summary>A yard gantry that straddles the given width, 12 high.</summary>
    public static Piece Gantry(float span) => new Piece(() =>
    [
        Solid.Join(
            Beam(new(span / 2, 1, 2.6f), new(span / 2, 12, 1.1f), 0.75f).Mirrored().MirroredZ(),
            Box(span + 2, 1.3f, 0.7f, 0.08f).At(0, 12.3f, 1.1f).MirroredZ(),
            Box(1, 0.9f, 7).At(span / 2, 1.3f, 0).Mirrored()).Paint(Mustard),
        Stripes(span * 0.3f, 0.7f).Across(2, span * 0.68f).At(0, 12.3f, -1.46f),
        Wheel(0.6f, 0.7f, Pale).At(span / 2, 0.58f, 2.7f).Mirrored().MirroredZ(),
        Railing(span + 2, 0.08f).At(0, 12.9f, -1.3f).Paint(Pale),
        Solid.Join(Block(2.6f, 2, 2.4f, 0.2f).Paint(Blue), Window(1.8f, 0.9f, Pale, Lamplight).At(0, 1.1f, -1.2f))
            .At(span * 0.22f, 9.7f, 0),
        Box(0.9f, 0.3f, 0.5f).Across(3, span * 0.7f).At(0, 11.5f, -1.2f).Paint(Sodium).Glowing(3),
    ]).Blocks(Surface.Steel, 1, 1.8f, 7, x: -span / 2).Blocks(Surface.Steel, 1, 1.8f, 7, x: span / 2)
        .Lit(Sodium, 17, -span / 4, 9, -3).Lit(Sodium, 17, span / 4, 9, -3);

    /// <summary>A container ship, 84 long, with her bow towards -X.</summary>
    public static Piece Freighter(Color hull, int seed) => Piece.Plain(() => Solid.Join(
        ShipHull(84, 15, 8, hull),
        FarStack(8, 4, 3, seed).At(-2, 8, 0),
        Bridge(9, 13, 12).At(31, 8, 0),
        Solid.Join(Taper((3.6f, 3), (3, 2.4f), 6, 0.3f, 0).Paint(Mustard), Block(3.2f, 0.9f, 2.6f).At(0, 5.6f, 0).Paint(Gloom))
            .At(37.5f, 17, 0),
        Block(4, 9, 8).At(37.5f, 8, 0).Paint(Pale),
        Mast(9).At(-36, 9, 0)).Mottled());

    /// <summary>A tug, 16 long, with her bow towards -X.</summary>
    public static Piece Tug { get; } = new Piece(() =>
    [
        ShipHull(16, 5.4f, 1.9f, Blue),
        Bridge(4.6f, 4.4f, 3.4f).At(-1, 1.9f, 0),
        Cone(0.7f, 3.4f, 0.6f).At(2.6f, 1.9f, 0).Paint(Mustard),
        Ring(0.36f, 0.26f, 8, 4).AlongZ().Across(6, 9).At(1.5f, 1.2f, 2.75f).MirroredZ().Paint(Gloom),
    ]).Blocks(Surface.Steel, 14, 2.2f, 5.2f).Blocks(Surface.Steel, 4.6f, 6, 3.4f, x: -1);

    /// <summary>A dock full of water inside a kerb, which nobody can walk on.</summary>
    public static Piece Basin(float width, float length) => Piece.Plain(() =>
    [
        Panel(width, length).Turned(pitch: 90).At(0, 0.06f, 0).Paint(Sea).Glossy(1),
        Many((int)(width * length / 9), i =>
            Glint(i).At(Noise.Signed(i, 1) * (width / 2 - 2), 0.08f, Noise.Signed(i, 2) * (length / 2 - 1))),
        Walls(width, length, span => Block(span + 0.6f, 0.34f, 0.6f, 0.05f).Paint(Concrete)
            + Bollard.Look.Across((int)(span / 7) + 1, span - 3).At(0, 0.3f, 0)),
    ]).Blocks(Surface.Stone, width + 0.6f, 0.36f, length + 0.6f);

    /// <summary>
    /// The five tower sections must meet: each is 4.4 high and narrows by 0.24, which is also how
    /// much smaller the next one starts. The first goes from radius 3 to 2.76, and the second
    /// begins at 2.76. They end at 2 + 5 * 4.4 = 24, where the gallery sits, with the lamp at 24.5
    /// and its cap at 26.7.
    /// </summary>
    public static Piece Lighthouse { get; } = Piece.Plain(() =>
    [
        Blob(9, 2).Scaled(1.8f, 0.4f, 1).Paint(Iron),
        Many(5, i => Cone(3 - i * 0.24f, 4.4f, 2.76f - i * 0.24f, 10).At(0, 2 + i * 4.4f, 0).Paint(i % 2 == 0 ? Pale : Blue)),
        Cylinder(2.7f, 0.5f, 10).At(0, 24, 0).Paint(Iron),
        Cylinder(1.4f, 2.2f).At(0, 24.5f, 0).Paint(Lamplight).Glowing(4),
        Cone(2, 1.8f).At(0, 26.7f, 0).Paint(Iron),
    ]);

    /// <summary>A few blocks of the city across the water.</summary>
    public static Piece CityBlocks(int seed) => Piece.Plain(() => Many(4, i =>
    {
        // Squaring the noise favours low buildings: a draw of 0.5 gives 12 + 0.25 * 42 = 22.5, not
        // the midpoint of 33. Widths run from 9 up to 17.
        float width = 9 + Noise.Unit(seed, i) * 8, height = 12 + MathF.Pow(Noise.Unit(seed, i, 1), 2) * 42;
        // Rounding down keeps the window grid inside the wall. Windows are stepped by 2.8 and 3.8,
        // a little less than the 3 and 4 divided by here.
        int columns = (int)(width / 3), floors = (int)(height / 4);
        // One index walks the whole grid: the remainder is the column and the whole-number
        // quotient the floor. With 4 columns, window 6 is column 2 on floor 1, at x 1.4 and y 6.8.
        // A draw of 0.36 or more leaves the window dark, and -6.3 puts lit ones just in front of
        // the wall at -6.
        var windows = Many(columns * floors, w => Noise.Unit(seed + i, w, 2) < 0.36f
            ? Panel(1.5f, 1.3f).At((w % columns - (columns - 1) / 2f) * 2.8f, 3 + w / columns * 3.8f, -6.3f)
            : Solid.Empty);
        // Centres are 14 apart while a block can be nearly 17 wide, so every second block is set
        // back by 14. That exceeds the depth of 12 and keeps neighbours from cutting into each
        // other.
        return (Block(width, height, 12).Paint(Color.Hex(0x3C3860)) + windows.Paint(Lamplight).Glowing(3))
            .At((i - 1.5f) * 14, 0, i % 2 * 14);
    }));

    /// <summary>A streak of sky on the water.</summary>
    private static Solid Glint(int seed) =>
        Panel(1 + Noise.Unit(seed) * 2, 0.22f).Turned(pitch: 90)
            .Paint(Maths.Lerp(Sea, Color.Hex(0xD898B8), 0.25f + Noise.Unit(seed, 5) * 0.4f)).Glowing(0.3f);

    /// <summary>
    /// Stacks three painted bands between horizontal outlines of the hull. The origin is amidships
    /// at the foot of the hull, with the bow towards -X.
    /// </summary>
    private static Solid ShipHull(float length, float beam, float height, Color paint)
    {
        // Gives the outline at one height as nine points, from the bow along the +Z side to the
        // stern and back along -Z. The count and order have to be the same at every height, since
        // Skin joins one outline to the next.
        Vector3[] Waterline(float y, float flare)
        {
            // Flare widens the hull and pushes the bow forward while the stern stays upright. For
            // the 84 long freighter the bow lies at -38.2 with flare 0.8 and at -42 with flare 1.
            // The rise lifts the bow by 22% of the height, so at 8 its tip reaches 9.76.
            float x = length / 2, z = beam / 2 * flare, bow = -x * (0.55f + 0.45f * flare), rise = y * 0.22f;
            return [new(bow, y + rise, 0), new(bow * 0.78f, y + rise / 2, z * 0.72f), new(-x * 0.5f, y, z), new(x * 0.9f, y, z),
                new(x, y, z * 0.6f),
                new(x, y, -z * 0.6f), new(x * 0.9f, y, -z), new(-x * 0.5f, y, -z), new(bow * 0.78f, y + rise / 2, -z * 0.72f)];
        }

        // Neighbouring bands repeat the same height and flare where they meet, at 0.22 and 0.88 of
        // the height. Change one of a pair without the other and a gap opens in the side.
        return
        [
            Skin(Waterline(0, 0.8f), Waterline(height * 0.22f, 0.86f)).Paint(Gloom),
            Skin(Waterline(height * 0.22f, 0.86f), Waterline(height * 0.88f, 1)).Paint(paint),
            Skin(Waterline(height * 0.88f, 1), Waterline(height, 1.01f)).Paint(Pale),
        ];
    }

    /// <summary>
    /// A superstructure with its base at 0: one plain block, with slabs and lit ports marking the
    /// decks.
    /// </summary>
    private static Solid Bridge(float length, float height, float beam)
    {
        // Whole decks of 2.2; what is left over stays as blank wall at the top. The freighter's 13
        // gives 5 decks, the tug's 4.4 gives 2.
        int decks = (int)(height / 2.2f);
        // Walls calls this with the length of the side being filled, so the number of ports
        // follows the side: 9 gives 6 ports spread over 7.6. A side shorter than 1.4 would get
        // none.
        Solid Ports(float span) =>
            Panel(0.6f, 0.55f).Across((int)(span / 1.4f), span - 1.4f).At(0, 1.4f, -0.02f).Repeated(decks, y: 2.2f);
        return
        [
            Block(length, height, beam, 0.15f).Paint(Pale),
            Block(length + 0.7f, 0.2f, beam + 0.9f).At(0, 2.1f, 0).Repeated(decks, y: 2.2f).Paint(Pale).Shaded(0.8f),
            Walls(length, beam, Ports).Paint(Lamplight).Glowing(1.5f),
            Mast(height * 0.5f + 1).At(0, height, 0),
        ];
    }

    /// <summary>
    /// The yard's length and position follow the height, while the thicknesses are fixed. The lamp
    /// sits at the very tip.
    /// </summary>
    private static Solid Mast(float height) =>
        (Cone(0.18f, height, 0.08f, 4) + Box(height * 0.35f, 0.12f, 0.12f).At(0, height * 0.7f, 0)).Paint(Pale)
            + Ball(0.22f, 5).At(0, height, 0).Paint(Color.Hex(0x8CFFC8)).Glowing(3);
}
