/*
 * Draws the current world's interface onto a Skia canvas, item by item from back to front. The
 * public Paint has the layout arranged, skips what is too faint or out of view, and passes the
 * rest to the private Paint, which sets up clip, dissolve layer and matrix before an image or a
 * label is drawn. Vector sprites come from a cache of pixels and tints from a table of filters,
 * both kept between frames. The paints and the path builder are shared too, so each step must set
 * the properties it relies on.
 */
using SkiaSharp;

namespace Ashgrove.Engine.Ui;

/// <summary>Draws a world's canvases with Skia, on the GPU or off it. Keep one for as long as the window lives.</summary>
public sealed class UiPainter : IDisposable
{
    private const float LeastAlpha = 0.004f;
    private const float PressedScale = 0.96f;
    private const float ShadowAlpha = 0.7f;
    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Minified = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SpriteCache sprites = new();
    private readonly Dictionary<(SKColor Tint, Shade Shade), SKColorFilter> filters = [];
    private readonly SKPaint ink = new() { IsAntialias = true };
    private readonly SKPaint picture = new();
    private readonly SKPathBuilder wedge = new();

    /// <summary>Paints the current world's interface over what is on the canvas, which has the screen's size in pixels.</summary>
    public void Paint(SKCanvas canvas)
    {
        var world = World.Current;
        var screen = new ScreenBox(Vector2.Zero, world.Screen.Size);
        world.Ui.Arrange();
        foreach (var item in world.Ui.Items())
        {
            if (item.Graphic is { } graphic && item.Alpha * graphic.Alpha > LeastAlpha
                && !item.Rect.ScreenBounds.Intersect(item.Clip).Intersect(screen).IsEmpty)
                Paint(canvas, item, graphic, screen.Max);
        }
        // Ending the frame may dispose of cached sprites that it did not use, so this has to
        // follow the last item.
        sprites.EndFrame();
    }

    public void Dispose()
    {
        sprites.Dispose();
        ClearFilters();
        ink.Dispose();
        picture.Dispose();
        wedge.Dispose();
    }

    private void Paint(SKCanvas canvas, in DrawItem item, UiGraphic graphic, Vector2 screen)
    {
        float dissolved = graphic.Dissolved;
        if (dissolved >= 1)
            return;
        int saved = canvas.Save();
        // The box has y up and Skia has y down: on a screen 600 high, a box from 100 to 250
        // becomes 350 to 500. The clip goes through the canvas's current matrix, which must
        // therefore be the identity when painting starts.
        if (item.Clip != ScreenBox.Everywhere)
            canvas.ClipRect(new SKRect(item.Clip.Min.X, screen.Y - item.Clip.Max.Y, item.Clip.Max.X, screen.Y - item.Clip.Min.Y));
        if (dissolved > 0)
        {
            // The layer holds this item alone, so the dissolve erases nothing beneath it. The
            // inner save lets the item's matrix and fill clip be undone before the pattern, which
            // is laid out in screen pixels.
            canvas.SaveLayer();
            canvas.Save();
        }

        var matrix = ToDevice(item, screen.Y);
        if (graphic is UiImage image)
            PaintImage(canvas, item, image, matrix);
        else if (graphic is UiLabel label)
            PaintLabel(canvas, item, label, matrix);

        if (dissolved > 0)
        {
            canvas.Restore();
            Dissolve.Apply(canvas, dissolved, screen);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>From layout units counted right and down from the rectangle's upper left, to Skia's pixels.</summary>
    private static SKMatrix ToDevice(in DrawItem item, float screenHeight)
    {
        var rect = item.Rect;
        // The first flip puts the origin at the rectangle's upper left with y down; the last one
        // turns the screen's y-up pixels into Skia's.
        var matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Min.Y + rect.Height) * rect.ToScreen;
        // Scaling about the control's centre, not the item's, makes everything on a pressed
        // control shrink together.
        if (item.Control is { IsPressed: true, ShowsState: true, SinksWhenPressed: true } control)
            matrix *= Matrix3x2.CreateScale(PressedScale, control.Rect.ScreenCentre);
        matrix *= new Matrix3x2(1, 0, 0, -1, 0, screenHeight);
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the elements are
        // transposed.
        return new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);
    }

    private void PaintImage(SKCanvas canvas, in DrawItem item, UiImage image, SKMatrix matrix)
    {
        var sprite = image.ShownSprite;
        var room = item.Rect.Size;
        // A 64 by 32 sprite in a room of 100 by 100 gets the smaller factor, 1.5625, and becomes
        // 100 by 50, centred with 25 above and below.
        var size = sprite is { IsFrame: false } && image.KeepsProportions
            ? sprite.Size * MathF.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y)
            : room;
        var area = SKRect.Create((room.X - size.X) / 2, (room.Y - size.Y) / 2, size.X, size.Y);
        if (image.FillAmount <= 0 || area.IsEmpty)
            return;

