namespace Ashgrove.Engine.Mathematics;

/// <summary>A value over time: cubic between its keys, level beyond the first and the last.</summary>
public sealed class Curve(params Curve.Knot[] knots)
{
    /// <summary>A key with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Knot(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

    public IReadOnlyList<Knot> Knots => knots;

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int i) => i < 0 || i + 1 >= points.Length
            ? 0f
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
        return new([.. points.Select((point, i) => new Knot(point.Time, point.Value, Slope(i - 1), Slope(i)))]);
    }

    public float Evaluate(float time)
    {
        if (knots.Length == 0)
            return 0f;
        if (time <= knots[0].Time)
            return knots[0].Value;
        for (int i = 1; i < knots.Length; i++)
        {
            if (time < knots[i].Time)
                return Between(knots[i - 1], knots[i], time);
        }
        return knots[^1].Value;
    }

    private static float Between(Knot a, Knot b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float bend = t * (1f - t) * span * (a.SlopeOut * (1f - t) - b.SlopeIn * t);
        return float.Lerp(a.Value, b.Value, Maths.Smooth(t)) + bend;
    }
}
