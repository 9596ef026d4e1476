/*
 * Creates a two-dimensional texture either from a picture, with mipmaps, or blank for a
 * RenderTarget. The private constructor runs first and leaves the new texture bound on the active
 * unit, which the rest of each constructor relies on. Bind later puts it on the unit that a
 * shader's sampler reads.
 */
using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>A texture on the graphics card: an uploaded picture, or a blank one to draw into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    public GpuTexture(GL gl, Texture picture) : this(gl, picture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge, GLEnum.LinearMipmapNearest)
    {
        // These settings belong to the context and may have been changed elsewhere. Zero means
        // rows as long as the picture, and four bytes a pixel always fit an alignment of 4.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        // The minifying filter chosen above reads mipmaps, and without them the texture would be
        // incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>
    /// Only the top level exists here, hence a minifying filter that needs no mipmaps. The contents
    /// are undefined until something is drawn.
    /// </summary>
    public GpuTexture(GL gl, int width, int height, bool holdsShadows) : this(gl, GLEnum.ClampToEdge, GLEnum.Linear)
    {
        var (stored, format, type) = holdsShadows
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, null);
        // A shadow sampler then gets the result of comparing depths instead of the depth itself.
        if (holdsShadows)
            SetParameter(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    private GpuTexture(GL gl, GLEnum wrap, GLEnum minification)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        // On a unit no shader reads, so that making a texture never disturbs one that is bound for drawing.
        Bind(Sampler.HeightMap + 1);
        SetParameter(TextureParameterName.TextureWrapS, wrap);
        SetParameter(TextureParameterName.TextureWrapT, wrap);
        SetParameter(TextureParameterName.TextureMinFilter, minification);
        SetParameter(TextureParameterName.TextureMagFilter, GLEnum.Linear);
    }

    public uint Handle { get; }

    public void Bind(Sampler sampler)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void SetParameter(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
