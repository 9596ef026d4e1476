/*
 * Builds the cover, buildings and plants of a desert set as Piece values: the static properties
 * are made once, at type initialisation, while the methods make a new piece from a length, seed or
 * style. The shapes modelled here are assembled in lambdas from primitives standing on Y = 0, and
 * those meant to obstruct then get simple volumes through Blocks or Column. Private Solid helpers
 * supply shared parts: Plaster dresses platform sides, Storey and Joists shape buildings, and
 * Bricks breaks up plain walls. Detail is modelled mainly on the -Z side, which serves as the
 * front.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Content.Battles.Props;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The kit of the fuel depot: mud brick and palms, white tanks and teal pipes on pale sand.</summary>
public static partial class Desert
{
    /// <summary>
    /// The colours are computed on each read instead of stored, so the static initialisers below
    /// can use them whatever the order of declaration.
    /// </summary>
    public static Color Adobe => Color.Hex(0xDDB48A);
    public static Color Mud => Color.Hex(0xA27850);
    public static Color Chalk => Color.Hex(0xEEE8DA);
    public static Color Teal => Color.Hex(0x2A8C8E);
    public static Color Ochre => Color.Hex(0xDDB040);
    public static Color Pole => Color.Hex(0x6E5640);
    public static Color Concrete => Color.Hex(0xC2BAA8);

    public static Piece LowWall { get; } = MudWall(2.8f, LowCover);
    public static Piece HighWall { get; } = MudWall(1.9f, HighCover);
    public static Piece Bags { get; } = Sandbags(Color.Hex(0x9C8A68));
    public static Piece Mains { get; } = Industry.Manifold(Teal, Concrete);
    public static Piece RoadBlock { get; } = Barrier(Concrete);
    public static Piece LowCrates { get; } = Crates(Color.Hex(0x7C8460));
    public static Piece HighCrates { get; } = CrateStack(Color.Hex(0x7C8460));
    public static Piece OilDrums { get; } = Drums(Teal, Chalk);
    public static Piece Supplies { get; } = Stores(Color.Hex(0x7C8460), Chalk);
    public static Piece Rock { get; } = Boulder(Color.Hex(0xB8926A), 6);
    public static Piece OilStain { get; } = Spill(Color.Hex(0x6E5C48), 0.3f, 2);
    public static Piece Scrub { get; } = Tuft(Color.Hex(0x9C8E52), Color.Hex(0xC9BC78), 2);

    /// <summary>A raised mud-brick terrace, 8 wide and 5 deep: a ledge to climb.</summary>
    public static Piece Terrace { get; } = Platform(Surface.Stone, new(8, Ledge, 5), span => Plaster(span, Ledge)
        + Box(span, 0.12f, 0.04f).At(0, 0.92f, 0).Paint(Teal), Mud, Pole);

    /// <summary>A flat-roofed store whose roof is a shooting stand.</summary>
    public static Piece Rooftop { get; } = Platform(
        Surface.Stone, new(6, 3, 4), span => Plaster(span, 3) + Joists(span).At(0, 2.55f, 0)
            + Doorway(1.1f, 1.9f, Teal).At(1, 0, 0), Adobe, Pole);

    /// <summary>Low ridges that the wind has combed into the sand.</summary>
    public static Piece Ripples { get; } = Piece.Plain(() => Many(4, i =>
        Lathe(4, (1, -0.005f), (0, 0.035f)).Turned(yaw: 45).Scaled(0.9f - MathF.Abs(i - 1.5f) * 0.2f, 1, 0.11f)
            .At(Noise.Signed(i) * 0.25f, 0, i * 0.3f))
        .Without((_, normal) => normal.Y < 0).Paint(Color.Hex(0xDCAE78)));

    /// <summary>
    /// The remainder i % 3 gives three rings of leaves: heights 0.8, 0.95 and 1.1 with tilts 18, 40
    /// and 62. Steps of 83 degrees never repeat a heading within nine leaves, so none hides
    /// another.
    /// </summary>
    public static Piece Agave { get; } = new(() => Many(9, i =>
        Cone(0.11f, 0.8f + i % 3 * 0.15f, sides: 3).Turned(18 + i % 3 * 22, i * 83)
            .Gradient(Color.Hex(0x4E8468), Color.Hex(0x9CC094))));

    public static Piece Thornbush { get; } =
        new(() => Many(3, i => Blob(0.55f - i * 0.1f, i + 4).Scaled(1, 0.7f, 1).At(i * 0.45f - 0.4f, 0.2f, Noise.Signed(i) * 0.4f))
        .Gradient(Color.Hex(0x6E7444), Color.Hex(0xA5A660)));

    /// <summary>
    /// Each jar is scaled by 1, 0.8 or 0.6 before it is moved, so the 0.52 spacing stays the same
    /// for all three. Only the middle one is teal and stands 0.35 forward.
    /// </summary>
    public static Piece Jars { get; } = new(() => Many(3, i =>
        Lathe(8, (0.16f, 0), (0.33f, 0.4f), (0.28f, 0.66f), (0.14f, 0.8f), (0.19f, 0.9f)).Scaled(1 - i * 0.2f)
            .At(i * 0.52f, 0, i % 2 * -0.35f)
            .Paint(i == 1 ? Teal : Mud).PaintFacing(Vector3.UnitY, Gloom, 5)));

    public static Piece[] Palms { get; } = [Palm(7, 1), Palm(5.6f, 2), Palm(8.4f, 3)];

    /// <summary>A market awning, 4 wide, over a counter.</summary>
    public static Piece Stall { get; } = new Piece(() =>
    [
        Cylinder(0.06f, 2.7f, 5).AtCorners(3.8f, 2.6f).Paint(Pole),
        Awning(4.2f, 3).At(0, 2.95f, 1.4f),
        Crate(1.5f, 0.9f, 0.9f, Mud).Across(2, 1.7f),
    ]).Blocks(Surface.Wood, 3.2f, 0.9f, 0.9f);

    /// <summary>A compound wall along X, too high to see over, with a pier every few steps.</summary>
    public static Piece Compound(float length) => new Piece(() =>
    [
        Taper((length, 0.8f), (length, 0.55f), 2.8f, 0.1f).Paint(Adobe),
        Block(length, 0.6f, 0.86f).Paint(Mud),
        Taper((1, 1.2f), (0.8f, 0.85f), 3.3f, 0.12f).Across((int)(length / 4) + 1, length).Paint(Adobe).Shaded(1.05f),
        Many((int)(length / 3), i => Bricks(i).At(1.8f + i * 3 - length / 2, 1 + Noise.Unit(i) * 0.9f, -0.36f)),
    ]).Blocks(Surface.Stone, length + 0.8f, 2.9f, 0.9f);

    /// <summary>A mud-brick house, 7 wide and 6 deep, with a dome or a second storey.</summary>
    public static Piece House(bool domed) => new Piece(() =>
    [
        Storey(7, 3.8f, 6),
        Block(7.1f, 0.7f, 6.1f, 0.06f).Paint(Mud),
        Doorway(1.2f, 2.2f, Teal).At(-1.5f, 0, -2.96f),
        Awning(2.6f, 1.5f).At(-1.5f, 2.9f, -2.95f),
        Window(0.8f, 1, Teal).At(1.7f, 1.9f, -2.95f),
        Window(0.8f, 1, Teal).Across(2, 2.6f).At(0, 1.9f, -3.45f).Turned(yaw: 90).Mirrored(),
        Bricks(1).At(0.2f, 1.1f, -2.98f),
        domed
            ? Solid.Join(Cylinder(2.2f, 0.6f, 12).Paint(Adobe), Dome(2.05f, 12).At(0, 0.6f, 0).Paint(Chalk),
                Cone(0.12f, 0.9f, sides: 5).At(0, 2.6f, 0).Paint(Ochre)).At(0, 3.8f, 0)
            : Solid.Join(Storey(3.8f, 2.7f, 4), Window(0.7f, 0.9f, Teal).At(0, 1.2f, -1.96f),
                Drum(Teal).Scaled(1.5f).At(-3.2f, 0, -1)).At(1.3f, 3.75f, 0.6f),
    ]).Blocks(Surface.Stone, 7, 3.9f, 6);

    /// <summary>
    /// The dressing is modelled on the -Z side and copied by Around(4), so it must be moved out
    /// from the axis first. The upper window steps 2.9 up and 0.2 inwards to follow the taper: each
    /// side leans in 0.65 over 9.5, which is 0.2 over 2.9. The blocking box stops at 10, leaving
    /// the battlements and flag above it free.
    /// </summary>
    public static Piece Tower { get; } = new Piece(() =>
    [
        Taper((4.6f, 4.6f), (3.3f, 3.3f), 9.5f, 0.15f).Paint(Adobe),
        Block(4.7f, 0.8f, 4.7f, 0.08f).Paint(Mud),
        Block(4, 1.1f, 4, 0.12f).At(0, 9.3f, 0).Paint(Adobe).Shaded(1.06f),
        Taper((0.8f, 0.5f), (0.5f, 0.4f), 0.7f).Across(3, 3.1f).At(0, 10.4f, -1.7f).Around(4).Paint(Chalk),
        Joists(3.4f).At(0, 8.9f, -1.7f).Around(4),
        Window(0.45f, 1.1f, Teal).At(0, 4.2f, -1.98f).Repeated(2, y: 2.9f, z: 0.2f).Around(4),
        Bar(new(0, 10, 0), new(0, 14, 0), 0.07f).Paint(Iron),
        Face(new(0, 13, 0), new(0, 14, 0), new(2.1f, 13.4f, 0.3f)).TwoSided().Paint(Teal),
    ]).Blocks(Surface.Stone, 4.4f, 10, 4.4f);

    /// <summary>A gatehouse whose arch is 8 wide and 8 high.</summary>
    public static Piece GreatArch { get; } = new Piece(() =>
    [
        Extrude(2.4f, 0.12f, (-6.5f, 0), (-6.5f, 10), (-3, 10), (-3, 11), (3, 11), (3, 10), (6.5f, 10), (6.5f, 0), (4, 0), (4, 5),
            (3, 7), (0, 8.6f), (-3, 7), (-4, 5), (-4, 0))
            .Paint(Adobe),
        Extrude(2.6f, 0, (4, 0), (4, 5), (3, 7), (0, 8.6f), (0, 9.2f), (3.35f, 7.4f), (4.5f, 5.15f), (4.5f, 0)).Scaled(0.99f)
            .Mirrored().Paint(Teal),
        Joists(12).At(0, 9.5f, -1.2f),
        Block(2.3f, 0.9f, 2.7f, 0.08f).At(5.5f, 0, 0).Mirrored().Paint(Mud),
        Dome(1.1f, 10).At(5.2f, 10, 0).Mirrored().Paint(Chalk),
    ]).Blocks(Surface.Stone, 2.6f, 10, 2.5f, x: -5.25f).Blocks(Surface.Stone, 2.6f, 10, 2.5f, x: 5.25f);

    /// <summary>
    /// A distant table mountain without blocking volumes; the seed alone decides its size and its
    /// warping.
    /// </summary>
    public static Piece Mesa(int seed) => Piece.Plain(() =>
    {
        // A noise value of 0.5 gives a radius of 39 and a height of 41; the second argument draws
        // the height separately from the radius.
        float radius = 26 + Noise.Unit(seed) * 26, height = 26 + Noise.Unit(seed, 1) * 30;
        Color[] strata = [Color.Hex(0xC08C5C), Color.Hex(0x96603E), Color.Hex(0xB87C50), Color.Hex(0x8C583C), Color.Hex(0xC89464)];
        // The profile starts 4 below ground to keep the warped foot buried. Faces take their
        // colour from relative height: one centred at 0.66 of the height gives 0.66 * 7 - 2 =
        // 2.62, hence band 2. The five rings of the profile thus get one band each, and the clamp
        // holds the foot at 0 and the flat top, which would give 5, at 4. Painting comes after
        // warping, so the bands follow the moved faces.
        return Lathe(8, (radius * 1.6f, -4), (radius, height * 0.36f), (radius * 0.9f, height * 0.6f),
            (radius * 0.88f, height * 0.72f), (radius * 0.8f, height * 0.92f), (radius * 0.7f, height))
            .Warped(point => point + Noise.Offset(point, seed) * new Vector3(radius * 0.07f, 0.8f, radius * 0.07f))
            .PaintFaces((centre, _) => strata[Math.Clamp((int)(centre.Y / height * 7 - 2), 0, 4)]).Mottled(0.05f)
            .Scaled(1.2f, 1, 0.7f);
    });

    /// <summary>
    /// The coping bricks are spread evenly: a length of 2.8 gives (int)6.22 = 6 bricks at a pitch
    /// of 0.467, always wider than the 0.42 brick. A length under 0.45 gets none. They end exactly
    /// at the given height, which is also the height of the blocking box. Above LowCover a teal
    /// band is added at a fixed 1.85, so a much lower or higher wall needs that number changed too.
    /// </summary>
    private static Piece MudWall(float length, float height) => new Piece(() =>
    [
        Taper((length, 0.74f), (length - 0.06f, 0.6f), height - 0.1f, 0.07f).Roughened(0.012f).Paint(Chalk).Shaded(0.94f),
        Block(length + 0.04f, 0.26f, 0.8f, 0.04f).Paint(Mud),
        Many((int)(length / 0.45f), i => Block(0.42f, 0.12f, 0.66f, 0.025f).Turned(yaw: Noise.Signed(i) * 3)
            .At((i + 0.5f) * length / (int)(length / 0.45f) - length / 2, height - 0.12f, 0)
            .Paint(Mud).Varied(i, 0.12f)),
        Bricks(2).At(-length * 0.22f, 0.42f, -0.34f),
        height > LowCover ? Bricks(5).At(length * 0.15f, 1.2f, -0.315f)
            + Box(length - 0.03f, 0.14f, 0.65f).At(0, 1.85f, 0).Paint(Teal) : Solid.Empty,
    ]).Blocks(Surface.Stone, length, height, 0.74f);

    /// <summary>A few bricks showing where the plaster has fallen.</summary>
    private static Solid Bricks(int seed) => Many(5, i =>
        Box(0.3f, 0.11f, 0.07f).At(i % 3 * 0.32f + i / 3 * 0.16f - 0.32f, i / 3 * 0.13f, 0).Paint(Mud).Varied(seed * 5 + i, 0.12f));

    /// <summary>
    /// The slab is moved 0.15 back so that its front lies on Z = 0, with the skirting and bricks
    /// standing slightly proud of it. The span also seeds the brick tints, so sides of 8 and 5
    /// differ.
    /// </summary>
    private static Solid Plaster(float span, float height) =>
        [Block(span, height - 0.1f, 0.3f).At(0, 0, 0.15f).Paint(Adobe), Block(span + 0.08f, 0.4f, 0.1f).Paint(Mud),
            Bricks((int)span).At(-span / 4, 0.65f, 0)];

    /// <summary>
    /// The beam ends start 0.1 behind the origin, inside the wall, and stick out 0.45 towards -Z. A
    /// span of 7 gives 7 of them across 6, one unit apart; below 0.95 there are none.
    /// </summary>
    private static Solid Joists(float span) =>
        Rod(new(0, 0, 0.1f), new(0, 0, -0.45f), 0.1f, sides: 5).Across((int)(span / 0.95f), span - 1).Paint(Pole);

    private static Solid Storey(float width, float height, float depth) =>
    [
        Taper((width, depth), (width - 0.25f, depth - 0.25f), height, 0.14f).Paint(Adobe),
        Block(width - 0.1f, 0.22f, depth - 0.1f, 0.07f).At(0, height - 0.12f, 0).Paint(Chalk),
        Joists(width).At(0, height - 0.6f, 0.1f - depth / 2),
    ];

    /// <summary>A striped cloth that slopes down towards -Z from the origin.</summary>
    private static Solid Awning(float width, float reach)
    {
        // Rounding down and then dividing the width again makes whole stripes fill it exactly: 2.6
        // gives 6 stripes of 0.433. The width must be at least 0.42 to give any stripe.
        int stripes = (int)(width / 0.42f);
        float step = width / stripes;
        // The cloth falls 0.22 for each unit of reach, so a reach of 3 drops it 0.66.
        Vector3 edge = new(0, -reach * 0.22f, -reach);
        return Many(stripes, i => (Beam(Vector3.Zero, edge, step, 0.03f) + Box(step, 0.24f, 0.03f).At(edge).At(0, -0.12f, 0))
            .At((i + 0.5f) * step - width / 2, 0, 0).Paint(i % 2 == 0 ? Teal : Chalk));
    }

    /// <summary>
    /// Only the lowest 3 units block, in a straight column, since the bend is still slight there:
    /// about 0.2 for a palm 7 high.
    /// </summary>
    private static Piece Palm(float height, int seed) => new Piece(() =>
    {
        // Squaring t leaves the foot upright and puts most of the bend near the top; with a height
        // of 7, t = 0.5 is 0.28 aside and t = 1 is 1.12.
        Vector3 Spine(float t) => new(t * t * height * 0.16f, t * height, 0);
        // One half of a frond, reaching along +Z: it rises to mid and droops to tip. These points
        // have X = 0, so mirroring the half joins both along the rib.
        Vector3 root = Vector3.Zero, mid = new(0, 0.75f, 1.5f), tip = new(0, -0.35f, 3.3f), edge = new(0.55f, 0.35f, 1.6f);
        var frond = (Face(root, mid, edge) + Face(mid, tip, edge)).Mirrored().TwoSided()
            .Gradient(Color.Hex(0x3E7448), Color.Hex(0x7FAE52));
        // Trunk segments run 0.05 of a step into the next to close the gaps at the bend, and widen
        // upwards so that each joint shows as a ring. Eleven fronds at 33 degrees almost exactly
        // fill the circle, alternating between tilts of -22 and 16; they are turned at the origin
        // before being lifted to the top of the spine.
        return
        [
            Many(6, i => Rod(Spine(i / 6f), Spine((i + 1.05f) / 6), 0.2f - i * 0.012f, 0.27f - i * 0.014f, 5).Paint(Pole)
                .Shaded(1.25f).Varied(i)),
            Many(11, i => frond.Turned(i % 2 * 38 - 22 + Noise.Signed(i, seed) * 8, i * 33 + seed * 20).Varied(i)).At(Spine(1)),
            Blob(0.36f, seed).At(Spine(0.98f)).Paint(Ochre).Shaded(0.7f),
        ];
    }).Column(Surface.Wood, 0.28f, 3);
}
