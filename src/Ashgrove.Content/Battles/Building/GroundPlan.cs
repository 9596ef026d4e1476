namespace Ashgrove.Content.Battles;

/// <summary>Geometry on the map of a battle, where a place is (x, z).</summary>
public static class GroundPlan
{
    /// <summary>The corners of the level ground on which every battle is fought.</summary>
    public static readonly Vector2 FieldMin = new(-34, -14), FieldMax = new(34, 52);

    /// <summary>How far a place lies outside the field; 0 inside it.</summary>
    public static float BeyondField(Vector2 place) => Vector2.Distance(place, Vector2.Clamp(place, FieldMin, FieldMax));

    public static float DistanceToSegment(Vector2 place, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float share = Math.Clamp(Vector2.Dot(place - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(place, from + along * share);
    }

    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on, and an easy slope between.</summary>
    public static float Fade(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rolling noise from 0 to 1 with features about <paramref name="size"/> wide.</summary>
    public static float Patchy(Vector2 place, float size, int seed = 0) => Noise.Rolling(place.X / size, place.Y / size, seed);

    public static Vector3 Raised(this Vector2 place, float height = 0) => new(place.X, height, place.Y);

    public static Matrix4x4 Pose(Vector3 position, float yaw, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(position);
}
