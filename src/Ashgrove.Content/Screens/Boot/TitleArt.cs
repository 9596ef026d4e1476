/*
 * Draws the title landscape and the wordmark as sprites from plain shapes. The landscape is
 * painted from back to front: sky, sun, ridges with the watchtower among them, foreground and
 * marksman. Later shapes cover earlier ones, so the order of the calls makes the depth. Its
 * coordinates have x = 0 in the middle and y running down from 0 to 720, and Landscape scales them
 * to the area it is given.
 */
using SkiaSharp;

namespace Ashgrove.Content.Screens;

/// <summary>The game's name and the evening forest behind it: flat drawings, so that the first picture needs no 3D scene.</summary>
public static class TitleArt
{
    /// <summary>
    /// The height in which the landscape's coordinates are written, whatever the real size of the
    /// screen.
    /// </summary>
    private const float DesignHeight = 720;

    // From the horizon forward: each ridge is lower, darker and has taller trees.
    private static readonly (float Level, float TreeHeight, uint Crest, uint Foot)[] Ridges =
    [
        (440, 34, 0xD98356, 0xF2AE6B),
        (505, 60, 0x94524D, 0xCF7F58),
        (585, 104, 0x4C3040, 0x82494A),
    ];

    private static Color Foreground => Color.Hex(0x12101C);

    /// <summary>Fills any shape: a wider screen sees more forest.</summary>
    public static Sprite Landscape { get; } = Sprite.Frame("TitleLandscape", (canvas, area) =>
    {
        float scale = area.Height / DesignHeight;
        // The painting runs 40 units past both sides, so it has to be clipped.
        canvas.ClipRect(area);
        // An area of 1920 by 1080 gives a scale of 1.5 and a width of 1280 units, so reach is 640
        // + 40 = 680. The origin is the middle of the top edge.
        canvas.At(area.MidX, area.Top, scale, 0, () => PaintLandscape(canvas, area.Width / scale / 2 + 40));
    });

    public static Sprite Wordmark { get; } = Sprite.Icon("TitleWordmark", 640, 176, canvas =>
    {
        var name = Figure.Words("MARKSMAN", 320, 112, 112);
        canvas.Fill(Figure.Words("A S H G R O V E", 320, 36, 40), Theme.Amber);
        // The two bars lie evenly about the middle at 320: one ends at 180 and the other begins at
        // 460, each 140 away.
        canvas.Fill(Figure.Box(70, 35, 110, 4), Theme.Amber);
        canvas.Fill(Figure.Box(460, 35, 110, 4), Theme.Amber);
        // The name's shadow, 5 units lower, must be painted before the name itself.
        canvas.At(0, 5, 1, 0, () => canvas.Fill(name, Theme.Night.WithAlpha(0.7f)));
        canvas.Fill(name, Theme.Bright, Color.Hex(0xFFD9A0));
    });

    private static void PaintLandscape(SKCanvas canvas, float reach)
    {
        var sun = new SKPoint(250, 390);
        canvas.Fill(Figure.Box(-reach, 0, 2 * reach, DesignHeight), new(0, 0), new(0, 470),
            Color.Hex(0x161D36), Color.Hex(0x47365A), Color.Hex(0xC8665A), Color.Hex(0xFFC277));
        // The glow fades to nothing at its rim, so no edge shows against the sky.
        canvas.FillRound(Figure.Circle(sun.X, sun.Y, 380), sun, 380, Color.Hex(0xFFD58A, 0.75f), Color.Hex(0xFFB060, 0));
        canvas.Fill(Figure.Circle(sun.X, sun.Y, 84), Color.Hex(0xFFF3CF));

        // A fixed seed gives the same forest at each painting of the same width. The ridges draw
        // from it in turn, so a change to one also changes the trees of those after it.
        var random = new RandomSource(7);
        foreach (var (index, ridge) in Ridges.Index())
        {
            // The tower comes just before the nearest ridge and in its crest colour. Its feet end
            // at 320 + 300 = 620, below that ridge's ground at 565 to 605, so the trees hide them.
            if (index == Ridges.Length - 1)
                PaintWatchtower(canvas, Color.Hex(ridge.Crest));
            canvas.Fill(Ridge(random, reach, ridge.Level, ridge.TreeHeight), Color.Hex(ridge.Crest), Color.Hex(ridge.Foot));
        }
        // The lower corners lie at 722, two units past the design height, so no sky shows along
        // the bottom edge.
        canvas.Fill(Figure.Polygon(-reach, 610, -560, 596, -330, 602, -250, 640, -40, 668, 320, 676, reach, 650, reach, 722, -reach, 722), Foreground);
        // The boots end near 404 + 202 * 1.02 = 610, about ten units below the edge of the ground
        // there, and the shared colour joins the two.
        canvas.At(-520, 404, 1.02f, 0, () => PaintMarksman(canvas));
    }

