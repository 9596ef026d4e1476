/*
 * Turns keys into cubic curves by giving each key a slope up front and returning a function that
 * evaluates between them. The function holds the key array itself, so the array must not change
 * afterwards. Vectors run the same steps once per axis.
 */
namespace Ashgrove.Engine.Animation;

/// <summary>
/// Smooth curves through keys in time order. They start and end at rest and never overshoot a key,
/// so a value that two keys share stays put between them.
/// </summary>
public static class Eased
{
    public static Func<float, float> Through(params (float Seconds, float Value)[] keys)
    {
        var slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Seconds - keys[i - 1].Seconds);
            var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Seconds - keys[i].Seconds);
            // The harmonic mean leans to the flatter side: 1 and 3 give 1.5. At a peak, dip or
            // level stretch the slope is 0.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
        return seconds => Evaluate(keys, slopes, seconds);
    }

    public static Func<float, Vector3> Through(params (float Seconds, Vector3 Value)[] keys)
    {
        var x = Through([.. keys.Select(key => (key.Seconds, key.Value.X))]);
        var y = Through([.. keys.Select(key => (key.Seconds, key.Value.Y))]);
        var z = Through([.. keys.Select(key => (key.Seconds, key.Value.Z))]);
        return seconds => new Vector3(x(seconds), y(seconds), z(seconds));
    }

    private static float Evaluate((float Seconds, float Value)[] keys, float[] slopes, float seconds)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Seconds <= seconds)
            next++;
        // Outside the keys the nearest end value holds. Below this, from.Seconds <= seconds <
        // to.Seconds, so span is positive.
        if (next == 0 || next == keys.Length)
            return keys[Math.Min(next, keys.Length - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Seconds - from.Seconds;
        var t = (seconds - from.Seconds) / span;
        // Zero at both keys, so it sets the slopes there without moving the values.
        var bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }
}
