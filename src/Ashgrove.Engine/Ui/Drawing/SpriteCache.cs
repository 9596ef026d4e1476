using SkiaSharp;

namespace Ashgrove.Engine.Ui;

/// <summary>
/// Vector sprites as pixels, at the sizes in use. Copying a texture is far cheaper than filling smooth paths and blurs
/// in every frame, above all when OpenGL runs in software.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    private const int LongestSide = 4096;
    private const long BudgetBytes = 48 * 1024 * 1024;

    private readonly Dictionary<Key, Entry> entries = [];
    private long bytes;
    private long frame;

    /// <summary>The sprite at the given size, with its outset around it.</summary>
    public SKImage Get(Sprite sprite, SKSize size, float pixelsPerUnit)
    {
        float width = size.Width + 2 * sprite.Outset, height = size.Height + 2 * sprite.Outset;
        var key = new Key(sprite, Pixels(width * pixelsPerUnit), Pixels(height * pixelsPerUnit), (int)(pixelsPerUnit * 100));
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(Rasterise(key, size));
            bytes += key.Bytes;
        }
        entry.lastUsed = frame;
        return entry.image;
    }

    /// <summary>Once over budget, lets go of everything that the frame just painted did not use.</summary>
    public void EndFrame()
    {
        if (bytes > BudgetBytes)
        {
            foreach (var (key, entry) in entries)
            {
                if (entry.lastUsed == frame)
                    continue;
                entry.image.Dispose();
                entries.Remove(key);
                bytes -= key.Bytes;
            }
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.image.Dispose();
        entries.Clear();
    }

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LongestSide);

    private static SKImage Rasterise(Key key, SKSize size) => Sprite.Rasterise(key.Width, key.Height, canvas =>
    {
        float outset = key.Sprite.Outset;
        canvas.Scale(key.Width / (size.Width + 2 * outset), key.Height / (size.Height + 2 * outset));
        canvas.Translate(outset, outset);
        key.Sprite.Paint(canvas, SKRect.Create(size));
    });

    private readonly record struct Key(Sprite Sprite, int Width, int Height, int Density)
    {
        public long Bytes => 4L * Width * Height;
    }

    private sealed class Entry(SKImage image)
    {
        public readonly SKImage image = image;
        public long lastUsed;
    }
}
