/*
 * Checks how screen and hardware are turned into a form factor, a performance level and a default
 * graphics level, and how models, the renderer and the interface apply them. Each test has its own
 * world and provides made-up Hardware before it first asks DeviceInfo or runs a step, because the
 * answers are taken from it. A level stored in the preferences takes the place of the default.
 * Dispose ends each test with a check that the world logged no error.
 */
namespace Ashgrove.Game.Tests.App;

public sealed class GraphicsLevelTests : IDisposable
{
    private readonly World world = new();

    public void Dispose()
    {
        world.Dispose();
        // Read after the world is disposed, so errors logged while it closes down fail the test
        // too.
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// At 400 dots per inch the height decides, with borders at 500 and 900. A screen of 960 by 720
    /// at 200 dots measures 1200 / 200 = 6 inches across and is a tablet, although its height alone
    /// would make it medium. A density of 0 gives a tablet as well.
    /// </summary>
    [Theory]
    [InlineData(499, 400, FormFactor.small, 0)]
    [InlineData(500, 400, FormFactor.medium, 0)]
    [InlineData(899, 400, FormFactor.medium, 0)]
    [InlineData(900, 400, FormFactor.large, 2)]
    [InlineData(720, 200, FormFactor.tablet, 2)]
    [InlineData(400, 0, FormFactor.tablet, 2)]
    public void TheScreenDecidesTheFormFactor(int height, float dotsPerInch, FormFactor expected, int defaultLevel)
    {
        world.Provide(new Hardware { ScreenDotsPerInch = dotsPerInch });
        world.Screen.Resize(960, height);

        Assert.Equal((expected, defaultLevel), (DeviceInfo.instance.formFactor, DeviceInfo.instance.DefaultGraphicsLevel));
    }

    /// <summary>
    /// The rows pin down the borders: 1512 MB is too little and 1513 enough, and five cores give
    /// Medium where eight give High. Four cores on ARM reach High only with both "rev 7" and
    /// "(v7l)" in the name; either one alone gives Low. The named model is held at Medium in spite
    /// of its memory and cores.
    /// </summary>
    [Theory]
    [InlineData(1512, 8, "X64", "", PerformanceLevel.ULow, -1)]
    [InlineData(1513, 8, "X64", "", PerformanceLevel.High, 2)]
    [InlineData(2048, 8, "X64", "asus ASUS_T00I", PerformanceLevel.Medium, 1)]
    [InlineData(2048, 5, "X64", "", PerformanceLevel.Medium, 1)]
    [InlineData(2048, 4, "ARM rev 7", "", PerformanceLevel.Low, 0)]
    [InlineData(2048, 4, "ARM rev 3 (v7l)", "", PerformanceLevel.Low, 0)]
    [InlineData(2048, 4, "ARM rev 7 (v7l)", "", PerformanceLevel.High, 2)]
    public void TheHardwareDecidesThePerformance(int memory, int cores, string processor, string model, PerformanceLevel expected, int level)
    {
        world.Provide(new Hardware
        {
            SystemMemoryMb = memory,
            ProcessorCount = cores,
            ProcessorType = processor,
            Model = model,
            GraphicsMemoryMb = 512,
        });

        Assert.Equal((expected, level), (DeviceInfo.instance.performanceLevel, DeviceInfo.instance.DefaultGraphicsLevel));
    }

    // The texture is 64 by 32: a height of 32 with the full width is the original, any copy is square.
    [Theory]
    [InlineData(-1, "64x32 KV/Mobile/Specular", "16x16 Lit", "16x16 KV/Mobile/Specular Dissolve", "16x16 Lit")]
    [InlineData(null, "64x32 KV/Mobile/Specular", "32x32 Lit", "32x32 KV/Mobile/Specular Dissolve", "32x32 Lit")]
    [InlineData(1, "64x64 KV/Mobile/Bumped Specular Emiss Dissolve", "64x64 Lit", "32x32 Lit", "64x32 Lit")]
    [InlineData(2, "64x32 KV/Mobile/Bumped Specular Emiss Dissolve", "64x32 Lit", "64x32 Lit", "64x32 Lit")]
    [InlineData(7, "64x32 Lit", "64x32 Lit", "64x32 Lit", "64x32 Lit")]
    public void ModelsTakeTheLevelUpBeforeTheirFirstFrame(int? level, string player, string character, string weapon, string map)
    {
        // With null nothing is stored and the default for the hardware applies. The 7 is stored as
        // it is: the models then keep the plain Lit shader and the texture at full size.
        if (level is { } stored)
            world.Preferences.SetInt(GraphicsLevel.Key, stored);
        var texture = Texture.Generate(64, 32, _ => Color.White);
        // A material for each component, so that a change made by one cannot show up in the result
        // of another. Their order is that of the expected texts below.
        Material[] materials = [Material.Lit(), Material.Lit(), Material.Lit(), Material.Lit(), Material.Lit()];
        world.Spawn(new SceneObject("Models")
            .With(new PlayerGraphicControl { mat = materials[0], texmap_Diffuse = texture })
            .With(new CharacterGraphicControl { mat = materials[1], texmap_Diffuse = texture })
            .With(new ChestUiGraphicControl { mat = materials[2], texmap_Albedo = texture })
            .With(new WeaponGraphicControl { mat = materials[3], texmap_Diffuse = texture, texmap_Normal = Texture.FlatNormal })
            .With(new GraphicMapControl { mats = [materials[4]], texmaps = [texture] }));

        world.Step();

        // The character's text stands twice because the chest, third in the list, has to come out
        // the same as the character.
        Assert.Equal(
            [player, character, character, weapon, map],
            materials.Select(material => $"{material.MainTexture?.Width}x{material.MainTexture?.Height} {material.Shader.Name}"));
    }

    [Fact]
    public void TheRendererChangesLevelWithTheNextScene()
    {
        world.Assets.AddScene("Empty", () => []);
        GraphicsLevel.FollowInEachScene(world);
        world.Scenes.LoadNow("Empty");

        // A changed level must not touch the running scene: after a step there is still no shadow
        // map. Only loading a scene again, even the same one, brings the new quality.
        world.Preferences.SetInt(GraphicsLevel.Key, GraphicsLevel.Medium);
        world.Step();
        Assert.False(world.Graphics.Quality.HasShadowMap);
        world.Scenes.LoadNow("Empty");
        Assert.Equal(GraphicsQuality.Medium, world.Graphics.Quality);
    }

    /// <summary>
    /// At 480 dots per inch 30 pixels are a sixteenth of an inch. At 120 that would be 7.5, but 10
    /// is expected, so the threshold does not shrink in proportion.
    /// </summary>
    [Theory]
    [InlineData(480, 30)]
    [InlineData(120, 10)]
    public void TheInterfaceAdaptsToTheScreen(float dotsPerInch, int dragThreshold)
    {
        world.Provide(new Hardware { ScreenDotsPerInch = dotsPerInch });
        world.Spawn(new SceneObject("Canvas").With(new UiCanvas(), out var canvas).With(new CanvasScalerMatch()).With(new DragThreshold()));

        world.Step();
        Assert.Equal((dragThreshold, 0), (world.Ui.DragThreshold, canvas.Match));
        // No step follows, so Match has to change during the resize itself and not in the next
        // frame.
        world.Screen.Resize(2560, 1080);
        Assert.Equal(1, canvas.Match);
    }
}
