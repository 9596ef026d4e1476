/*
 * Sorts the stops once, then shares the weight between at most two neighbours; weights follow the
 * same sorted order as the clips.
 */
namespace Ashgrove.Engine.Animation;

/// <summary>Clips laid out along one parameter.</summary>
internal sealed class LineBlend : Motion
{
    private readonly int parameter;
    private readonly float[] values;

    public LineBlend(MotionNumber parameter, (float Value, MotionClip Clip)[] stops)
    {
        var sorted = stops.OrderBy(stop => stop.Value).ToArray();
        this.parameter = parameter.Slot;
        values = [.. sorted.Select(stop => stop.Value)];
        Clips = [.. sorted.Select(stop => stop.Clip)];
    }

    internal override IReadOnlyList<MotionClip> Clips { get; }

    internal override float Weigh(ReadOnlySpan<float> parameters, Span<float> weights)
    {
        weights.Clear();
        var value = parameters[parameter];
        var above = 0;
        while (above < values.Length && values[above] < value)
            above++;

        // At or below the first stop, or beyond the last, one clip takes everything.
        if (above == 0 || above == values.Length)
        {
            weights[Math.Min(above, values.Length - 1)] = 1;
            return 1;
        }

        // The search leaves values[above - 1] < value <= values[above], so the divisor is
        // positive. Stops 0, 2 and 6 at value 3 give 0.25 to the last, 0.75 to the middle.
        weights[above] = (value - values[above - 1]) / (values[above] - values[above - 1]);
        weights[above - 1] = 1 - weights[above];
        return 1;
    }
}
