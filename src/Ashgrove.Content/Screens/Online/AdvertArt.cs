/*
 * Draws two sprites in code, each through a painting callback handed to Sprite. The poster is
 * painted from back to front: sky, sun, hills, then three rows of pines with the tower between the
 * first two, and the sights last. Once the poster has moved the origin, its painters all count in
 * the 1280x720 design, while the emblem uses its own 128x128 square.
 */
using SkiaSharp;

namespace Ashgrove.Content.Screens;

/// <summary>The game's emblem, and the poster that stands in for a video advert: a watchtower in the sights at sundown.</summary>
internal static class AdvertArt
{
    private const int Width = 1280;
    private const int Height = 720;

    // The poster reaches past the 1280x720 design on every side, so that it fills a window of any shape from 5:4 to
    // 21:9 and more; the design keeps to the middle.
    private const int CoverWidth = 1728;
    private const int CoverHeight = 1024;
    /// <summary>
    /// (1728 - 1280) / 2 = 224 and (1024 - 720) / 2 = 152. The hills' path has these margins
    /// written into it as -224, 1504 and 872, so a new cover size needs new numbers there too.
    /// </summary>
    private const float SideX = (CoverWidth - Width) / 2f;
    private const float SideY = (CoverHeight - Height) / 2f;

    public static Vector2 CoverSize => new(CoverWidth, CoverHeight);

    private static readonly SKPoint Sun = new(930, 350);

    public static Sprite Emblem { get; } = Sprite.Icon("Icon_128.png", 128, 128, canvas =>
    {
        canvas.Fill(Figure.Box(4, 4, 120, 120, 24), Theme.Amber, Color.Hex(0xD9502B));
        canvas.Fill(Pine(64, 92, 58), Theme.Night);
        PaintSights(canvas, new SKPoint(64, 64), 42, 6, Theme.Bright);
    });

    public static Sprite Poster { get; } = Sprite.Soft("AdvertPoster", CoverWidth, CoverHeight, canvas =>
    {
        // Negative coordinates below reach the left and upper margins.
        canvas.Translate(SideX, SideY);
        canvas.Fill(SKRect.Create(-SideX, -SideY, CoverWidth, CoverHeight), new SKPoint(0, 0), new SKPoint(0, 560),
            Color.Hex(0x1B1F3D), Color.Hex(0x6B3350), Color.Hex(0xE2683A), Color.Hex(0xFFC25C));
        canvas.Glow(Figure.Circle(Sun.X, Sun.Y, 230), Color.Hex(0xFFC25C, 0.7f), 70);
        canvas.Fill(Figure.Circle(Sun.X, Sun.Y, 170), Color.Hex(0xFFF3C4), Color.Hex(0xFFC25C));
        canvas.Fill("M-224 470 L0 520 L150 440 L270 490 L430 410 L600 500 L740 450 L900 520 L1100 430 L1280 500 L1504 440 V872 H-224Z",
            Color.Hex(0xB4533F), Color.Hex(0xF09A4E));
        PaintForest(canvas, ground: 580, treeHeight: 90, Color.Hex(0x7A3540));
        // The legs end at y = 640, the ground of the next forest, which hides their feet only if
        // it is painted afterwards.
        PaintTower(canvas, Color.Hex(0x2B1A2E));
        PaintForest(canvas, ground: 640, treeHeight: 130, Color.Hex(0x41223A));
        PaintForest(canvas, ground: 700, treeHeight: 150, Color.Hex(0x160F20));
        PaintSights(canvas, Sun, 225, 7, Theme.Bright.WithAlpha(0.92f));
    });

    private static Figure Pine(float x, float ground, float height)
    {
        float u = height / 10;
        return Figure.Polygon(
            x, ground - 10 * u, x + 1.8f * u, ground - 6.5f * u, x + u, ground - 6.5f * u, x + 2.6f * u, ground - 3.5f * u,
            x + 1.6f * u, ground - 3.5f * u, x + 3.4f * u, ground, x - 3.4f * u, ground, x - 1.6f * u, ground - 3.5f * u,
            x - 2.6f * u, ground - 3.5f * u, x - u, ground - 6.5f * u, x - 1.8f * u, ground - 6.5f * u);
    }

    private static void PaintForest(SKCanvas canvas, float ground, float treeHeight, Color colour)
    {
        canvas.Fill(new SKRect(-SideX, ground - 1, Width + SideX, Height + SideY), colour);
        // A tree is 0.5 to 1 times treeHeight and its foot 0.68 of its own height. Two of the
        // smallest therefore cover 0.34 of treeHeight against a step of 0.33, so the feet leave no
        // gap. The sine repeats the same heights on every run.
        for (float x = -SideX; x < Width + SideX + treeHeight; x += treeHeight * 0.33f)
            canvas.Fill(Pine(x, ground, treeHeight * (0.75f + 0.25f * MathF.Sin(x * 0.37f + ground))), colour);
    }

    private static void PaintTower(SKCanvas canvas, Color colour)
    {
        canvas.Fill("M850 290 L930 244 L1010 290Z M866 356 H994 V392 H866Z", colour);
        canvas.Stroke("M874 290 V360 M986 290 V360 M884 392 L850 640 M976 392 L1010 640", colour, 9);
        canvas.Stroke("M884 392 L987 470 H873 L976 392 M873 470 L998 556 H862 L987 470", colour, 5);
        // The sentry and his rifle.
        canvas.Fill(Figure.Circle(930, 316, 9), colour);
        canvas.Fill("M916 358 L918 328 H942 L944 358Z M888 329 H930 V337 H902 V333 H888Z", colour);
    }

    private static void PaintSights(SKCanvas canvas, SKPoint centre, float radius, float width, Color colour)
    {
        canvas.Stroke(Figure.Circle(centre.X, centre.Y, radius), colour, width);
        // Each bar runs from 0.76 to 1.22 of the radius and so crosses the ring. At the poster's
        // radius of 225 it starts at 171, just outside the sun's disc of 170.
        for (int quarter = 0; quarter < 4; quarter++)
            canvas.At(centre.X, centre.Y, 1, quarter * 90,
                () => canvas.Fill(Figure.Box(radius * 0.76f, -width / 2, radius * 0.46f, width), colour));
    }
}
