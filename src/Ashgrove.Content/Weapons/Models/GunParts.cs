/*
 * Makes the solids that the gun shapes share, already placed in gun space, so that a shape mostly
 * lists them without moving them. Plate, Bar, Tube, Spun, Mouth and Wheel wrap the engine's
 * primitives, and the larger pieces are built from these. Most pieces come back unpainted for a
 * GunFinish method to join and colour, but ReflexSight, Scope and Action need several surfaces, so
 * they take the finish and paint themselves. Outlines are pairs of Z, then Y.
 */
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Weapons;

/// <summary>The pieces that guns are assembled from, in a <see cref="GunModel"/>'s space. Lengths run along Z.</summary>
internal static class GunParts
{
    /// <summary>
    /// Repeated here so that shapes can use it through their static import; being a constant, it
    /// can also be Tube's default height.
    /// </summary>
    public const float Bore = GunModel.Bore;

    /// <summary>
    /// The bevel of a Plate, and of a Bar whose smallest side is over 0.025. Thinner bars stay
    /// sharp.
    /// </summary>
    private const float Edge = 0.006f;

    /// <summary>
    /// Not part of GunFinish, so lenses have the same colour on any gun.
    /// </summary>
    private static readonly Color Glass = Color.Hex(0x58C8F0);

    /// <summary>
    /// Leans back as it goes down. At height 0 it runs from about -0.027 to 0.028, which centres it
    /// on the palm at the origin.
    /// </summary>
    public static Solid Grip { get; } =
        Plate(0.04f, (-0.012f, 0.06f), (0.04f, 0.06f), (0.032f, 0.012f), (0.004f, -0.066f), (-0.048f, -0.056f), (-0.018f, 0.025f));

    /// <summary>
    /// The guard, then the blade. The guard is open at the back, where Grip closes it. Action
    /// already includes this piece, so a gun that uses Action must not list it too.
    /// </summary>
    public static Solid Trigger { get; } = Solid.Join(
        Profile(0.016f, 0, (0.025f, 0.004f), (0.085f, 0.004f), (0.098f, 0.05f), (0.089f, 0.05f), (0.078f, 0.012f),
            (0.025f, 0.012f)),
        Profile(0.008f, 0, (0.05f, 0.05f), (0.06f, 0.05f), (0.064f, 0.02f), (0.054f, 0.028f)));

    /// <summary>A side view made wide, with its edges broken.</summary>
    public static Solid Plate(float width, params (float Z, float Y)[] outline) => Profile(width, Edge, outline);

    /// <summary>A block between two lengths and two heights.</summary>
    public static Solid Bar(float width, float from, float to, float bottom, float top) =>
        Box(width, top - bottom, to - from, MathF.Min(width, MathF.Min(top - bottom, to - from)) > 0.025f ? Edge : 0)
            .At(0, (bottom + top) / 2, (from + to) / 2);

    /// <summary>
    /// A cylinder grows from its base, so it is moved to the start of its length, where Bar moves
    /// its box to the middle.
    /// </summary>
    public static Solid Tube(float radius, float from, float to, float height = Bore, int sides = 8) =>
        Cylinder(radius, to - from, sides).AlongZ().At(0, height, from);

    /// <summary>Something turned on a lathe, from radii at lengths.</summary>
    public static Solid Spun(float height, params (float Radius, float Z)[] profile) => Lathe(8, profile).AlongZ().At(0, height, 0);

    /// <summary>A hollow end, for a barrel that is wide enough to look into.</summary>
    public static Solid Mouth(float radius, float from, float to) =>
        Sleeve(radius, radius * 0.3f, to - from).AlongZ().At(0, Bore, from);

    /// <summary>A drum whose axis lies across the gun.</summary>
    public static Solid Wheel(float radius, float width, float z, float y) =>
        Cylinder(radius, width, sides: 12, bevel: MathF.Min(0.01f, radius / 4)).Centred().AlongX().At(0, y, z);

