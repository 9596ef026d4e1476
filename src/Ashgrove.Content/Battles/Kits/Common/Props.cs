/*
 * Makes the small objects of a battlefield, with the cover heights that their shapes and blocking
 * boxes share. A Piece pairs a function that builds the shape with calls such as Blocks, Column,
 * Deck and Ramp that give it solidity; the two are separate, so a change of size has to be made in
 * both. Crate, Drum and BagWall return bare solids for the pieces here, and for other kits, to
 * place and block themselves. Pieces without such a call, such as Chair, AmmoBoxes and Pebbles,
 * stand in nobody's way. Variation comes from seeded noise, with loop indices or a caller's number
 * as seeds.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The stores and clutter that turn up in every place, each kit giving them its own colours.</summary>
public static class Props
{
    /// <summary>The height of every low cover: a crouching soldier is hidden and a standing one can fire over it.</summary>
    public const float LowCover = 1.08f;

    /// <summary>The height of every high cover.</summary>
    public const float HighCover = 2.3f;

    /// <summary>The height of a ledge that a soldier can climb.</summary>
    public const float Ledge = 1.2f;

    /// <summary>
    /// These colour the props that take no colour from a kit; Deal also paints the poles of Stores.
    /// </summary>
    private static readonly Color Deal = Color.Hex(0xB48C58), Olive = Color.Hex(0x5C6644);

    /// <summary>
    /// Each pallet is 0.14 high and they are set 0.15 apart, so three give the block its height of
    /// 0.45. The turns of 0, 9 and 18 degrees make the stack look careless.
    /// </summary>
    public static Piece Pallets { get; } = new Piece(() => Many(3, i => Pallet().Turned(yaw: i * 9).At(0, i * 0.15f, 0)))
        .Blocks(Surface.Wood, 1.2f, 0.45f, 1.1f);

    /// <summary>
    /// The column covers just the upright stack: the fourth tyre leans with its centre at x =
    /// -0.68, outside the 0.55 radius.
    /// </summary>
    public static Piece Tyres { get; } = new Piece(() => Many(3, i => Tyre().At(Noise.Signed(i) * 0.07f, 0.14f + i * 0.26f, 0))
        + Tyre().Turned(roll: 62).At(-0.68f, 0.42f, 0)).Column(Surface.Earth, 0.55f, 0.8f);

    /// <summary>A field desk with a radio set; whoever works at it stands on its +Z side.</summary>
    public static Piece RadioDesk { get; } = new Piece(() =>
    [
        Block(1.5f, 0.06f, 0.7f).At(0, 0.86f, 0).Paint(Deal),
        Beam(new(0.6f, 0, -0.3f), new(0.6f, 0.86f, 0.3f), 0.05f).Mirrored().MirroredZ().Paint(Iron),
        Block(0.5f, 0.36f, 0.3f, 0.02f).At(-0.35f, 0.92f, -0.1f).Paint(Olive),
        Bar(new(-0.52f, 1.2f, -0.15f), new(-0.58f, 2.2f, -0.15f), 0.02f).Paint(Iron),
        Block(0.46f, 0.32f, 0.03f).Turned(pitch: -14).At(0.3f, 0.92f, -0.12f).Paint(Iron),
        Panel(0.4f, 0.26f).Turned(14, 180).At(0.3f, 1.09f, -0.14f).Paint(Color.Hex(0x7FE8C8)).Glowing(),
        Block(0.46f, 0.025f, 0.3f).At(0.3f, 0.92f, 0.05f).Paint(Iron),
    ]).Blocks(Surface.Wood, 1.5f, 0.92f, 0.7f);

    /// <summary>A camp chair; it is not solid, so that a soldier can be sat on it.</summary>
    public static Piece Chair { get; } = new(() =>
    [
        Block(0.48f, 0.04f, 0.44f).At(0, 0.42f, 0).Paint(Olive),
        Block(0.48f, 0.26f, 0.03f).At(0, 0.66f, 0.26f).Paint(Olive),
        (Beam(new(0.24f, 0, -0.2f), new(0.24f, 0.92f, 0.3f), 0.035f) + Beam(new(0.24f, 0, 0.24f), new(0.24f, 0.44f, -0.2f), 0.035f))
            .Mirrored().Paint(Iron),
    ]);

    /// <summary>
    /// The second box is lifted by 0.3, the height of the box below it. Nothing here blocks
    /// movement.
    /// </summary>
    public static Piece AmmoBoxes { get; } = new(() =>
        [AmmoBox(), AmmoBox().Turned(yaw: 14).At(0.06f, 0.3f, 0).Shaded(1.12f), AmmoBox().Turned(yaw: 75).At(0.78f, 0, -0.1f)]);

    /// <summary>
    /// Five rows are what bring the bags up to LowCover, since BagWall makes each row a fifth of
    /// it; the row count and the block's height belong together.
    /// </summary>
    public static Piece Sandbags(Color color) => new Piece(() => BagWall(color, 2.7f, 5)).Blocks(Surface.Earth, 2.7f, LowCover, 0.6f);

    /// <summary>Two crates side by side, with a keg squeezed between: a low cover.</summary>
    public static Piece Crates(Color color) => new Piece(() =>
    [
        Crate(1.3f, LowCover, 0.78f, color).At(-0.62f, 0, 0),
        Crate(1.15f, LowCover - 0.1f, 0.74f, color.Shaded(0.86f)).Turned(yaw: 3).At(0.68f, 0, 0),
    ]).Blocks(Surface.Wood, 2.55f, LowCover, 0.78f);

    /// <summary>A low cover narrow enough to be leant round.</summary>
    public static Piece LoneCrate(Color color) =>
        new Piece(() => Crate(1, LowCover, 0.78f, color)).Blocks(Surface.Wood, 1, LowCover, 0.78f);

    /// <summary>One crate on another: a high cover.</summary>
    public static Piece CrateStack(Color color) => new Piece(() =>
    [
        Crate(1.7f, 1.25f, 0.8f, color.Shaded(0.88f)),
        Crate(1.62f, HighCover - 1.25f, 0.76f, color).At(0, 1.25f, 0),
    ]).Blocks(Surface.Wood, 1.7f, HighCover, 0.8f);

    /// <summary>A heap of stores, big enough to come out from behind.</summary>
    public static Piece Stores(Color crate, Color tarpaulin) => new Piece(() =>
    [
        Crate(1.6f, 1.4f, 1.6f, crate).At(-1.5f, 0, 0),
        Crate(1.3f, 1.1f, 1.3f, crate.Shaded(1.1f)).Turned(yaw: 12).At(-1.45f, 1.4f, 0),
        Taper((3, 2), (2.6f, 1.6f), 2.3f, 0.2f).Roughened(0.07f).At(0.85f, 0, 0).Paint(tarpaulin).Mottled(0.06f),
        Taper((0.07f, 2.14f), (0.07f, 1.76f), 2.38f, 0).Across(2, 1.4f).At(0.85f, 0, 0).Paint(Deal),
    ]).Blocks(Surface.Wood, 4.6f, 2.3f, 1.8f);

    /// <summary>
    /// The column is centred at z = 0.2 because the third drum stands behind the other two. From
    /// there the first drum's centre is 0.39 away, and its 0.325 hoop reaches the column's edge at
    /// 0.72.
    /// </summary>
    public static Piece Drums(Color first, Color second) => new Piece(() =>
        [Drum(first).At(-0.34f, 0, 0), Drum(second).At(0.34f, 0, 0.08f), Drum(first).Shaded(0.85f).At(0, 0, 0.62f)])
        .Column(Surface.Steel, 0.72f, 0.95f, z: 0.2f);

    /// <summary>A concrete road barrier: a low cover.</summary>
    public static Piece Barrier(Color concrete) => new Piece(() =>
    [
        Profile(2.7f, 0.03f, (-0.38f, 0), (-0.38f, 0.2f), (-0.18f, 0.48f), (-0.14f, LowCover), (0.14f, LowCover), (0.18f, 0.48f),
            (0.38f, 0.2f), (0.38f, 0))
            .Paint(concrete),
        Stripes(2.4f, 0.24f).Turned(pitch: 3.8f).At(0, 0.82f, -0.165f),
        Panel(0.36f, 0.12f).Across(2, 1.4f).At(0, 0.06f, -0.385f).Paint(Gloom),
        Ring(0.07f, 0.03f, 6, 3).AlongZ().Across(2, 1.8f).At(0, LowCover, 0).Paint(Iron),
    ]).Blocks(Surface.Stone, 2.7f, LowCover, 0.6f);

    /// <summary>A slab of blast wall: a high cover.</summary>
    public static Piece BlastWall(Color concrete) => new Piece(() =>
    [
        Profile(0.88f, 0.035f, (-0.4f, 0), (-0.4f, 0.25f), (-0.2f, 0.45f), (-0.17f, HighCover), (0.17f, HighCover), (0.2f, 0.45f),
            (0.4f, 0.25f), (0.4f, 0))
            .Paint(concrete).Across(2, 0.9f),
        Stripes(0.76f, 0.2f).Across(2, 0.9f).At(0, 1.95f, -0.185f),
        Disc(0.035f, 6).Turned(pitch: -90).Across(4, 1.35f).At(0, 0.8f, -0.2f).Repeated(2, y: 0.75f, z: 0.012f).Paint(Iron),
        Ring(0.07f, 0.03f, 6, 3).AlongZ().Across(2, 0.9f).At(0, HighCover, 0).Paint(Iron),
    ]).Blocks(Surface.Stone, 1.8f, HighCover, 0.6f);

    /// <summary>
    /// The column narrows from 1.3 to 0.6 to follow the rounded top. The small stone, with its
    /// centre 1.44 from the middle, lies mostly outside it and takes the next seed so that its
    /// shape differs.
    /// </summary>
    public static Piece Boulder(Color color, int seed) => new Piece(() =>
    [
        Blob(1.2f, seed, 0.35f, fine: true).Scaled(1.2f, 0.85f, 1).At(0, 0.35f, 0).Paint(color).Mottled(0.06f),
        Blob(0.55f, seed + 1).At(1.35f, 0.12f, -0.5f).Paint(color).Shaded(0.9f),
    ]).Column(Surface.Stone, 1.3f, 1.3f, topRadius: 0.6f);

    /// <summary>
    /// The radii shrink by 0.035 a step: 0.13, 0.095, 0.06. A fifth pebble would have a radius
    /// below zero. Downward faces are dropped because they lie against the ground.
    /// </summary>
    public static Piece Pebbles(Color color) => Piece.Plain(() => Many(3, i =>
        Lathe(5, (0.13f - i * 0.035f, 0), (0.07f - i * 0.02f, 0.08f - i * 0.02f)).Roughened(0.02f, i)
            .At(i * 0.24f, 0, Noise.Signed(i) * 0.25f))
        .Without((_, normal) => normal.Y < -0.7f).Paint(color).Mottled(0.08f));

    /// <summary>A tuft of grass, lit like the ground so that it never shows as black spikes.</summary>
    public static Piece Tuft(Color root, Color tip, int seed = 0) => Piece.Plain(() => Many(5, i =>
        Face(new(-0.045f, 0, 0.04f), new(0, 0.24f + Noise.Unit(i, seed) * 0.22f, 0.2f), new(0.045f, 0, 0.04f))
            .Turned(yaw: i * 72 + seed * 31))
        .TwoSided().Gradient(root, tip).LitAs(Vector3.UnitY));

    /// <summary>A lamp on a pole, reaching out towards -Z.</summary>
    public static Piece LampPost(Color pole, Color light, float height = 6) => new Piece(() =>
    [
        Cone(0.2f, 0.7f, 0.16f, 6).Paint(pole).Shaded(0.8f),
        Pipe(0.08f, 5, Vector3.Zero, new(0, height - 0.5f, 0), new(0, height, -0.5f), new(0, height, -1.2f)).Paint(pole),
        Taper((0.5f, 0.9f), (0.3f, 0.7f), 0.2f).At(0, height - 0.08f, -1.4f).Paint(pole),
        Taper((0.26f, 0.55f), (0.42f, 0.8f), 0.16f).At(0, height - 0.24f, -1.4f).Paint(light).Glowing(2.5f),
    ]).Column(Surface.Steel, 0.15f, height).Lit(light, height * 1.9f, 0, height - 0.5f, -1.4f);

    /// <summary>A row of poles along X with wires slung between them.</summary>
    public static Piece PowerLine(Color pole, int poles, float spacing = 13) => new(() =>
    [
        Solid.Join(Cone(0.15f, 7.5f, 0.1f, 6), Box(0.1f, 0.12f, 1.9f).At(0, 6.9f, 0),
            Bar(new(0, 6.1f, 0), new(0, 6.9f, 0.7f), 0.06f).MirroredZ())
            .Paint(pole).Repeated(poles, x: spacing),
        Cable(new(0, 7, 0.85f), new(spacing, 7, 0.85f), 0.8f).MirroredZ().Repeated(poles - 1, x: spacing),
    ]);

    /// <summary>A deck to fight from, with a ramp down its back, and handrails at its sides when it is higher than a ledge.</summary>
    public static Piece Platform(Surface surface, Vector3 size, Func<float, Solid> side, Color floor, Color trim)
    {
        // A run of 2.2 for each 1 of rise gives a slope of about 24 degrees.
        const float RampWidth = 2.6f, RunPerRise = 2.2f;
        var (width, height, depth) = (size.X, size.Y, size.Z);
        // The ramp's middle lies half its run beyond the deck's back edge. A deck 1.5 high and 4
        // deep has a run of 3.3 and a middle at 3.65, so the ramp goes from z = 2 to 5.3.
        float run = height * RunPerRise, rampZ = (depth + run) / 2;
        // Truncating keeps boards at least 1 wide: a width of 4.5 gives four of 1.125. A width
        // below 1 would leave no floor boards.
        int boards = (int)width;
        // The visible wedge and the Ramp that soldiers walk on use the same run and rampZ, and
        // must stay in step. A deck of exactly Ledge height gets no handrail.
        return new Piece(() =>
        [
            Walls(width, depth, side),
            Many(boards, i => Block(width / boards, 0.1f, depth + 0.1f)
                .At((i + 0.5f) * width / boards - width / 2, height - 0.1f, 0).Paint(floor).Varied(i, 0.06f)),
            Wedge(RampWidth, height, run).Turned(yaw: 180).At(0, 0, rampZ).Paint(floor).Shaded(0.75f)
                .PaintFacing(Vector3.UnitY, floor),
            height > Ledge ? Railing(depth - 0.2f, 0.09f).Turned(yaw: 90).At(width / 2 - 0.1f, height, 0).Mirrored().Paint(trim)
                : Solid.Empty,
        ]).Deck(surface, width, height, depth).Ramp(surface, RampWidth, height, run, z: rampZ);
    }

    /// <summary>A flat, ragged mark on the ground: a puddle, a stain, a sheet of ice.</summary>
    public static Piece Spill(Color color, float gloss, int seed) => Piece.Plain(() => Disc(1, 18)
        .Warped(point => point * (0.55f + 0.6f * Noise.Rolling(point.X * 1.1f + 5, point.Z * 1.1f + 5, seed)))
        .Scaled(1.3f, 1, 1).At(0, 0.04f, 0).Paint(color).Glossy(gloss));

    /// <summary>A planked box with battens on every edge and a brace across its front.</summary>
    public static Solid Crate(float width, float height, float depth, Color color)
    {
        // Sets the width of the corner posts and edge rails, and how far the brace is inset.
        const float Batten = 0.11f;
        // Walls calls this once for the width and once for the depth. The boards sit 0.025 behind
        // the battens' front, and the span feeds the shading seed, so walls of different widths
        // get different boards: spans of 1 and 1.6 start at 50 and 80.
        Solid Side(float span) =>
        [
            Many(4, i => Panel(span - 0.04f, height / 4 - 0.015f).At(0, (i + 0.5f) * height / 4, 0.025f).Paint(color)
                .Varied(i + (int)(span * 50), 0.07f)),
            Block(span - 2 * Batten, Batten, 0.04f).At(0, 0, 0.02f).Repeated(2, y: height - Batten).Paint(color).Shaded(1.12f),
        ];

        // The inner edge of the corner posts, 0.39 for a crate 1 wide, where the brace starts and
        // ends.
        float x = width / 2 - Batten;
        // The core is darkened and set 0.035 in, behind the boards, so the gaps between them read
        // as shadow; its top keeps the full colour because it serves as the lid. The nails sit
        // 0.004 in front of the posts so that they are not lost in the same plane.
        return
        [
            Block(width - 0.07f, height - 0.02f, depth - 0.07f).Paint(color).Shaded(0.5f).PaintFacing(Vector3.UnitY, color),
            Walls(width, depth, Side),
            Block(Batten, height, Batten).AtCorners(width - Batten, depth - Batten).Paint(color).Shaded(1.12f),
            Beam(new(-x, Batten, 0.022f - depth / 2), new(x, height - Batten, 0.022f - depth / 2), 0.03f, Batten).Paint(color)
                .Shaded(1.08f),
            Panel(0.05f, 0.05f).At(x + Batten / 2, Batten / 2, -depth / 2 - 0.004f).Repeated(2, y: height - Batten).Mirrored()
                .Paint(Iron),
        ];
    }

    /// <summary>
    /// The outline swells from 0.3 to 0.325 twice to form the hoops. The lid lies 0.005 above the
    /// rim.
    /// </summary>
    public static Solid Drum(Color color) =>
        Lathe(9, (0.3f, 0), (0.3f, 0.28f), (0.325f, 0.31f), (0.3f, 0.34f), (0.3f, 0.61f), (0.325f, 0.64f), (0.3f, 0.67f),
            (0.31f, 0.95f))
            .Paint(color).Glossy(0.3f) + Disc(0.27f, 9).At(0, 0.955f, 0).Paint(color).Shaded(0.7f);

    /// <summary>
    /// Lays bags like bricks: even rows hold whole bags, and odd rows hold one more, with a half
    /// bag at each end, so that the joints are staggered.
    /// </summary>
    public static Solid BagWall(Color color, float length, int rows)
    {
        const float BagHeight = LowCover / 5;
        // A length of 2.7 gives 3.97, rounded to 4 bags of 0.675. The length must be above 0.34,
        // or the count is zero and the next line divides by it.
        int bags = (int)MathF.Round(length / 0.68f);
        float bagLength = length / bags;
        // Built along Z and then turned to lie along X. The middle is 1.2 times the row height, so
        // each row sinks into the next.
        Solid Bag(float size) => Hull(
            new(-size / 2, 0.36f, 0.12f), new(-size * 0.3f, 0.56f, BagHeight * 1.2f), new(size * 0.3f, 0.56f, BagHeight * 1.2f),
                new(size / 2, 0.36f, 0.12f))
            .Turned(yaw: 90).Smooth(35);

        // The extra 0.06 on a whole or a half makes neighbours overlap and closes the joints.
        Solid whole = Bag(bagLength * 1.06f), half = Bag(bagLength * 0.56f);
        Solid Row(int row)
        {
            int count = bags + row % 2;
            return Many(count, i =>
            {
                bool isEnd = row % 2 == 1 && (i == 0 || i == bags);
                // Pulls the half bags in until they end flush with the wall. With four bags of
                // 0.675, the first in an odd row would be centred at -1.35 and is held at -1.18;
                // whole bags in even rows reach only -1.01 and are untouched.
                float x = Math.Clamp((i - (count - 1) / 2f) * bagLength, (bagLength / 2 - length) / 2, (length - bagLength / 2) / 2);
                // The tilt comes before the move, so each bag turns about its own middle.
                return (isEnd ? half : whole).Turned(0, Noise.Signed(i, row) * 6, Noise.Signed(row, i) * 3)
                    .At(x, (row + 0.5f) * BagHeight, 0).Paint(color).Varied(row * 9 + i, 0.08f);
            });
        }

        // A dark core fills the chinks; it stops half a row below the top and 0.125 short of each
        // end to stay hidden.
        return Many(rows, Row) + Block(length - 0.25f, (rows - 0.5f) * BagHeight, 0.3f).Paint(color).Shaded(0.55f);
    }

    /// <summary>
    /// Its thickness of 0.32 exceeds the 0.26 between stacked tyres, so they press together.
    /// </summary>
    private static Solid Tyre() => Ring(0.38f, 0.32f, 9, 5).Paint(Color.Hex(0x44444A));

    /// <summary>
    /// Four slats rest on three bearers 0.11 high.
    /// </summary>
    private static Solid Pallet() =>
        Block(0.1f, 0.11f, 1.1f).Across(3, 1.1f).Paint(Deal).Shaded(0.7f)
            + Block(1.2f, 0.03f, 0.2f).At(0, 0.11f, -0.45f).Repeated(4, z: 0.3f).Paint(Deal);

    /// <summary>
    /// The bands stand 0.01 proud of the box and the label 0.005, so both show.
    /// </summary>
    private static Solid AmmoBox() =>
    [
        Block(0.8f, 0.3f, 0.42f, 0.025f).Paint(Olive),
        Block(0.06f, 0.31f, 0.44f).Across(2, 0.52f).Paint(Iron),
        Panel(0.26f, 0.06f).At(0, 0.15f, -0.215f).Paint(Warning),
    ];
}
