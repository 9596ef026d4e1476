/*
 * Paints the backgrounds of widgets as sprites that are created once and shared. A frame sprite
 * holds a painter that gets a canvas and the area to cover, and works out its shapes from that
 * area; the soft sprites at the end of the properties are painted at one fixed size instead. Looks
 * that vary by tone or rarity are built by ForEach into arrays, which the lookup methods index.
 * Painters that draw shadows or glows beyond their area come with an outset that leaves room for
 * them. Layers are painted from back to front, so the order of calls in a painter is part of the
 * look.
 */
using SkiaSharp;
using static Ashgrove.Content.Screens.Theme;

namespace Ashgrove.Content.Screens;

/// <summary>The backgrounds of widgets. Each fits any size; the white ones are meant to be tinted.</summary>
public static class Frames
{
    /// <summary>
    /// Face, Fill and Tag use the tone's number as the index, so the values of Tone must run from 0
    /// without gaps. The outset holds the shadow or glow that PaintFace draws around the button.
    /// </summary>
    private static readonly Sprite[] Faces = ForEach<Tone>("Face", PaintFace, outset: 20);
    private static readonly Sprite[] Fills = ForEach<Tone>("Fill", PaintFill);
    private static readonly Sprite[] Tags = ForEach<Tone>("Tag", PaintTag);
    /// <summary>
    /// In the order of Enum.GetValues, which CardOf relies on to find a card by position.
    /// </summary>
    private static readonly Sprite[] RarityCards = ForEach<RareType>("Card",
        (canvas, area, rarity) => PaintLitCard(canvas, area, Of(rarity)));

    public static Sprite Panel { get; } = Sprite.Frame("Panel", (canvas, area) => PaintPanel(canvas, area, 16, 0.93f), outset: 20);

    public static Sprite Dialog { get; } = Sprite.Frame("Dialog", PaintDialog, outset: 24);

    public static Sprite Card { get; } = Sprite.Frame("Card", (canvas, area) =>
    {
        canvas.Fill(Figure.Cut(area, 12), SlateLight, Slate);
        canvas.Stroke(Figure.Cut(Inset(area, 0.5f), 12), Edge.WithAlpha(0.55f), 1);
    });

    /// <summary>A card lit from below in the main colour, for the chosen or the claimable.</summary>
    public static Sprite LitCard { get; } = Sprite.Frame("LitCard", (canvas, area) => PaintLitCard(canvas, area, Amber));

    /// <summary>A dark recess, for values, pictures and lists.</summary>
    public static Sprite Well { get; } = Sprite.Frame("Well", (canvas, area) =>
    {
        canvas.Fill(Figure.Cut(area, 8), Night.WithAlpha(0.85f), Night.WithAlpha(0.6f));
        canvas.Stroke(Figure.Cut(Inset(area, 0.5f), 8), Edge.WithAlpha(0.3f), 1);
    });

    /// <summary>A see-through plate, for what lies directly over the scene.</summary>
    public static Sprite Glass { get; } = Sprite.Frame("Glass", (canvas, area) =>
    {
        canvas.Fill(Figure.Cut(area, 10), SlateDark.WithAlpha(0.72f), Night.WithAlpha(0.8f));
        canvas.Stroke(Figure.Cut(Inset(area, 0.5f), 10), Bright.WithAlpha(0.24f), 1);
    });

    /// <summary>A glowing amber outline that marks the selected thing.</summary>
    public static Sprite Highlight { get; } = Sprite.Frame("Highlight", (canvas, area) =>
    {
        // The order matters: the erase clears the inside of the glow, so that the marked thing
        // stays visible, and would also take most of the outline if that were drawn before it.
        canvas.Glow(Figure.Cut(area, 12), Amber.WithAlpha(0.8f), 6);
        canvas.Erase(Figure.Cut(area, 12));
        canvas.Stroke(Figure.Cut(Inset(area, 1), 12), Amber.Lighter(0.25f), 2.5f);
    }, outset: 16);

    public static Sprite Solid { get; } = Sprite.Frame("Solid", (canvas, area) => canvas.Fill(Figure.Cut(area, 12), Color.White));

