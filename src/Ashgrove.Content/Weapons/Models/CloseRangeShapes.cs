using static Ashgrove.Content.Weapons.GunParts;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Weapons;

/// <summary>The submachine guns and the shotguns.</summary>
public static class CloseRangeShapes
{
    /// <summary>A pipe with a wire stock and a long straight magazine.</summary>
    public static Solid Wasp(GunFinish f) =>
    [
        f.Body(
            Spun(Bore + 0.004f, (0.02f, -0.08f), (0.031f, -0.065f), (0.031f, 0.2f)), Bar(0.044f, -0.04f, 0.16f, 0.044f, 0.085f),
            Bar(0.042f, 0.1f, 0.155f, 0.005f, 0.06f)),
        f.Trim(Grip, Hull(new(0.2f, 0.064f, 0.078f, 0.55f, 0.085f), new(0.36f, 0.058f, 0.068f, 0.55f, 0.087f))),
        f.Mark(
            Hull(new(0, 0.067f, 0.08f, 0.55f, 0.086f), new(0.022f, 0.067f, 0.08f, 0.55f, 0.086f)).At(0, 0, 0.22f)
                .Repeated(3, z: 0.048f)),
        f.Dark(
            Bar(0.028f, 0.108f, 0.147f, -0.16f, 0.02f), Tube(0.012f, 0.35f, 0.47f), Mouth(0.019f, 0.46f, 0.5f),
            FrontSight(0.39f, 0.15f),
            Bar(0.026f, -0.04f, -0.02f, 0.12f, 0.15f), ButtPad(-0.265f, 0, 0.115f)),
        f.Bright(
            Pipe(0.006f, 5, new(0.018f, 0.105f, -0.06f), new(0.018f, 0.105f, -0.265f), new(0.018f, 0.012f, -0.265f),
                new(0.018f, 0.065f, -0.04f)).Mirrored()),
        f.Action(0.03f),
    ];

    /// <summary>A rounded shell with the magazine lying along its top, and a silencer.</summary>
    public static Solid Cicada(GunFinish f) =>
    [
        f.Trim(
            Plate(
                0.066f, (-0.26f, -0.02f), (-0.27f, 0.128f), (-0.1f, 0.128f), (-0.09f, 0.108f), (0.33f, 0.108f), (0.34f, 0.06f),
                (0.3f, 0.04f), (-0.07f, 0.045f), (-0.11f, -0.02f)),
            Plate(
                0.04f, (-0.13f, -0.02f), (-0.04f, -0.072f), (0.09f, -0.07f), (0.2f, 0.05f), (0.15f, 0.05f), (0.075f, -0.042f),
                (-0.035f, -0.045f), (-0.11f, 0.004f))),
        f.Body(
            Grip, Plate(0.05f, (0.17f, 0.1f), (0.16f, 0.172f), (0.28f, 0.172f), (0.335f, 0.1f), (0.3f, 0.1f), (0.265f, 0.148f),
                (0.195f, 0.148f), (0.2f, 0.1f))),
        f.Mark(Bar(0.044f, -0.09f, 0.26f, 0.106f, 0.138f)),
        f.Dark(
            Trigger, ButtPad(-0.268f, -0.024f, 0.13f), Rail(0.17f, 0.275f, 0.172f),
            Bar(0.046f, -0.05f, -0.044f, 0.108f, 0.14f).Repeated(5, z: 0.042f),
            Spun(Bore, (0.014f, 0.33f), (0.025f, 0.36f), (0.025f, 0.53f), (0.018f, 0.54f)), Vents(0.068f, -0.22f, 2, 0.07f)),
        f.Bright(Tube(0.027f, 0.38f, 0.392f)),
    ];

