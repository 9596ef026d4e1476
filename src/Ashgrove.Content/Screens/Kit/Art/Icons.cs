/*
 * Draws the full-colour sprites in code, each one a name paired with a painter. Make and MakeFlag
 * fix the canvas at 64 by 64 or 96 by 64 units, and the painters place their shapes by those
 * coordinates; StarStrip instead fits itself to the area it is handed. Painters work from back to
 * front with the Pen extensions, so moving a call changes what covers what. Buffs, rarities and
 * Exp share PaintMedal, while medals and heaps stamp other sprites into their own. KitSprites
 * files many of these in the catalog by sprite name, so renaming one changes the key it is found
 * by.
 */
using SkiaSharp;
using static Ashgrove.Content.Screens.Theme;

namespace Ashgrove.Content.Screens;

/// <summary>Pictures in full colour: currencies, supplies, chests, rarities and flags.</summary>
public static class Icons
{
    /// <summary>
    /// Static initialisers run from top to bottom, so standing first gives this its value before a
    /// sprite below is made.
    /// </summary>
    private static readonly Color Outline = Night.WithAlpha(0.85f);

    public static Sprite Cash { get; } = Make("Item_Cash", canvas => PaintNotes(canvas));
    public static Sprite Gold { get; } = Make("Item_Gold", PaintIngots);
    public static Sprite Exp { get; } = Make("Item_Exp", PaintExp);
    public static Sprite Grenade { get; } = Make("Item_Grenade", PaintGrenade);
    public static Sprite Medkit { get; } = Make("Item_Medkit", PaintMedkit);

    public static Sprite DoubleCash { get; } = Make("Item_DoubleCash", canvas =>
    {
        // Scaling is about the top left corner, so the notes, which span y 13 to 55, end up at
        // about 8 to 47. That frees the lower right for the "x2".
        canvas.At(0, -4, 0.92f, 0, () => PaintNotes(canvas));
        PaintTimesTwo(canvas);
    });

    public static Sprite DoubleCritical { get; } = Make("Item_DoubleCritical", canvas =>
    {
        PaintMedal(canvas, Danger, Glyphs.Target);
        PaintTimesTwo(canvas);
    });

    public static Sprite DamageBuff { get; } = Make("Item_DamageBuff",
        canvas => PaintMedal(canvas, Color.Hex(0xFF7A2E), Glyphs.Bullets));
    public static Sprite FireRateBuff { get; } = Make("Item_FireRateBuff",
        canvas => PaintMedal(canvas, Color.Hex(0x25BFC9), Glyphs.Power));

    // In the colours of the chest that opens on the dais.
    public static Sprite BronzeChest { get; } = Make("Chest_Bronze", canvas => PaintChest(canvas, ChestType.BronzeChest));
    public static Sprite SilverChest { get; } = Make("Chest_Silver", canvas => PaintChest(canvas, ChestType.SilverChest));
    public static Sprite GoldChest { get; } = Make("Chest_Gold", canvas => PaintChest(canvas, ChestType.GoldChest));

    public static Sprite Star => StarSprite.Gold;
    public static Sprite EmptyStar { get; } = StarSprite.Make("Star_Off", 0xFF34465E, 0xFF253347, 0xFF0A0F17);

    /// <summary>As many stars as its width has room for, at 50 units each.</summary>
    public static Sprite StarStrip { get; } = Sprite.Frame("StarStrip", (canvas, area) =>
    {
        // A star is drawn when more than half of its 50 unit cell fits. A width of 150 gives
        // three, 120 gives two, and 130 gives three with the last running past the right edge. At
        // 25 or less there are none.
        for (float x = area.Left; x + 25 < area.Right; x += 50)
            Star.Paint(canvas, SKRect.Create(x + 2, area.MidY - 23, 46, 46));
    });

    public static Sprite EnglishFlag { get; } = MakeFlag("Flag_English", (canvas, area) =>
    {
        const string diagonals = "M0 0 L96 64 M96 0 L0 64", cross = "M48 0 V64 M0 32 H96";
        // The cross goes on after both diagonals so that it hides their meeting point. Each red
        // line is 8 units narrower than the white one under it, which leaves a white border of 4
        // on either side.
        canvas.Fill(area, Color.Hex(0x1B3A8C));
        canvas.Stroke(diagonals, Color.White, 12);
        canvas.Stroke(diagonals, Color.Hex(0xD22B3A), 4);
        canvas.Stroke(cross, Color.White, 20);
        canvas.Stroke(cross, Color.Hex(0xD22B3A), 12);
    });

