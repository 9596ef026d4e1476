/*
 * Draws the crosshair sprites and assembles them into a crosshair for each type of gun. The
 * sprites are drawn once, when the class is first used. For then picks an arm, a gap and a set of
 * bearings, and Build places a copy of the arm at each bearing round a central dot. The control it
 * returns holds the arms and their outward directions, matched by index.
 */
using SkiaSharp;

namespace Ashgrove.Content.Weapons;

/// <summary>The crosshairs of the guns. Arms are white with a dark rim, to show against any sky.</summary>
public static class Crosshairs
{
    private const float Stroke = 3.2f;
    /// <summary>
    /// Dark margin on each side of a stroke, so the black pass is 3.2 + 2 * 1.7 = 6.6 wide.
    /// </summary>
    private const float Rim = 1.7f;
    private const float ArmSize = 48;

    // Each arm is drawn as the top one, about the middle of its picture, and turned into place.
    private static readonly Sprite Dot = Arm("Dot", (canvas, pen) => canvas.DrawPoint(0, 0, pen));
    /// <summary>
    /// Y grows downwards on the canvas, so a negative Y points outwards from the centre.
    /// </summary>
    private static readonly Sprite Dash = Arm("Dash", (canvas, pen) => canvas.DrawLine(0, 0, 0, -11, pen));
    private static readonly Sprite Needle = Arm("Needle", (canvas, pen) => canvas.DrawLine(0, 0, 0, -16, pen));
    /// <summary>
    /// The arc runs from -116 to -64 degrees, which centres it on -90, the top of its circle, at
    /// the origin.
    /// </summary>
    private static readonly Sprite Bow =
        Arm("Bow", (canvas, pen) => canvas.DrawArc(new SKRect(-22, 0, 22, 44), -116, 52, false, pen));
    /// <summary>
    /// The third point goes back to the middle of the bar, so that one unbroken line can draw both
    /// bar and stem.
    /// </summary>
    private static readonly Sprite Tee =
        Arm("Tee", (canvas, pen) => Lines(canvas, pen, new(-6, 0), new(6, 0), new(0, 0), new(0, -9)));
    /// <summary>
    /// A right angle with its tip outwards. Turned to a diagonal bearing, its sides lie level and
    /// upright, like the corner of a square.
    /// </summary>
    private static readonly Sprite Corner = Arm("Corner", (canvas, pen) => Lines(canvas, pen, new(-7, 7), new(0, 0), new(7, 7)));

    /// <summary>
    /// Bearings are in degrees clockwise from the top. The machine gun has none at 0, which keeps
    /// the view above the dot clear.
    /// </summary>
    public static SceneObject For(WeaponType type, out CrossHairControl control) => type switch
    {
        WeaponType.Sniper => Build(Needle, gap: 8, out control, 0, 90, 180, 270),
        WeaponType.Shotgun => Build(Bow, gap: 18, out control, 45, 135, 225, 315),
        WeaponType.SubMachine => Build(Dash, gap: 9, out control, 0, 120, 240),
        WeaponType.Machine => Build(Tee, gap: 10, out control, 90, 180, 270),
        WeaponType.Special => Build(Corner, gap: 20, out control, 45, 135, 225, 315),
        _ => Build(Dash, gap: 8, out control, 0, 90, 180, 270),
    };

    private static SceneObject Build(Sprite arm, float gap, out CrossHairControl control, params float[] bearings)
    {
        const float PixelsPerSpread = 11;
        // Sine goes to X and cosine to Y, so bearing 90 gives (1, 0), and a gap of 8 pins that arm
        // 8 to the right.
        var outwards = Array.ConvertAll(bearings, bearing => new Vector2(Maths.Sin(bearing), Maths.Cos(bearing)));
        // ToArray matters: a lazy sequence would build new pictures on each pass, and the control
        // would move arms that are not on the screen.
        var arms = bearings.Zip(outwards, (bearing, way) =>
            Picture(arm).Turned(0, 0, -bearing).Pinned(Anchor.Centre, way.X * gap, way.Y * gap)).ToArray();
        var group = new SceneObject("Arms", [Picture(Dot), .. arms]).With(new UiGroup { BlocksPointer = false }).Stretched();
        // The dot is left out, so the control has only the arms to move.
        var rects = Array.ConvertAll(arms, placed => placed.Rect);
        control = new CrossHairControl { goCrossHair = group, rects = rects, sideMoves = outwards, multi = PixelsPerSpread };
        // Under the HUD, whose pop-ups and masks must cover it.
        return new SceneObject("Crosshair", group).With(new UiCanvas { SortOrder = UiLayers.Hud - 1 }).With(control);
    }

    private static SceneObject Picture(Sprite sprite) =>
        new SceneObject(sprite.Name).With(new UiImage { Sprite = sprite }).Sized(ArmSize);

    private static void Lines(SKCanvas canvas, SKPaint pen, params SKPoint[] points) =>
        canvas.DrawPoints(SKPointMode.Polygon, points, pen);

    private static Sprite Arm(string name, Action<SKCanvas, SKPaint> draw) => Sprite.Icon(name, ArmSize, ArmSize, canvas =>
    {
        // The round cap also makes the single point of Dot a disc.
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        canvas.Translate(ArmSize / 2, ArmSize / 2);
        (pen.Color, pen.StrokeWidth) = (SKColors.Black.WithAlpha(225), Stroke + 2 * Rim);
        // The dark pass must come first, or it would cover the white.
        draw(canvas, pen);
        (pen.Color, pen.StrokeWidth) = (SKColors.White, Stroke);
        draw(canvas, pen);
    });
}
