using static Ashgrove.Content.Weapons.GunParts;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Weapons;

/// <summary>The assault rifles.</summary>
public static class RifleShapes
{
    /// <summary>A plain carbine with a sliding stock.</summary>
    public static Solid Warden(GunFinish f) =>
    [
        f.Body(
            Plate(
                0.052f, (-0.06f, 0.06f), (-0.06f, 0.118f), (-0.04f, 0.13f), (0.19f, 0.13f), (0.19f, 0.05f), (0.175f, 0.022f),
                (0.095f, 0.016f), (0.09f, 0.048f))),
        f.Trim(
            Grip,
            Hull(
                new(0.19f, 0.062f, 0.082f, 0.4f, 0.088f), new(0.38f, 0.058f, 0.074f, 0.4f, 0.088f),
                new(0.41f, 0.044f, 0.052f, 0.5f, 0.092f)),
            Plate(
                0.046f, (-0.12f, 0.12f), (-0.27f, 0.122f), (-0.27f, -0.005f), (-0.24f, -0.005f), (-0.19f, 0.058f),
                (-0.12f, 0.072f))),
        f.Dark(
            Tube(0.017f, -0.13f, -0.05f, 0.096f), ButtPad(-0.272f, -0.01f, 0.126f), Rail(-0.03f, 0.37f, 0.13f),
            Vents(0.063f, 0.215f, 4, 0.095f),
            CurvedMagazine(0.1f, 0.17f, 0.04f), Tube(0.011f, 0.4f, 0.54f), FrontSight(0.45f, 0.165f),
            Spun(Bore, (0.013f, 0.53f), (0.018f, 0.545f), (0.018f, 0.59f))),
        f.Mark(Bar(0.048f, -0.24f, -0.222f, 0.07f, 0.123f)),
        f.ReflexSight(0.06f, 0.14f),
        f.Action(0.026f),
    ];

    /// <summary>Wood, a gas tube over the barrel and a long curved magazine.</summary>
    public static Solid Forester(GunFinish f) =>
    [
        f.Body(
            Plate(0.05f, (-0.06f, 0.052f), (-0.06f, 0.1f), (-0.02f, 0.13f), (0.2f, 0.13f), (0.2f, 0.045f)),
            Tube(0.012f, 0.36f, 0.5f, 0.124f)),
        f.Trim(
            Grip,
            Plate(
                0.046f, (-0.055f, 0.104f), (-0.12f, 0.088f), (-0.15f, 0.1f), (-0.28f, 0.098f), (-0.28f, -0.025f),
                (-0.055f, 0.054f)),
            Hull(
                new(0.2f, 0.056f, 0.06f, 0.4f, 0.072f), new(0.25f, 0.064f, 0.064f, 0.5f, 0.07f),
                new(0.38f, 0.05f, 0.046f, 0.5f, 0.078f)),
            Tube(0.021f, 0.23f, 0.37f, 0.122f)),
        f.Dark(
            ButtPad(-0.28f, -0.028f, 0.1f), Tube(0.011f, 0.38f, 0.63f), Bar(0.026f, 0.485f, 0.515f, 0.076f, 0.136f),
            FrontSight(0.6f, 0.16f),
            Plate(0.03f, (0.15f, 0.125f), (0.16f, 0.146f), (0.23f, 0.156f), (0.23f, 0.1f)), Brake(0.62f, 0.05f, 0.03f),
            Tube(0.004f, 0.38f, 0.6f, 0.068f)),
        f.Mark(CurvedMagazine(0.1f, 0.21f, 0.085f)),
        f.Bright(Bar(0.056f, 0.376f, 0.39f, 0.052f, 0.146f)),
        f.Action(0.025f),
    ];