    public static Sprite VietnameseFlag { get; } = MakeFlag("Flag_Vietnamese", (canvas, area) =>
    {
        canvas.Fill(area, Color.Hex(0xDA251D));
        canvas.Fill(Figure.Radial(48, 33, 5, 20, 7.6f), Color.Hex(0xFFE600));
    });

    /// <summary>Shown for a name that has no sprite.</summary>
    public static Sprite Default { get; } = Make("ImageDefault", canvas =>
    {
        Outlined(canvas, Figure.Cut(SKRect.Create(7, 7, 50, 50), 10), SlateLight.Lighter(0.1f), Slate);
        canvas.Fill(Figure.Words("?", 32, 32, 42), Muted);
    });

    /// <summary>
    /// PartOf uses the distance from RareType.normal as the index, so these must keep the order of
    /// the enum's values. Values outside the range are clamped to the first or last entry. The name
    /// ending in Rare belongs to normal, so take neither from the other.
    /// </summary>
    private static readonly Sprite[] Rarities =
    [
        MakeRarity("GunPartIcon_Rare", RareType.normal), MakeRarity("GunPartIcon_Common", RareType.common),
        MakeRarity("GunPartIcon_Epic", RareType.epic), MakeRarity("GunPartIcon_Legendary", RareType.legendary),
    ];

    /// <summary>The mark of a weapon part of this rarity.</summary>
    public static Sprite PartOf(RareType rarity) => Rarities[Math.Clamp(rarity - RareType.normal, 0, Rarities.Length - 1)];

    /// <summary>A new picture of a pyramid of one icon, 1 to 4 rows high: the shop's ever larger heaps of cash and gold.</summary>
    public static Sprite NewHeap(string name, Sprite piece, int rows) => Make(name, canvas =>
    {
        // Neighbours stand 0.6 of a piece apart, so this size makes the bottom row exactly 64
        // wide: 64 for one row, 40 for two, about 23 for four. A rise below the full size makes
        // the rows overlap.
        float size = 64 / (1 + (rows - 1) * 0.6f), rise = size * 0.36f;
        for (int row = 0; row < rows; row++)
        {
            // Row 0 is the top and holds one piece; each lower row holds one more and is painted
            // over the row above. With two rows, the top piece starts at x 12 and the lower ones
            // at 0 and 24, the last ending at 64.
            for (int i = 0; i <= row; i++)
                canvas.Stamp(piece, 32 - size / 2 + (i - row / 2f) * size * 0.6f,
                    32 - size / 2 + (row - (rows - 1) / 2f) * rise, size);
        }
    });

    public static Sprite NewMedal(string name, Color colour, Sprite glyph) => Make(name, canvas => PaintMedal(canvas, colour, glyph));

    private static Sprite Make(string name, Action<SKCanvas> paint) => Sprite.Icon(name, 64, 64, paint);

    private static Sprite MakeFlag(string name, Action<SKCanvas, SKRect> paint) => Sprite.Icon(name, 96, 64, canvas =>
    {
        var area = SKRect.Create(96, 64);
        // The clip also holds the sheen painted last, so flag and sheen share the same cut
        // corners.
        canvas.Within(Figure.Cut(area, 8), () =>
        {
            paint(canvas, area);
            canvas.Fill(area, Color.White.WithAlpha(0.12f), Color.Black.WithAlpha(0.18f));
        });
    });

    private static Sprite MakeRarity(string name, RareType rarity) =>
        Make(name, canvas => PaintMedal(canvas, Of(rarity), Glyphs.Gear));

    private static void Outlined(SKCanvas canvas, Figure figure, Color top, Color bottom)
    {
        // The stroke is centred on the edge, so the fill that follows hides its inner half and
        // leaves 1.5 units showing outside.
        canvas.Stroke(figure, Outline, 3, round: true);
        canvas.Fill(figure, top, bottom);
    }