    /// <summary>
    /// Half the shorter side as radius makes the ends half circles: an area of 200 by 40 gets a
    /// radius of 20.
    /// </summary>
    public static Sprite Pill { get; } = Sprite.Frame("Pill", (canvas, area) =>
        canvas.Fill(Figure.Rounded(area, MathF.Min(area.Width, area.Height) / 2), Color.White));

    /// <summary>The bar along the top of the menus.</summary>
    public static Sprite TopStrip { get; } = Sprite.Frame("TopStrip", (canvas, area) => PaintStrip(canvas, area, area.Bottom - 2));

    /// <summary>
    /// The same strip as above with its line on the upper edge, so that both lines face the middle
    /// of the screen.
    /// </summary>
    public static Sprite BottomStrip { get; } = Sprite.Frame("BottomStrip", (canvas, area) => PaintStrip(canvas, area, area.Top));

    /// <summary>A band that fades out to both sides, behind an announcement.</summary>
    public static Sprite Banner { get; } = Sprite.Frame("Banner", (canvas, area) =>
    {
        // The dark band goes first, because the two amber lines lie inside its first and last two
        // units.
        FadeSideways(canvas, area, Night.WithAlpha(0.85f));
        FadeSideways(canvas, area with { Bottom = area.Top + 2 }, Amber);
        FadeSideways(canvas, area with { Top = area.Bottom - 2 }, Amber);
    });

    public static Sprite Rule { get; } = Sprite.Frame("Rule", (canvas, area) => FadeSideways(canvas, area, Color.White));

    public static Sprite Track { get; } = Sprite.Frame("Track", (canvas, area) =>
    {
        // PaintFill takes its slope from Lean too, so a filling of the same height runs parallel
        // to the ends of its track unless it is very narrow.
        canvas.Fill(Figure.Slanted(area, Lean(area)), Night.WithAlpha(0.85f));
        canvas.Stroke(Figure.Slanted(Inset(area, 0.5f), Lean(area)), Edge.WithAlpha(0.5f), 1);
    });

    public static Sprite TabMarker { get; } = Sprite.Frame("TabMarker", (canvas, area) =>
    {
        canvas.Fill(Figure.Slanted(area, 12), Amber.WithAlpha(0.05f), Amber.WithAlpha(0.5f));
        // The clip trims the bright line to the slanted ends; unclipped, its right end would stick
        // out of the leaning shape.
        canvas.Within(Figure.Slanted(area, 12), () => canvas.Fill(area with { Top = area.Bottom - 4 }, Amber));
    });

    public static Sprite Tab { get; } = Sprite.Frame("Tab", (canvas, area) =>
    {
        canvas.Fill(Figure.Slanted(area, 12), Slate.WithAlpha(0.95f), SlateDark.WithAlpha(0.95f));
        canvas.Stroke(Figure.Slanted(Inset(area, 0.5f), 12), Edge.WithAlpha(0.45f), 1);
    });

    public static Sprite KeyCap { get; } = Sprite.Frame("KeyCap", (canvas, area) =>
    {
        // Three layers from back to front: a dark rim one unit larger all round, which the outset
        // makes room for, the grey side of the key, and a light top that ends three units higher,
        // so that the key looks raised.
        canvas.Fill(Figure.Rounded(SKRect.Inflate(area, 1, 1), 5), Night.WithAlpha(0.8f));
        canvas.Fill(Figure.Rounded(area, 4), Muted.Darker(0.2f));
        canvas.Fill(Figure.Rounded(area with { Bottom = area.Bottom - 3 }, 4), Bright, Prose);
    }, outset: 2);

    /// <summary>A soft white spot.</summary>
    public static Sprite Halo { get; } = Sprite.Soft("Halo", 128, 128, canvas =>
        canvas.FillRound(SKRect.Create(128, 128), new(64, 64), 64, Color.White, White(0.55f), White(0.16f), White(0)));

