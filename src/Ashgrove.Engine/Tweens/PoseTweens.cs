namespace Ashgrove.Engine.Tweens;

/// <summary>Tweens of an object's pose. Of two on the same value the newer has the last word each step.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Of(target, () => target.Position, to, seconds, value => target.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Of(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

        /// <summary>Moves up or down and leaves the other two coordinates to others.</summary>
        public Tween TweenHeight(float to, float seconds) =>
            Tween.Of(target, () => target.Position.Y, to, seconds, y => target.Position = target.Position with { Y = y });

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Of(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.From(target, () => target.Rotation, seconds, (from, t) => target.Rotation = Quaternion.Slerp(from, to, t));

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.From(target, () => target.LocalRotation, seconds, (from, t) => target.LocalRotation = Quaternion.Slerp(from, to, t));

        /// <summary>Turns by angles about the object's own axes, full turns included.</summary>
        public Tween TweenSpin(Vector3 angles, float seconds) =>
            Tween.From(target, () => target.LocalRotation, seconds, (from, t) => target.LocalRotation = from * Quaternion.Euler(angles * t));

        /// <summary>Moves to a point in parabolic hops that rise a height above the straight line, at an even pace.</summary>
        public Tween TweenJump(Vector3 to, float height, int hops, float seconds) =>
            Tween.From(target, () => target.Position, seconds, (from, t) => target.Position = Hop(from, to, height, hops, t))
                .Eased(Ease.Linear);

        public Tween TweenLocalJump(Vector3 to, float height, int hops, float seconds) =>
            Tween.From(target, () => target.LocalPosition, seconds, (from, t) => target.LocalPosition = Hop(from, to, height, hops, t))
                .Eased(Ease.Linear);

        /// <summary>Moves from where the object stands through the points, in straight lines.</summary>
        public Tween TweenAlong(IReadOnlyList<Vector3> points, float seconds) =>
            Tween.From(target, () => target.Position, seconds, (from, t) => target.Position = Along(from, points, t));

        /// <summary>Trembles about the local position, dying down, and ends where it began.</summary>
        public Tween TweenShake(Vector3 strength, float seconds, float shakesPerSecond = 10f) =>
            Tween.From(target, () => target.LocalPosition, seconds,
                (rest, t) => target.LocalPosition = rest + strength * Tremor(t, seconds * shakesPerSecond)).Eased(Ease.Linear);

        public Tween TweenShakeRotation(Vector3 degrees, float seconds, float shakesPerSecond = 10f) =>
            Tween.From(target, () => target.LocalRotation, seconds,
                (rest, t) => target.LocalRotation = rest * Quaternion.Euler(degrees * Tremor(t, seconds * shakesPerSecond))).Eased(Ease.Linear);
    }

    /// <summary>Ends the tweens of exactly this object or component, without their completions.</summary>
    public static void KillTweens(this IMortal target) => World.Current.Tweens.Kill(target);

    public static bool IsTweening(this IMortal target) => World.Current.Tweens.IsPlayingOn(target);

    private static Vector3 Hop(Vector3 from, Vector3 to, float height, int hops, float t)
    {
        float phase = Maths.Repeat(t * Math.Max(hops, 1), 1f);
        return Vector3.Lerp(from, to, t) + Vector3.Up * (4f * height * phase * (1f - phase));
    }

    private static Vector3 Along(Vector3 from, IReadOnlyList<Vector3> points, float t)
    {
        float length = 0f;
        for (int i = 0; i < points.Count; i++)
            length += Vector3.Distance(i == 0 ? from : points[i - 1], points[i]);
        float left = length * t;
        for (int i = 0; i < points.Count; i++)
        {
            float leg = Vector3.Distance(from, points[i]);
            if (left < leg)
                return Vector3.Lerp(from, points[i], left / leg);
            left -= leg;
            from = points[i];
        }
        return from;
    }

    // Three unrelated frequencies look random without drawing on the game's random numbers.
    private static Vector3 Tremor(float t, float shakes) => Vector3.Sin(new Vector3(1f, 1.31f, 0.77f) * (t * shakes * MathF.PI)) * (1f - t);
}
