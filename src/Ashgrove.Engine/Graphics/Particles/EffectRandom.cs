namespace Ashgrove.Engine.Graphics;

/// <summary>A tiny source of chance for what is only seen. The same seed always gives the same run of values.</summary>
internal struct EffectRandom(uint seed)
{
    private uint state = seed;

    public uint NextSeed()
    {
        state += 0x6D2B79F5u;
        var mixed = (state ^ (state >> 16)) * 0x7FEB352Du;
        mixed = (mixed ^ (mixed >> 15)) * 0x846CA68Bu;
        return mixed ^ (mixed >> 16);
    }

    public float Fraction() => (NextSeed() >> 8) / (float)(1 << 24);

    public float Within(Interval interval) => interval.At(Fraction());

    public Vector3 InCube() => new Vector3(Fraction(), Fraction(), Fraction()) - new Vector3(0.5f);

    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Fraction() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    /// <summary>A direction within this many degrees of +Z; 180 is any direction.</summary>
    public Vector3 InCone(float degrees)
    {
        var ahead = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Fraction());
        return new Vector3(OnCircle() * MathF.Sqrt(Math.Max(0, 1 - ahead * ahead)), ahead);
    }
}
