namespace Ashgrove.Desktop.Rendering;

/// <summary>
/// Smooth edges. Multisampling looks best and is nearly free on a graphics card, but triples the time of a frame drawn
/// in software; there a filter over the finished picture takes its place.
/// </summary>
internal sealed class EdgePass(Gpu gpu)
{
    private const uint Samples = 4;

    private RenderTarget? target;
    private bool isMultisampled;

    /// <summary>Where to draw the scene so that <see cref="Resolve"/> can smooth it.</summary>
    public RenderTarget TargetFor(RenderTarget output, bool multisamples)
    {
        if (target != null && target.HasSize(output.Width, output.Height) && multisamples == isMultisampled)
            return target;
        target?.Dispose();
        isMultisampled = multisamples;
        return target = multisamples
            ? RenderTarget.Multisampled(gpu.Gl, output.Width, output.Height, Samples)
            : RenderTarget.Picture(gpu.Gl, output.Width, output.Height, hasDepth: true);
    }

    public void Resolve(RenderTarget output)
    {
        if (isMultisampled)
        {
            target?.CopyTo(output);
            return;
        }
        output.Bind();
        target?.Texture?.Bind(Sampler.MainMap);
        gpu.SetMode(testsDepth: false, writesDepth: false, blends: false);
        gpu.Use(ProgramSource.Edges, Features.None).Set("pixelSize", new Vector2(1f / output.Width, 1f / output.Height));
        gpu.Cover();
    }
}
