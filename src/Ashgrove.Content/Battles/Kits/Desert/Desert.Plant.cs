/*
 * Builds the depot's plant in the kit's own colours, partly by handing them to Industry and
 * Haulage and partly from plain solids. Each piece blocks only the parts that matter near the
 * ground, so tall towers such as OilRig and Refinery have blocks far lower than their shapes.
 * Refinery uses Industry.Still, a bare solid, and relies on the pump house's own box. Tanker joins
 * two pieces that each keep their blocks: the cab, and a trailer that wraps Haulage.Chassis with a
 * Barrel. Its trailer block is as long as the bed, 7.4, and moves with it.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

// The depot's tanks and machines.
public static partial class Desert
{
    /// <summary>
    /// Industry.Tank blocks a column of radius 5.8 and height 8.5; the cone of the roof rises above
    /// that to 9.6, since it adds a fifth of the radius.
    /// </summary>
    public static Piece BigTank { get; } = Industry.Tank(5.5f, 8.5f, Chalk, Teal);
    /// <summary>
    /// By the same rule this one blocks a radius of 3.5 up to 5.5, and its roof peaks at 6.14.
    /// </summary>
    public static Piece SmallTank { get; } = Industry.Tank(3.2f, 5.5f, Chalk, Ochre);

    /// <summary>
    /// The ball is moved before it is painted, so the band is tested against its centre height,
    /// 6.6, and both numbers must change together. Eight legs stand 4.4 out, and each brace ends at
    /// (3.1, 3.1), about 4.4 out at 45 degrees, which is where the next leg stands. The steel block
    /// spans y = 3.3 to 9.9 and the base column only 0.5, so the space between is left open.
    /// </summary>
    public static Piece SphereTank { get; } = new Piece(() =>
    [
        Ball(4.6f, 16).At(0, 6.6f, 0).Paint(Chalk).PaintFaces((centre, _) => MathF.Abs(centre.Y - 6.6f) < 0.4f ? Teal : null),
        (Cylinder(0.24f, 6.5f, 6).At(0, 0, 4.4f) + Bar(new(0, 0.4f, 4.4f), new(3.1f, 4.6f, 3.1f), 0.1f).Mirrored()).Around(8)
            .Paint(Teal).Shaded(0.8f),
        Cylinder(5.2f, 0.3f, 16).Paint(Concrete),
        Cylinder(1.1f, 0.7f).At(0, 11, 0).Paint(Iron),
        Cylinder(0.4f, 2.4f).Paint(Ochre),
    ]).Column(Surface.Stone, 5.2f, 0.5f).Blocks(Surface.Steel, 6.6f, 6.6f, 6.6f, y: 3.3f);

    /// <summary>A tank lying on a solid plinth, 8 long along X.</summary>
    public static Piece BulletTank { get; } = new Piece(() =>
    [
        Barrel(1.5f, 8).AlongX().At(0, 2.2f, 0),
        Block(7, 0.9f, 2.2f, 0.06f).Paint(Concrete),
        Taper((0.6f, 2.9f), (0.5f, 2.6f), 1.6f, 0.05f).Across(2, 4.6f).Paint(Concrete),
        Stripes(3.6f, 0.36f).At(0, 0.5f, -1.11f),
        Cylinder(0.45f, 0.4f).At(1, 3.6f, 0).Paint(Iron),
        Ladder(3.8f).Turned(pitch: 8).At(-1, 0, -1.85f).Paint(Iron),
    ]).Blocks(Surface.Steel, 7.6f, 3.6f, 2.8f);

    /// <summary>A nodding pump, 9 long, with its head towards -X.</summary>
    public static Piece PumpJack { get; } = new Piece(() =>
    [
        Block(9, 0.45f, 2.6f, 0.06f).Paint(Concrete),
        Lattice(2.2f, 0.5f, 5.2f, 3, 0.22f).At(0, 0.4f, 0).Paint(Teal),
        (Box(7.6f, 0.6f, 0.45f, 0.05f).Paint(Teal)
            + Extrude(0.7f, 0.06f, (-3.4f, 0.9f), (-4.3f, 1.2f), (-4.75f, 0), (-4.5f, -1.5f), (-3.4f, -0.5f)).Paint(Ochre))
                .Turned(roll: -11).At(0, 5.8f, 0),
        Bar(new(-4.5f, 6.6f, 0), new(-4.3f, 0, 0), 0.08f).Paint(Iron),
        Beam(new(3.4f, 5.1f, 0.5f), new(2.5f, 2.3f, 0.95f), 0.16f).MirroredZ().Paint(Iron),
        Extrude(0.3f, 0.04f, (2.3f, 2.5f), (3.6f, 2.6f), (4.3f, 1.7f), (3.9f, 0.7f), (2.9f, 0.6f)).At(0, 0, 0.85f).MirroredZ()
            .Paint(Ochre),
        Block(1.6f, 1.7f, 1.2f, 0.12f).At(2.9f, 0.4f, 0).Paint(Iron),
        Lathe(6, (0.35f, 0), (0.35f, 1), (0.15f, 1.1f), (0.15f, 1.7f)).At(-4.3f, 0, 0).Paint(Steel),
    ]).Blocks(Surface.Stone, 9, 0.5f, 2.6f).Blocks(Surface.Steel, 2, 2.4f, 2, x: 3);

    /// <summary>
    /// The stripes are 5.45 high and counted from the ground, because the frame is raised by 1.6
    /// before it is painted. Odd stripes turn teal, from 5.45 to 10.9 and from 16.35 to the top at
    /// 20.6; a null keeps the paint already there. Only the base blocks.
    /// </summary>
    public static Piece OilRig { get; } = new Piece(() =>
    [
        Block(6.5f, 1.6f, 6.5f, 0.1f).Paint(Iron),
        Lattice(5.2f, 1.3f, 19, 7, 0.28f).At(0, 1.6f, 0).Paint(Chalk)
            .PaintFaces((centre, _) => (int)(centre.Y / 5.45f) % 2 == 1 ? Teal : null),
        Block(4.4f, 0.9f, 4.4f).At(0, 11, 0).Paint(Ochre),
        Block(2.2f, 1.1f, 2.2f, 0.1f).At(0, 20.5f, 0).Paint(Ochre),
        Cylinder(0.14f, 20, 4).Paint(Iron),
    ]).Blocks(Surface.Steel, 6.5f, 1.6f, 6.5f);

    /// <summary>Columns and a flare over a pump house 10 wide.</summary>
    public static Piece Refinery { get; } = new Piece(() =>
    [
        Walls(10, 5, span => Corrugated(span, 4, Teal, 0.7f)),
        Block(10.5f, 0.35f, 5.5f).At(0, 4, 0).Paint(Chalk),
        Doorway(2.6f, 2.8f, Ochre).At(2, 0, -2.55f),
        Industry.Still(1.4f, 16, Chalk, Teal).At(-2.6f, 0, 1),
        Industry.Still(1, 11.5f, Steel, Ochre).At(2, 0, 1),
        Pipe(0.25f, 6, new(-2.6f, 9, 0), new(-2.6f, 9, -1.4f), new(4.4f, 9, -1.4f), new(4.4f, 4, -1.4f)).Paint(Ochre),
        Lattice(1.2f, 0.4f, 17, 7, 0.1f).At(4.2f, 4, 1.5f).Paint(Iron),
        Lathe(5, (0.2f, 0), (0.65f, 0.7f), (0.35f, 1.7f), (0, 2.9f)).Roughened(0.14f).Turned(roll: -16).At(4.2f, 21, 1.5f)
            .Gradient(Chalk, Color.Hex(0xFFC53A)).Glowing(2),
    ]).Blocks(Surface.Steel, 10, 4.3f, 5);

    /// <summary>A filling bay: two pumps under a canopy 9 wide.</summary>
    public static Piece FillingBay { get; } = new Piece(() =>
    [
        Block(9, 0.7f, 5, 0.1f).At(0, 4.6f, 0).Paint(Chalk),
        Block(9.06f, 0.26f, 5.06f).At(0, 4.82f, 0).Paint(Teal),
        Block(0.36f, 4.6f, 0.36f).Across(2, 6.4f).Paint(Chalk),
        Block(7.4f, 0.25f, 1.4f, 0.05f).Paint(Concrete),
        Solid.Join(
            Block(0.9f, 1.7f, 0.6f, 0.08f).Paint(Ochre),
            Panel(0.62f, 0.4f).At(0, 1.3f, -0.31f).Paint(Gloom),
            Cable(new(0.45f, 1.4f, 0), new(0.75f, 1, -0.1f), 0.6f, 0.04f)).Across(2, 2.8f).At(0, 0.25f, 0),
    ]).Blocks(Surface.Steel, 3.8f, 1.9f, 0.7f).Column(Surface.Steel, 0.25f, 4.6f, x: -3.2f)
        .Column(Surface.Steel, 0.25f, 4.6f, x: 3.2f);

    /// <summary>A parked tanker, 11 long, facing -Z.</summary>
    public static Piece Tanker { get; } = Piece.Join(
        Haulage.Tractor(Teal).At(0, 0, -3.6f),
        new Piece(() => [Haulage.Chassis(7.4f), Barrel(1.15f, 7.4f).AlongZ().At(0, 2.3f, 0),
            Cylinder(0.35f, 0.25f).At(0, 3.35f, -1.6f).Repeated(2, z: 3.2f).Paint(Iron)])
            .Blocks(Surface.Steel, 2.3f, 3.3f, 7.4f).At(0, 0, 1.9f));

    /// <summary>
    /// Fixes the height at 7.5 and the colours, leaving just the length to the caller.
    /// </summary>
    public static Piece PipeBridge(float length) => Industry.PipeBridge(length, 7.5f, Chalk, Teal, Ochre);

    /// <summary>
    /// Stands upright and centred on the origin, so the caller lays it down with AlongX or AlongZ
    /// before moving it. The bands are 0.5 wide and centred 0.28 of the length to either side, at
    /// -2.24 and 2.24 for a length of 8, and stand 0.02 proud. The length must exceed 0.8 of the
    /// radius to leave a straight middle between the sloped ends.
    /// </summary>
    private static Solid Barrel(float radius, float length) =>
    [
        Lathe(12, (radius * 0.5f, 0), (radius, radius * 0.4f), (radius, length - radius * 0.4f), (radius * 0.5f, length)).Centred()
            .Paint(Chalk).Glossy(0.3f),
        Cylinder(radius + 0.02f, 0.5f, 12).At(0, -length * 0.28f - 0.25f, 0).Repeated(2, y: length * 0.56f).Paint(Teal),
    ];
}