    /// <summary>
    /// Without a glyph the face stays empty, which lets PaintExp put lettering there.
    /// </summary>
    private static void PaintMedal(SKCanvas canvas, Color colour, Sprite? glyph)
    {
        Outlined(canvas, Figure.Radial(32, 32, 6, 30), colour.Lighter(0.5f), colour.Shaded(0.7f));
        canvas.Fill(Figure.Radial(32, 32, 6, 25), colour.Shaded(0.85f), colour.Darker(0.55f));
        // Lightens what lies above a slanting line across the face; the clip keeps it off the rim.
        canvas.Within(Figure.Radial(32, 32, 6, 25), () => canvas.Fill("M0 0 H64 V14 L0 42Z", Color.White.WithAlpha(0.12f)));
        if (glyph is null)
            return;
        // The tint multiplies the glyph's own colours, so this copy, 1.5 units lower, becomes its
        // shadow. It has to come before the glyph.
        canvas.Stamp(glyph, 16, 17.5f, 32, Night.WithAlpha(0.5f));
        canvas.Stamp(glyph, 16, 16, 32);
    }

    private static void PaintExp(SKCanvas canvas)
    {
        PaintMedal(canvas, Info, null);
        canvas.Fill(Figure.Words("XP", 32, 33.5f, 30), Night.WithAlpha(0.5f));
        canvas.Fill(Figure.Words("XP", 32, 32, 30), Color.White);
    }

    private static void PaintTimesTwo(SKCanvas canvas)
    {
        var words = Figure.Words("x2", 48, 49, 28);
        canvas.Stroke(words, Night, 5, round: true);
        // Gold alone would mean this class's sprite, hence the Theme prefix.
        canvas.Fill(words, Theme.Gold.Lighter(0.5f), Amber);
    }

    private static void PaintNotes(SKCanvas canvas)
    {
        Color green = Color.Hex(0x5CC95A), dark = Color.Hex(0x1F7A35);
        canvas.Stroke("M3 30 L39 13 L61 26 V37 L25 55 L3 41Z", Outline, 3, round: true);
        canvas.Fill("M3 30 L25 44 V55 L3 41Z", dark.Shaded(0.85f));
        canvas.Fill("M25 44 L61 26 V37 L25 55Z", green.Shaded(0.78f));
        // The sides are 11 units high, and these lines split them into thirds to suggest a stack:
        // 30, 33.7, 37.3, 41 at the left corner.
        canvas.Stroke("M3 33.7 L25 47.7 L61 29.7 M3 37.3 L25 51.3 L61 33.3", green.Lighter(0.55f).WithAlpha(0.7f), 0.9f);
        canvas.Fill("M3 30 L39 13 L61 26 L25 44Z", green.Lighter(0.4f), green);
        canvas.Stroke("M9 30.2 L38.8 16.2 L55 25.8 L25.2 40.600Z", dark, 1.3f);
        canvas.Fill("M17 23.4 L26 19.1 L48 32.5 L39 37Z", Color.Hex(0xFFF3CF));
        // Carries the paper band down the side from the edge it shares with the top, 11 units like
        // the side itself, covering the lines there.
        canvas.Fill("M39 37 L48 32.5 V43.5 L39 48Z", Color.Hex(0xD9C48C));
        canvas.Fill(Figure.Oval(32.5f, 28, 4.2f, 2.8f), dark);
    }

    private static void PaintIngots(SKCanvas canvas)
    {
        // The upper ingot comes last because it overlaps the two below. Each is drawn from its own
        // origin, 32 wide and 25 high.
        foreach (var (x, y) in new[] { (2f, 29f), (30f, 29f), (16f, 11f) })
        {
            canvas.At(x, y, 1, 0, () =>
            {
                canvas.Stroke("M10 0 H27 L32 15 L27 25 H0 L4 9Z", Color.Hex(0x4A2A02), 2.6f, round: true);
                canvas.Fill("M23 9 L27 0 L32 15 L27 25Z", Color.Hex(0xC47A0A));
                canvas.Fill("M4 9 H23 L27 25 H0Z", Color.Hex(0xFFD740), Color.Hex(0xF0A414));
                canvas.Fill("M10 0 H27 L23 9 H4Z", Color.Hex(0xFFF8C4), Color.Hex(0xFFE870));
                canvas.Fill("M10 9 H14 L8 25 H4Z", Color.White.WithAlpha(0.35f));
            });
        }
        canvas.Fill(Figure.Radial(44, 11, 4, 9, 1.8f), Color.White);
    }

