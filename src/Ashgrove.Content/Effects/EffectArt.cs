using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Effects;

/// <summary>The pictures, shapes and colours that effects are made of. Pictures and shapes are white, to be tinted.</summary>
public static class EffectArt
{
    public static readonly Color WhiteHot = Color.Hex(0xFFF0B8);
    public static readonly Color Flame = Color.Hex(0xFFA22E);
    public static readonly Color Ember = Color.Hex(0xE8431A);
    public static readonly Color Soot = Color.Hex(0x3B3836);
    public static readonly Color Ash = Color.Hex(0x8A8682);
    public static readonly Color Plasma = Color.Hex(0x5FE1FF);
    public static readonly Color Hostile = Color.Hex(0xFF5A2A);

    /// <summary>A lumpy cloud with shaded lobes and a fairly crisp edge, which suits faceted scenery better than a blur.</summary>
    public static Texture Puff { get; } = TexturePainter.Paint(128, 128, painter =>
    {
        (float X, float Y, float Radius)[] lobes =
            [(0.56f, 0.4f, 0.27f), (0.3f, 0.35f, 0.12f), (0.78f, 0.6f, 0.14f), (0.6f, 0.75f, 0.11f), (0.35f, 0.6f, 0.24f)];
        foreach (var (x, y, radius) in lobes)
            painter.Soft(0.03f).Circle(x, y, radius, Color.White.Shaded(0.9f)).Soft(0.05f)
                .Circle(x - 0.02f, y - 0.03f, radius * 0.6f, Color.White);
    });

    public static Texture Star { get; } = TexturePainter.Paint(128, 128, painter =>
        painter.Glow(0.5f, 0.5f, 0.42f, Color.White.WithAlpha(0.6f)).Soft(0.01f)
            .Polygon(Color.White, Jagged(points: 7, 0.48f, 0.11f, seed: 3)));

    public static Texture Ring { get; } = TexturePainter.Paint(128, 128, painter =>
        painter.Soft(0.02f).Circle(0.5f, 0.5f, 0.42f, Color.White, lineWidth: 0.05f));

    public static Texture[] BulletHoles { get; } =
    [
        .. Enumerable.Range(0, 3).Select(seed => TexturePainter.Paint(64, 64, painter => painter
            .Glow(0.5f, 0.5f, 0.5f, Color.Black.WithAlpha(0.6f))
                .Polygon(Soot.WithAlpha(0.8f), Jagged(points: 6, 0.36f, 0.17f, seed))
            .Circle(0.5f, 0.5f, 0.13f, Color.Black))),
    ];

    public static Texture Scorch { get; } = TexturePainter.Paint(128, 128, painter =>
        painter.Soft(0.04f).Polygon(Color.Hex(0x14110F, 0.8f), Jagged(points: 11, 0.46f, 0.24f, seed: 5)));

    /// <summary>A faceted ball one unit across.</summary>
    public static Mesh Billow { get; } =
        Blob(0.5f, seed: 2, roughness: 0.26f, fine: true).Gradient(Color.White.Shaded(0.78f), Color.White).Mottled(0.07f).ToMesh();

    public static Mesh Chip { get; } = Cone(0.5f, 0.7f, sides: 3).Centred().ToMesh();

    /// <summary>A cartridge case one unit long.</summary>
    public static Mesh Casing { get; } = Cylinder(0.17f, 1, sides: 5).Centred().Glossy().ToMesh();

    /// <summary>A level unit square for marks on a surface, lifted clear of it.</summary>
    public static Mesh Mark { get; } = Panel(1, 1).Turned(pitch: 90).ToMesh();

    private static (float X, float Y)[] Jagged(int points, float outer, float inner, int seed) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            var radius = i % 2 == 0 ? outer * (0.65f + 0.35f * Noise.Unit(i, seed, 0)) : inner;
            return (0.5f + radius * Maths.Cos(180f * i / points), 0.5f + radius * Maths.Sin(180f * i / points));
        }),
    ];
}