    /// <summary>
    /// A thin core with three square plates, each a fifth of the length and two fifths apart, so
    /// the last ends flush with the core. From 0.53 with length 0.07, they start at 0.53, 0.558 and
    /// 0.586 and end at 0.6.
    /// </summary>
    public static Solid Brake(float from, float length, float size = 0.036f) =>
        [Tube(size * 0.36f, from, from + length),
            Bar(size * 1.25f, from, from + length / 5, Bore - size / 2, Bore + size / 2).Repeated(3, z: length * 0.4f)];

    /// <summary>
    /// The base sinks 0.004 into the surface at height. The cast rounds the number of teeth down so
    /// that they don't overrun: 0.2 to 0.39 gives 7, the last ending at 0.368.
    /// </summary>
    public static Solid Rail(float from, float to, float height) =>
    [
        Bar(0.02f, from, to, height - 0.004f, height + 0.006f),
        Bar(0.026f, from, from + 0.012f, height + 0.006f, height + 0.012f)
            .Repeated((int)((to - from + 0.012f) / 0.026f), z: 0.026f),
    ];

    /// <summary>Slanted slots that show on both sides of a part a little narrower than them.</summary>
    public static Solid Vents(float width, float from, int count, float height, float spacing = 0.042f) =>
        Profile(width, 0, (0, -0.008f), (0.022f, -0.008f), (0.03f, 0.008f), (0.008f, 0.008f)).At(0, height, from)
            .Repeated(count, z: spacing);

    /// <summary>
    /// The foot starts on the bore's axis, so it is buried in a barrel of any radius. The top is a
    /// height in gun space, not above the barrel.
    /// </summary>
    public static Solid FrontSight(float z, float top) =>
        Profile(0.012f, 0, (z - 0.025f, Bore), (z + 0.015f, Bore), (z + 0.012f, top), (z, top));

    /// <summary>
    /// Halfway down, the outline has moved by a quarter of the sweep, and at the bottom by all of
    /// it, which makes the curve. A sweep of 0.04 shifts the middle by 0.01.
    /// </summary>
    public static Solid CurvedMagazine(float z, float length, float sweep) => Plate(
        0.034f,
        (z, 0.06f), (z + 0.065f, 0.06f), (z + 0.068f + sweep * 0.25f, 0.05f - length * 0.5f), (z + 0.062f + sweep, 0.065f - length),
        (z + sweep + 0.004f, 0.04f - length), (z + sweep * 0.25f, 0.045f - length * 0.5f));

    /// <summary>
    /// The wider base plate follows the slope of the body's lower end and overlaps it by 0.008, so
    /// no gap shows.
    /// </summary>
    public static Solid BoxMagazine(float z, float depth, float length) =>
    [
        Plate(0.036f, (z, 0.06f), (z + depth, 0.06f), (z + depth + 0.01f, 0.06f - length), (z + 0.01f, 0.05f - length)),
        Plate(
            0.044f, (z + 0.004f, 0.058f - length), (z + depth + 0.016f, 0.068f - length), (z + depth + 0.016f, 0.052f - length),
            (z + 0.004f, 0.042f - length)),
    ];

    /// <summary>
    /// Takes the stock's rear end as z and reaches 0.008 into it. Its length of 0.026 is just
    /// enough for Bar to bevel it.
    /// </summary>
    public static Solid ButtPad(float z, float bottom, float top) => Bar(0.05f, z - 0.018f, z + 0.008f, bottom, top);

    /// <summary>
    /// A top bar, then a diagonal strut and rear post in one outline, with an open triangle between
    /// them. The rear is fixed, so from must lie ahead of -0.25.
    /// </summary>
    public static Solid SkeletonStock(float from) =>
    [
        Plate(0.044f, (from, 0.118f), (-0.27f, 0.124f), (-0.27f, 0.078f), (from, 0.08f)),
        Plate(
            0.032f, (from, 0.085f), (from, 0.06f), (-0.25f, -0.012f), (-0.275f, -0.012f), (-0.275f, 0.09f), (-0.25f, 0.09f),
            (-0.25f, 0.014f)),
    ];