    private static void PaintGrenade(SKCanvas canvas)
    {
        Color olive = Color.Hex(0x8FAE4C), steel = Color.Hex(0xB9C6D4);
        var body = Figure.Oval(30, 40, 18, 21);
        Outlined(canvas, Figure.Box(23, 8, 14, 14, 2), steel, steel.Darker(0.5f));
        canvas.Stroke(body, Outline, 3);
        // The light starts up and to the left of the body's centre, which makes the oval look
        // round.
        canvas.FillRound(body, new SKPoint(23, 31), 34, olive.Lighter(0.3f), olive.Shaded(0.75f), olive.Darker(0.65f));
        canvas.Within(body, () =>
        {
            // These curves run beyond the body and rely on the clip to end at its edge.
            canvas.Stroke("M8 35 Q30 41 52 35 M8 47 Q30 54 52 47 M25 18 Q17 40 25 62 M35 18 Q43 40 35 62", olive.Darker(0.75f), 2);
            canvas.Stroke("M8 23 Q30 29 52 23", Theme.Gold, 3);
        });
        // Painted after the body because the lever lies across it.
        Outlined(canvas, "M24 5 H39 C51 11 57 25 56 44 L51.5 45 C51 29 47 18 37 11 H24Z", steel.Lighter(0.4f), steel.Darker(0.3f));
        canvas.Stroke(Figure.Circle(17, 14, 6.5f), Outline, 4.5f);
        canvas.Stroke(Figure.Circle(17, 14, 6.5f), Theme.Gold, 2.2f);
    }

    private static void PaintMedkit(SKCanvas canvas)
    {
        const string handle = "M22 19 V10 H42 V19";
        // The handle comes first so that the case covers its lower ends.
        canvas.Stroke(handle, Outline, 7, round: true);
        canvas.Stroke(handle, Muted, 4, round: true);
        Outlined(canvas, Figure.Box(4, 17, 56, 40, 6), Color.Hex(0xC7D3E0), Color.Hex(0x8598AE));
        // Five units shorter than the case beneath, which leaves a grey strip along the bottom.
        canvas.Fill(Figure.Box(4, 17, 56, 35, 6), Color.White, Color.Hex(0xD5DFEA));
        canvas.Fill("M9 17 H14 V57 H9Z M50 17 H55 V57 H50Z", SlateLight);
        canvas.Fill(Figure.Circle(32, 35, 14), Color.Hex(0x3FCB72), Color.Hex(0x1C8F4B));
        canvas.Stamp(Glyphs.Plus, 21, 24, 22);
    }

    private static void PaintChest(SKCanvas canvas, ChestType type)
    {
        // Both colours come from ChestModel, so a change there reaches the icon too.
        var (paint, metal) = (ChestModel.PaintOf(type), ChestModel.MetalOf(type));
        const string lid = "M3 33 V25 L7 19 H43 L47 25 V33Z", side = "M47 25 L43 19 L56 10 L61 16 V44 L47 56Z";
        canvas.Stroke("M3 25 L7 19 L21 10 H56 L61 16 V44 L47 56 H3Z", Outline, 3, round: true);
        canvas.Fill("M7 19 L21 10 H56 L43 19Z", paint.Lighter(0.4f), paint.Lighter(0.25f));
        canvas.Fill(side, paint.Darker(0.35f), paint.Darker(0.6f));
        canvas.Fill(lid, paint.Lighter(0.18f), paint);
        canvas.Fill("M3 33 H47 V56 H3Z", paint, paint.Darker(0.4f));
        canvas.Stroke("M3 41 H47 M3 48 H47", Night.WithAlpha(0.25f), 1);
        canvas.Fill("M10 19 L24 10 H30 L16 19Z M34 19 L47 10 H53 L40 19Z", metal.Lighter(0.5f));
        canvas.Fill("M10 19 H16 L13 25 V56 H7 V25Z M34 19 H40 L43 25 V56 H37 V25Z", metal.Lighter(0.2f), metal.Shaded(0.7f));
        canvas.Stroke("M47 33 L61 23 M47 54.5 L61 42.5", metal.Shaded(0.55f), 3);
        canvas.Stroke("M3 33 H47", metal, 3);
        // The metal seam is 3 wide around y 33 and ends at 34.5, just where this shadow begins.
        canvas.Stroke("M3 35 H47", Night.WithAlpha(0.5f), 1);
        // The lock spans y 27 to 43 and follows the seam so that it covers it.
        Outlined(canvas, "M19 27 H31 V38 L25 43 L19 38Z", metal.Lighter(0.55f), metal.Shaded(0.85f));
        canvas.Fill("M23.5 31 H26.5 V38 H23.500Z", Night);
    }
}