    /// <summary>
    /// Returns one closed outline: up from the bottom left, over the trees from left to right, and
    /// down to the bottom right. Trees and ground are a single shape, so one gradient runs through
    /// both.
    /// </summary>
    private static Figure Ridge(RandomSource random, float reach, float level, float treeHeight)
    {
        List<float> corners = [-reach, DesignHeight];
        // The gap between trees grows with their height. At a height of 104 it is about 23 to 44
        // units, less than many trees are wide, so neighbours run together.
        for (float x = -reach; x < reach; x += treeHeight * random.Range(0.22f, 0.42f))
        {
            // The ground rises and falls by 20 around the level. The level also shifts the wave,
            // so the ridges do not swell at the same places.
            float ground = level + 20 * MathF.Sin(x / 210 + level);
            float h = treeHeight * random.Range(0.55f, 1f);
            float w = h * 0.26f;
            // Eleven points for one fir, from its left foot up to the tip and down to the right
            // foot. The outline steps inwards twice on each side to form the tiers of branches.
            corners.AddRange(
            [
                x - w, ground, x - w * 0.4f, ground - h * 0.36f, x - w * 0.7f, ground - h * 0.33f, x - w * 0.2f, ground - h * 0.68f,
                x - w * 0.42f, ground - h * 0.65f, x, ground - h, x + w * 0.42f, ground - h * 0.65f, x + w * 0.2f, ground - h * 0.68f,
                x + w * 0.7f, ground - h * 0.33f, x + w * 0.4f, ground - h * 0.36f, x + w, ground,
            ]);
        }
        return Figure.Polygon([.. corners, reach, level, reach, DesignHeight]);
    }

    /// <summary>
    /// The origin is the tip of the roof, so the call's 430 and 320 place that tip.
    /// </summary>
    private static void PaintWatchtower(SKCanvas canvas, Color colour) => canvas.At(430, 320, 1, 0, () =>
    {
        canvas.Fill("M-52 22L0 0L52 22Z M-40 52H40V78H-40Z", colour);
        canvas.Stroke("M-34 20V56 M34 20V56 M-28 76L-52 300 M28 76L52 300", colour, 6);
        canvas.Stroke("M-28 80L35 140L-42 204L50 280 M28 80L-35 140L42 204L-50 280 M-35 140H35 M-42 204H42", colour, 3);
    });

    /// <summary>Kneeling, facing right, with his rifle on the tower.</summary>
    private static void PaintMarksman(SKCanvas canvas)
    {
        canvas.Fill("M74 22Q76 0 100 0Q124 2 124 22L130 26L121 28L120 42L106 50L82 44Z", Foreground);
        canvas.Fill("M78 40L110 46L112 90L98 128L46 132L50 84Z M44 52L72 48L58 108L30 102Z", Foreground);
        canvas.Stroke("M92 58L112 88L136 62 M100 60L146 86L176 56", Foreground, 17, round: true);
        canvas.Stroke("M74 124L134 124 M64 128L66 184", Foreground, 31, round: true);
        canvas.Stroke("M138 126L134 186 M66 188L16 180", Foreground, 22, round: true);
        canvas.Fill("M122 182H146L166 192V202H122Z M2 168H20L18 200H2Z", Foreground);
        canvas.Fill("M100 44L204 40V43L262 42V39H280V50H262V48L204 50V54L158 56L160 72H146L144 57L104 66Z", Foreground);
        canvas.Fill("M128 26H140V29H166L172 24H182V38H172L162 36V43H140V36H128Z", Foreground);
        // The glint sits just beyond the front end of the sight, which reaches x = 182 between y =
        // 24 and 38. It comes last, as the dark shapes would cover it.
        canvas.Glow(Figure.Circle(184, 31, 8), Theme.Gold, 6);
        canvas.Fill(Figure.Radial(184, 31, 4, 15, 2.5f), Theme.Bright);
    }
}
