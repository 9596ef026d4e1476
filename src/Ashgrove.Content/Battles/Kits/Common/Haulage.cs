/*
 * Builds the two halves of a lorry, which a kit puts together with its own load. Tractor is a
 * finished piece that carries its own blocking boxes, while Chassis is a bare solid, so whoever
 * uses it wraps it in a piece and adds blocks that fit the load. Desert's Tanker moves the cab to
 * z = -3.6 and a 7.4 bed to z = 1.9, so the cab's frame ends at -1.6 and the bed begins at -1.8,
 * overlapping by 0.2.
 */
using static Ashgrove.Content.Battles.Joinery;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The parked lorry that each place loads in its own way.</summary>
public static class Haulage
{
    /// <summary>
    /// Colours the windscreen and the side windows; the latter are 2.33 wide on a 2.3 cab, so they
    /// stand 0.015 proud.
    /// </summary>
    private static readonly Color Glass = Color.Hex(0x2F4654);

    /// <summary>A long-nosed cab, 4 long, facing -Z.</summary>
    public static Piece Tractor(Color paint) => new Piece(() =>
    [
        Profile(2.3f, 0.1f, (-0.4f, 0.9f), (-0.4f, 2), (-0.1f, 2.9f), (1.5f, 2.9f), (1.5f, 0.9f)).Paint(paint).Glossy(0.3f),
        Hull(new(-2, 1.4f, 0.9f, 0.25f, 1.4f), new(-0.3f, 1.7f, 1.1f, 0.25f, 1.45f)).Paint(paint).Glossy(0.3f),
        Profile(0.55f, 0.04f, (-1.95f, 0.8f), (-1.7f, 1.3f), (-0.7f, 1.3f), (-0.4f, 0.8f), (-0.55f, 0.8f), (-0.8f, 1.15f),
            (-1.6f, 1.15f), (-1.8f, 0.8f))
            .At(1, 0, 0).Mirrored().Paint(paint).Shaded(0.8f),
        Panel(1.9f, 0.66f).Turned(pitch: 18.4f).At(0, 2.44f, -0.27f).Paint(Glass).Glossy(),
        Profile(2.33f, 0, (-0.1f, 2.1f), (0.1f, 2.7f), (1, 2.7f), (1, 2.1f)).Paint(Glass).Glossy(),
        Box(1, 0.07f, 0.05f).At(0, 1.15f, -2.02f).Repeated(4, y: 0.16f).Paint(Iron),
        Box(2.4f, 0.26f, 0.24f, 0.04f).At(0, 0.72f, -2.08f).Paint(Steel),
        Ball(0.15f, 6).At(0.95f, 1.38f, -1.75f).Mirrored().Paint(Lamplight),
        Cylinder(0.09f, 2.5f, 6).At(1.05f, 1, 1.65f).Paint(Steel),
        Block(1.5f, 0.4f, 4).At(0, 0.55f, 0).Paint(Iron),
        Wheel(0.56f, 0.42f, Steel).At(1, 0.54f, -1.2f).Repeated(2, z: 2.75f).Mirrored(),
    ]).Blocks(Surface.Steel, 2.3f, 2.9f, 2, z: 0.55f).Blocks(Surface.Steel, 2.2f, 1.9f, 1.7f, z: -1.25f);

    /// <summary>A trailer's bed and wheels, along Z, with its floor 1.25 up.</summary>
    public static Solid Chassis(float length) =>
    [
        Block(2.3f, 0.2f, length).At(0, 1.05f, 0).Paint(Iron),
        Block(1.2f, 0.5f, length - 0.6f).At(0, 0.55f, 0).Paint(Gloom),
        Wheel(0.54f, 0.5f, Steel).At(0.95f, 0.52f, length / 2 - 2.1f).Repeated(2, z: 1.2f).Mirrored(),
    ];
}
