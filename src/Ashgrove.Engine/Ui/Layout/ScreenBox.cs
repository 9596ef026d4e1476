/*
 * Describes an upright box by its lowest and highest corners, for clipping, culling and hit
 * testing, and can enclose a transformed rectangle.
 */
namespace Ashgrove.Engine.Ui;

/// <summary>An upright box on the screen, in pixels with y up.</summary>
public readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
{
    public static ScreenBox Everywhere { get; } = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    /// <summary>
    /// Boxes that do not overlap intersect to a Max below Min, which counts as empty here.
    /// </summary>
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public ScreenBox Intersect(ScreenBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    internal static ScreenBox Around(Vector2 min, Vector2 size, Matrix3x2 toScreen)
    {
        var centre = Vector2.Transform(min + size / 2, toScreen);
        // Half the extent along each screen axis: a 100 by 20 rectangle turned by 90 degrees
        // reaches 10 sideways and 50 up.
        var reach = (Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * size.X
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * size.Y) / 2;
        return new ScreenBox(centre - reach, centre + reach);
    }
}
