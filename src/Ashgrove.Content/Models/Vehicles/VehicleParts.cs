using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>The livery and the fittings that the enemy's vehicles, drones and robots have in common.</summary>
public static class VehicleParts
{
    /// <summary>The paint shines a little by itself, so that it still reads in shadow and at night.</summary>
    private const float PaintGlow = 0.22f;

    public static readonly Color Armour = Color.Hex(0x626874), Dark = Color.Hex(0x2E3037), Steel = Color.Hex(0x8D929B);
    public static readonly Color Livery = Color.Hex(0xEA4A1C), Trim = Color.Hex(0xF2E8DA), Rubber = Color.Hex(0x232326);
    public static readonly Color Lamp = Color.Hex(0xFFC46B), Eye = Color.Hex(0xFF5A2A), Glass = Color.Hex(0x1D2C3A);

    private static readonly Color Soot = Color.Hex(0x1E1B1A);

    public static Mesh Finished(this Solid model) =>
        model.GlowingWhere(Livery, PaintGlow).GlowingWhere(Lamp, 1.6f).GlowingWhere(Eye, 2.6f).Mottled(0.035f).ToMesh();

    /// <summary>The same piece after the fire.</summary>
    public static Mesh Burnt(this Solid model) =>
        model.Roughened(0.03f).PaintCorners((_, color) => Maths.Lerp(color, Soot, 0.72f)).Glossy(0).Mottled(0.2f).ToMesh();

    /// <summary>A gun barrel along +Z from the origin, with a cooling jacket and a muzzle brake.</summary>
    public static Solid Barrel(float length, float radius) =>
    [
        Cylinder(radius, length, 6).AlongZ().Paint(Dark),
        Cylinder(radius * 1.9f, length * 0.45f, 6).AlongZ().Paint(Steel).Glossy(0.4f),
        Cylinder(radius * 1.7f, length * 0.13f, 6).AlongZ().At(0, 0, length * 0.87f).Paint(Dark),
    ];

    /// <summary>A box of four rockets, centred on the origin, their noses showing at +Z.</summary>
    public static Solid RocketPod(float size, float length) =>
    [
        Box(size, size, length, size * 0.14f).Paint(Dark),
        Box(size * 1.05f, size * 1.05f, length * 0.2f, size * 0.14f).At(0, 0, length * 0.2f).Paint(Livery),
        Cone(size * 0.18f, size * 0.42f, 0, 6).AlongZ().At(size * 0.22f, -size * 0.22f, length / 2).Repeated(2, y: size * 0.44f)
            .Mirrored().Paint(Trim),
    ];

    /// <summary>A level fan's shroud and motor, centred on the origin.</summary>
    public static Solid Duct(float radius) =>
    [
        Sleeve(radius, radius * 0.13f, radius * 0.42f, 12).Centred().Paint(Livery),
        Sleeve(radius * 1.03f, radius * 0.19f, radius * 0.1f, 12).At(0, radius * 0.17f, 0).Paint(Dark),
        Cylinder(radius * 0.2f, radius * 0.4f, 6).At(0, -radius * 0.36f, 0).Paint(Dark),
        Cone(radius * 0.07f, radius * 0.12f, radius * 0.17f, 6).At(0, -radius * 0.48f, 0).Paint(Lamp),
        Beam(new(0, -radius * 0.14f, 0), new(0, -radius * 0.14f, radius * 0.92f), radius * 0.07f).Around(3).Paint(Dark),
    ];

    public static Solid Fan(float radius, int blades) =>
        Box(radius * 0.26f, radius * 0.02f, radius * 0.8f).Turned(roll: 18).At(0, 0, radius * 0.44f).Around(blades).Paint(Steel);

    /// <summary>A knobbly tyre whose axle lies along X through the origin.</summary>
    public static Solid Tyre(float radius, float width, int treads) => Solid.Join(
        Cylinder(radius * 0.95f, width, treads, bevel: width * 0.22f).Centred().Paint(Rubber),
        Box(radius * 0.26f, width * 0.8f, radius * 0.12f).At(0, 0, radius * 0.94f).Around(treads).Paint(Rubber.Shaded(1.3f)),
        Cylinder(radius * 0.56f, width + 0.03f, 8).Centred().Paint(Armour),
        Cylinder(radius * 0.17f, width + 0.14f, 6).Centred().Paint(Livery),
        Box(radius * 0.1f, width + 0.07f, radius * 0.1f).At(0, 0, radius * 0.38f).Around(5).Paint(Trim)).AlongX();

    /// <summary>Slanted warning bars, flat against a side that faces X, running along +Z from the origin.</summary>
    public static Solid Chevrons(int count, float height) =>
        Profile(0.03f, 0, (0, 0), (height * 0.5f, height), (height, height), (height * 0.5f, 0)).Repeated(count, z: height)
            .Paint(Trim);
}
