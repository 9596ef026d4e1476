namespace Ashgrove.Engine.Mathematics;

/// <summary>Seeded random numbers that are the same on every machine and runtime, so that a run replays.</summary>
public class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number in 0..1, both ends included.</summary>
    public virtual float Value => (Next() >> 40) / (float)0xFFFFFF;

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to but excluding max; min if the two are equal.</summary>
    public virtual int Range(int min, int max)
    {
        long span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InsideUnitCircle()
    {
        float angle = Range(0f, 360f);
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(Value);
    }

    public Vector3 OnUnitSphere()
    {
        float height = Range(-1f, 1f);
        float angle = Range(0f, 360f);
        float radius = MathF.Sqrt(1f - height * height);
        return new(radius * Maths.Cos(angle), height, radius * Maths.Sin(angle));
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
