namespace Ashgrove.Engine.Graphics;

/// <summary>The bounds a value is drawn from. Write a number for a fixed value or a pair for a range.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}
