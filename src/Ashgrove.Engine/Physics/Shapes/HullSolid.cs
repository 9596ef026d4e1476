/*
 * Finds the outward planes of a point set once, at construction, and clips rays against them.
 * Nearest points and the solver's twin work from the corners instead, the former through the
 * physics library's distance query. Neither array changes afterwards.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ashgrove.Engine.Physics;

/// <summary>The convex solid round a handful of points: a ramp, a log pile, a tank.</summary>
internal sealed class HullSolid : Shape
{
    private const float Tolerance = 1e-3f;

    private readonly Vector3[] corners;
    private readonly Plane[] faces;

    public HullSolid(IEnumerable<Vector3> points)
    {
        corners = [.. points.Distinct()];
        faces = FindFaces(corners);
        // Points in one plane yield at most its two opposite sides, and an empty set yields none,
        // so this also stops Aggregate from running on nothing.
        if (faces.Length < 4)
            throw new ArgumentException("A hull needs points that do not all lie in one plane.", nameof(points));
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        (Centre, HalfSize) = ((min + max) / 2, (max - min) / 2);
    }

    public override Vector3 Centre { get; }

    public override Vector3 HalfSize { get; }

    internal override bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var span = new RaySpan();
        foreach (var face in faces)
            span.Clip(face.Normal, Plane.DotCoordinate(face, origin), Plane.DotNormal(face, direction));
        return span.Enters(out distance, out normal);
    }

    internal override Vector3 Nearest(Vector3 point)
    {
        // The hull stays untransformed and the dot is placed at the point, so the result is
        // already in local space. No gap means the point is inside and is its own nearest.
        var apart = NarrowPhase.Distance(
            new Cloud(corners), new Dot(), JQuaternion.Identity, point, out var nearest, out _, out _, out _);
        return apart ? nearest : point;
    }

    internal override RigidBodyShape CreateSimulated(Vector3 scale) =>
        new PointCloudShape(corners.Select(corner => (JVector)((corner - Centre) * scale)));

    /// <summary>Tries every triple: slow for a mesh, but instant for the few corners a collider has.</summary>
    private static Plane[] FindFaces(Vector3[] corners)
    {
        var faces = new List<Plane>();
        for (var a = 0; a < corners.Length; a++)
        {
            for (var b = a + 1; b < corners.Length; b++)
            {
                for (var c = b + 1; c < corners.Length; c++)
                {
                    var cross = Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]);
                    // The cross product is twice the triangle's area; corners in a line, or
                    // almost, give no dependable normal.
                    if (cross.Length() < Tolerance * Tolerance)
                        continue;
                    var normal = Vector3.Normalize(cross);
                    // The order of a triple says nothing about which side is outside, so both are
                    // tried.
                    AddIfOuter(normal, corners[a]);
                    AddIfOuter(-normal, corners[a]);
                }
            }
        }
        return [.. faces];

        void AddIfOuter(Vector3 normal, Vector3 through)
        {
            foreach (var corner in corners)
            {
                // A plane is a face only if no corner lies in front of it. The tolerance keeps
                // rounding from rejecting corners that lie on it.
                if (Vector3.Dot(corner - through, normal) > Tolerance)
                    return;
            }
            // A cube's side is found by four triples but kept once. Comparing normals is enough,
            // because two outer planes facing the same way both touch the outermost corners and so
            // coincide.
            if (faces.TrueForAll(face => Vector3.Distance(face.Normal, normal) > Tolerance))
                faces.Add(new Plane(normal, -Vector3.Dot(normal, through)));
        }
    }

    private readonly struct Cloud(Vector3[] points) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            var farthest = points[0];
            foreach (var point in points)
            {
                // The farthest corner along a direction is all the distance query needs to know of
                // the hull; its faces play no part.
                if (Vector3.Dot(point - farthest, direction) > 0)
                    farthest = point;
            }
            result = farthest;
        }

        public void GetCenter(out JVector point) => point = points[0];
    }

    private readonly struct Dot : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = JVector.Zero;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
