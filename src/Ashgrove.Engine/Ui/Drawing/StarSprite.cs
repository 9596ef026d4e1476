/*
 * Draws a five-pointed star as a vector icon, by laying an outline, a light face and dark facets
 * over each other in that order.
 */
using SkiaSharp;

namespace Ashgrove.Engine.Ui;

/// <summary>The faceted gold star that rich text can hold.</summary>
public static class StarSprite
{
    public static Sprite Gold { get; } = Make("Star", 0xFFFFE266, 0xFFF5A919, 0xFF8A5205);

    public static Sprite Make(string name, SKColor light, SKColor dark, SKColor edge) => Sprite.Icon(name, 64, 64, canvas =>
    {
        var centre = new SKPoint(32, 34.5f);
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            // Corners lie 36 degrees apart, clockwise from the top, and alternate between tip and
            // notch; the first is at (32, 4.5).
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 5);
            float radius = i % 2 == 0 ? 30 : 14.5f;
            return centre + new SKPoint(sin * radius, -cos * radius);
        }).ToArray();
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round };
        // The stroke reaches 2 units past the corners, and the light fill then covers its inner
        // half, leaving a rim.
        Fill(points, edge, SKPaintStyle.StrokeAndFill);
        Fill(points, light, SKPaintStyle.Fill);
        // Each tip pairs with the notch after it, so the last index is 9 and needs no wrapping.
        for (int i = 0; i < points.Length; i += 2)
            Fill([centre, points[i], points[i + 1]], dark, SKPaintStyle.Fill);

        void Fill(SKPoint[] corners, SKColor colour, SKPaintStyle style)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(corners, true);
            using var path = builder.Detach();
            (paint.Color, paint.Style) = (colour, style);
            canvas.DrawPath(path, paint);
        }
    });
}
