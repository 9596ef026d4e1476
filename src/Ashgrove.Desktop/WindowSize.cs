/*
 * Reads a window size from text, answering null unless there are exactly two sides, each from 200
 * to 8192.
 */
namespace Ashgrove.Desktop;

/// <summary>A size as it is written on a command line: 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int Least = 200;
    private const int Most = 8192;

    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new WindowSize(width, height)
            : null;

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail, as do numbers too large for
    /// an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Least and <= Most ? side : null;
}