        canvas.SetMatrix(matrix);
        if (image.FillAmount < 1)
            ClipToFill(canvas, area, image);
        var colour = ToSkia(image.Color, item.Alpha);
        if (sprite is not null)
        {
            PaintSprite(canvas, sprite, area, matrix, item.Density, colour, Shade.Of(item));
            return;
        }
        ink.ColorF = Shade.Of(item).Apply(colour);
        // An upright block keeps hard edges; only a turned or skewed one is smoothed. Labels share
        // this paint and switch smoothing on again.
        ink.IsAntialias = matrix.SkewX != 0;
        canvas.DrawRect(area, ink);
    }

    private void PaintSprite(SKCanvas canvas, Sprite sprite, SKRect area, SKMatrix matrix, float density, SKColorF colour,
        Shade shade)
    {
        // Alpha travels in the paint and the tint is made opaque, so a sprite that fades keeps
        // using one filter instead of adding one for each step.
        picture.ColorF = new SKColorF(1, 1, 1, colour.Alpha);
        picture.ColorFilter = FilterFor(((SKColor)colour).WithAlpha(255), shade);
        if (sprite.Image is { } bitmap)
        {
            canvas.DrawImage(bitmap, area, sprite.IsFrame ? Smooth : Minified, picture);
            return;
        }

        // A widget that is being scaled reuses its pixels, unless it has grown so much that they would blur.
        float zoom = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY) / density;
        // Sizes go up in powers of two, so steady growth adds few cache entries: at density 1, a
        // zoom of 1.5 is rasterised at 2 and a zoom of 3 at 4.
        var pixels = sprites.Get(sprite, area.Size, zoom > 1.3f ? density * MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom))) : density);
        // The cached pixels include the outset, so the area grows to match, but only after Get,
        // which adds the outset itself.
        area.Inflate(sprite.Outset, sprite.Outset);
        if (MathF.Abs(matrix.ScaleX / density - 1) > 0.001f || MathF.Abs(matrix.ScaleY / density - 1) > 0.001f
            || MathF.Abs(matrix.SkewX) > 0.0001f)
        {
            canvas.DrawImage(pixels, area, Smooth, picture);
            return;
        }
        // Unscaled and upright, the pixels are copied one to one onto whole positions, without
        // blur. This leaves the canvas with an identity matrix, so whoever draws next must set its
        // own.
        var corner = matrix.MapPoint(area.Left, area.Top);
        canvas.ResetMatrix();
        canvas.DrawImage(pixels, MathF.Round(corner.X), MathF.Round(corner.Y), Exact, picture);
    }

    private void ClipToFill(SKCanvas canvas, SKRect area, UiImage image)
    {
        float amount = image.FillAmount, outset = image.ShownSprite?.Outset ?? 0;
        var whole = SKRect.Inflate(area, outset, outset);
        if (image.FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            wedge.MoveTo(area.MidX, area.MidY);
            // The arc's oval is twice as wide and high as the area with its outset, so the wedge
            // takes in the corners too. It starts at the top, and an amount of 0.25 sweeps 90
            // degrees.
            wedge.ArcTo(SKRect.Inflate(whole, whole.Width / 2, whole.Height / 2), -90,
                amount * (image.FillMode == FillMode.Clockwise ? 360 : -360), false);
            wedge.Close();
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }
        // Only the moving edge is measured on the bare area; the other three keep the outset, so
        // glows there stay visible. From the left, 0.25 of a width of 200 cuts at 50.
        canvas.ClipRect(image.FillMode switch
        {
            FillMode.FromLeft => whole with { Right = area.Left + area.Width * amount },
            FillMode.FromRight => whole with { Left = area.Right - area.Width * amount },
            FillMode.FromBottom => whole with { Top = area.Bottom - area.Height * amount },
            _ => whole with { Bottom = area.Top + area.Height * amount },
        });
    }

    private void PaintLabel(SKCanvas canvas, in DrawItem item, UiLabel label, SKMatrix matrix)
    {
        var glyphs = LabelGlyphs.Of(label);
        var own = ToSkia(label.Color, item.Alpha);
        var shade = Shade.Of(item);
        canvas.SetMatrix(matrix);
        ink.IsAntialias = true;
        foreach (var (blob, tagged) in glyphs.Runs)
        {
            // A tag replaces the label's colour but is still faded by the label's alpha and the
            // inherited one.
            var colour = tagged is { } tag ? ((SKColorF)tag).WithAlpha(tag.Alpha / 255f * own.Alpha) : own;
            if (label.HasShadow)
            {
                ink.ColorF = new SKColorF(0, 0, 0, colour.Alpha * ShadowAlpha);
                // At a font size of 32 the shadow falls 2 units down and 1 to the right.
                float drop = 1 + label.FontSize / 32;
                canvas.DrawText(blob, drop / 2, drop, ink);
            }
            ink.ColorF = shade.Apply(colour);
            canvas.DrawText(blob, 0, 0, ink);
        }
        foreach (var star in glyphs.Stars)
        {
            // Set anew for each star, since PaintSprite may have reset it.
            canvas.SetMatrix(matrix);
            PaintSprite(canvas, StarSprite.Gold, star, matrix, item.Density, new SKColorF(1, 1, 1, own.Alpha), shade);
        }
    }

    private static SKColorF ToSkia(Color colour, float alpha) =>
        new(colour.R, colour.G, colour.B, Math.Clamp(colour.A, 0, 1) * alpha);

    /// <summary>
    /// Null stands for no change. The table owns the filters and disposes of them all when it is
    /// full, so a caller must not hold one past the next call.
    /// </summary>
    private SKColorFilter? FilterFor(SKColor tint, Shade shade)
    {
        if (tint == SKColors.White && shade == Shade.None)
            return null;
        if (filters.TryGetValue((tint, shade), out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            ClearFilters();
        return filters[(tint, shade)] = shade.Filter(tint);
    }

    private void ClearFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
