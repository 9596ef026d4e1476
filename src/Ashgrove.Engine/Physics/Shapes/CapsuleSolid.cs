/*
 * Treats the rod as all points within a radius of a segment. A ray is tested against a ball at
 * each end and the side between them, and the earliest entry wins; normals and nearest points come
 * from the closest point on the segment. Coinciding ends skip the side test and the axis
 * projection, which would divide by zero.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ashgrove.Engine.Physics;

/// <summary>A rod with round ends; a sphere when both ends coincide.</summary>
internal sealed class CapsuleSolid(Vector3 from, Vector3 to, float radius) : Shape
{
    public override Vector3 Centre { get; } = (from + to) / 2;

    public override Vector3 HalfSize { get; } = Vector3.Abs(to - from) / 2 + new Vector3(radius);

    internal override bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = MathF.Min(EnterBall(origin - from, direction), EnterBall(origin - to, direction));
        distance = MathF.Min(distance, EnterSide(origin, direction));
        normal = default;
        // A start inside the rod can still enter an end ball: halfway along a rod of length 10 and
        // radius 1, the far ball begins 4 ahead. Hence the separate test.
        if (float.IsInfinity(distance) || Vector3.Distance(origin, NearestOnAxis(origin)) < radius)
            return false;
        var point = origin + direction * distance;
        // Its length is about the radius, not 1; the collider normalizes it after turning it to
        // world space.
        normal = point - NearestOnAxis(point);
        return true;
    }

    internal override Vector3 Nearest(Vector3 point)
    {
        var core = NearestOnAxis(point);
        var distance = Vector3.Distance(point, core);
        return distance <= radius ? point : core + (point - core) * (radius / distance);
    }

    internal override RigidBodyShape CreateSimulated(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        // The solver's capsule has one radius, so uneven scaling takes the largest factor: 0.5
        // scaled by (1, 2, 1) becomes 1.
        var scaledRadius = radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var axis = (to - from) * scale;
        if (axis == Vector3.Zero)
            return new SphereShape(scaledRadius);
        var alongAxis = JQuaternion.CreateFromToRotation(JVector.UnitY, Vector3.Normalize(axis));
        return new TransformedShape(new CapsuleShape(scaledRadius, axis.Length()), JMatrix.CreateFromQuaternion(alongAxis));
    }

    private Vector3 NearestOnAxis(Vector3 point) => from == to ? from : from + (to - from) * Math.Clamp(AlongAxis(point), 0, 1);

    private float AlongAxis(Vector3 point) => Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to);

    private float EnterSide(Vector3 origin, Vector3 direction)
    {
        if (from == to)
            return float.PositiveInfinity;
        // Seen along its axis the rod is a disc, which the ball test handles.
        var axis = Vector3.Normalize(to - from);
        var offset = origin - from;
        // Dropping the axial part of both vectors leaves the distance in the same multiples of the
        // direction. Hits past either end are left to the balls.
        var distance = EnterBall(offset - axis * Vector3.Dot(offset, axis), direction - axis * Vector3.Dot(direction, axis));
        return float.IsFinite(distance) && AlongAxis(origin + direction * distance) is >= 0 and <= 1
            ? distance
            : float.PositiveInfinity;
    }

    private float EnterBall(Vector3 offset, Vector3 direction)
    {
        var speedSquared = direction.LengthSquared();
        if (speedSquared < 1e-12f)
            return float.PositiveInfinity;
        // Working from the closest approach keeps small targets exact at long range.
        var closest = -Vector3.Dot(offset, direction) / speedSquared;
        var depthSquared = radius * radius - (offset + direction * closest).LengthSquared();
        if (depthSquared < 0)
            return float.PositiveInfinity;
        // Radius 1, centre 5 ahead, direction of length 2: closest is 2.5, half the chord is 0.5,
        // entry is 2.
        var entry = closest - MathF.Sqrt(depthSquared / speedSquared);
        return entry >= 0 ? entry : float.PositiveInfinity;
    }
}
