using SkiaSharp;

namespace Ashgrove.Content.Screens;

/// <summary>A flat shape to paint, with y down. SVG path text converts to one; a shape inside another is a hole in it.</summary>
public sealed class Figure(SKPath path)
{
    public SKPath Path => path;
    public SKRect Bounds => path.TightBounds;

    public static implicit operator Figure(string svgPath)
    {
        var parsed = SKPath.ParseSvgPathData(svgPath) ?? throw new FormatException($"Not a path: {svgPath}");
        parsed.FillType = SKPathFillType.EvenOdd;
        return new(parsed);
    }

    public static implicit operator Figure(SKRect area) => Build(builder => builder.AddRect(area));

    public static Figure Box(float x, float y, float width, float height, float radius = 0) =>
        Rounded(SKRect.Create(x, y, width, height), radius);

    public static Figure Rounded(SKRect area, float radius) => Build(builder => builder.AddRoundRect(area, radius, radius));

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>Angles run clockwise from the top.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float sweep) =>
        Build(builder => builder.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep));

    /// <summary>The corners as x, y, x, y and so on.</summary>
    public static Figure Polygon(params float[] corners) =>
        Build(builder => builder.AddPoly([.. corners.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))], true));

    /// <summary>Corners at equal angles from the top, whose distances from the centre repeat: stars, gears and hexagons.</summary>
    public static Figure Radial(float x, float y, int repeats, params float[] radii) =>
        Polygon([.. Enumerable.Range(0, repeats * radii.Length).SelectMany(i =>
        {
            float angle = 360f * i / (repeats * radii.Length), radius = radii[i % radii.Length];
            return new[] { x + Maths.Sin(angle) * radius, y - Maths.Cos(angle) * radius };
        })]);

    /// <summary>The house shape: a rectangle without its upper left and lower right corners.</summary>
    public static Figure Cut(SKRect area, float cut)
    {
        cut = MathF.Min(cut, MathF.Min(area.Width, area.Height) / 2);
        return Polygon(area.Left + cut, area.Top, area.Right, area.Top, area.Right, area.Bottom - cut,
            area.Right - cut, area.Bottom, area.Left, area.Bottom, area.Left, area.Top + cut);
    }

    /// <summary>A rectangle that leans to the right.</summary>
    public static Figure Slanted(SKRect area, float lean) =>
        Polygon(area.Left + lean, area.Top, area.Right, area.Top, area.Right - lean, area.Bottom, area.Left, area.Bottom);

    /// <summary>Words in the heading face, centred on a point.</summary>
    public static Figure Words(string text, float x, float y, float size)
    {
        using var font = UiFont.Heading.At(size);
        return new(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * UiFont.CapHeight / 2)));
    }

    private static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }
}
