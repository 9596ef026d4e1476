namespace Ashgrove.Engine.Mathematics;

/// <summary>Our left-handed space on top of the library's vectors: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector in this direction; zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>The vector with its height removed.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The unsigned angle between two directions; 0 if either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero ? 0f : Maths.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));

        /// <summary>The angle between two directions, positive when the turn about the axis is clockwise.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        public Vector3 ProjectedOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        public Vector3 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector in this direction; zero stays zero.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;
    }
}
