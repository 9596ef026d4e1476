/*
 * Assembles the yard's covers, heaps, fences and stands from solids painted in the palette at the
 * top. Fixed pieces are made once as static properties, while Fence and Palisade build a new piece
 * for the length asked. The pieces shaped here end in Blocks, Heap or Column, whose sizes are
 * written apart from the shape, so a change to one needs a look at the other. Log and RoughLog
 * supply the round timber, and Planks and Staging hold what two sizes of the same piece share.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Content.Battles.Props;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The kit of the timber yard: bark and fresh-sawn wood, teal tin roofs and yellow machines in a golden forest.</summary>
public static partial class Timber
{
    /// <summary>
    /// The colours are worked out at each read and not stored. The order in which the parts of a
    /// partial class set their static properties is not defined, so a stored colour could still be
    /// unset when a piece such as Rock reads it.
    /// </summary>
    public static Color Bark => Color.Hex(0x66513E);
    public static Color AshBark => Color.Hex(0x8C7C66);
    public static Color Sapwood => Color.Hex(0xEBC88C);
    public static Color Plank => Color.Hex(0xC49A62);
    public static Color Weathered => Color.Hex(0x8A7254);
    public static Color Tin => Color.Hex(0x3F7F7A);
    public static Color Cream => Color.Hex(0xE8DCC0);
    public static Color Stone => Color.Hex(0x94928A);
    public static Color Machine => Color.Hex(0xE2B232);

    /// <summary>Logs laid between stakes: a low cover.</summary>
    public static Piece LogWall { get; } = new Piece(() =>
    [
        Many(3, i => RoughLog(0.2f, 2.8f - i * 0.1f, i + 1).Turned(yaw: 90).At(Noise.Signed(i) * 0.08f, 0.18f + i * 0.355f, 0)),
        Cone(0.06f, LowCover + 0.04f, 0.05f, 6).AtCorners(2, 0.5f).Paint(AshBark).PaintFacing(Vector3.UnitY, Sapwood),
        Ring(0.07f, 0.035f, 6, 3).Repeated(3, y: 0.033f).AtCorners(2, 0.5f).At(0, 0.68f, 0).Paint(Sapwood),
    ]).Blocks(Surface.Wood, 2.7f, LowCover, 0.56f);

    /// <summary>Split rounds with their cut ends showing: a low cover.</summary>
    public static Piece Cordwood { get; } = new Piece(() =>
    [
        Many(4, row => Many(8 - row % 2, i => Log(0.16f, 0.7f, row * 8 + i)
            .At((i - 3.5f + row % 2 * 0.5f) * 0.305f, 0.15f + row * 0.26f, Noise.Signed(i, row) * 0.04f))),
        Block(0.09f, LowCover + 0.05f, 0.09f).AtCorners(2.55f, 0.5f).Paint(Weathered),
        Block(2.3f, 0.9f, 0.4f).Paint(Gloom),
    ]).Blocks(Surface.Wood, 2.6f, LowCover, 0.74f);

    public static Piece LowPlanks { get; } = Planks(2.7f, LowCover);
    public static Piece HighPlanks { get; } = Planks(1.9f, HighCover);
    public static Piece LowCrates { get; } = Crates(Plank);
    public static Piece ToolCrate { get; } = LoneCrate(Plank);
    public static Piece HighCrates { get; } = CrateStack(Plank);
    public static Piece Bags { get; } = Sandbags(Color.Hex(0xB5A172));
    public static Piece Supplies { get; } = Stores(Plank, Tin);
    public static Piece OilDrums { get; } = Drums(Tin, Machine);

    /// <summary>A big pyramid of trunks, 6 wide and 7 long, with its cut ends to the front.</summary>
    public static Piece LogPile { get; } = new Piece(() =>
    [
        Many(4, row => Many(6 - row, i => Log(0.5f + Noise.Signed(i, row) * 0.05f, 7, row * 6 + i)
            .At((i - (5 - row) / 2f) * 0.96f, 0.45f + row * 0.8f, Noise.Signed(row, i) * 0.35f))),
        Extrude(6, 0, (-2.6f, 0), (-1, 2.7f), (1, 2.7f), (2.6f, 0)).Paint(Gloom),
        Beam(new(2.95f, 0, 2.2f), new(3.1f, 1.7f, 2.2f), 0.18f).Mirrored().MirroredZ().Paint(Weathered),
    ]).Heap(Surface.Wood, 6, 3.3f, 7, 2.8f, 7);

    public static Piece LooseLogs { get; } = new Piece(() =>
        [Log(0.3f, 4, 1).At(-0.3f, 0.27f, 0), Log(0.28f, 3.6f, 2).At(0.3f, 0.25f, 0.2f), Log(0.26f, 3.8f, 3).At(0, 0.7f, -0.1f)])
        .Blocks(Surface.Wood, 1.2f, 0.8f, 4);

    public static Piece Sawdust { get; } = new Piece(() =>
        Lathe(9, (2.9f, -0.2f), (1.7f, 0.9f), (0.7f, 1.9f), (0, 2.2f)).Roughened(0.18f).Paint(Sapwood))
        .Column(Surface.Earth, 2.6f, 2, topRadius: 0.4f);

    /// <summary>
    /// One leg is mirrored into four. It leans from -0.4 at the ground to 0.25 at the top, so each
    /// pair crosses at a height of about 0.62 and holds the log, centred at 0.88, in the fork
    /// above.
    /// </summary>
    public static Piece Sawhorse { get; } = new Piece(() =>
    [
        Beam(new(0.6f, 0, -0.4f), new(0.6f, 1, 0.25f), 0.08f).Mirrored().MirroredZ().Paint(Plank),
        Log(0.17f, 2.1f, 5).Turned(yaw: 90).At(0, 0.88f, 0),
        Disc(0.8f, 7).Roughened(0.01f).At(0.7f, 0.045f, 0).Paint(Sapwood),
    ]).Blocks(Surface.Wood, 1.5f, 1, 0.6f);

    /// <summary>The loading dock, 8 wide and 5 deep: a ledge to climb, with a ramp down its back.</summary>
    public static Piece Dock { get; } = Staging(8, Ledge, 5);

    /// <summary>A shooting stand above the yard, 5 wide and 4 deep, with a ramp down its back.</summary>
    public static Piece HighStand { get; } = Staging(5, 3, 4);

    /// <summary>A post-and-rail fence along X.</summary>
    public static Piece Fence(float length)
    {
        // The bay is stretched or squeezed so that whole bays fill the length: 10 gives 4 bays of
        // 2.5. The length has to be over 1.2, or the count rounds to 0 and the bay becomes
        // infinite.
        int bays = (int)MathF.Round(length / 2.4f);
        float bay = length / bays;
        // A rail starts at its own post and runs one bay along X, with separate noise for the
        // height of each end.
        Solid Rail(int i, float y) =>
            Beam(new(0, y + Noise.Signed(i, 3) * 0.07f, -0.08f), new(bay, y + Noise.Signed(i, 4) * 0.07f, -0.08f), 0.05f, 0.15f);
        // There is one post more than there are bays, and the last one carries no rails. The 40
        // added to the index gives the upper rail other noise than the lower.
        return new Piece(() => Many(bays + 1, i =>
            (Block(0.15f, 1.3f, 0.15f).Turned(roll: Noise.Signed(i) * 4) + (i < bays ? Rail(i, 0.5f) + Rail(i + 40, 1) : Solid.Empty))
                .At(i * bay - length / 2, 0, 0).Paint(Weathered).Varied(i))).Blocks(Surface.Wood, length, 0.6f, 0.2f);
    }

    /// <summary>A tall fence of pointed stakes along X, which nobody can see through.</summary>
    public static Piece Palisade(float length) => new Piece(() =>
    [
        Many((int)(length / 0.42f), i =>
        {
            float height = 2.5f + Noise.Unit(i) * 0.35f;
            // Stakes of radius 0.25 stand 0.42 apart, so neighbours overlap and leave no gap to
            // see through. They are counted from the left end and the count is cut down: a length
            // of 5 gives 11 stakes, the first centred at -2.29 and the last at 1.91.
            return Lathe(5, (0.25f, 0), (0.24f, height), (0, height + 0.35f)).At(0.21f + i * 0.42f - length / 2, 0, 0)
                .Paint(Weathered).Varied(i, 0.14f).PaintFacing(Vector3.UnitY, Sapwood, 70);
        }),
        Box(length, 0.16f, 0.08f).At(0, 0.7f, -0.26f).Repeated(2, y: 1.3f).Paint(Bark),
    ]).Blocks(Surface.Wood, length, 2.6f, 0.5f);

    /// <summary>A log along Z, centred on the origin.</summary>
    private static Solid Log(float radius, float length, int seed)
    {
        // The inner disc is raised by 0.006, because two discs in the same plane would fight to be
        // seen.
        Solid end = [Disc(radius * 0.84f, 7).Paint(Sapwood), Disc(radius * 0.4f, 5).At(0, 0.006f, 0).Paint(Plank)];
        var trunk = Cylinder(radius, length, 7).At(0, -length / 2, 0).Paint(seed % 3 == 0 ? AshBark : Bark).Mottled(0.09f, seed);
        // The cap is set 0.008 beyond the trunk for the same reason, then mirrored to the other
        // end. The roll by seed shows another side of the seven-sided trunk on each log of a pile.
        return (trunk.AlongZ() + end.At(0, length / 2 + 0.008f, 0).AlongZ().MirroredZ()).Turned(roll: seed * 37).Varied(seed);
    }

    /// <summary>A log for seeing at arm's length, with knotty bark and the stubs of branches.</summary>
    private static Solid RoughLog(float radius, float length, int seed)
    {
        const int Lengths = 6;
        // The trunk gets seven rings, so the warp has points to move between the ends. Only rings
        // within 45 percent of the length from the middle shift along the trunk, which keeps the
        // cut ends flat: at a length of 2.8 the limit is 1.26 and the end rings lie at 1.4. The
        // ends are painted by their up and down normals, so this has to happen before the trunk is
        // laid along Z.
        var trunk = Lathe(9, [.. Enumerable.Range(0, Lengths + 1).Select(i => (radius, length * i / Lengths - length / 2))])
            .Warped(point => point + Noise.Offset(point, seed) * new Vector3(0.016f, MathF.Abs(point.Y) < length * 0.45f
            ? 0.16f : 0, 0.016f))
            .Paint(Maths.Lerp(Bark, AshBark, seed % 2 * 0.5f)).Mottled(0.1f, seed)
            .PaintFacing(Vector3.UnitY, Sapwood).PaintFacing(-Vector3.UnitY, Sapwood);
        // The stub starts on the trunk's axis, so only the 0.04 beyond the radius stands out of
        // the bark.
        var stub = Cone(0.065f, radius + 0.04f, 0.045f, 6).Paint(Bark).PaintFacing(Vector3.UnitY, Sapwood);
        return trunk.AlongZ() + Many(2, i => stub.Turned(roll: -70 - i * 25).At(0, 0, Noise.Signed(seed, i) * length * 0.3f));
    }

    private static Piece Planks(float length, float height)
    {
        const float Depth = 0.76f, Bearer = 0.1f;
        int packs = (int)MathF.Round(height / 0.56f);
        // The packs share the height evenly, and each has a bearer with four boards on it: a
        // height of 1.12 gives 2 packs of 0.56 with boards of 0.115. The height has to be over
        // 0.28, or the count rounds to 0 and the pack becomes infinite.
        float pack = height / packs, board = (pack - Bearer) / 4;
        Solid Board(int i) => Block(length - Noise.Unit(i) * 0.12f, board - 0.012f, Depth - Noise.Unit(i, 1) * 0.05f)
            .Paint(Plank).PaintFaces((_, normal) => MathF.Abs(normal.X) > 0.9f ? Sapwood : null).Varied(i, 0.11f);
        Solid Pack(int level) =>
        [
            Block(0.12f, Bearer, Depth + 0.04f).Across(3, length - 0.5f).Paint(Bark),
            Many(4, i => Board(level * 4 + i).At(0, Bearer + i * board, 0)),
            Block(0.045f, pack - Bearer, Depth + 0.02f).Across(2, length * 0.5f).At(0, Bearer, 0).Paint(Tin),
        ];
        // The core is smaller than the stack on each axis, so it stays hidden and only darkens the
        // gaps between boards.
        return new Piece(() => Many(packs, i => Pack(i).At(0, i * pack, 0))
            + Block(length - 0.3f, height - 0.05f, Depth - 0.2f).Paint(Gloom))
            .Blocks(Surface.Wood, length, height, Depth);
    }

    private static Piece Staging(float width, float height, float depth)
    {
        // Platform is handed this function and supplies the span. The posts number one more than
        // the whole pairs of units in it, so a span of 8 gets 5 posts and a span of 5 gets 3.
        Solid Side(float span) =>
        [
            Siding(span - 0.3f, height - 0.2f, Weathered).At(0, 0, 0.15f),
            Box(span, 0.24f, 0.14f).At(0, height - 0.2f, 0.05f).Paint(Bark),
            Cylinder(0.16f, height - 0.1f, 6).Across((int)(span / 2) + 1, span - 0.3f).At(0, 0, 0.1f).Paint(Bark),
        ];
        return Platform(Surface.Wood, new(width, height, depth), Side, floor: Plank, trim: Plank);
    }
}
