using SkiaSharp;

namespace Ashgrove.Engine.Ui;

/// <summary>Eats holes into the current layer, along a cloudy pattern that is fixed to the screen.</summary>
internal static class Dissolve
{
    private const int PatternSize = 256;
    private const float EdgeSharpness = 24;

    // The noise is bunched around its middle; this is the range in which nearly all of it lies.
    private const float Darkest = 0.2f, Lightest = 0.8f;

    private static readonly Lazy<SKImage> Pattern = new(() => Sprite.Rasterise(PatternSize, PatternSize, canvas =>
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.03f, 0.03f, 4, 7);
        using var paint = new SKPaint { Shader = noise };
        canvas.DrawPaint(paint);
    }));

    public static void Apply(SKCanvas canvas, float threshold, Vector2 screen)
    {
        float cut = float.Lerp(Darkest, Lightest, threshold);
        using var step = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, EdgeSharpness,
            0.5f - cut * EdgeSharpness]);
        using var paint = new SKPaint { ColorFilter = step, BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(Pattern.Value, SKRect.Create(MathF.Max(screen.X, screen.Y), MathF.Max(screen.X, screen.Y)),
            new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