    /// <summary>One moulded shell with the magazine behind the grip and a handle over the top.</summary>
    public static Solid Bramble(GunFinish f) =>
    [
        f.Trim(
            Plate(
                0.062f, (-0.28f, -0.005f), (-0.28f, 0.13f), (0.02f, 0.134f), (0.3f, 0.128f), (0.38f, 0.105f), (0.38f, 0.07f),
                (0.32f, 0.04f), (-0.07f, 0.045f), (-0.2f, 0.02f)),
            Plate(0.03f, (-0.04f, -0.05f), (-0.04f, -0.07f), (0.07f, -0.06f), (0.17f, 0.05f), (0.14f, 0.05f), (0.058f, -0.04f))),
        f.Body(
            Grip,
            Plate(
                0.034f, (-0.08f, 0.125f), (-0.04f, 0.19f), (0.2f, 0.19f), (0.29f, 0.12f), (0.245f, 0.12f), (0.188f, 0.165f),
                (-0.02f, 0.165f), (-0.04f, 0.125f)),
            Bar(0.066f, -0.24f, -0.1f, 0.095f, 0.138f)),
        f.Dark(
            CurvedMagazine(-0.17f, 0.16f, 0.035f), ButtPad(-0.282f, -0.01f, 0.134f), Rail(-0.02f, 0.18f, 0.19f),
            Vents(0.064f, 0.2f, 3, 0.092f),
            Tube(0.013f, 0.37f, 0.49f), Brake(0.48f, 0.06f)),
        f.Lamp(Bar(0.064f, -0.06f, 0.17f, 0.066f, 0.072f), Tube(0.009f, 0.36f, 0.395f, 0.064f)),
        f.Action(0.031f),
    ];

    /// <summary>A long, slab-sided battle rifle with a short telescope.</summary>
    public static Solid Ironbark(GunFinish f) =>
    [
        f.Body(Plate(0.058f, (-0.07f, 0.062f), (-0.07f, 0.132f), (0.5f, 0.132f), (0.52f, 0.11f), (0.48f, 0.062f))),
        f.Trim(
            Grip,
            Plate(0.052f, (-0.05f, 0.066f), (0.2f, 0.066f), (0.19f, 0.018f), (0.09f, 0.014f), (0.085f, 0.045f), (-0.03f, 0.048f)),
            Plate(
                0.05f, (-0.07f, 0.126f), (-0.13f, 0.126f), (-0.15f, 0.15f), (-0.24f, 0.15f), (-0.28f, 0.122f), (-0.28f, -0.02f),
                (-0.225f, -0.02f), (-0.2f, 0.05f), (-0.07f, 0.066f)),
            Plate(0.04f, (0.23f, 0.066f), (0.41f, 0.066f), (0.4f, 0), (0.375f, 0), (0.34f, 0.038f), (0.24f, 0.044f))),
        f.Dark(
            BoxMagazine(0.098f, 0.082f, 0.14f), ButtPad(-0.282f, -0.024f, 0.126f), Rail(-0.05f, 0.48f, 0.132f),
            Vents(0.06f, 0.25f, 5, 0.1f),
            Tube(0.014f, 0.5f, 0.64f), Brake(0.63f, 0.08f, 0.044f)),
        f.Mark(Vents(0.06f, -0.05f, 2, 0.1f)),
        f.Scope(-0.02f, 0.15f, 0.138f, bell: 0.027f),
        f.Action(0.029f),
    ];

    /// <summary>Swept white shells over a gilded frame, split at the front like a beak.</summary>
    public static Solid Goldcrest(GunFinish f) =>
    [
        f.Body(
            Plate(0.05f, (-0.1f, 0.06f), (-0.1f, 0.125f), (0.36f, 0.125f), (0.36f, 0.05f), (0.18f, 0.03f), (0.09f, 0.046f)),
            SkeletonStock(-0.09f), Brake(0.62f, 0.07f, 0.04f),
            Profile(0.012f, 0, (0.2f, 0.14f), (0.17f, 0.19f), (0.36f, 0.138f))),
        f.Trim(
            Plate(
                0.066f, (-0.13f, 0.112f), (-0.09f, 0.146f), (0.3f, 0.15f), (0.61f, 0.118f), (0.56f, 0.106f), (0.2f, 0.1f),
                (0.16f, 0.12f), (0.02f, 0.12f), (-0.01f, 0.1f)),
            Plate(0.062f, (0.19f, 0.082f), (0.54f, 0.074f), (0.57f, 0.062f), (0.36f, 0.036f), (0.22f, 0.036f)),
            Plate(
                0.052f, (-0.16f, 0.105f), (-0.17f, 0.14f), (-0.28f, 0.146f), (-0.3f, 0.06f), (-0.275f, -0.03f), (-0.262f, 0.08f))),
        f.Dark(Grip, Tube(0.013f, 0.35f, 0.63f), Plate(0.036f, (0.1f, 0.05f), (0.17f, 0.05f), (0.21f, -0.09f), (0.15f, -0.125f))),
        f.Lamp(
            Bar(0.054f, 0.2f, 0.5f, 0.086f, 0.095f),
            Profile(0.038f, 0, (0.134f, 0.01f), (0.146f, 0.01f), (0.18f, -0.085f), (0.168f, -0.09f))),
        f.ReflexSight(0.04f, 0.148f),
        f.Action(0.025f),
    ];
}
