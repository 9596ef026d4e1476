/*
 * Builds plant and yard steelwork as functions of size and colour, so that each kit gets its own
 * version. Most methods wrap their shape in a Piece and add simple blocking boxes or a column,
 * worked out from the same sizes as the shape, so the two must change together. Still returns a
 * bare Solid and leaves blocking to its user, and Rails adds none, so it can be walked over.
 * Counts come from lengths by truncation: a 10 long WireFence gets (int)3.85 + 1 = 4 posts, and
 * PipeBridge needs a length of at least 2 for its girder to have one bay.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The tanks, pipes and steelwork that the depot, the harbour and the foundry have in common.</summary>
public static class Industry
{
    /// <summary>An upright storage tank with a painted band, a ladder and a rail round its roof.</summary>
    public static Piece Tank(float radius, float height, Color shell, Color band) => new Piece(() =>
    [
        Cylinder(radius + 0.25f, 0.4f, 20).Paint(shell).Shaded(0.6f),
        Many(4, i => Cylinder(radius, height / 4, 20).At(0, i * height / 4, 0).Paint(shell).Varied(i, 0.04f))
            .Without((_, normal) => normal.Y != 0),
        Cylinder(radius + 0.03f, height * 0.14f, 20).At(0, height * 0.66f, 0).Paint(band),
        Lathe(20, (radius + 0.1f, height - 0.15f), (radius + 0.1f, height), (0.5f, height + radius * 0.2f)).Paint(shell)
            .Shaded(0.92f),
        Ladder(height + 1).At(0, 0, -radius - 0.15f).Turned(yaw: 28).Paint(Iron),
        (Bar(new(radius, height, 0), new(radius, height + 1, 0), 0.06f).Around(10)
            + Ring(radius, 0.09f, 10, 3).Turned(yaw: 36).At(0, height + 1, 0)).Paint(Iron),
        Pipe(0.2f, 6, new(0, height * 0.55f, 0.2f - radius), new(0, height * 0.55f, -0.5f - radius), new(0, 0, -0.5f - radius))
            .Turned(yaw: -30).Paint(band),
    ]).Column(Surface.Steel, radius + 0.3f, height);

    /// <summary>Pipes carried along X on trestles, high enough to drive under.</summary>
    public static Piece PipeBridge(float length, float height, Color frame, Color first, Color second) => new Piece(() =>
    [
        Lattice(1.5f, 1.5f, height, 3, 0.18f).Across(2, length).Paint(frame),
        Lattice(1.1f, 1.1f, length, (int)(length / 2), 0.12f)
            .Between(new(-length / 2, height - 0.55f, 0), new(length / 2, height - 0.55f, 0)).Paint(frame),
        Overpass(length + 2.6f, height + 0.4f, 0.36f).At(0, 0, -0.35f).Paint(first),
        Overpass(length + 2.4f, height + 0.28f, 0.24f).At(0, 0, 0.4f).Paint(second),
    ]).Blocks(Surface.Steel, 2.6f, height, 1.6f, x: -length / 2 - 0.5f)
        .Blocks(Surface.Steel, 2.6f, height, 1.6f, x: length / 2 + 0.5f);

    /// <summary>Two mains on saddles with a valve wheel: a low cover.</summary>
    public static Piece Manifold(Color pipe, Color saddle) => new Piece(() =>
    [
        Cylinder(0.25f, 2.8f, 10).Centred().AlongX().At(0, 0.32f, 0).Repeated(2, y: 0.5f).Paint(pipe).Glossy(0.3f),
        Cylinder(0.29f, 0.09f, 10).Centred().AlongX().Across(3, 2.7f).At(0, 0.32f, 0).Repeated(2, y: 0.5f).Paint(pipe).Shaded(0.7f),
        Taper((0.24f, 0.78f), (0.2f, 0.56f), Props.LowCover, 0.03f).Across(2, 1.6f).Paint(saddle),
        Block(2.5f, 0.9f, 0.1f).Paint(Gloom),
        (Ring(0.17f, 0.045f, 8, 3) + Bar(Vector3.Zero, new(0.17f, 0, 0), 0.03f).Around(4)).AlongZ().At(0.35f, 0.8f, -0.33f)
            .Paint(Warning),
    ]).Blocks(Surface.Steel, 2.8f, Props.LowCover, 0.7f);

    /// <summary>A process column with platforms up its side.</summary>
    public static Solid Still(float radius, float height, Color shell, Color trim) =>
    [
        Lathe(10, (radius, 0), (radius, height), (radius * 0.6f, height + radius * 0.6f), (0.15f, height + radius * 0.8f),
            (0.15f, height + radius * 2)).Paint(shell),
        Cylinder(radius + 0.55f, 0.22f, 10).At(0, height * 0.34f, 0).Repeated(3, y: height * 0.29f).Paint(trim),
        Pipe(0.2f, 5, new(0, height + radius * 0.4f, 0), new(-radius - 0.9f, height + radius * 0.4f, 0), new(-radius - 0.9f, 0, 0))
            .Paint(trim).Shaded(0.8f),
    ];

    /// <summary>A wire fence along X; the wires stop a soldier but not a bullet.</summary>
    public static Piece WireFence(float length, Color post) => new Piece(() =>
    [
        (Block(0.1f, 2.1f, 0.1f) + Bar(new(0, 2.05f, 0), new(0, 2.45f, -0.3f), 0.07f)).Across((int)(length / 2.6f) + 1, length)
            .Paint(post),
        Bar(new(-length / 2, 0.6f, 0), new(length / 2, 0.6f, 0), 0.025f).Repeated(5, y: 0.36f).Paint(Iron),
        Bar(new(-length / 2, 2.42f, -0.28f), new(length / 2, 2.42f, -0.28f), 0.03f).Paint(Iron),
        Block(length, 0.4f, 0.2f).Paint(post).Shaded(0.85f),
    ]).Blocks(Surface.Stone, length, 0.45f, 0.2f);

    /// <summary>A railway along X, laid flush enough to walk over.</summary>
    public static Piece Rails(float length, Color sleeper) => Piece.Plain(() =>
        Block(0.28f, 0.07f, 2.3f).Across((int)(length / 1.1f), length).Paint(sleeper).Mottled(0.08f)
        + Block(length, 0.14f, 0.08f).At(0, 0, 0.72f).MirroredZ().Paint(Iron).PaintFacing(Vector3.UnitY, Steel).Glossy());

    /// <summary>A mast with a bank of floodlights that face -Z.</summary>
    public static Piece Floodlight(Color light, float height = 11) => new Piece(() =>
    [
        Lattice(0.9f, 0.4f, height, 5, 0.1f).Paint(Steel).Shaded(0.7f),
        Block(1.3f, 0.5f, 1.3f, 0.05f).Paint(Steel),
        (Box(0.62f, 0.55f, 0.3f).Paint(Iron) + Panel(0.5f, 0.43f).At(0, 0, -0.16f).Paint(light).Glowing(3))
            .Turned(pitch: -22).Across(3, 1.5f).At(0, height - 0.3f, -0.35f).Repeated(2, y: 0.68f),
    ]).Blocks(Surface.Steel, 1.2f, 2, 1.2f).Lit(light, height * 1.9f, 0, height * 0.8f, -4);

    /// <summary>
    /// Makes one pipe that rises from the ground, crosses along X and comes down again, for
    /// PipeBridge to lay twice. The caller adds each pipe's radius and 0.04 to the bridge height,
    /// as 0.36 + 0.04 = 0.4 and 0.24 + 0.04 = 0.28, so both pipes clear the girder by the same
    /// small gap. Their offsets in Z, -0.35 and 0.4, keep them from touching. The legs stand 1.3
    /// and 1.2 beyond the ends of the bridge, inside its end blocks.
    /// </summary>
    private static Solid Overpass(float length, float height, float radius)
    {
        // The pipe is centred on the origin, so its legs stand at -x and x. A bridge 10 long asks
        // for 12.6, which puts them at -6.3 and 6.3.
        float x = length / 2;
        // The 0.6 cut from each corner turns a square bend into a slanted one. With a length of
        // 12.6 and a height of 7.9, the path climbs to 7.3 at x = -6.3, reaches 7.9 at x = -5.7,
        // and mirrors that on the far side. The height must be above 0.6 and the length above 1.2,
        // or the points would run back over each other.
        return Pipe(radius, 8, new(-x, 0, 0), new(-x, height - 0.6f, 0), new(0.6f - x, height, 0), new(x - 0.6f, height, 0),
            new(x, height - 0.6f, 0), new(x, 0, 0));
    }
}
