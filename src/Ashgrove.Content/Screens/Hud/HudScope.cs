/*
 * Builds the scope overlay: a stretched picture of the lens, four red marks and two bars for
 * turning. The lens is painted for the area it is given, so its circle follows the screen's
 * height. The marks and bars are separate objects, handed to CrossHairSniperControl so that they
 * can change while the lens stays still.
 */
using SkiaSharp;
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The whole screen as it looks through a scope.</summary>
public static class HudScope
{
    // Of the screen's height.
    private const float LensRadiusShare = 0.47f;

    /// <summary>
    /// Keep this above Lens: static fields are set in the order written, and PaintLens reads this
    /// colour.
    /// </summary>
    private static readonly Color Tube = Color.Hex(0x030507);
    private static readonly Sprite Lens = Sprite.Frame("Scope", PaintLens);

    public static SceneObject Build(out CrossHairSniperControl control)
    {
        // Left, right, top, bottom: the first two lie flat and the last two stand upright. The
        // control below takes them by index, so the order matters.
        SceneObject[] marks = [Mark(14, 2), Mark(14, 2), Mark(2, 14), Mark(2, 14)];
        var scope = Picture(Lens, 0, 0).Stretched().Add(marks)
            .Add(TurnBar(FillMode.FromRight, -62, out var left), TurnBar(FillMode.FromLeft, 62, out var right));
        control = new CrossHairSniperControl
        {
            left = left,
            right = right,
            L = marks[0].Rect,
            R = marks[1].Rect,
            T = marks[2].Rect,
            B = marks[3].Rect,
        };
        return scope.With(control).Named("Scope");
    }

    private static SceneObject Mark(float width, float height) => Block(Theme.Danger).Sized(width, height);

    /// <summary>
    /// With x at 62 either way and a width of 120, each bar starts 2 from the middle. Both fill
    /// from there outward.
    /// </summary>
    private static SceneObject TurnBar(FillMode fill, float x, out UiImage bar) =>
        Block(Theme.Amber).Sized(120, 4).Filled(fill, 0).CentredOn(Anchor.Centre, x, -232).Out(out bar);

    private static void PaintLens(SKCanvas canvas, SKRect area)
    {
        float radius = area.Height * LensRadiusShare;
        var (x, y) = (area.MidX, area.MidY);
        canvas.Fill(area, Tube.WithAlpha(0.96f));
        // Cuts the hole out of the dark fill, so it has to follow the fill and come before
        // anything drawn inside the lens.
        canvas.Erase(Figure.Circle(x, y, radius));
        // The ninth power keeps the glass clear until close to the rim: the alpha is about 0.002
        // halfway, 0.39 at the last step but one and 0.85 at the edge.
        canvas.FillRound(Figure.Circle(x, y, radius + 1), new SKPoint(x, y), radius,
            [.. Enumerable.Range(0, 13).Select(i => Tube.WithAlpha(MathF.Pow(i / 12f, 9) * 0.85f))]);
        canvas.Stroke(Figure.Circle(x, y, radius + 5), Theme.Slate, 10);
        canvas.Stroke(Figure.Circle(x, y, radius), Theme.Edge.WithAlpha(0.6f), 1.5f);
        for (int quarter = 0; quarter < 4; quarter++)
            canvas.At(x, y, 1, quarter * 90, () => PaintHair(canvas, radius));
        canvas.Glow(Figure.Circle(x, y, 3), Theme.Danger, 2);
        canvas.Fill(Figure.Circle(x, y, 1.8f), Theme.Danger.Lighter(0.3f));
    }

    /// <summary>
    /// Paints the arm to the right of an origin at the lens's centre; the caller turns it for the
    /// other three.
    /// </summary>
    private static void PaintHair(SKCanvas canvas, float radius)
    {
        canvas.Fill(Figure.Polygon(radius, -4, radius * 0.56f, -4, radius * 0.52f, 0, radius * 0.56f, 4, radius, 4), Tube);
        canvas.Fill(Figure.Box(34, -0.7f, radius * 0.5f, 1.4f), Tube);
        // Notches stand at 60, 90, 120 and 150 from the centre, the even ones 14 tall and the odd
        // ones 8.
        for (int notch = 2; notch <= 5; notch++)
            canvas.Fill(Figure.Box(notch * 30, notch % 2 == 0 ? -7 : -4, 1.4f, notch % 2 == 0 ? 14 : 8), Tube);
    }
}