    /// <summary>White rays, to turn behind a reward.</summary>
    public static Sprite Rays { get; } = Sprite.Soft("Rays", 512, 512, canvas =>
    {
        // Twelve rays at steps of 30 degrees. Each is a triangle around the origin, which At moves
        // to the centre and turns. With 34 units to either side at a distance of 256 it spans
        // about 15 degrees, so rays and gaps are equally wide.
        for (int ray = 0; ray < 12; ray++)
            canvas.At(256, 256, 1, ray * 30, () => canvas.FillRound(Figure.Polygon(0, 0, -34, -256, 34, -256), default, 256,
                White(0.9f), White(0.3f), White(0)));
    });

    /// <summary>White at the edges and clear in the middle.</summary>
    public static Sprite Vignette { get; } = Sprite.Soft("Vignette", 256, 256, canvas =>
        canvas.FillRound(SKRect.Create(256, 256), new(128, 128), 180, White(0), White(0), White(0.02f), White(0.45f), Color.White));

    /// <summary>White at the bottom and clear at the top.</summary>
    public static Sprite FadeUp { get; } = Sprite.Soft("FadeUp", 4, 256,
        canvas => canvas.Fill(SKRect.Create(4, 256), White(0), Color.White));

    /// <summary>White at the left and clear at the right.</summary>
    public static Sprite FadeRight { get; } = Sprite.Soft("FadeRight", 256, 4, canvas =>
        canvas.Fill(SKRect.Create(256, 4), default, new SKPoint(256, 0), Color.White, White(0)));

    /// <summary>A button's face.</summary>
    public static Sprite Face(Tone tone) => Faces[(int)tone];

    /// <summary>The filling of a <see cref="Track"/>.</summary>
    public static Sprite Fill(Tone tone) => Fills[(int)tone];

    public static Sprite Tag(Tone tone) => Tags[(int)tone];

    /// <summary>
    /// Looks up the position, not the number, so the values of RareType may have gaps. An unlisted
    /// value gives -1, which Max turns into the first card.
    /// </summary>
    public static Sprite CardOf(RareType rarity) => RarityCards[Math.Max(Array.IndexOf(Enum.GetValues<RareType>(), rarity), 0)];

    /// <summary>A new card lit from below in any colour. Keep the sprite: its pixels are cached by its identity.</summary>
    public static Sprite NewLitCard(string name, Color light) =>
        Sprite.Frame(name, (canvas, area) => PaintLitCard(canvas, area, light));

