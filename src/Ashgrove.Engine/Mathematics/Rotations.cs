namespace Ashgrove.Engine.Mathematics;

/// <summary>Rotations in degrees. Roll applies first, then pitch (positive looks down), then yaw (positive turns right).</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad).Normalized;

        /// <summary>The upright rotation that faces a direction; no rotation for a zero direction.</summary>
        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            float dot = Vector3.Dot(from, to);
            if (dot > -0.999999f)
                return new Quaternion(Vector3.Cross(from, to), 1f + dot).Normalized;
            var axis = MathF.Abs(from.Y) < 0.9f ? Vector3.Up.ProjectedOnPlane(from) : Vector3.Right.ProjectedOnPlane(from);
            return new Quaternion(axis.Normalized, 0f);
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = from.Inverted * to;
            return 2f * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        /// <summary>The opposite turn of a unit quaternion.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Quaternion Normalized => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                float level = forward.XZ.Length();
                float pitch = Maths.Atan2(-forward.Y, level);
                // Straight up or down, yaw and roll are the same turn: call all of it yaw.
                return level < 1e-4f
                    ? new(Wrap(pitch), Wrap(Maths.Atan2(-right.Z, right.X)), 0f)
                    : new(Wrap(pitch), Wrap(Maths.Atan2(forward.X, forward.Z)), Wrap(Maths.Atan2(right.Y, (rotation * Vector3.Up).Y)));
            }
        }
    }

    // Rounding noise just below zero must read as 0, not as a full turn.
    private static float Wrap(float degrees) => degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
}
