/*
 * Maps a share of time to a share of distance. Evaluate pins both ends to exactly 0 and 1, so the
 * formulas only matter in between. Most Out and InOut curves are derived from their In curve by
 * helpers that call back into Evaluate.
 */
namespace Ashgrove.Engine.Tweens;

public enum Ease
{
    /// <summary>
    /// Linear has no case in Evaluate and takes the default, as would a new member without one.
    /// </summary>
    Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InQuart, OutQuart, InSine, OutSine, InOutSine,
    InExpo, OutExpo, InBack, OutBack, InOutBack, OutElastic, OutBounce,
}

public static class Easing
{
    /// <summary>How far a move has come when a share of its time has passed. Back and elastic eases overshoot.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Reversed(Ease.InQuart, t),
        Ease.InSine => 1f - Maths.Cos(t * 90f),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => BothWays(Ease.InSine, t),
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.OutExpo => Reversed(Ease.InExpo, t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutBack => BothWays(Ease.InBack, t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * Maths.Cos(t * 1200f),
        Ease.OutBounce => 1f - MathF.Abs(Maths.Cos(t * t * 630f)) * (1f - t * t) * (1f - t * t),
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease easeIn, float t) => 1f - easeIn.Evaluate(1f - t);

    /// <summary>
    /// Each half runs the curve at double speed over half the distance: InOutQuad gives 0.125 at
    /// 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float BothWays(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(2f * t) / 2f : 1f - easeIn.Evaluate(2f - 2f * t) / 2f;
}