    /// <summary>Short and deep, with a slanted magazine and a glowing barrel.</summary>
    public static Solid Firefly(GunFinish f) =>
    [
        f.Body(Plate(0.056f, (-0.07f, 0.055f), (-0.08f, 0.135f), (0.34f, 0.135f), (0.37f, 0.115f), (0.35f, 0.05f))),
        f.Trim(
            Plate(0.06f, (0.095f, 0.075f), (0.23f, 0.075f), (0.225f, 0.01f), (0.17f, -0.075f), (0.075f, -0.075f), (0.105f, -0.02f)),
            Plate(0.028f, (-0.04f, -0.05f), (-0.04f, -0.072f), (0.09f, -0.072f), (0.09f, -0.05f)),
            Plate(0.04f, (-0.07f, 0.13f), (-0.27f, 0.13f), (-0.27f, 0), (-0.24f, 0), (-0.22f, 0.096f), (-0.07f, 0.1f))),
        f.Dark(
            Grip, Plate(0.032f, (0.1f, -0.06f), (0.15f, -0.06f), (0.12f, -0.17f), (0.072f, -0.165f)),
            ButtPad(-0.272f, -0.004f, 0.134f), Rail(-0.05f, 0.33f, 0.135f),
            Bar(0.044f, 0.38f, 0.392f, 0.066f, 0.114f).Repeated(4, z: 0.028f), Mouth(0.022f, 0.48f, 0.52f)),
        f.Lamp(Tube(0.015f, 0.36f, 0.485f), Vents(0.058f, 0.2f, 3, 0.105f), Wheel(0.014f, 0.064f, 0.16f, 0.005f)),
        f.ReflexSight(0.05f, 0.145f),
        f.Action(0.028f),
    ];

    /// <summary>A pump action with spare shells on its side.</summary>
    public static Solid Stump(GunFinish f) =>
    [
        f.Body(
            Plate(0.052f, (-0.05f, 0.05f), (-0.05f, 0.095f), (0, 0.12f), (0.19f, 0.12f), (0.19f, 0.04f)),
            Tube(0.018f, 0.19f, 0.62f, 0.096f)),
        f.Trim(
            Plate(
                0.048f, (-0.045f, 0.098f), (-0.11f, 0.066f), (-0.14f, 0.088f), (-0.28f, 0.084f), (-0.28f, -0.045f),
                (-0.075f, 0.012f), (-0.04f, -0.04f), (0.005f, -0.035f), (0.035f, 0.05f)),
            Tube(0.029f, 0.22f, 0.41f, 0.058f), Tube(0.033f, 0.24f, 0.254f, 0.058f).Repeated(6, z: 0.028f)),
        f.Dark(
            Trigger, ButtPad(-0.28f, -0.05f, 0.088f), Tube(0.015f, 0.19f, 0.58f, 0.058f), Bar(0.03f, 0.53f, 0.556f, 0.04f, 0.118f),
            Rail(0.2f, 0.6f, 0.112f),
            Mouth(0.025f, 0.6f, 0.66f).At(0, 0.005f, 0), Bar(0.012f, 0.03f, 0.15f, 0.068f, 0.09f).At(0.035f, 0, 0)),
        f.Mark(Cylinder(0.01f, 0.052f, sides: 6).At(0.034f, 0.056f, 0.048f).Repeated(4, z: 0.028f)),
        f.Bright(
            Cylinder(0.011f, 0.012f, sides: 6).At(0.034f, 0.106f, 0.048f).Repeated(4, z: 0.028f),
            Ball(0.007f, 6).At(0, 0.13f, 0.59f)),
    ];

    /// <summary>A box that feeds from a drum.</summary>
    public static Solid Thresher(GunFinish f) =>
    [
        f.Body(
            Plate(0.066f, (-0.28f, -0.01f), (-0.28f, 0.136f), (0.22f, 0.136f), (0.22f, 0.045f), (-0.12f, 0.05f), (-0.22f, -0.01f))),
        f.Trim(
            Plate(0.072f, (0.2f, 0.142f), (0.44f, 0.142f), (0.48f, 0.115f), (0.46f, 0.04f), (0.23f, 0.04f)),
            Bar(0.07f, -0.25f, -0.12f, 0.085f, 0.142f), Wheel(0.05f, 0.096f, 0.155f, -0.035f)),
        f.Dark(
            Grip, Wheel(0.082f, 0.084f, 0.155f, -0.035f), ButtPad(-0.282f, -0.014f, 0.14f), Vents(0.074f, 0.25f, 4, 0.1f),
            Tube(0.02f, 0.46f, 0.54f), Brake(0.53f, 0.07f, 0.058f),
            Profile(0.018f, 0, (0.36f, 0.14f), (0.41f, 0.2f), (0.43f, 0.2f), (0.43f, 0.14f)),
            Profile(0.022f, 0, (-0.06f, 0.13f), (-0.05f, 0.2f), (-0.03f, 0.2f), (0.01f, 0.13f)),
            Bar(0.02f, -0.05f, 0.43f, 0.186f, 0.2f)),
        f.Mark(Wheel(0.018f, 0.104f, 0.155f, -0.035f), Bar(0.068f, -0.09f, 0.04f, 0.108f, 0.118f)),
        f.Action(0.033f),
    ];
}
