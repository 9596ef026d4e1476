using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Models;

/// <summary>The colours and the small fittings that the walking bosses share.</summary>
public static class WarPaint
{
    public static readonly Color Orange = Color.Hex(0xEA4A1C);
    public static readonly Color Plate = Color.Hex(0x5A606C);
    public static readonly Color Iron = Color.Hex(0x33363E);
    public static readonly Color Tar = Color.Hex(0x1B1C21);
    public static readonly Color Steel = Color.Hex(0xA9B0BA);
    public static readonly Color Ivory = Color.Hex(0xEFE4D0);
    public static readonly Color Brass = Color.Hex(0xD9A845);
    public static readonly Color Furnace = Color.Hex(0xFFB347);

    extension(Solid solid)
    {
        /// <summary>The enemy's paint, which shines a little by itself so that it still reads in shadow.</summary>
        public Solid Accented() => solid.Paint(Orange).Glowing(0.1f).Glossy(0.3f);

        public Solid Lamp(Color color) => solid.Paint(color).Glowing(1.3f);

        public Solid Polished() => solid.Paint(Steel).Glossy();

        public Solid On(WalkerBone bone) => solid.Bone(bone.Index);

        /// <summary>A piece made for the right side, on the right bone, with its mirror image on the left one.</summary>
        public Solid OnBoth(WalkerBone left, WalkerBone right) => solid.On(right) + solid.Flipped().On(left);
    }

    /// <summary>A joint's drum across X, centred on the origin, with a bright cap at each end.</summary>
    public static Solid Hinge(float radius, float width) =>
    [
        Cylinder(radius, width, 10, radius * 0.15f).Centred().AlongX().Paint(Iron),
        Cylinder(radius * 0.5f, width + 0.12f, 6).Centred().AlongX().Polished(),
    ];

    /// <summary>A hydraulic cylinder and its rod.</summary>
    public static Solid Ram(Vector3 from, Vector3 to, float radius) =>
        Rod(from, Vector3.Lerp(from, to, 0.55f), radius).Paint(Tar) + Rod(from, to, radius * 0.55f).Polished();

    /// <summary>A flat V that points down and faces along Z.</summary>
    public static Solid Chevron(float width, float thickness) => Extrude(0.05f, 0,
        (-width / 2, width / 3), (0, 0), (width / 2, width / 3), (width / 2, width / 3 - thickness), (0, -thickness),
        (-width / 2, width / 3 - thickness));

    /// <summary>A launch tube's mouth along +Z, with a rocket's nose in it.</summary>
    public static Solid RocketMouth(float radius) => Solid.Join(
        Sleeve(radius, radius * 0.22f, radius, 8).Paint(Tar),
        Cone(radius * 0.75f, radius * 1.5f, radius * 0.15f).Paint(Ivory)).AlongZ();
}
