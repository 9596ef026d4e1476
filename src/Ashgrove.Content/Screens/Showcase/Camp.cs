/*
 * Builds the camp scene around a dais at the origin. Plan lists roads, props and trees, and the
 * scenery made from it is built on first use and then kept. Each call to Create makes scene
 * objects from that scenery, adds the drifting leaves and motes, and sets the evening light on the
 * Atmosphere.
 */
using Ashgrove.Content.Battles;
using static Ashgrove.Content.Battles.Timber;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Screens;

/// <summary>
/// The marksmen's camp in the ash forest, as the evening mist comes in. It is composed for a camera south of the dais.
/// </summary>
public static class Camp
{
    /// <summary>
    /// The height of the dais's upper plate: it is 0.05 thick and placed at 0.16 - 0.05 = 0.11, so
    /// its top lies at 0.16. Change it here and the plate, its inlaid ring and the rim blocks
    /// follow.
    /// </summary>
    public const float DaisHeight = 0.16f;

    private const int Seed = 100;

    /// <summary>
    /// The plan runs once, at the first Create. If it throws, Lazy keeps the exception and throws
    /// it again on later calls.
    /// </summary>
    private static readonly Lazy<BuiltScenery> Scenery = new(() => new BuiltScenery(new AshForest(), Plan()));

    public static SceneObject Create()
    {
        var camp = Scenery.Value.CreateObjects().Named("Camp").Add(Leaves(), Motes());
        // The Atmosphere comes with the scenery's objects, so they must be created first; the
        // values below replace its own. A sun 17 degrees high casts shadows about 3.3 times as
        // long as things are tall.
        var light = camp.Get<Atmosphere>();
        (light.sunElevation, light.sunAzimuth, light.shadowDistance) = (17, -125, 45);
        // A cool mist swallows the wood, so that the soldier in the last of the sun stands out from it.
        (light.fogStart, light.fogEnd) = (4.5f, 75);
        (light.horizonColor, light.zenithColor) = (Color.Hex(0x2F4A66), Color.Hex(0x1B2748));
        (light.skyAmbient, light.groundAmbient, light.sunColor) = (Color.Hex(0x6C88BC), Color.Hex(0x5A5560), Color.Hex(0xFFCF9A));
        return camp;
    }

    private static BattlePlan Plan()
    {
        var b = new BattlePlan(Seed);
        b.Road((-150, 60), (-60, 44), (-20, 36), (0, 34), (30, 38), (150, 60));
        // The track runs through the dais at x = 0 and ends at (0, 34), which is also a point of
        // the road, so the two meet.
        b.Track((1, -30), (0, -4), (0, 3), (2.2f, 12), (1.5f, 22), (0, 34));
        b.Patch(AshForest.Earth, 0, 0.5f, 5.5f, 4.5f);
        // The glowing cylinder is 0.115 high, just past the upper plate's underside at 0.11, so no
        // gap shows. It appears as a lit band between the base, 0.07 high, and that plate.
        b.Put(Piece.Plain(Dais), 0, 0);

        b.Put(Bags, -2.9f, 4.4f, yaw: -24, scale: 0.85f);
        b.Put(Props.AmmoBoxes, -1.75f, 2.2f, yaw: 25);
        b.Put(LowCrates, 3.5f, 4.6f, yaw: 22, scale: 0.8f);
        b.Put(Props.RadioDesk, -4.9f, 2.2f, yaw: -50);
        b.Put(Supplies, 7.5f, 9, yaw: 30);
        b.Put(Cabin, -7.5f, 17, yaw: -32);
        b.Put(Watchtower, 7.2f, 31, yaw: 20);
        b.Put(LogPile, 14, 20, yaw: 50);
        b.Put(Lorry, -15, 12, yaw: -60);
        b.Put(Fence(9), 8.5f, 14.5f, yaw: 10);
        b.Put(Fence(6), -7.5f, 8, yaw: -15);
        b.Dot(OilDrums, (5.6f, 3.2f), (-3.4f, 13.5f));
        b.Dot(Stump, (4.6f, 10.5f), (-3.2f, 22));
        b.Dot([Bush, Rock, Bush], (-5.5f, 6.5f), (5.2f, 13), (6.5f, 17), (-2.8f, 27), (-9, 5), (9.5f, 5.5f), (10, 25));
        // GoldenAsh is listed twice and so holds two of the five places. The trees stand at least
        // 9 to either side of x = 0, which keeps the middle of the view open.
        b.Dot([GoldenAsh, LimeAsh, GoldenAsh, Fir, GreenAsh],
            (-9.5f, 27), (11.5f, 13), (13, 29), (-13, 23), (-16, 30), (-9, 44), (18, 44), (11, 47), (19, 26), (-20, 19), (-15, 46),
            (23, 18), (-24, 28));
        return b;
    }

    /// <summary>A steel plate with a ring of lamps let into its rim.</summary>
    private static Solid Dais() =>
    [
        Cylinder(1.12f, 0.07f, sides: 24, bevel: 0.02f).Paint(Theme.SlateDark),
        Cylinder(0.99f, 0.115f, sides: 24).Paint(Theme.Amber).Glowing(1.3f),
        Cylinder(1.02f, 0.05f, sides: 24, bevel: 0.015f).At(0, DaisHeight - 0.05f, 0).Paint(Theme.SlateLight).Glossy(0.3f),
        Sleeve(0.8f, 0.025f, 0.004f, sides: 24).At(0, DaisHeight, 0).Paint(Theme.Muted),
        Block(0.2f, DaisHeight + 0.01f, 0.2f, 0.025f).At(0, 0, 1.02f).Around(8).Turned(yaw: 22.5f).Paint(Theme.Slate),
    ];

    /// <summary>
    /// At 4 a second for 8 seconds, about 32 leaves are in the air, and prewarm has them there from
    /// the start. Their own speed is 0, so the wind alone carries them sideways and down. The size
    /// begins and ends at 0, which hides their coming and going.
    /// </summary>
    private static SceneObject Leaves() => new SceneObject("Leaves").At(-2, 3.2f, 5).With(new ParticleEmitter
    {
        rate = 4,
        loop = true,
        prewarm = true,
        duration = 8,
        shape = EmitterShape.Box,
        boxSize = new(12, 1.5f, 8),
        speed = 0,
        wind = new(0.45f, -0.42f, 0),
        lifetime = 8,
        size = (0.05f, 0.08f),
        spin = (-140, 140),
        sizeOverLife = [0, 1, 1, 1, 1, 1, 0],
        colorOverLife = [Theme.Gold, Theme.Amber],
        mesh = Extrude(0.05f, 0, (0, -0.8f), (0.38f, 0), (0, 0.8f), (-0.38f, 0)).ToMesh(),
        sharedMaterial = Material.Lit(),
    });

    /// <summary>
    /// About 7 x 6 = 42 motes drift at once. They fade through alpha where the leaves shrink, and
    /// their wind has a slight upward part, so they rise.
    /// </summary>
    private static SceneObject Motes() => new SceneObject("Motes").At(0, 1.2f, 2).With(new ParticleEmitter
    {
        rate = 7,
        loop = true,
        prewarm = true,
        duration = 6,
        shape = EmitterShape.Box,
        boxSize = new(8, 2.4f, 5),
        speed = 0.04f,
        wind = new(0.08f, 0.05f, 0),
        lifetime = 6,
        size = (0.02f, 0.045f),
        colorOverLife = [Theme.Gold.WithAlpha(0), Theme.Gold.Lighter(0.5f), Theme.Gold.WithAlpha(0)],
        sharedMaterial = Material.Additive(texture: Texture.SoftDot),
    });
}