    /// <summary>
    /// Makes one sprite for each value of the enum, in ascending order, with names such as
    /// Face_Main. Each painter captures its own kind, so it can be run whenever the sprite needs
    /// painting.
    /// </summary>
    private static Sprite[] ForEach<T>(string name, Action<SKCanvas, SKRect, T> paint, float outset = 0) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(kind => Sprite.Frame($"{name}_{kind}", (canvas, area) => paint(canvas, area, kind), outset))];

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// A stroke lies half on each side of its path, so an inset of half its width keeps the line
    /// inside the area: 0.5 for a width of 1, 0.75 for 1.5.
    /// </summary>
    private static SKRect Inset(SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    /// <summary>
    /// 40 per cent of the height, but at most half the width, so that the corners of a narrow shape
    /// do not cross. A height of 20 gives 8; at a width of only 6 it gives 3.
    /// </summary>
    private static float Lean(SKRect area) => MathF.Min(area.Height * 0.4f, area.Width / 2);

    /// <summary>
    /// The three equal colours hold the full strength over the middle. The ends use the same colour
    /// without alpha, so the fade does not shift in hue.
    /// </summary>
    private static void FadeSideways(SKCanvas canvas, SKRect area, Color colour) =>
        canvas.Fill(area, new SKPoint(area.Left, 0), new SKPoint(area.Right, 0), colour.WithAlpha(0), colour, colour, colour,
            colour.WithAlpha(0));

    private static void PaintPanel(SKCanvas canvas, SKRect area, float cut, float opacity)
    {
        var shape = Figure.Cut(area, cut);
        // The shadow is shifted down, starting 6 below the top and ending 3 below the bottom. It
        // is then erased under the panel, since a see-through fill would otherwise be darkened by
        // it.
        canvas.Glow(Figure.Cut(area with { Top = area.Top + 6, Bottom = area.Bottom + 3 }, cut), Color.Black.WithAlpha(0.55f), 6);
        canvas.Erase(shape);
        canvas.Fill(shape, Slate.WithAlpha(opacity), SlateDark.Darker(0.25f).WithAlpha(opacity));
        canvas.Within(shape, () => canvas.Stripes(area, White(0.016f), 3, 9));
        canvas.Stroke(Figure.Cut(Inset(area, 0.75f), cut), Edge.WithAlpha(0.6f), 1.5f);
        // The amber mark follows the cut corner and 40 units of the top edge. It is 3 thick there,
        // and the 4.2 down the left side is 3 times the root of 2, which gives the diagonal part
        // the same thickness.
        canvas.Fill(Figure.Polygon(area.Left, area.Top + cut, area.Left + cut, area.Top, area.Left + cut + 40, area.Top,
            area.Left + cut + 37, area.Top + 3, area.Left + cut + 1.2f, area.Top + 3, area.Left, area.Top + cut + 4.2f), Amber);
        // A small triangle in the corner that the shape leaves out. Its legs are 6 shorter than
        // the cut, 10 for a cut of 16, which leaves a gap along the diagonal; the cut must
        // therefore be larger than 6.
        canvas.Fill(Figure.Polygon(area.Right, area.Bottom - cut + 6, area.Right, area.Bottom, area.Right - cut + 6,
            area.Bottom), Edge.WithAlpha(0.8f));
    }

    private static void PaintDialog(SKCanvas canvas, SKRect area)
    {
        // Shared by the panel and the clip below, which must have the same outline or the header
        // would spill over the cut corner.
        const float cut = 24;
        PaintPanel(canvas, area, cut, 1);
        var header = area with { Bottom = area.Top + DialogHeaderHeight };
        canvas.Within(Figure.Cut(area, cut), () =>
        {
            canvas.Fill(header, SlateLight.Lighter(0.05f), Slate.Lighter(0.02f));
            canvas.Within(header, () =>
            {
                // Stripes step 28 units to the left and fade from 0.075 to 0.015. More than seven
                // of them would need a smaller step in alpha, which would otherwise fall below
                // zero.
                for (int i = 0; i < 6; i++)
                    canvas.Fill(Figure.Slanted(SKRect.Create(area.Right - 96 - i * 28, header.Top, 54, header.Height), 38),
                        White(0.075f - i * 0.012f));
            });
            canvas.Fill(SKRect.Create(area.Left, header.Bottom, area.Width, 20), Night.WithAlpha(0.5f), Night.WithAlpha(0));
            canvas.Fill(header with { Top = header.Bottom - 3 }, new SKPoint(area.Left, 0), new SKPoint(area.Right, 0),
                Amber, Amber.WithAlpha(0.7f), Amber.WithAlpha(0.08f));
            // The header has painted over the panel's amber corner, so a mark is drawn again here:
            // 8 units wide down the left side, with its slope parallel to the cut. The clip
            // removes what lies outside the corner.
            canvas.Fill(Figure.Polygon(area.Left, area.Top, area.Left + cut + 12, area.Top, area.Left + 8, area.Top + cut + 4,
                area.Left + 8, header.Bottom, area.Left, header.Bottom), Amber.Lighter(0.2f), Amber);
        });
    }

    private static void PaintFace(SKCanvas canvas, SKRect area, Tone tone)
    {
        // Tones without a case of their own, Neutral among them, get the last pair.
        var (top, bottom) = tone switch
        {
            Tone.Main => (Color.Hex(0xFFCF52), Color.Hex(0xF78C12)),
            Tone.Gold => (Color.Hex(0xFFEC85), Color.Hex(0xEDB723)),
            Tone.Cash => (Color.Hex(0x4FBF55), Color.Hex(0x21803A)),
            Tone.Danger => (Color.Hex(0xF0604C), Color.Hex(0xB02A24)),
            Tone.Info => (Color.Hex(0x3FA3F0), Color.Hex(0x1C62B0)),
            _ => (Color.Hex(0x4B6483), Color.Hex(0x2B3D55)),
        };
        // Low buttons get a smaller cut: 10 at a height of 40, and the full 12 from 48 upwards.
        float cut = MathF.Min(12, area.Height / 4);
        var shape = Figure.Cut(area, cut);
        var upper = area with { Bottom = area.Bottom - 4 };
        if (tone == Tone.Main)
            canvas.Glow(shape, Amber.WithAlpha(0.6f), 7);
        else
            canvas.Glow(Figure.Cut(area with { Top = area.Top + 4, Bottom = area.Bottom + 2 }, cut), Color.Black.WithAlpha(0.5f), 3);
        // The darker base covers the whole shape, and the face painted over it stops 4 units
        // short, which leaves the base visible as a thick lower edge.
        canvas.Fill(shape, bottom.Shaded(0.6f));
        canvas.Fill(Figure.Cut(upper, cut), top, bottom);
        canvas.Within(Figure.Cut(upper, cut), () =>
        {
            // The two sheens reach 72 units in from the right, which would cover a squarish
            // button. One of 100 by 50 gets them, as 100 is more than 80; one of 70 by 50 does
            // not.
            if (area.Width > area.Height * 1.6f)
            {
                canvas.Fill(Figure.Slanted(SKRect.Create(area.Right - 60, area.Top, 48, upper.Height), 30), White(0.12f));
                canvas.Fill(Figure.Slanted(SKRect.Create(area.Right - 72, area.Top, 36, upper.Height), 30), White(0.09f));
            }
            // The outline's bottom is pushed below the clip, so the light edge shows along the top
            // and sides only. The clip also hides its outer half, leaving about 1.25 of the 2.5
            // units.
            canvas.Stroke(Figure.Cut(upper with { Bottom = area.Bottom + 8 }, cut), top.Lighter(0.5f).WithAlpha(0.75f), 2.5f);
        });
    }

    private static void PaintFill(SKCanvas canvas, SKRect area, Tone tone)
    {
        // Neutral fills with the bright text colour in place of its own tone colour.
        var colour = tone == Tone.Neutral ? Bright : Of(tone);
        var shape = Figure.Slanted(area, Lean(area));
        canvas.Fill(shape, colour.Lighter(0.35f), colour.Shaded(0.85f));
        canvas.Within(shape, () => canvas.Stripes(area, Night.WithAlpha(0.1f), 6, 14));
    }

    private static void PaintTag(SKCanvas canvas, SKRect area, Tone tone)
    {
        // A tone that carries bright lettering is darkened first, so that the words stand out.
        var colour = LetteringOn(tone) == Bright ? Of(tone).Darker(0.28f) : Of(tone);
        canvas.Fill(Figure.Slanted(area, 6), colour.Lighter(0.14f), colour.Shaded(0.9f));
    }

    private static void PaintLitCard(SKCanvas canvas, SKRect area, Color light)
    {
        var shape = Figure.Cut(area, 12);
        canvas.Fill(shape, Slate, SlateDark);
        // The light spreads from the middle of the bottom edge. Its radius follows the height, or
        // the width on wide cards: 200 by 100 gives 120 * 1.1 = 132.
        canvas.FillRound(shape, new SKPoint(area.MidX, area.Bottom), MathF.Max(area.Height, area.Width * 0.6f) * 1.1f,
            light.WithAlpha(0.55f), light.WithAlpha(0.2f), light.WithAlpha(0.03f));
        canvas.Within(shape, () =>
        {
            canvas.Stripes(area, White(0.025f), 3, 9);
            canvas.Fill(area with { Top = area.Bottom - 4 }, light);
        });
        canvas.Stroke(Figure.Cut(Inset(area, 0.75f), 12), light.WithAlpha(0.7f), 1.5f);
    }

    private static void PaintStrip(SKCanvas canvas, SKRect area, float edgeTop)
    {
        canvas.Fill(area, Slate.WithAlpha(0.95f), Night.WithAlpha(0.95f));
        canvas.Within(area, () => canvas.Stripes(area, White(0.018f), 3, 9));
        canvas.Fill(SKRect.Create(area.Left, edgeTop, area.Width, 2), Edge.WithAlpha(0.6f));
    }
}
