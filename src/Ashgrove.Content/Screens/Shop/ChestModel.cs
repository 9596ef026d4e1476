using Ashgrove.Content.Effects;
using Ashgrove.Content.Sounds;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Screens;

/// <summary>
/// The chest that opens on the camp's dais: painted planks in metal bands, both in the colours of the chest's kind as its
/// picture shows them.
/// </summary>
public static class ChestModel
{
    private const float Width = 1.1f, Depth = 0.66f, BodyHeight = 0.42f;
    private const float RattleSeconds = 1.1f;

    // Each kind has one material for the whole chest, so the planks and the bands find their colours in its texture:
    // the paint on the left half, the metal on the right. Halves this wide keep the colours apart at every mipmap that a
    // face's edge can call for.
    private const int PaletteWidth = 16;
    private static readonly Vector2 PaintPoint = new(0.25f, 0.5f), MetalPoint = new(0.75f, 0.5f);

    private static readonly Lazy<Mesh> BodyPlanks = new(() => Painted(Planks()).ToMesh());
    private static readonly Lazy<Mesh> Coins = new(() => Hoard().ToMesh());
    private static readonly Lazy<Mesh> BodyBands = new(() => Metal(Bands()).ToMesh());
    private static readonly Lazy<Mesh> LidPlanks = new(() => Painted(Vault(Depth / 2, Width)).ToMesh());
    private static readonly Lazy<Mesh> LidBands = new(() => Metal(LidMetal()).ToMesh());

    public static Color MetalOf(ChestType type) => Color.Hex(type switch { ChestType.BronzeChest => 0xD9894A, ChestType.SilverChest => 0xCFDCEA, _ => 0xFFCB3D });

    public static Color PaintOf(ChestType type) => Color.Hex(type switch { ChestType.BronzeChest => 0x55603A, ChestType.SilverChest => 0x35587F, _ => 0x5B3386 });

    /// <summary>The material of a whole chest of this kind.</summary>
    public static Material MaterialOf(ChestType type)
    {
        var (paint, metal) = (PaintOf(type), MetalOf(type));
        var palette = Texture.Generate(PaletteWidth, 1, point => point.X < 0.5f ? paint : metal, repeats: false);
        return Material.Lit(Color.White, palette);
    }

    /// <summary>Adds the chest to its stage, parked out of sight.</summary>
    public static SceneObject AddTo(SceneObject stage)
    {
        var bronze = MaterialOf(ChestType.BronzeChest);
        var lid = new SceneObject("Lid", Part(LidPlanks, bronze, out var lidPaint), Part(LidBands, bronze, out var lidMetal))
            .At(0, BodyHeight, Depth / 2);
        var body = new SceneObject("Body", Part(BodyPlanks, bronze, out var bodyPaint), Part(BodyBands, bronze, out var bodyMetal),
            Part(Coins, Material.Lit(), out _), lid).Turned(0, -16, 0);
        var burst = Particles.Upwards(Particles.Sparks(Theme.Gold, 90, 6, 38, 0.04f), Particles.Flash(Theme.Gold, 2.4f, 0.7f)).At(0, BodyHeight, 0);
        foreach (var layer in burst.FindAllBelow<ParticleEmitter>())
            layer.playOnEnable = false;
        var root = new SceneObject("Chest", body, burst).With(new ChestUiGraphicControl { mat = bronze });
        return stage.Add(root).With(new SoundSource(), out var speaker).With(new Chest3DDataBiding
        {
            rootObject = root,
            topObject = lid,
            chestTweens =
            [
                () => body.TweenShakeRotation(new(4, 5, 7), RattleSeconds, shakesPerSecond: 16),
                () => lid.TweenLocalRotation(Quaternion.Euler(112, 0, 0), 0.45f).Delayed(RattleSeconds + 0.1f).Eased(Ease.OutBack),
            ],
            particle = burst.FindAllBelow<ParticleEmitter>()[0],
            audioSource = speaker,
            openSFX = MenuSounds.OpenChest,
            renders = [bodyPaint, bodyMetal, lidPaint, lidMetal],
            greenColor = bronze,
            yellowColor = MaterialOf(ChestType.SilverChest),
            purleColor = MaterialOf(ChestType.GoldChest),
            SetActiveLootBox = 0,
        });
    }

    private static SceneObject Part(Lazy<Mesh> mesh, Material material, out MeshRenderer renderer) =>
        new SceneObject("Part").With(new MeshRenderer { mesh = mesh.Value, sharedMaterial = material }, out renderer);

    private static Solid Painted(Solid planks) => planks.Paint(Color.White.Shaded(0.92f)).Mottled(0.08f).Mapped(_ => PaintPoint);

    private static Solid Metal(Solid bands) => bands.Paint(Color.White).Glossy(0.7f).Mapped(_ => MetalPoint);

    private static Solid Planks() => Block(Width, BodyHeight / 3, Depth, 0.012f).Repeated(3, y: BodyHeight / 3);

    // The same treasure shows in every kind of chest.
    private static Solid Hoard() =>
        Many(9, i => Blob(0.12f, i).Scaled(1, 0.5f, 1).At(-0.36f + i * 0.09f, BodyHeight, i % 2 * 0.2f - 0.1f)).Paint(Theme.Gold).Glowing(0.7f);

    private static Solid Bands() =>
    [
        Block(0.1f, BodyHeight, 0.1f, 0.015f).At(Width / 2 - 0.035f, 0, Depth / 2 - 0.035f).Mirrored().MirroredZ(),
        Block(Width + 0.05f, 0.06f, Depth + 0.05f, 0.015f),
        Block(Width + 0.04f, 0.05f, 0.05f, 0.01f).At(0, BodyHeight - 0.05f, Depth / 2).MirroredZ(),
        Block(0.07f, BodyHeight, Depth + 0.025f, 0.008f).At(0.27f, -0.005f, 0).Mirrored(),
        Block(0.17f, 0.19f, 0.05f, 0.02f).At(0, BodyHeight - 0.22f, -Depth / 2 - 0.015f),
        Ring(0.07f, 0.014f).AlongX().At(Width / 2 + 0.02f, 0.22f, 0).Mirrored(),
    ];

    // The lid's origin is its hinge, along the back edge.
    private static Solid Vault(float radius, float length) =>
        Cylinder(radius, length, sides: 12).At(0, -length / 2, 0).AlongX()
            .Warped(point => point with { Y = MathF.Max(point.Y, 0) * 0.72f }).At(0, 0, -Depth / 2);

    private static Solid LidMetal() =>
    [
        Vault(Depth / 2 + 0.02f, 0.1f).At(Width / 2 - 0.035f, -0.002f, 0).Mirrored(),
        Vault(Depth / 2 + 0.014f, 0.07f).At(0.27f, -0.002f, 0).Mirrored(),
        Block(0.1f, 0.18f, 0.04f, 0.015f).At(0, -0.08f, -Depth - 0.035f),
    ];
}
