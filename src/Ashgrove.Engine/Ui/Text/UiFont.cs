using SkiaSharp;

namespace Ashgrove.Engine.Ui;

/// <summary>A typeface with its letter widths looked up once, so that laying out text needs no native call.</summary>
public sealed class UiFont
{
    // Latin with the Vietnamese letters, punctuation, currency signs and the common symbols.
    private const int MeasuredCharacters = 0x2270;
    private const float MeasuringSize = 256;

    private readonly Lazy<Face> face;

    private UiFont(string file) => face = new Lazy<Face>(() => Load(file));

    public static UiFont Body { get; } = new("OpenSans_SemiCondensed-SemiBold.ttf");
    public static UiFont Bold { get; } = new("OpenSans_SemiCondensed-Bold.ttf");
    public static UiFont Heading { get; } = new("OpenSans_Condensed-ExtraBold.ttf");

    public SKTypeface Typeface => face.Value.Typeface;

    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    public bool Has(char letter) => Glyph(letter) != 0;

    /// <summary>A font for painting words into a sprite. The caller disposes of it.</summary>
    public SKFont At(float size) => new(Typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    internal ushort Glyph(char letter) => letter < MeasuredCharacters ? face.Value.Glyphs[letter] : (ushort)0;

    /// <summary>The letter's width, as a share of the font size.</summary>
    internal float Advance(char letter) => face.Value.Widths[letter < MeasuredCharacters ? letter : '?'] / MeasuringSize;

    private static Face Load(string file)
    {
        using var stream = typeof(UiFont).Assembly.GetManifestResourceStream(file)
            ?? throw new InvalidOperationException($"The font {file} is not in the build.");
        using var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data);
        using var font = new SKFont(typeface, MeasuringSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        var glyphs = font.GetGlyphs(Enumerable.Range(0, MeasuredCharacters).ToArray());
        return new Face(typeface, glyphs, font.GetGlyphWidths(glyphs));
    }

    private sealed record Face(SKTypeface Typeface, ushort[] Glyphs, float[] Widths);
}
