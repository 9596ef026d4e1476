/*
 * Assembles the heavy weapons, one method to a gun, by joining parts from GunParts and the
 * engine's solids under the surfaces of the finish passed in. A GunModel runs the method when its
 * mesh is first needed and takes the muzzle from the mesh's furthest Z, so lengthening a front
 * part also moves the flash: Tinder's is at its warhead's tip, 0.84. Rings of parts are pushed off
 * the axis, copied by Around, then laid along Z and raised to their height, and that order keeps
 * the copies circling their own axle. Drayman also serves enemies, in their finish.
 */
using static Ashgrove.Content.Weapons.GunParts;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Weapons;

/// <summary>The machine guns and the launchers.</summary>
public static class HeavyShapes
{
    /// <summary>
    /// Colours the rounds of Drayman's belt, whatever the finish, so an enemy's belt looks the same
    /// as the player's. It is read from Muzzles, so a change there shows here too. The belt drops
    /// 0.016 a round while a sine swings it out and back: the round at i = 0 is at height 0.118 and
    /// 0.04 to the side, at i = 3 it is at 0.07 and about 0.054, and at i = 5 it is at 0.038 and
    /// about 0.042, just below the top of the ammunition box at 0.04.
    /// </summary>
    private static readonly Color Brass = Effects.Muzzles.Brass;

    /// <summary>Belt-fed from a box, with a handle and a bipod.</summary>
    public static Solid Drayman(GunFinish f) =>
    [
        f.Body(
            Bar(0.068f, -0.08f, 0.24f, 0.048f, 0.126f), Plate(0.074f, (0, 0.12f), (0.02f, 0.152f), (0.2f, 0.152f), (0.23f, 0.12f)),
            Tube(0.027f, 0.24f, 0.56f)),
        f.Trim(
            Grip, Bar(0.066f, 0.23f, 0.4f, 0.038f, 0.085f), Bar(0.1f, 0.1f, 0.21f, -0.09f, 0.04f),
            Tube(0.014f, 0.2f, 0.32f, 0.195f),
            Plate(
                0.05f, (-0.08f, 0.12f), (-0.17f, 0.098f), (-0.29f, 0.122f), (-0.29f, -0.02f), (-0.21f, -0.005f), (-0.17f, 0.04f),
                (-0.08f, 0.055f))),
        f.Dark(
            Trigger, ButtPad(-0.29f, -0.025f, 0.126f), Vents(0.055f, 0.28f, 6, 0.097f), Tube(0.013f, 0.55f, 0.72f),
            FrontSight(0.68f, 0.16f), Bipod(0.53f, 0.19f),
            Spun(Bore, (0.014f, 0.71f), (0.026f, 0.78f)),
            Pipe(0.007f, 5, new(0, 0.11f, 0.36f), new(0, 0.195f, 0.34f), new(0, 0.195f, 0.3f)), Rail(0.03f, 0.17f, 0.152f)),
        f.Mark(Bar(0.103f, 0.098f, 0.212f, -0.035f, -0.018f)),
        Many(6, i => Spun(0.118f - 0.016f * i, (0.008f, 0.115f), (0.008f, 0.17f), (0, 0.2f))
            .At(0.04f + 0.014f * MathF.Sin(i * 0.6f), 0, 0)).Paint(Brass).Glossy(0.8f),
    ];

    /// <summary>Six barrels round an axle.</summary>
    public static Solid Millstone(GunFinish f) =>
    [
        f.Body(
            Spun(Bore, (0.036f, -0.16f), (0.056f, -0.12f), (0.056f, 0.2f), (0.048f, 0.22f)),
            Tube(0.052f, 0.5f, 0.525f), Sleeve(0.056f, 0.012f, 0.08f).AlongZ().At(0, Bore, 0.7f)),
        f.Trim(
            Tube(0.059f, 0.21f, 0.37f), Wheel(0.075f, 0.1f, 0.16f, -0.025f),
            Plate(0.052f, (-0.14f, 0.125f), (-0.28f, 0.13f), (-0.28f, 0), (-0.24f, 0), (-0.14f, 0.06f))),
        f.Dark(
            Grip, Trigger, ButtPad(-0.282f, -0.005f, 0.134f), Tube(0.06f, -0.09f, -0.075f).Repeated(4, z: 0.03f),
            Pipe(0.011f, 6, new(0, 0.14f, 0.03f), new(0, 0.205f, 0.07f), new(0, 0.205f, 0.24f), new(0, 0.14f, 0.29f))),
        f.Bright(Cylinder(0.011f, 0.43f, sides: 6).At(0.031f, 0, 0).Around(6).AlongZ().At(0, Bore, 0.36f)),
        f.Lamp(Tube(0.061f, 0.25f, 0.258f).Repeated(3, z: 0.036f), Wheel(0.028f, 0.106f, 0.16f, -0.025f)),
    ];

