using Ashgrove.Content.Effects;
using Ashgrove.Content.Sounds;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Screens;

/// <summary>The chest that opens on the camp's dais: planks in metal bands, which take the colour of the chest's kind.</summary>
public static class ChestModel
{
    private const float Width = 1.1f, Depth = 0.66f, BodyHeight = 0.42f;
    private const float RattleSeconds = 1.1f;

    private static readonly Color Wood = Color.Hex(0x6B4228);
    private static readonly Lazy<Mesh> BodyPlanks = new(() => Planks().ToMesh());
    private static readonly Lazy<Mesh> BodyBands = new(() => Bands().Paint(Color.White).Glossy(0.7f).ToMesh());
    private static readonly Lazy<Mesh> LidPlanks = new(() => Vault(Depth / 2, Width).Paint(Wood).Mottled(0.08f).ToMesh());
    private static readonly Lazy<Mesh> LidBands = new(() => LidMetal().Paint(Color.White).Glossy(0.7f).ToMesh());

    public static Color MetalOf(ChestType type) => Color.Hex(type switch { ChestType.BronzeChest => 0xD9894A, ChestType.SilverChest => 0xCFDCEA, _ => 0xFFCB3D });

    /// <summary>Adds the chest to its stage, parked out of sight.</summary>
    public static SceneObject AddTo(SceneObject stage)
    {
        var lid = new SceneObject("Lid", Part(LidPlanks, out _), Part(LidBands, out var lidMetal)).At(0, BodyHeight, Depth / 2);
        var body = new SceneObject("Body", Part(BodyPlanks, out _), Part(BodyBands, out var bodyMetal), lid).Turned(0, -16, 0);
        var burst = Particles.Upwards(Particles.Sparks(Theme.Gold, 90, 6, 38, 0.04f), Particles.Flash(Theme.Gold, 2.4f, 0.7f)).At(0, BodyHeight, 0);
        foreach (var layer in burst.FindAllBelow<ParticleEmitter>())
            layer.playOnEnable = false;
        var bronze = Material.Lit(MetalOf(ChestType.BronzeChest));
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
            renders = [bodyMetal, lidMetal],
            greenColor = bronze,
            yellowColor = Material.Lit(MetalOf(ChestType.SilverChest)),
            purleColor = Material.Lit(MetalOf(ChestType.GoldChest)),
            SetActiveLootBox = 0,
        });
    }

    private static SceneObject Part(Lazy<Mesh> mesh, out MeshRenderer renderer) => new SceneObject("Part").With(new MeshRenderer { mesh = mesh.Value }, out renderer);

    private static Solid Planks() =>
    [
        Block(Width, BodyHeight / 3, Depth, 0.012f).Repeated(3, y: BodyHeight / 3).Paint(Wood).Mottled(0.08f),
        Many(9, i => Blob(0.12f, i).Scaled(1, 0.5f, 1).At(-0.36f + i * 0.09f, BodyHeight, i % 2 * 0.2f - 0.1f)).Paint(Theme.Gold).Glowing(0.7f),
    ];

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
