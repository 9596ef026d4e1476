/*
 * Pairs a framebuffer with its size and the attachments it owns. The static methods create one of
 * each kind: the constructor binds the new framebuffer, and the Attach methods then work on
 * whatever is bound. Passes call Bind to draw into a target, sample its Texture, or copy it to
 * another. Texture stays null for the window and for multisampled targets, which can only be
 * copied.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ashgrove.Desktop.Rendering;

/// <summary>Somewhere to draw: the window, a texture, a multisampled buffer or a shadow map.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    private RenderTarget(GL gl, int width, int height, uint framebuffer)
    {
        this.gl = gl;
        (Width, Height, Framebuffer) = (width, height, framebuffer);
        // A generated name becomes a framebuffer only when first bound, and attaching needs it
        // bound.
        Bind();
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }
    public GpuTexture? Texture { get; private set; }

    public static RenderTarget Window(GL gl, int width, int height) => new(gl, width, height, framebuffer: 0);

    public static RenderTarget Picture(GL gl, int width, int height, bool hasDepth)
    {
        var target = new RenderTarget(gl, width, height, gl.GenFramebuffer());
        target.AttachTexture(FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
            target.AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
        return target;
    }

    public static RenderTarget Multisampled(GL gl, int width, int height, uint samples)
    {
        var target = new RenderTarget(gl, width, height, gl.GenFramebuffer());
        // Colour and depth must have the same number of samples, or the framebuffer is incomplete.
        target.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    public static RenderTarget Shadows(GL gl, int size)
    {
        var target = new RenderTarget(gl, size, size, gl.GenFramebuffer());
        target.AttachTexture(FramebufferAttachment.DepthAttachment);
        // There is no colour attachment, so drawing and reading colours are switched off to keep
        // the framebuffer complete. The setting stays with the framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public bool HasSize(int width, int height) => Width == width && Height == height;

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours, stretching them if the sizes differ.</summary>
    public void CopyTo(RenderTarget other)
    {
        BindForCopy(other);
        // Copying also resolves a multisampled source, but OpenGL allows that only between equal
        // sizes, which EdgePass sees to by matching its target to the output.
        var filter = other.HasSize(Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void CopyDepthTo(RenderTarget other, SKRectI area)
    {
        // The area is in OpenGL's pixels, so Top is the lower edge. Depth can be copied only
        // unfiltered and between equal formats, as two targets from Shadows have.
        BindForCopy(other);
        gl.BlitFramebuffer(area.Left, area.Top, area.Right, area.Bottom, area.Left, area.Top, area.Right, area.Bottom,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// The target must not be multisampled, since ReadPixels cannot read one.
    /// </summary>
    public SKImage Read(SKAlphaType alpha)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, alpha);
        var pixels = new byte[info.BytesSize];
        Bind();
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        // Row by row, because OpenGL counts them from the bottom.
        for (var row = 0; row < Height; row++)
        {
            // In a target 100 high, the image's row 0 comes from OpenGL's row 99. The span runs to
            // the end of the array, but only one row is written.
            var into = pixels.AsSpan(row * info.RowBytes);
            gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, into);
        }
        return SKImage.FromPixelCopy(info, pixels);
    }

    public void Dispose()
    {
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
        // For the window this is framebuffer 0, which OpenGL silently ignores.
        gl.DeleteFramebuffer(Framebuffer);
    }

    /// <summary>
    /// Reading and drawing now go to different framebuffers and the viewport is unchanged, so call
    /// Bind before drawing again.
    /// </summary>
    private void BindForCopy(RenderTarget other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
    }

    private void AttachTexture(FramebufferAttachment place)
    {
        Texture = new GpuTexture(gl, Width, Height, holdsShadows: place == FramebufferAttachment.DepthAttachment);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, Texture.Handle, 0);
    }

    private void AttachBuffer(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        // Zero samples gives ordinary storage, so Picture can share this call.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
