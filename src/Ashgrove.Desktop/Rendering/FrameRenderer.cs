using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ashgrove.Desktop.Rendering;

/// <summary>Draws whole frames on one OpenGL context: the scene, then the interface over it. It also takes scene pictures.</summary>
public sealed class FrameRenderer : IPhotographer
{
    private const int StencilBits = 8;

    /// <summary>Pictures are taken larger than they are laid out, so that they stay sharp on dense displays.</summary>
    private const int PictureDensity = 2;

    private readonly Gpu gpu;
    private readonly SceneRenderer scene;
    private readonly Lazy<SceneRenderer> pictureScene;
    private readonly GRContext skia;
    private readonly UiPainter painter = new();
    private readonly bool drawsToWindow;
    private (RenderTarget Target, GRBackendRenderTarget Backing, SKSurface Surface)? output;

    /// <param name="findFunction">Looks up the functions of the context that is current on this thread.</param>
    /// <param name="drawsToWindow">Whether frames go to the context's window or to a buffer of the renderer's own.</param>
    public FrameRenderer(Func<string, nint> findFunction, bool drawsToWindow)
    {
        this.drawsToWindow = drawsToWindow;
        gpu = new Gpu(GL.GetApi(findFunction));
        scene = new SceneRenderer(gpu);
        pictureScene = new(() => new SceneRenderer(gpu));
        // Some drivers answer for EGL names on a context that is not EGL's, and Skia would then call them.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new StartupException("The interface cannot be drawn with this OpenGL driver.");
    }

    public string DriverName => gpu.DriverName;

    /// <summary>Draws the world at the size of its screen.</summary>
    public void Draw(World world) => Draw(world, Purpose.Play);

    /// <summary>Draws the world as a graphics card would, however long that takes here, and reads the picture back.</summary>
    public SKImage Photograph(World world) => Draw(world, Purpose.Still).Read(SKAlphaType.Opaque);

    /// <summary>Waits until the last frame is really drawn, for timing it.</summary>
    public void Finish() => gpu.Gl.Finish();

    public SKImage Take(ScenePicture picture)
    {
        var caller = World.Current;
        try
        {
            using var world = new World(new WorldSetup { Assets = caller.Assets });
            world.Log.Written += caller.Log.Write;
            picture.Arrange(world);
            skia.Flush();
            var (width, height) = (picture.Width * PictureDensity, picture.Height * PictureDensity);
            using var target = RenderTarget.Picture(gpu.Gl, width, height, hasDepth: true);
            pictureScene.Value.Draw(world, target, picture.HasSky ? Purpose.Still : Purpose.CutOut);
            return target.Read(SKAlphaType.Premul);
        }
        finally
        {
            skia.ResetContext();
            caller.MakeCurrent();
        }
    }

    private RenderTarget Draw(World world, Purpose purpose)
    {
        world.MakeCurrent();
        world.Provide<IPhotographer>(this);
        var (target, surface) = OutputOfSize(world.Screen.Width, world.Screen.Height);
        scene.Draw(world, target, purpose);
        skia.ResetContext();
        painter.Paint(surface.Canvas);
        skia.Flush();
        gpu.EndFrame();
        return target;
    }

    private (RenderTarget, SKSurface) OutputOfSize(int width, int height)
    {
        if (output is not { } current || !current.Target.HasSize(width, height))
        {
            output?.Surface.Dispose();
            output?.Backing.Dispose();
            output?.Target.Dispose();
            var target = drawsToWindow
                ? RenderTarget.Window(gpu.Gl, width, height)
                : RenderTarget.Picture(gpu.Gl, width, height, hasDepth: true);
            var format = new GRGlFramebufferInfo(target.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
            var backing = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
            output = current = (target, backing, SKSurface.Create(skia, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }
        return (current.Target, current.Surface);
    }
}
