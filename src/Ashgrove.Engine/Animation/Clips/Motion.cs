namespace Ashgrove.Engine.Animation;

/// <summary>What a state plays: one clip, or several mixed by parameters. Immutable, so worlds may share it.</summary>
public abstract class Motion
{
    internal abstract IReadOnlyList<MotionClip> Clips { get; }

    /// <summary>Fills one weight per clip, summing to 1, and returns the factor on the mix's playback rate.</summary>
    internal abstract float Weigh(ReadOnlySpan<float> parameters, Span<float> weights);

    /// <summary>Mixes the two clips whose values lie either side of the parameter.</summary>
    public static Motion Blend(MotionNumber parameter, params (float Value, MotionClip Clip)[] stops) =>
        new LineBlend(parameter, stops);

    /// <summary>Mixes clips by the direction (x, y), fading to <paramref name="centre"/> as it shortens.</summary>
    public static Motion Blend(
        MotionNumber x, MotionNumber y, MotionClip centre, params (Vector2 Direction, MotionClip Clip)[] around) =>
        new DirectionBlend(x, y, centre, around);
}
