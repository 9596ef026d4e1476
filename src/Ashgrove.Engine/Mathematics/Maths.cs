/*
 * Supplies the stateless clamping, degree trigonometry, blending and stepping that colours, curves
 * and rotations build on. Blends pass their factor through Clamp01, and LerpAngle goes through
 * DeltaAngle and Repeat to take the short way round. RotateTowards turns its step limit into a
 * Slerp factor.
 */
namespace Ashgrove.Engine.Mathematics;

/// <summary>Scalar helpers and interpolation. Angles are degrees, and every blend factor is clamped to 0..1.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates bounds in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegToRad);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegToRad);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * RadToDeg;

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Color Lerp(Color from, Color to, float t) => new(Vector4.Lerp(from.Channels, to.Channels, Clamp01(t)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t)).Normalized;

    /// <summary>
    /// Equal ends give 0 instead of dividing by zero. The ends may descend: from 10 to 0, the value
    /// 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Wraps a value into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn between two angles, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360f);
        // From 10 to 350, Repeat gives 340, which becomes -20; from 350 to 10 it gives 20. An
        // exact half turn comes out as +180.
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360.
    /// </summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>
    /// The last step returns the target itself, not a sum with rounding error, so ForceField can
    /// test for the end of a fade by exact comparison.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        // The zero test matters only for a negative step, where equal points would otherwise
        // divide zero by zero.
        return distance <= maxStep || distance == 0f ? to : from + (to - from) / distance * maxStep;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Quaternion.Angle(from, to);
        // With 90 degrees to go and a limit of 30 the factor is a third. A limit beyond the angle
        // gives more than 1, which Slerp clamps, so the turn stops at the target.
        return angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }
}
