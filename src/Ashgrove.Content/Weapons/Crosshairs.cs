using SkiaSharp;

namespace Ashgrove.Content.Weapons;

/// <summary>The crosshairs of the guns and the view through a scope. Arms are white with a dark rim, to show against any sky.</summary>
public static class Crosshairs
{
    private const float Stroke = 2.4f;
    private const float Rim = 1.1f;
    private const float ArmSize = 40;

    // Each arm is drawn as the top one, about the middle of its picture, and turned into place.
    private static readonly Sprite Dot = Arm("Dot", (canvas, pen) => canvas.DrawPoint(0, 0, pen));
    private static readonly Sprite Dash = Arm("Dash", (canvas, pen) => canvas.DrawLine(0, 0, 0, -8, pen));
    private static readonly Sprite Needle = Arm("Needle", (canvas, pen) => canvas.DrawLine(0, 0, 0, -16, pen));
    private static readonly Sprite Bow = Arm("Bow", (canvas, pen) => canvas.DrawArc(new SKRect(-22, 0, 22, 44), -116, 52, false, pen));
    private static readonly Sprite Tee = Arm("Tee", (canvas, pen) => Lines(canvas, pen, new(-6, 0), new(6, 0), new(0, 0), new(0, -9)));
    private static readonly Sprite Corner = Arm("Corner", (canvas, pen) => Lines(canvas, pen, new(-7, 7), new(0, 0), new(7, 7)));
    private static readonly Sprite Lens = Sprite.Frame("ScopeLens", PaintLens);

    public static SceneObject For(WeaponType type, out CrossHairControl control) => type switch
    {
        WeaponType.Sniper => Build(Needle, gap: 6, out control, 0, 90, 180, 270),
        WeaponType.Shotgun => Build(Bow, gap: 18, out control, 45, 135, 225, 315),
        WeaponType.SubMachine => Build(Dash, gap: 7, out control, 0, 120, 240),
        WeaponType.Machine => Build(Tee, gap: 10, out control, 90, 180, 270),
        WeaponType.Special => Build(Corner, gap: 20, out control, 45, 135, 225, 315),
        _ => Build(Dash, gap: 5, out control, 0, 90, 180, 270),
    };

    /// <summary>The whole screen as it looks through a scope, for the HUD to switch on while one is up.</summary>
    public static SceneObject Scope(out CrossHairSniperControl control)
    {
        UiRect Mark(float bearing) => Picture(Dash).Turned(0, 0, -bearing).Rect;
        SceneObject TurnBar(FillMode fill, float x) => new SceneObject("TurnBar")
            .With(new UiImage { Color = Screens.Theme.Amber, FillMode = fill, FillAmount = 0 }).Sized(120, 4).Pinned(Anchor.Centre, x, -230);

        var (left, right, top, bottom) = (Mark(270), Mark(90), Mark(0), Mark(180));
        return new SceneObject("Scope",
                new SceneObject("Lens").With(new UiImage { Sprite = Lens }).Stretched(),
                TurnBar(FillMode.FromRight, -64).Out(out UiImage leftBar),
                TurnBar(FillMode.FromLeft, 64).Out(out UiImage rightBar),
                left.Owner, right.Owner, top.Owner, bottom.Owner)
            .Stretched()
            .With(new CrossHairSniperControl { left = leftBar, right = rightBar, L = left, R = right, T = top, B = bottom }, out control);
    }

    private static void PaintLens(SKCanvas canvas, SKRect area)
    {
        var radius = MathF.Min(area.Width, area.Height) * 0.47f;
        var ink = new SKColor(8, 10, 14);
        canvas.Translate(area.MidX, area.MidY);
        using var tube = SKShader.CreateRadialGradient(
            default, radius, [ink.WithAlpha(0), ink.WithAlpha(0), ink.WithAlpha(110), ink.WithAlpha(240)], [0, 0.72f, 0.965f, 1], SKShaderTileMode.Clamp);
        using var pen = new SKPaint { IsAntialias = true, Shader = tube };
        canvas.DrawRect(-area.Width / 2, -area.Height / 2, area.Width, area.Height, pen);

        (pen.Shader, pen.Color, pen.Style) = (null, ink.WithAlpha(225), SKPaintStyle.Stroke);
        for (var arm = 0; arm < 4; arm++, canvas.RotateDegrees(90))
        {
            pen.StrokeWidth = 5;
            canvas.DrawLine(radius * 0.66f, 0, radius, 0, pen);
            pen.StrokeWidth = 1.4f;
            canvas.DrawLine(7, 0, radius * 0.66f, 0, pen);
            for (var notch = 2; notch <= 6; notch++)
                canvas.DrawLine(radius * 0.095f * notch, -(notch % 2 == 0 ? 8 : 4), radius * 0.095f * notch, notch % 2 == 0 ? 8 : 4, pen);
        }
        (pen.Color, pen.Style) = (new SKColor(255, 70, 50), SKPaintStyle.Fill);
        canvas.DrawCircle(0, 0, 2.4f, pen);
    }

    private static SceneObject Build(Sprite arm, float gap, out CrossHairControl control, params float[] bearings)
    {
        const float PixelsPerSpread = 11;
        var outwards = Array.ConvertAll(bearings, bearing => new Vector2(Maths.Sin(bearing), Maths.Cos(bearing)));
        var arms = bearings.Select((bearing, i) => Picture(arm).Turned(0, 0, -bearing).Pinned(Anchor.Centre, outwards[i].X * gap, outwards[i].Y * gap)).ToArray();
        var group = new SceneObject("Arms", [Picture(Dot), .. arms]).With(new UiGroup { BlocksPointer = false }).Stretched();
        // Under the HUD, whose pop-ups and masks must cover it.
        return new SceneObject("Crosshair", group).With(new UiCanvas { SortOrder = UiLayers.Hud - 1 }).With(
            new CrossHairControl { goCrossHair = group, rects = Array.ConvertAll(arms, placed => placed.Rect), sideMoves = outwards, multi = PixelsPerSpread },
            out control);
    }

    private static SceneObject Picture(Sprite sprite) => new SceneObject(sprite.Name).With(new UiImage { Sprite = sprite }).Sized(ArmSize);

    private static void Lines(SKCanvas canvas, SKPaint pen, params SKPoint[] points) => canvas.DrawPoints(SKPointMode.Polygon, points, pen);

    private static Sprite Arm(string name, Action<SKCanvas, SKPaint> draw) => Sprite.Icon(name, ArmSize, ArmSize, canvas =>
    {
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        canvas.Translate(ArmSize / 2, ArmSize / 2);
        (pen.Color, pen.StrokeWidth) = (SKColors.Black.WithAlpha(170), Stroke + 2 * Rim);
        draw(canvas, pen);
        (pen.Color, pen.StrokeWidth) = (SKColors.White, Stroke);
        draw(canvas, pen);
    });
}
