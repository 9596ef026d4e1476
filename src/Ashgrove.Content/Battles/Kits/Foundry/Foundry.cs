/*
 * Holds the palette, the cover, the small props and the rolling stock of a snowy foundry, along
 * with the helpers they are built from. Ready-made props are wrapped in Snowed, which whitens
 * upward faces, while walls, girders, firs and platforms bring their own snow colour. Hot parts
 * pair a Glowing surface with a Lit source, and a part that must stay bare, such as the ladle, is
 * joined on after Snowed has run. Bogies and Ladle are shared building blocks for the wagons, and
 * Boughs for the near and far firs.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Content.Battles.Props;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The kit of the foundry: dark brick and black iron under snow, lit by what is still molten.</summary>
public static partial class Foundry
{
    /// <summary>
    /// These are computed on each read and hold no state. That matters in a partial class, where C#
    /// does not fix the order in which static initialisers from different source files run: stored
    /// colours could still be unset when a piece reads them.
    /// </summary>
    public static Color Snow => Color.Hex(0xE6EEFA);
    public static Color Brick => Color.Hex(0x86686A);
    public static Color Slate => Color.Hex(0x5A6678);
    public static Color Verdigris => Color.Hex(0x4C8C88);
    public static Color Concrete => Color.Hex(0x8E94A0);
    public static Color Ember => Color.Hex(0xFFAA34);
    public static Color Molten => Color.Hex(0xFFD25C);
    public static Color Arclight => Color.Hex(0xC8ECFF);

    public static Piece RoadBlock { get; } = Snowed(Barrier(Concrete));
    public static Piece BlastShield { get; } = Snowed(BlastWall(Concrete));
    public static Piece LowCrates { get; } = Snowed(Crates(Color.Hex(0x8C7458)));
    public static Piece HighCrates { get; } = Snowed(CrateStack(Color.Hex(0x8C7458)));
    public static Piece Mains { get; } = Snowed(Industry.Manifold(Verdigris, Concrete));
    public static Piece OilDrums { get; } = Snowed(Drums(Verdigris, Slate));
    public static Piece Supplies { get; } = Snowed(Stores(Color.Hex(0x8C7458), Verdigris));
    public static Piece StreetLamp { get; } = Snowed(LampPost(Iron, Lamplight));
    public static Piece Floodlight { get; } = Industry.Floodlight(Arclight);
    public static Piece Rock { get; } = Snowed(Boulder(Slate, 8));
    public static Piece DeadGrass { get; } = Tuft(Color.Hex(0x6C6458), Color.Hex(0xA89C84), 3);
    public static Piece LowWall { get; } = BrickWall(2.7f, LowCover);
    public static Piece HighWall { get; } = BrickWall(1.8f, HighCover);

    /// <summary>
    /// The dome is flattened to 0.24 and sunk by 0.03 so that its roughened rim does not hover
    /// above the ground.
    /// </summary>
    public static Piece Drift { get; } =
        Piece.Plain(() => Dome(1, 7).Roughened(0.1f).Scaled(1.1f, 0.24f, 0.7f).At(0, -0.03f, 0).Paint(Snow).Mottled(0.02f));

    /// <summary>Girders strapped into a stack: a low cover.</summary>
    public static Piece Girders { get; } = new Piece(() =>
    [
        Many(3, row => Girder(2.7f - row * 0.06f).At(Noise.Signed(row) * 0.05f, row * 0.34f, 0.19f).MirroredZ()
            .Paint(row == 1 ? Verdigris : Slate).Glossy(0.4f)),
        Block(0.07f, 1.03f, 0.76f).Across(2, 1.5f).Paint(Warning),
        Block(2.5f, 0.1f, 0.7f, 0.045f).Roughened(0.012f).At(0, LowCover - 0.09f, 0).Paint(Snow),
    ]).Blocks(Surface.Steel, 2.6f, LowCover, 0.76f);

    /// <summary>A furnace vent whose louvres glow: a low cover.</summary>
    public static Piece Vent { get; } = Snowed(new Piece(() =>
    [
        Block(2.6f, LowCover - 0.1f, 0.7f, 0.05f).Paint(Slate),
        Block(2.7f, 0.12f, 0.8f, 0.04f).At(0, LowCover - 0.12f, 0).Paint(Iron),
        Panel(0.9f, 0.5f).Across(2, 1.15f).At(0, 0.55f, -0.355f).Gradient(Molten, Ember).Glowing(1.3f),
        Box(1, 0.075f, 0.04f).Across(2, 1.15f).At(0, 0.3f, -0.37f).Repeated(5, y: 0.125f).Paint(Iron)
            .Without((_, normal) => normal.Y > 0),
    ]).Blocks(Surface.Steel, 2.6f, LowCover, 0.76f).Lit(Ember, 3.4f, 0, 1, -1.3f));

    /// <summary>
    /// The lower coils stand 1.72 apart, just over twice their radius of 0.85. The third rests in
    /// the hollow between them: 0.86 aside and 1.44 up is a distance of 1.68, close to the 1.7 at
    /// which they touch. Moving one coil means working this out again.
    /// </summary>
    public static Piece Coils { get; } = Snowed(
        new Piece(() => Sleeve(0.85f, 0.5f, 1.2f, 12).Centred().AlongZ().Across(2, 1.72f).At(0, 0.82f, 0).Paint(Steel).Glossy(0.5f)
        + Sleeve(0.85f, 0.5f, 1.2f, 12).Centred().AlongZ().At(0, 2.26f, 0).Paint(Slate))
            .Heap(Surface.Steel, 3.4f, 3, 1.2f, 1.2f, 1.2f));

    /// <summary>
    /// Each flame is leaned and shifted off the axis before its yaw of 0, 120 or 240, so the three
    /// stand around the centre; turning first would shift them all the same way.
    /// </summary>
    public static Piece Brazier { get; } = new Piece(() =>
    [
        Drum(Iron),
        Many(3, i => Cone(0.17f, 0.26f + i * 0.1f, sides: 4).Turned(roll: i * 9 - 9).At(0, 0.92f, 0.09f).Turned(yaw: i * 120))
            .Gradient(Molten, Ember).Glowing(1.3f),
        Panel(0.07f, 0.16f).At(0, 0.47f, -0.31f).Around(9).Paint(Ember).Glowing(2),
    ]).Column(Surface.Steel, 0.33f, 0.95f).Lit(Ember, 5.5f, 0, 2, 0);

    /// <summary>
    /// The foot starts 0.2 below ground to hide the roughened edge, and the last radius of 0 closes
    /// the top. Faces centred above 1.5 turn to snow, and null leaves the others iron.
    /// </summary>
    public static Piece SlagHeap { get; } = new Piece(() =>
        Lathe(9, (4.6f, -0.2f), (3, 1.7f), (1.5f, 3.2f), (0, 4)).Roughened(0.35f).Paint(Iron)
            .PaintFaces((centre, _) => centre.Y > 1.5f ? Snow : null))
        .Column(Surface.Earth, 4.3f, 3.8f, topRadius: 1);

    public static Piece Fir { get; } = new Piece(() => Cone(0.26f, 2.2f, 0.18f, 5).Paint(Iron) + Boughs(4, 7))
        .Column(Surface.Wood, 0.3f, 5);
    /// <summary>
    /// A lighter tree for the distance, with fewer tiers and sides, no trunk and no blocking
    /// column. Without the trunk the boughs would float at 1.5, so they are lowered to 0.2.
    /// </summary>
    public static Piece FarFir { get; } = Piece.Plain(() => Boughs(3, 5).At(0, -1.3f, 0));

    /// <summary>A casting floor, 8 wide and 5 deep: a ledge to climb.</summary>
    public static Piece CastingFloor { get; } = Platform(Surface.Stone, new(8, Ledge, 5), span =>
    [
        Siding(span, Ledge - 0.1f, Brick, 0.22f).At(0, 0, 0.05f),
        Block(0.3f, Ledge - 0.1f, 0.2f).Across(4, span - 0.3f).Paint(Iron),
        Panel(0.9f, 0.28f).Across(3, span * 0.64f).At(0, 0.45f, -0.02f).Paint(Ember).Glowing(1.5f),
    ], Snow, Warning).Lit(Ember, 6, 0, 1, -4);

    /// <summary>A plated stand 3 high.</summary>
    public static Piece Catwalk { get; } = Platform(Surface.Steel, new(6, 3, 4), span =>
    [
        Corrugated(span - 0.2f, 2.7f, Slate).At(0, 0, 0.2f),
        Block(0.24f, 2.9f, 0.24f).Across(3, span - 0.24f).At(0, 0, 0.12f).Paint(Iron),
        Bar(new(0, 0.1f, 0.05f), new(span / 2 - 0.2f, 2.6f, 0.05f), 0.12f).Mirrored().Paint(Iron),
        Stripes(span, 0.3f).At(0, 2.75f, -0.02f),
    ], Snow, Warning);

    /// <summary>An ore wagon, 7 long along X.</summary>
    public static Piece Wagon { get; } = Snowed(new Piece(() =>
    [
        Bogies(6.8f),
        Taper((5.6f, 2), (6.8f, 2.6f), 1.9f, 0.05f).At(0, 1.05f, 0).Paint(Verdigris),
        Taper((0.14f, 2.14f), (0.14f, 2.74f), 1.92f).Across(5, 5).At(0, 1.05f, 0).Paint(Verdigris).Shaded(0.7f),
        Dome(1, 8).Roughened(0.12f).Scaled(3.1f, 0.7f, 1.15f).At(0, 2.9f, 0).Paint(Iron),
    ]).Blocks(Surface.Steel, 6.8f, 3, 2.5f));

    /// <summary>A wagon carrying a ladle of molten iron, 6 long along X.</summary>
    public static Piece LadleCar { get; } = Piece.Join(
        Snowed(new Piece(() => Bogies(6) + Taper((0.9f, 1.6f), (0.4f, 0.6f), 2).Across(2, 3.9f).At(0, 1, 0).Paint(Warning))),
        new Piece(() => Ladle(1.6f).Turned(pitch: -14).At(0, 1, 0.3f))).Blocks(Surface.Steel, 5.6f, 3.2f, 2.6f)
            .Lit(Ember, 11, 0, 4.5f, -2.5f);

    /// <summary>
    /// It repaints the finished look, including glowing parts that face up. Keep those out by
    /// joining them to the result, as LadleCar does, and use the returned piece.
    /// </summary>
    public static Piece Snowed(Piece piece) => piece.Restyled(look => look.PaintFacing(Vector3.UnitY, Snow, 48));

    private static Piece BrickWall(float length, float height) => new Piece(() =>
    {
        const float Course = 0.165f;
        // Rounding to whole bricks and then dividing the length again makes them fit exactly: 2.7
        // gives 6 and 1.8 gives 4, both 0.45 long. The length must be more than 0.22, or no brick
        // is left to divide by.
        int across = (int)MathF.Round(length / 0.44f);
        float brick = length / across;
        // Odd rows hold one brick more and start half a brick to the left, which gives the bond.
        // Faces pointing down or towards +Z are dropped, so the brickwork is made to be seen from
        // the front.
        Solid Row(int row) => Many(across + row % 2, i =>
        {
            // Clipping to the wall turns the outer bricks of odd rows into halves: with a length
            // of 2.7, row 1 starts with 0 to 0.225 and ends with 2.475 to 2.7.
            float left = MathF.Max((i - row % 2 * 0.5f) * brick, 0), right = MathF.Min((i + 1 - row % 2 * 0.5f) * brick, length);
            // The 0.025 taken off leaves the joints, through which the darker core shows 0.02
            // behind. The tint seed row * 9 + i is unique while a row has at most 9 bricks.
            return Block(right - left - 0.025f, Course - 0.025f, 0.62f).At((left + right - length) / 2, row * Course, 0)
                .Paint(Brick).Varied(row * 9 + i, 0.16f);
        }).Without((_, normal) => normal.Y < 0 || normal.Z > 0);

        // Only whole courses are laid: a height of 1.1 gives (int)6.18 = 6 rows up to 0.99, where
        // the snow cap starting at 0.95 hides their tops.
        return
        [
            Many((int)((height - 0.08f) / Course), Row),
            Block(length - 0.06f, height - 0.1f, 0.58f).Paint(Concrete).Shaded(0.55f),
            Block(length + 0.06f, 0.17f, 0.72f, 0.06f).Roughened(0.014f).At(0, height - 0.15f, 0).Paint(Snow),
        ];
    }).Blocks(Surface.Stone, length, height, 0.64f);

    /// <summary>
    /// Flanges at 0 and 0.275 make it 0.33 high, which fits the 0.34 between rows in Girders. The
    /// small plates lie 0.005 outside the web so that the two surfaces do not coincide.
    /// </summary>
    private static Solid Girder(float length) =>
    [
        Block(length, 0.055f, 0.35f).Repeated(2, y: 0.275f),
        Block(length, 0.3f, 0.12f).Shaded(0.8f),
        Panel(0.05f, 0.05f).Across(7, length - 0.3f).At(0, 0.165f, 0.065f).TwoSided(),
    ];

    private static Solid Boughs(int tiers, int sides) => Many(tiers, i =>
    {
        // The cast keeps the division from truncating to 0. Fewer tiers are made taller to close
        // the gaps: four are 3.25 high and 1.85 apart, three are 3.67 high and 2.47 apart.
        float up = (float)i / tiers, radius = 2.4f * (1 - up * 0.8f), height = 2 + 5f / tiers;
        return Cone(radius, height, sides: sides).Turned(yaw: i * 25).At(0, 1.5f + up * 7.4f, 0)
            .Gradient(Color.Hex(0x28484C), Snow.Shaded(1.1f));
    });

    /// <summary>
    /// The wheels are turned first and then doubled twice, into pairs 1 apart and then to both
    /// ends: a length of 6.8 puts them at 1.8 and 2.8 on either side of the middle.
    /// </summary>
    private static Solid Bogies(float length) =>
        Block(length, 0.35f, 2.2f).At(0, 0.75f, 0).Paint(Iron)
        + Wheel(0.42f, 1.7f, Steel).Turned(yaw: 90).Across(2, 1).Across(2, length - 2.2f).At(0, 0.5f, 0);

    /// <summary>
    /// Nearly everything scales with the radius: 1.6 puts the rim at 2.4 and the melt at 2.48, just
    /// above it so that it shows. The origin is the centre of the base, the point about which
    /// callers tilt it.
    /// </summary>
    private static Solid Ladle(float radius) =>
    [
        Lathe(10, (radius * 0.6f, 0), (radius * 0.85f, radius * 0.4f), (radius, radius * 1.5f)).Paint(Iron),
        Sleeve(radius * 1.06f, radius * 0.16f, 0.22f, 10).At(0, radius * 0.8f, 0).Repeated(2, y: radius * 0.66f).Paint(Slate),
        Dome(radius * 0.9f, 10).Scaled(1, 0.2f, 1).At(0, radius * 1.55f, 0).Gradient(Ember, Molten).Glowing(2.5f),
    ];
}