    /// <summary>A revolver for grenades.</summary>
    public static Solid Kiln(GunFinish f) =>
    [
        f.Body(
            Bar(0.05f, -0.05f, 0.08f, 0.04f, 0.15f), Bar(0.036f, 0.05f, 0.4f, 0.14f, 0.16f), Wheel(0.02f, 0.06f, -0.04f, 0.1f),
            Tube(0.04f, 0.22f, 0.5f)),
        f.Trim(
            Cylinder(0.032f, 0.13f, bevel: 0.006f).At(0.05f, 0, 0).Around(6).AlongZ().At(0, 0.055f, 0.09f),
            Tube(0.048f, 0.26f, 0.38f, 0.085f),
            Plate(0.046f, (-0.14f, 0.125f), (-0.27f, 0.125f), (-0.27f, 0), (-0.235f, 0), (-0.14f, 0.075f))),
        f.Dark(
            Grip, Trigger, Tube(0.074f, 0.075f, 0.092f, 0.055f, 12), Tube(0.074f, 0.218f, 0.235f, 0.055f, 12),
            Tube(0.016f, -0.15f, -0.04f, 0.1f), ButtPad(-0.272f, -0.004f, 0.13f),
            Mouth(0.048f, 0.48f, 0.55f), Rail(0.2f, 0.39f, 0.16f)),
        f.Mark(Tube(0.042f, 0.42f, 0.44f)),
        f.ReflexSight(0.1f, 0.16f),
    ];

    /// <summary>A rocket tube with its warhead showing.</summary>
    public static Solid Tinder(GunFinish f) =>
    [
        f.Trim(
            Tube(0.047f, -0.2f, 0.5f), Spun(Bore, (0.034f, 0.5f), (0.034f, 0.54f), (0.07f, 0.62f), (0.07f, 0.68f), (0.03f, 0.79f))),
        f.Body(
            Spun(Bore, (0.072f, -0.31f), (0.072f, -0.29f), (0.046f, -0.19f)), Tube(0.055f, 0.2f, 0.36f), Tube(0.055f, 0.47f, 0.51f),
            Tube(0.055f, -0.14f, -0.02f)),
        f.Dark(
            Grip, Trigger, Tube(0.06f, -0.313f, -0.3f), Tube(0.058f, 0.23f, 0.242f).Repeated(4, z: 0.03f),
            FrontSight(0.48f, 0.185f),
            Plate(0.034f, (0.37f, 0.05f), (0.415f, 0.05f), (0.405f, -0.045f), (0.37f, -0.045f))),
        f.Mark(Tube(0.072f, 0.635f, 0.665f), Spun(Bore, (0.03f, 0.79f), (0.008f, 0.84f)), Vents(0.09f, 0.03f, 3, Bore)),
        f.Scope(0.02f, 0.17f, 0.132f, bell: 0.026f),
    ];

    /// <summary>A caged ball of plasma behind three prongs.</summary>
    public static Solid Thunderhead(GunFinish f) =>
    [
        f.Body(
            Hull(
                new(-0.12f, 0.06f, 0.08f, 0.5f, 0.095f), new(-0.04f, 0.11f, 0.12f, 0.5f, 0.105f),
                new(0.1f, 0.11f, 0.12f, 0.5f, 0.105f)),
            Spun(Bore, (0.045f, 0.24f), (0.06f, 0.26f), (0.06f, 0.37f), (0.035f, 0.42f)), Bar(0.04f, 0.05f, 0.3f, 0.028f, 0.056f)),
        f.Trim(
            Profile(0.034f, 0.006f, (0.045f, 0.3f), (0.085f, 0.36f), (0.085f, 0.55f), (0.04f, 0.72f), (0.055f, 0.54f),
                (0.05f, 0.4f)).Turned(yaw: 180).Around(3).AlongZ().At(0, Bore, 0),
            Plate(0.06f, (-0.08f, 0.15f), (-0.02f, 0.185f), (0.2f, 0.195f), (0.33f, 0.15f), (0.2f, 0.17f), (0.08f, 0.15f)),
            Plate(0.054f, (-0.1f, 0.128f), (-0.29f, 0.14f), (-0.29f, -0.02f), (-0.25f, -0.02f), (-0.21f, 0.06f), (-0.1f, 0.066f))),
        f.Dark(
            Grip, Trigger, ButtPad(-0.29f, -0.025f, 0.144f), Tube(0.014f, 0.4f, 0.62f), Tube(0.063f, 0.095f, 0.115f, 0.1f),
            Tube(0.063f, 0.225f, 0.245f, 0.095f)),
        f.Lamp(
            Ball(0.056f).At(0, 0.1f, 0.17f), Tube(0.032f, 0.44f, 0.452f).Repeated(4, z: 0.04f), Ball(0.022f, 6).At(0, Bore, 0.63f),
            Vents(0.112f, -0.03f, 3, 0.105f, 0.038f)),
    ];
}
