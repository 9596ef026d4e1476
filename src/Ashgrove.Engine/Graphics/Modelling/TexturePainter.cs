using SkiaSharp;

namespace Ashgrove.Engine.Graphics;

/// <summary>
/// Paints a texture in code. Coordinates run from 0 to 1 with the origin at the top left, as texture coordinates do, so a
/// picture is the same at any resolution; radii and widths are shares of the texture's width.
/// </summary>
/// <example><code>Texture spark = TexturePainter.Paint(64, 64, p => p.Glow(0.5f, 0.5f, 0.5f, Color.White));</code></example>
public sealed class TexturePainter
{
    private readonly SKPaint brush;
    private readonly int width;
    private readonly int height;

    private TexturePainter(SKCanvas canvas, SKPaint brush, int width, int height) =>
        (Canvas, this.brush, this.width, this.height) = (canvas, brush, width, height);

    /// <summary>The canvas underneath, in pixels, for whatever the painter has no word for.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>Runs the painting on a clear texture of the given size in pixels.</summary>
    public static Texture Paint(int width, int height, Action<TexturePainter> painting)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var brush = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Clear();
        painting(new TexturePainter(surface.Canvas, brush, width, height));

        using var straight = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        var pixels = straight.Bytes;
        WhitenClearPixels(pixels);
        return new Texture(width, height, pixels);
    }

    public TexturePainter Fill(Color color) => Rectangle(0, 0, 1, 1, color);

    public TexturePainter Rectangle(float left, float top, float right, float bottom, Color color, float cornerRadius = 0)
    {
        var rectangle = new SKRect(left * width, top * height, right * width, bottom * height);
        Canvas.DrawRoundRect(rectangle, cornerRadius * width, cornerRadius * width, Brush(color));
        return this;
    }

    /// <summary>A filled circle, or only its rim when a line width is given.</summary>
    public TexturePainter Circle(float x, float y, float radius, Color color, float lineWidth = 0)
    {
        Canvas.DrawCircle(Pixel(x, y), radius * width, Brush(color, lineWidth));
        return this;
    }

    public TexturePainter Line(float lineWidth, Color color, params (float X, float Y)[] points) =>
        Trace(points, Brush(color, lineWidth), closed: false);

    public TexturePainter Polygon(Color color, params (float X, float Y)[] points) => Trace(points, Brush(color), closed: true);

    /// <summary>A round patch that fades from the colour at its centre to nothing at its radius.</summary>
    public TexturePainter Glow(float x, float y, float radius, Color color)
    {
        var core = ToSkia(color);
        SKColor[] colors = [core, core.WithAlpha((byte)(core.Alpha * 0.35f)), core.WithAlpha(0)];
        return Wash(SKShader.CreateRadialGradient(Pixel(x, y), radius * width, colors, SKShaderTileMode.Clamp));
    }

    /// <summary>Washes the whole texture with colours spaced evenly from top to bottom.</summary>
    public TexturePainter Gradient(params Color[] colors) =>
        Wash(SKShader.CreateLinearGradient(Pixel(0, 0), Pixel(0, 1), Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    /// <summary>Scatters dots of up to the radius: grit, rust, stars.</summary>
    public TexturePainter Speckle(int count, float radius, Color color, int seed = 0)
    {
        for (int i = 0; i < count; i++)
            Circle(Noise.Unit(i, seed, 0), Noise.Unit(i, seed, 1), radius * Noise.Unit(i, seed, 2), color);
        return this;
    }

    /// <summary>Blurs what is painted from now on; 0 makes it sharp again.</summary>
    public TexturePainter Soft(float blur)
    {
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * width) : null;
        brush.MaskFilter = filter;
        return this;
    }

    /// <summary>Makes what is painted from now on rub out instead of cover.</summary>
    public TexturePainter Erasing(bool erasing = true)
    {
        brush.BlendMode = erasing ? SKBlendMode.DstOut : SKBlendMode.SrcOver;
        return this;
    }

    private TexturePainter Trace((float X, float Y)[] points, SKPaint paint, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => Pixel(point.X, point.Y)), closed);
        using var path = builder.Detach();
        Canvas.DrawPath(path, paint);
        return this;
    }

    private TexturePainter Wash(SKShader shader)
    {
        using (shader)
        {
            Brush(Color.White).Shader = shader;
            Canvas.DrawPaint(brush);
            brush.Shader = null;
        }
        return this;
    }

    private SKPaint Brush(Color color, float lineWidth = 0)
    {
        brush.Color = ToSkia(color);
        brush.Style = lineWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        brush.StrokeWidth = lineWidth * width;
        return brush;
    }

    private SKPoint Pixel(float x, float y) => new(x * width, y * height);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    // Clear pixels come back black, which filtering would smear into the rim of a bright sprite.
    private static void WhitenClearPixels(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] == 0)
                pixels.Slice(i, 3).Fill(byte.MaxValue);
        }
    }
}
