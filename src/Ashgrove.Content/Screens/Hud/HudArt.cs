/*
 * Draws the HUD's pictures in code, from path strings and figures laid out on the pixel grid that
 * each sprite names. Round makes the button discs and Warning the alarm badges, and both end by
 * stamping a glyph on the plate. Paint goes down in order, so the edge of a shape is laid first
 * and its own colour then covers the middle. Each static property keeps one sprite, which is
 * shared by whatever shows it.
 */
using SkiaSharp;
using static Ashgrove.Content.Screens.Theme;

namespace Ashgrove.Content.Screens;

/// <summary>The pictures of the HUD. They lie directly over the fight, so each carries a dark edge of its own.</summary>
public static class HudArt
{
    private const string ArrowShape = "M10 6 L42 32 L10 58 L20 32Z";

    /// <summary>
    /// Carries no glyph, since HudControls lays a different icon over each round button.
    /// </summary>
    public static Sprite RoundButton { get; } = Round("RoundButton", Bright.WithAlpha(0.45f), null);
    public static Sprite FireButton { get; } = Round("FireButton", Amber, Glyphs.Target);

    /// <summary>A soldier crouching behind a wall.</summary>
    public static Sprite TakeCover { get; } = Sprite.Icon("TakeCover", 64, 64, canvas =>
    {
        canvas.Fill("M45 20 H60 V31 H45Z M45 33 H60 V44 H45Z M45 46 H60 V58 H45Z", Color.White);
        canvas.Fill(Figure.Circle(28, 14, 7.5f), Color.White);
        canvas.Stroke("M23 27 L16 41", Color.White, 12, round: true);
        canvas.Stroke("M17 43 L33 43 L31 55 M17 43 L18 55 H6 M24 28 L32 34 L39 27", Color.White, 6.5f, round: true);
    });

    public static Sprite GrenadeWarning { get; } = Warning("GrenadeWarning", Glyphs.Grenade);
    public static Sprite RocketWarning { get; } = Warning("RocketWarning", Glyphs.Rocket);
    public static Sprite SniperWarning { get; } = Warning("SniperWarning", Glyphs.Target);
    public static Sprite MeleeWarning { get; } = Warning("MeleeWarning", Glyphs.Knife);

    /// <summary>Points to the right; white, to be tinted.</summary>
    public static Sprite Arrow { get; } = Sprite.Icon("Arrow", 48, 64, canvas =>
    {
        // The stroke is centred on the outline, so the fill hides its inner half and 3 of its 6
        // units stay as an edge.
        canvas.Stroke(ArrowShape, Night.WithAlpha(0.75f), 6, round: true);
        canvas.Fill(ArrowShape, Color.White, Color.White.Shaded(0.8f));
    });

    /// <summary>A red sickle with a spike, pointing up.</summary>
    public static Sprite HitDirection { get; } = Sprite.Icon("HitDirection", 220, 72, canvas =>
    {
        const string sickle = "M10 60 Q50 32 98 26 L110 8 L122 26 Q170 32 210 60 Q110 22 10 60Z";
        canvas.Glow(sickle, Danger, 4);
        canvas.Fill(sickle, Danger.Lighter(0.25f), Danger);
    });

    public static Sprite WeakPoint { get; } = Sprite.Icon("WeakPoint", 96, 96, canvas =>
    {
        // The dark pass must come first: it is 3 wider, so 1.5 of it shows on either side of the
        // gold.
        foreach (var (colour, extra) in new[] { (Night.WithAlpha(0.6f), 3f), (Gold, 0f) })
        {
            for (int quarter = 0; quarter < 4; quarter++)
            {
                // The first arc runs from 16 to 74 degrees, which leaves gaps of 32 degrees
                // between the arcs for the spikes.
                canvas.Stroke(Figure.Arc(48, 48, 34, quarter * 90 + 16, 58), colour, 4 + extra, round: true);
                // Drawn around the centre and turned with the quarter; the tip points inward, 29
                // from the middle.
                canvas.At(48, 48, 1, quarter * 90, () => canvas.Stroke("M-5 -43 L0 -29 L5 -43Z", colour, 3 + extra, round: true));
            }
        }
    });

    /// <summary>White, for the reload's clock face.</summary>
    public static Sprite Dial { get; } = Sprite.Icon("Dial", 96, 96,
        canvas => canvas.Stroke(Figure.Circle(48, 48, 42), Color.White, 7));

    /// <summary>A dark smudge that fades to the right, which keeps figures readable over a bright sky.</summary>
    public static Sprite StatusPlate { get; } = Sprite.Frame("StatusPlate", (canvas, area) =>
        canvas.Fill(Figure.Cut(area, 12), new SKPoint(area.Left, 0), new SKPoint(area.Right, 0),
            Night.WithAlpha(0.8f), Night.WithAlpha(0.66f), Night.WithAlpha(0.45f), Night.WithAlpha(0)));

    private static Sprite Round(string name, Color rim, Sprite? glyph) => Sprite.Icon(name, 72, 72, canvas =>
    {
        canvas.Fill(Figure.Circle(36, 36, 35), SlateDark.WithAlpha(0.7f), Night.WithAlpha(0.8f));
        canvas.Stroke(Figure.Circle(36, 36, 33.5f), rim, 2.5f);
        // The glyph's box spans 16 to 56 across and 14 to 54 down, so it sits 2 above the disc's
        // middle.
        if (glyph is not null)
            canvas.Stamp(glyph, 16, 14, 40, rim);
    });

    private static Sprite Warning(string name, Sprite glyph) => Sprite.Icon(name, 96, 96, canvas =>
    {
        canvas.Glow(Figure.Radial(48, 48, 4, 39), Danger, 4);
        // The red shape above it is 4 smaller, which leaves this one showing as a bright rim.
        canvas.Fill(Figure.Radial(48, 48, 4, 41), Bright);
        canvas.Fill(Figure.Radial(48, 48, 4, 37), Danger, Danger.Shaded(0.65f));
        canvas.Stamp(glyph, 29, 28, 38);
    });
}
