using System.Globalization;
using SkiaSharp;

namespace Ashgrove.Engine.Ui;

/// <summary>One character of a text with the style that the tags before it gave it.</summary>
/// <param name="Size">In layout units, before any shrinking.</param>
/// <param name="Colour">Null for the label's own colour.</param>
internal readonly record struct Letter(char Character, float Size, SKColor? Colour, bool IsBold)
{
    public const char Star = '★';

    public bool IsStar => Character == Star;
}

/// <summary>
/// Reads the tags of rich text: color=#RRGGBB or a name, size=24 or 80%, b, sprite=0 for a star, and br. Anything else
/// between angle brackets is ordinary text.
/// </summary>
internal static class Markup
{
    public static void Parse(string text, float size, bool capitals, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(' ', size, null, false);
        Stack<Letter>? outer = null;
        for (int i = 0; i < text.Length; i++)
        {
            int end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && ReadTag(text.AsSpan(i + 1, end - i - 1), size, ref style, outer ??= [], letters))
                i = end;
            else if (text[i] != '\r')
                letters.Add(style with { Character = capitals ? char.ToUpperInvariant(text[i]) : text[i] });
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, float baseSize, ref Letter style, Stack<Letter> outer, List<Letter> letters)
    {
        int equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\" ");
        switch (name)
        {
            case "br":
                letters.Add(style with { Character = '\n' });
                return true;
            case "sprite":
                letters.Add(style with { Character = Letter.Star });
                return true;
            case "b" or "color" or "size":
                outer.Push(style);
                style = name is "b" ? style with { IsBold = true }
                    : name is "color" ? style with { Colour = ReadColour(value) ?? style.Colour }
                    : style with { Size = ReadSize(value, baseSize) };
                return true;
            case "/b" or "/color" or "/size":
                if (outer.TryPop(out var previous))
                    style = previous;
                return true;
            default:
                return false;
        }
    }

    private static float ReadSize(ReadOnlySpan<char> value, float baseSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
            return baseSize;
        if (value[^1] == '%')
            return baseSize * number / 100;
        return value[0] is '+' or '-' ? baseSize + number : number;
    }

    // The named colours are softened, since pure ones glare on a dark panel.
    private static SKColor? ReadColour(ReadOnlySpan<char> value) => value switch
    {
        "red" => new SKColor(0xFFFF5A4Du),
        "green" => new SKColor(0xFF6FDC6Au),
        "blue" => new SKColor(0xFF55B2FFu),
        "yellow" => new SKColor(0xFFFFD740u),
        "orange" => new SKColor(0xFFFFA826u),
        "white" => SKColors.White,
        "black" => SKColors.Black,
        _ => ReadHex(value.TrimStart('#')),
    };

    private static SKColor? ReadHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint bits))
            return null;
        return digits.Length == 6 ? new SKColor(0xFF000000 | bits) : new SKColor(bits >> 8 | bits << 24);
    }
}
