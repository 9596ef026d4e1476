/*
 * Turns the text of a table cell into a typed value and back. The readers throw FormatException on
 * bad text, the type that KVDataConfig.ReadRecord catches and reports with line and column. Write
 * produces text in the forms that the readers accept.
 */
using System.Text.RegularExpressions;

namespace Ashgrove.Game.Config;

/// <summary>The text form of single values in the design tables, the same in every locale.</summary>
internal static partial class Cell
{
    public static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a whole number");

    /// <summary>
    /// The finite test turns away NaN and Infinity, which TryParse accepts, and numbers too large
    /// for a float, such as 1e39, which parse as infinity.
    /// </summary>
    public static float Decimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");

    public static bool Flag(string text) => text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw new FormatException($"\"{text}\" is neither true nor false"),
    };

    /// <summary>A value by name or number. Zero always passes: it stands for "none" or "any".</summary>
    public static object Choice(Type kind, string text) =>
        Enum.TryParse(kind, text, out var value) && (Enum.IsDefined(kind, value) || (int)value == 0)
            ? value
            : throw new FormatException($"\"{text}\" is not a {kind.Name}");

    public static T Choice<T>(string text) where T : Enum => (T)Choice(typeof(T), text);

    /// <summary>Reads {x:1,y:2,z:3}. The names may be quoted, and a missing axis is 0.</summary>
    public static Vector3 Point(string text)
    {
        // The braces are required, but "{}" passes and gives the zero point.
        if (text.Trim() is not ['{', .. var members, '}'])
            throw new FormatException($"\"{text}\" is not a point");
        var point = Vector3.Zero;
        foreach (var member in members.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (member.Split(':') is not [var name, var value] || name.Trim(' ', '"') is not [>= 'x' and <= 'z' and var axis])
                throw new FormatException($"\"{text}\" is not a point");
            // The letter's distance from x is the vector's index: {x:1,z:3} sets 0 and 2 and
            // leaves y at 0. A repeated axis keeps its last value.
            point[axis - 'x'] = Decimal(value);
        }

        return point;
    }

    /// <summary>Resolves the backslash escapes that JSON knows.</summary>
    public static string Text(string text) => !text.Contains('\\') ? text : Escape().Replace(text, match => match.Value switch
    {
        @"\n" => "\n",
        @"\r" => "\r",
        @"\t" => "\t",
        @"\b" => "\b",
        @"\f" => "\f",
        @"\\" or @"\/" or "\\\"" => match.Value[1..],
        [_, 'u', _, ..] code => ((char)int.Parse(code[2..], NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString(),
        _ => throw new FormatException($"\"{match.Value}\" is not an escape"),
    });

    /// <summary>
    /// Backslashes are doubled first; done last, that would also double the ones added for line
    /// breaks. Line breaks are escaped because ReadRows cuts the text at each "\n" before it looks
    /// at cells. Enums go out as numbers, which Choice reads as well as names.
    /// </summary>
    public static string Write(object? value) => value switch
    {
        string text => text.Replace(@"\", @"\\").Replace("\n", @"\n").Replace("\r", @"\r"),
        bool flag => flag ? "true" : "false",
        Enum choice => choice.ToString("D"),
        Vector3 point => FormattableString.Invariant($"{{x:{point.X},y:{point.Y},z:{point.Z}}}"),
        _ => FormattableString.Invariant($"{value}"),
    };

    [GeneratedRegex(@"\\(u[0-9a-fA-F]{4}|.?)")]
    private static partial Regex Escape();
}
