using SkiaSharp;

namespace Ashgrove.Content.Screens;

/// <summary>The few strokes that all interface art is drawn with. Shapes come from <see cref="Figure"/> or SVG path text.</summary>
public static class Pen
{
    extension(SKCanvas canvas)
    {
        public void Fill(Figure figure, Color colour) => canvas.Draw(figure, new SKPaint { ColorF = ToSkia(colour) });

        /// <summary>Fills with a gradient from the figure's top to its bottom.</summary>
        public void Fill(Figure figure, Color top, Color bottom) =>
            canvas.Fill(figure, new SKPoint(0, figure.Bounds.Top), new SKPoint(0, figure.Bounds.Bottom), top, bottom);

        public void Fill(Figure figure, SKPoint from, SKPoint to, params Color[] colours)
        {
            using var shader = SKShader.CreateLinearGradient(from, to, ToStops(colours), SKShaderTileMode.Clamp);
            canvas.Draw(figure, new SKPaint { Shader = shader, IsDither = true });
        }

        /// <summary>Fills with colours that run outwards from a point.</summary>
        public void FillRound(Figure figure, SKPoint centre, float radius, params Color[] colours)
        {
            using var shader = SKShader.CreateRadialGradient(centre, radius, ToStops(colours), SKShaderTileMode.Clamp);
            canvas.Draw(figure, new SKPaint { Shader = shader, IsDither = true });
        }

        public void Stroke(Figure figure, Color colour, float width, bool round = false) => canvas.Draw(figure, new SKPaint
        {
            ColorF = ToSkia(colour),
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt,
            StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
        });

        /// <summary>A blurred copy of the figure: a glow in a bright colour, a shadow in a dark one.</summary>
        public void Glow(Figure figure, Color colour, float blur)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            canvas.Draw(figure, new SKPaint { ColorF = ToSkia(colour), MaskFilter = filter });
        }

        /// <summary>Cuts the figure, or with a width its outline, out of what has been painted.</summary>
        public void Erase(Figure figure, float width = 0) =>
            canvas.Draw(figure, new SKPaint { BlendMode = SKBlendMode.DstOut, IsStroke = width > 0, StrokeWidth = width });

        /// <summary>Paints only inside the figure.</summary>
        public void Within(Figure figure, Action paint)
        {
            canvas.Save();
            canvas.ClipPath(figure.Path, antialias: true);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints moved, scaled and turned about the new origin.</summary>
        public void At(float x, float y, float scale, float degrees, Action paint)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(scale);
            canvas.RotateDegrees(degrees);
            paint();
            canvas.Restore();
        }

        /// <summary>Slanted stripes across an area.</summary>
        public void Stripes(SKRect area, Color colour, float width, float pitch)
        {
            float slant = area.Height * 0.6f;
            for (float x = area.Left - slant; x < area.Right; x += pitch)
                canvas.Fill(Figure.Polygon(x + slant, area.Top, x + slant + width, area.Top, x + width, area.Bottom, x,
                    area.Bottom), colour);
        }

        public void Stamp(Sprite sprite, float x, float y, float width, Color? tint = null)
        {
            using var filter = SKColorFilter.CreateBlendMode((SKColor)ToSkia(tint ?? Color.White), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
            sprite.Paint(canvas, SKRect.Create(x, y, width, width * sprite.Size.Y / sprite.Size.X));
            canvas.Restore();
        }

        private void Draw(Figure figure, SKPaint paint)
        {
            using (paint)
            {
                paint.IsAntialias = true;
                canvas.DrawPath(figure.Path, paint);
            }
        }
    }

    private static SKColorF ToSkia(Color colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static SKColor[] ToStops(Color[] colours) => [.. colours.Select(colour => (SKColor)ToSkia(colour))];
}