    /// <summary>Two legs folded forward under the barrel.</summary>
    public static Solid Bipod(float z, float length) => Solid.Join(
        Rod(new(0.016f, Bore - 0.03f, z), new(0.03f, Bore - 0.075f, z + length), 0.007f),
        Box(0.016f, 0.02f, 0.024f).At(0.03f, Bore - 0.078f, z + length)).Mirrored()
            + Bar(0.044f, z - 0.015f, z + 0.015f, Bore - 0.042f, Bore);

    /// <summary>
    /// Not mirrored: it sticks out on +X, the side of the ejection port.
    /// </summary>
    public static Solid BoltHandle(float z) =>
        [Rod(new(0.02f, Bore + 0.015f, z), new(0.052f, Bore - 0.005f, z - 0.01f), 0.005f),
            Ball(0.012f, 6).At(0.052f, Bore - 0.006f, z - 0.01f)];

    /// <summary>An open sight with a glowing pane.</summary>
    public static Solid ReflexSight(this GunFinish finish, float z, float height) =>
    [
        finish.Dark(
            Bar(0.034f, z - 0.035f, z + 0.03f, height, height + 0.016f),
            Profile(0.005f, 0, (z - 0.015f, 0), (z + 0.03f, 0), (z + 0.028f, 0.05f), (z + 0.006f, 0.05f)).At(0.017f, height, 0)
                .Mirrored(),
            Bar(0.038f, z + 0.006f, z + 0.028f, height + 0.046f, height + 0.052f)),
        finish.Lamp(Bar(0.028f, z + 0.016f, z + 0.02f, height + 0.018f, height + 0.046f)),
    ];

    /// <summary>A telescope on two rings that stand on <paramref name="height"/>.</summary>
    public static Solid Scope(this GunFinish finish, float from, float to, float height, float bell = 0.03f)
    {
        // Lengths along the tube are shares of the span, so a scope of any length keeps its
        // proportions. The axis is 0.042 above the mount, so the bell must be narrower than that
        // to clear it. From 0.02 to 0.17, the span is 0.15 and the rings start at 0.062 and 0.107.
        var (axis, middle, span) = (height + 0.042f, (from + to) / 2, to - from);
        return
        [
            finish.Dark(
                Spun(
                    axis, (0.022f, from), (0.022f, from + span * 0.16f), (0.015f, from + span * 0.24f), (0.015f, to - span * 0.34f),
                    (bell, to - span * 0.18f), (bell, to)),
                Bar(0.024f, middle - span * 0.22f, middle - span * 0.22f + 0.018f, height, axis).Repeated(2, z: span * 0.3f)),
            finish.Bright(Cylinder(0.011f, 0.028f).At(0, axis, middle - 0.01f), Wheel(0.011f, 0.056f, middle - 0.01f, axis)),
            finish.Mark(Tube(bell + 0.002f, to - 0.018f, to - 0.01f, axis)),
            Solid.Join(Tube(bell - 0.005f, to, to + 0.002f, axis), Tube(0.017f, from - 0.002f, from, axis)).Paint(Glass)
                .Glowing(0.9f),
        ];
    }

    /// <summary>The trigger, and the opening on the right that the cases leave by.</summary>
    public static Solid Action(this GunFinish finish, float halfWidth) =>
    [
        finish.Dark(Trigger, Bar(0.004f, 0.06f, 0.14f, Bore - 0.002f, Bore + 0.022f).At(halfWidth, 0, 0)),
        finish.Bright(
            Bar(0.008f, 0.085f, 0.13f, Bore + 0.004f, Bore + 0.016f).At(halfWidth, 0, 0),
            Wheel(0.006f, halfWidth * 2 + 0.006f, 0.015f, 0.07f)),
    ];
}
