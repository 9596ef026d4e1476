using SkiaSharp;

namespace Ashgrove.Engine.Ui;

/// <summary>Paints a sprite into <paramref name="area"/>, in layout units with y down.</summary>
public delegate void SpritePainter(SKCanvas canvas, SKRect area);

/// <summary>
/// A named picture for the interface. Sprites never change, so one may serve every world. Vector sprites are painted
/// anew for each size they are shown at, which keeps them sharp on any display.
/// </summary>
public sealed class Sprite
{
    private readonly SpritePainter? painter;
    private readonly Lazy<SKImage>? bitmap;

    private Sprite(string name, Vector2 size, SpritePainter? painter, Lazy<SKImage>? bitmap)
    {
        Name = name;
        Size = size;
        this.painter = painter;
        this.bitmap = bitmap;
    }

    public string Name { get; }

    /// <summary>The native size, in layout units.</summary>
    public Vector2 Size { get; }

    /// <summary>True for a sprite that fits itself to any shape; the others keep their proportions unless told not to.</summary>
    public bool IsFrame { get; private init; }

    /// <summary>How far the paint may reach beyond the sprite's area, for glows and shadows.</summary>
    public float Outset { get; private init; }

    internal SKImage? Image => bitmap?.Value;

    /// <summary>Whether drawing it for the first time is quick: a picture of pixels is made by then, or it is none.</summary>
    public bool IsMade => bitmap?.IsValueCreated ?? true;

    /// <summary>Makes a picture of pixels now, while something slow is expected anyway, rather than in the frame that first shows it.</summary>
    public void Make() => _ = bitmap?.Value;

    /// <summary>A drawing of fixed proportions. The painter always sees the native size.</summary>
    public static Sprite Icon(string name, float width, float height, Action<SKCanvas> paint) =>
        new(name, new Vector2(width, height), (canvas, area) =>
        {
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(area.Width / width, area.Height / height);
            paint(canvas);
        }, null);

    /// <summary>A panel, button face or bar, whose corners and edges keep their size whatever its shape.</summary>
    public static Sprite Frame(string name, SpritePainter paint, float outset = 0) =>
        new(name, new Vector2(64, 64), paint, null) { IsFrame = true, Outset = outset };

    /// <summary>A picture of pixels, made when it is first drawn.</summary>
    public static Sprite Bitmap(string name, float width, float height, Func<SKImage> make) =>
        new(name, new Vector2(width, height), null, new Lazy<SKImage>(make));

    /// <summary>The picture in an image file, at its own size; null when the bytes are none or no picture that can be held.</summary>
    public static Sprite? Decode(string name, byte[]? file)
    {
        if (Texture.HoldableBounds(file) is null)
            return null;
        var image = SKImage.FromEncodedData(file);
        return image is null ? null : new(name, new Vector2(image.Width, image.Height), null, new Lazy<SKImage>(() => image));
    }

    /// <summary>A drawing without sharp edges, such as a vignette: painted once at its native size and stretched.</summary>
    public static Sprite Soft(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, new Vector2(width, height), null, new Lazy<SKImage>(() => Rasterise(width, height, paint))) { IsFrame = true };

    /// <summary>The same picture under another name.</summary>
    public Sprite Named(string name) => new(name, Size, painter, bitmap) { IsFrame = IsFrame, Outset = Outset };

    /// <summary>Paints the sprite directly, so that one sprite can be composed from others.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        if (Image is { } image)
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        else
            painter?.Invoke(canvas, area);
        canvas.RestoreToCount(saved);
    }

    public override string ToString() => Name;

    internal static SKImage Rasterise(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
