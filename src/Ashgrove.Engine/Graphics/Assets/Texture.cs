using System.Collections.Concurrent;
using SkiaSharp;

namespace Ashgrove.Engine.Graphics;

/// <summary>A picture that never changes: four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
public sealed class Texture
{
    private const int Channels = 4;

    private readonly byte[] pixels;
    private readonly ConcurrentDictionary<(int Width, int Height), Texture> copies = new();

    /// <summary>Takes over the array; the caller must not write to it again.</summary>
    public Texture(int width, int height, byte[] pixels)
    {
        if (width < 1 || height < 1 || pixels.Length != width * height * Channels)
            throw new ArgumentException($"{pixels.Length} bytes are not a {width}x{height} picture.", nameof(pixels));
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public static Texture White { get; } = Generate(4, 4, _ => Color.White);

    /// <summary>A normal map that leaves the surface as it is.</summary>
    public static Texture FlatNormal { get; } = Generate(4, 4, _ => new Color(0.5f, 0.5f, 1f));

    /// <summary>A white dot that fades to nothing at its rim: the plainest particle.</summary>
    public static Texture SoftDot { get; } = Generate(64, 64, uv =>
    {
        var inside = Math.Max(0, 1 - (uv * 2 - Vector2.One).Length());
        return new Color(1, 1, 1, inside * inside * (3 - 2 * inside));
    });

    public int Width { get; }
    public int Height { get; }
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Whether the picture repeats outside 0..1 or its edge pixels go on.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Asks for the colour at the middle of each pixel, as a texture coordinate.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt, bool repeats = true)
    {
        var pixels = new byte[width * height * Channels];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            ReadOnlySpan<float> channels = [color.R, color.G, color.B, color.A];
            for (var c = 0; c < Channels; c++)
                pixels[i * Channels + c] = (byte)(Math.Clamp(channels[c], 0, 1) * byte.MaxValue + 0.5f);
        }
        return new Texture(width, height, pixels) { Repeats = repeats };
    }

    /// <summary>The picture in an image file; null when the bytes are none, or one too large to hold.</summary>
    public static Texture? Decode(byte[] file)
    {
        if (HoldableBounds(file) is not { } bounds)
            return null;
        using var bitmap = SKBitmap.Decode(file, new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return bitmap is null ? null : new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    /// <summary>The size of the picture in an image file; null when the bytes are none or it is too large to hold.</summary>
    internal static SKImageInfo? HoldableBounds(byte[]? file)
    {
        const int longestSide = 4096;
        var bounds = file is { Length: > 0 } ? SKBitmap.DecodeBounds(file) : default;
        return bounds.Width is < 1 or > longestSide || bounds.Height is < 1 or > longestSide ? null : bounds;
    }

    /// <summary>A copy of the given size, at least one pixel. Each size is made once, as every model asks for the same.</summary>
    public Texture Scaled(int width, int height) =>
        copies.GetOrAdd((Math.Max(1, width), Math.Max(1, height)), size => Resample(size.Width, size.Height));

    private Texture Resample(int width, int height)
    {
        var scaled = new byte[width * height * Channels];
        for (var y = 0; y < height; y++)
        {
            var rows = Covered(y, height, Height);
            for (var x = 0; x < width; x++)
                Average(Covered(x, width, Width), rows, scaled.AsSpan((y * width + x) * Channels, Channels));
        }
        return new Texture(width, height, scaled) { Repeats = Repeats };
    }

    private static (int First, int Count) Covered(int index, int newSize, int oldSize)
    {
        var first = index * oldSize / newSize;
        return (first, Math.Max(1, (index + 1) * oldSize / newSize - first));
    }

    private void Average((int First, int Count) columns, (int First, int Count) rows, Span<byte> result)
    {
        for (var c = 0; c < Channels; c++)
        {
            var sum = 0;
            for (var y = rows.First; y < rows.First + rows.Count; y++)
            {
                for (var x = columns.First; x < columns.First + columns.Count; x++)
                    sum += pixels[(y * Width + x) * Channels + c];
            }
            result[c] = (byte)(sum / (rows.Count * columns.Count));
        }
    }
}
