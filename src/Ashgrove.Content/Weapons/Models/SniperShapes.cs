using static Ashgrove.Content.Weapons.GunParts;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Weapons;

/// <summary>The scoped rifles.</summary>
public static class SniperShapes
{
    /// <summary>A hunter's bolt action in one piece of wood.</summary>
    public static Solid Heron(GunFinish f) =>
    [
        f.Trim(Plate(
            0.052f,
            (-0.29f, -0.035f), (-0.29f, 0.098f), (-0.13f, 0.108f), (-0.085f, 0.066f), (-0.03f, 0.092f), (0.5f, 0.088f),
            (0.5f, 0.062f), (0.2f, 0.04f),
            (0.04f, 0.04f), (0.005f, -0.035f), (-0.04f, -0.035f), (-0.06f, 0.012f), (-0.1f, 0.016f))),
        f.Body(Tube(0.022f, -0.04f, 0.2f, 0.1f), Spun(Bore + 0.004f, (0.017f, 0.2f), (0.01f, 0.8f))),
        f.Dark(
            Trigger, ButtPad(-0.29f, -0.038f, 0.1f), Bar(0.034f, 0.1f, 0.18f, 0.008f, 0.05f), Brake(0.79f, 0.06f, 0.03f),
            Bar(0.056f, 0.43f, 0.445f, 0.052f, 0.112f)),
        f.Bright(BoltHandle(0.01f), Tube(0.012f, -0.06f, -0.03f, 0.1f)),
        f.Mark(Cylinder(0.006f, 0.055f, sides: 5).At(0.031f, 0.025f, -0.24f).Repeated(4, z: 0.02f)),
        f.Dark(Bar(0.058f, -0.255f, -0.165f, 0.04f, 0.062f)),
        f.Scope(-0.06f, 0.27f, 0.12f),
    ];

    /// <summary>A self-loader with a thumbhole stock, a bipod and a fat silencer.</summary>
    public static Solid Osprey(GunFinish f) =>
    [
        f.Body(Plate(0.054f, (-0.07f, 0.055f), (-0.07f, 0.126f), (0.2f, 0.126f), (0.2f, 0.035f), (0.09f, 0.03f), (0.085f, 0.05f))),
        f.Trim(
            Grip, SkeletonStock(-0.065f), Bar(0.05f, -0.23f, -0.11f, 0.118f, 0.148f),
            Plate(0.03f, (-0.03f, -0.04f), (-0.035f, -0.06f), (-0.27f, -0.02f), (-0.27f, 0.004f)),
            Hull(new(0.2f, 0.06f, 0.078f, 0.5f, 0.085f), new(0.54f, 0.05f, 0.058f, 0.5f, 0.09f))),
        f.Dark(
            ButtPad(-0.28f, -0.025f, 0.13f), BoxMagazine(0.1f, 0.08f, 0.1f), Rail(-0.05f, 0.2f, 0.126f),
            Vents(0.06f, 0.25f, 6, 0.094f), Tube(0.012f, 0.53f, 0.68f),
            Spun(Bore, (0.014f, 0.65f), (0.027f, 0.675f), (0.027f, 0.86f), (0.02f, 0.875f)), Bipod(0.48f, 0.18f)),
        f.Mark(Tube(0.029f, 0.7f, 0.715f).Repeated(2, z: 0.03f)),
        f.Scope(-0.06f, 0.26f, 0.134f, bell: 0.034f),
        f.Action(0.027f),
    ];

    /// <summary>Two rails with the charge glowing between them.</summary>
    public static Solid Longnight(GunFinish f) =>
    [
        f.Body(
            Plate(0.066f, (-0.1f, 0.05f), (-0.12f, 0.135f), (0.3f, 0.14f), (0.36f, 0.11f), (0.36f, 0.04f), (0.2f, 0.034f)),
            Plate(0.05f, (-0.11f, 0.125f), (-0.3f, 0.14f), (-0.3f, -0.035f), (-0.26f, -0.035f), (-0.235f, 0.066f), (-0.1f, 0.07f))),
        f.Trim(
            Plate(0.044f, (0.3f, 0.104f), (0.3f, 0.136f), (0.78f, 0.128f), (0.9f, 0.104f)),
            Plate(0.044f, (0.3f, 0.076f), (0.9f, 0.076f), (0.78f, 0.052f), (0.3f, 0.044f)),
            Bar(0.056f, -0.25f, -0.14f, 0.115f, 0.152f)),
        f.Dark(
            Grip, Trigger, Bar(0.058f, 0.44f, 0.466f, 0.04f, 0.14f).Repeated(3, z: 0.13f), Wheel(0.042f, 0.074f, 0.14f, 0.045f),
            ButtPad(-0.3f, -0.04f, 0.144f)),
        f.Lamp(Tube(0.009f, 0.35f, 0.85f), Wheel(0.022f, 0.08f, 0.14f, 0.045f), Vents(0.068f, -0.07f, 3, 0.105f)),
        f.Scope(-0.07f, 0.29f, 0.138f, bell: 0.036f),
    ];
}
