using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>Draws what a world's showing camera sees, pass by pass. It only reads the world.</summary>
internal sealed class SceneRenderer
{
    private readonly Gpu gpu;
    private readonly DrawQueue queue;
    private readonly ShadowPass shadows;
    private readonly HeightPass heights;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly EdgePass edges;
    private readonly BloomPass bloom;
    private readonly Atmosphere defaultAir = new();
    private FocusArea focus;

    public SceneRenderer(Gpu gpu)
    {
        this.gpu = gpu;
        queue = new DrawQueue(gpu);
        (shadows, heights, surfaces) = (new(gpu, queue), new(gpu, queue), new(gpu, queue));
        (sky, edges, bloom) = (new(gpu), new(gpu), new(gpu));
    }

    public void Draw(World world, RenderTarget output, Purpose purpose)
    {
        gpu.ResetState();
        if (world.Graphics.ShowingCamera is not { } camera)
        {
            Clear(output, Color.Black);
            return;
        }
        var air = camera.atmosphere ?? world.Graphics.Atmosphere ?? defaultAir;
        var view = new View(camera, output.Width, output.Height);
        queue.Gather(world.Graphics, camera, view, waitsForDetail: purpose != Purpose.Play);
        PrepareLight(world, view, air);

        var multisamples = purpose != Purpose.Play || !gpu.IsSoftware;
        var target = world.Graphics.Quality.SmoothEdges ? edges.TargetFor(output, multisamples) : output;
        var background = purpose == Purpose.CutOut ? Color.Clear : camera.background;
        // In play the sky covers every pixel that no surface does, so clearing the colour would be work for nothing.
        // The stencil is the interface's alone, which clears what it uses, as it does on the smoothing level's output.
        Clear(target, purpose == Purpose.Play && background == null ? null : background ?? Color.Black);
        surfaces.DrawOpaque();
        if (background == null)
            sky.Draw(view, air);
        surfaces.DrawBlended();
        if (target != output)
            edges.Resolve(output);
        if (camera.Owner.Find<Bloom>() is { IsRunning: true } glow)
            bloom.Draw(output, glow);
    }

    private void PrepareLight(World world, in View view, Atmosphere air)
    {
        var quality = world.Graphics.Quality;
        var isGrounded = quality.DarkensGround && air.groundDarkening > 0 && queue.Scenery.Count > 0;
        focus = focus.Following(view, air.shadowDistance);
        shadows.Aim(focus, air.ToSun, quality.ShadowMapSize);
        heights.Aim(focus, air.groundHeight);
        gpu.SetFrame(new FrameUniforms(view, air, shadows, heights, world.Time.Now));
        if (quality.HasShadowMap)
            shadows.Draw();
        if (isGrounded)
            heights.Draw();
        surfaces.Prepare(world.Graphics, quality, view, isGrounded);
    }

    /// <param name="color">None to leave the colour and the stencil as they are.</param>
    private void Clear(RenderTarget target, Color? color)
    {
        target.Bind();
        gpu.Gl.DepthMask(true);
        var buffers = color is null ? ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        if (color is { } flat)
        {
            gpu.Gl.ClearColor(flat.R, flat.G, flat.B, flat.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }
        gpu.Gl.Clear(buffers);
    }
}
