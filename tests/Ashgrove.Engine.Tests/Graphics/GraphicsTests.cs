/*
 * Exercises cameras, materials, skinning, textures and particles through the numbers they produce,
 * without looking at a drawn picture. Spawn puts a component on a fresh object in the test's own
 * world, Run steps that world, and Particles turns an emitter's built geometry back into
 * positions. xUnit makes a new instance for every test case, so worlds are not shared, and Dispose
 * fails a test that left errors in the log.
 */
namespace Ashgrove.Engine.Tests.Graphics;

public sealed class GraphicsTests : IDisposable
{
    private readonly World world = new();

    public void Dispose()
    {
        // The world is disposed before the log is read, so errors logged during teardown count as
        // well.
        world.Dispose();
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void ScreenPointsArePixelsWithYUpAndMirrorBehindTheCamera()
    {
        var camera = Spawn(new Camera { fieldOfView = 90 });
        // Turned by 90 the camera looks along +X with -Z on its right, and its own scale must not
        // affect the view.
        camera.Owner.At(10, 0, 0).Turned(0, 90, 0).Scaled(new Vector3(-3, 1, 1));

        // The point is 4 ahead, 2 up and 1 to the right. At 90 degrees the half height at depth 4
        // is also 4, so 360 pixels cover 4 units, 90 to the unit.
        AssertNear(new Vector3(640 + 90, 360 + 180, 4), camera.WorldToScreenPoint(new Vector3(14, 2, -1)));
        // At depth -4 the division flips both offsets, and the negative Z tells the caller that
        // the point is behind.
        AssertNear(new Vector3(640 - 90, 360 - 180, -4), camera.WorldToScreenPoint(new Vector3(6, 2, -1)));
        AssertNear(new Vector3(14, 2, -1), camera.ScreenToWorldPoint(new Vector3(730, 540, 4)));
        AssertNear(new Vector3(4, 2, -1).Normalized, camera.ScreenPointToRay(new Vector2(730, 540)).Direction);
    }

    [Theory]
    [InlineData(1280, 720, 40)]
    [InlineData(1680, 720, 40)]
    [InlineData(1024, 768, 51.77f)]
    public void AFittedViewKeepsTheComposedWidthOnANarrowScreen(int width, int height, float expected)
    {
        world.Screen.Resize(width, height);
        var camera = Spawn(new Camera());

        // At 1024 by 768 the view must widen: tan 20° × (16/9) / (4/3) is about 0.485, the tangent
        // of 25.9°, which doubles to 51.77. A wider screen keeps the 40 it was given.
        camera.fieldOfView = camera.FittedView(40);

        Assert.Equal(expected, camera.fieldOfView, 0.01f);
        var composedWidth = MathF.Tan(float.DegreesToRadians(20)) * Camera.LayoutAspect;
        Assert.True(camera.HalfExtent(camera.Aspect).X >= composedWidth - 0.0001f);
    }

    [Fact]
    public void TheTopEnabledWorldCameraShows()
    {
        var main = Spawn(new Camera());
        main.Owner.Tag = Camera.MainTag;
        var cutScene = Spawn(new Camera { priority = 1 });
        // The interface camera has the highest priority but must not be picked as the world's
        // view.
        Spawn(new Camera { priority = 9, isInterface = true });

        Assert.Same(cutScene, world.Graphics.ShowingCamera);
        Assert.Same(main, Camera.Main);
        cutScene.Owner.SetActive(false);
        Assert.Same(main, world.Graphics.ShowingCamera);
        main.Enabled = false;
        Assert.Null(world.Graphics.ShowingCamera);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void FramingLeavesTheWholeModelInViewAndTouchingItsEdge()
    {
        var model = Spawn(new MeshRenderer { mesh = Mesh.Quad }).Owner.At(5, 1, 9).Scaled(new Vector3(6, 2, 1));
        var camera = Spawn(new Camera());

        camera.Frame(model, pitch: 20, yaw: 35, camera.Aspect, margin: 1);

        // Viewport coordinates run from 0 to 1 around 0.5, so a largest offset of 0.5 means the
        // outermost point lies on the edge; more would be cut off, less would leave a gap.
        var offCentre = Framing.PointsOf(model).Select(camera.WorldToViewportPoint)
            .Max(point => Math.Max(Math.Abs(point.X - 0.5f), Math.Abs(point.Y - 0.5f)));
        Assert.Equal(0.5f, offCentre, 0.001f);
    }

    [Fact]
    public void ARenderersOwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        var shared = Material.Lit(Color.Black);
        var renderer = new MeshRenderer { mesh = Mesh.Quad, sharedMaterial = shared };

        // The first read of Material makes the copy. Later reads must return that same copy, or
        // the value set here would be lost.
        renderer.Material.SetFloat(Material.DissolveName, 0.5f);

        Assert.Equal(0.5f, renderer.Material.GetFloat(Material.DissolveName));
        Assert.Equal(Color.Black, renderer.Material.Color);
        Assert.Equal(0, shared.GetFloat(Material.DissolveName));
    }

    [Fact]
    public void SkinFollowsItsBonesUnderAMirroredParent()
    {
        var bone = new SceneObject("Bone").At(1, 0, 0);
        var root = new SceneObject("Figure", bone);
        var skin = root.Attach(SkinnedMeshRenderer.Bind(Mesh.Quad, root, [bone]));

        // The pose is changed only after Bind, which took the unturned bone as the rest pose.
        bone.Turned(0, 0, 90);
        root.Scaled(new Vector3(-0.5f, 0.5f, 0.5f));

        // The point lies 1 beyond the bone at rest. The turn carries it to (1, 1, 0), and the
        // root's scale then makes that (-0.5, 0.5, 0).
        AssertNear(new Vector3(-0.5f, 0.5f, 0), Vector3.Transform(new Vector3(2, 0, 0), skin.SkinMatrix(0)));
    }

    [Fact]
    public void AScaledTextureAveragesWhatItCoversAndKeepsOnePixelAtLeast()
    {
        var halves = Texture.Generate(4, 2, uv => uv.X < 0.5f ? Color.Black : Color.White);

        Assert.Equal([0, 0, 0, 255, 255, 255, 255, 255], halves.Scaled(2, 1).Pixels.ToArray());
        // A size of zero is raised to one pixel, whose average of 127.5 is cut to 127.
        Assert.Equal([127, 127, 127, 255], halves.Scaled(0, 0).Pixels.ToArray());
    }

    [Fact]
    public void ABurstStartsWhereTheEffectWasPutAndFallsAndDies()
    {
        var emitter = Spawn(new ParticleEmitter { burst = 3, speed = 0, gravity = 10, lifetime = 1 });
        // The move comes after spawning but before the first step, so particles placed at spawn
        // time would start at the wrong spot.
        emitter.Owner.Position = new Vector3(0, 20, 0);

        Run(steps: 31);
        Assert.Equal(3, Particles(emitter).Count);
        // The burst appears in the first step and then falls for 30 steps, half a second: 10 ×
        // 0.5² / 2 = 1.25 below 20.
        AssertNear(new Vector3(0, 18.75f, 0), Particles(emitter)[0], tolerance: 0.02f);
        Run(steps: 31);
        Assert.Empty(Particles(emitter));
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void LayersPlayStopAndClearTogetherWithoutTouchingTheGamesDice()
    {
        var smoke = new ParticleEmitter { playOnEnable = false, rate = 30, loop = true, lifetime = 9, maxParticles = 20 };
        var flash = Spawn(new ParticleEmitter { playOnEnable = false });
        flash.Owner.Add(new SceneObject("Smoke").With(smoke));

        flash.Play();
        Run(steps: 21);
        // A rate of 30 gives one particle every two steps, so 21 steps make 10. After 81 steps it
        // would be 40, but maxParticles holds it at 20.
        Assert.Equal(10, Particles(smoke).Count);
        Run(steps: 60);
        flash.Stop();
        Assert.Equal(20, Particles(smoke).Count);
        flash.Clear();
        // Stepping on after the clear shows that the stop also reached the child's emission.
        Run(steps: 10);
        Assert.Empty(Particles(smoke));
        // A fresh source with the same seed gives the same first number only if the emitters drew
        // nothing from the world's source.
        Assert.Equal(new RandomSource(seed: 1).Range(0, 1_000_000), world.Random.Range(0, 1_000_000));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");

    private static List<Vector3> Particles(ParticleEmitter emitter)
    {
        var geometry = new EffectGeometry();
        geometry.Begin(Vector3.Zero, Quaternion.Identity);
        emitter.Build(geometry);
        // A particle is built as four vertices, and the midpoint of opposite corners 0 and 3 is
        // its centre.
        return [.. geometry.Vertices.ToArray().Chunk(4).Select(corners => (corners[0].position + corners[3].position) / 2)];
    }

    private T Spawn<T>(T component) where T : Component => world.Spawn(new SceneObject(typeof(T).Name)).Attach(component);

    private void Run(int steps)
    {
        for (var i = 0; i < steps; i++)
            world.Step();
    }
}
