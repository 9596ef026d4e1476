/*
 * Turns polygons into the flat triangle corners that a Solid is built from. Add works out one
 * normal per polygon, splits it into triangles and appends their corners to a shared list. Once
 * every face is in, ToSolid keeps the winding as given, while ToBody may reverse the whole list.
 */
namespace Ashgrove.Engine.Graphics;

/// <summary>Collects the flat, white faces of a new primitive.</summary>
internal sealed class FaceList
{
    /// <summary>
    /// Compared with the squared length of AreaNormal, so it stands for a length of 1e-8.
    /// </summary>
    private const float NoArea = 1e-16f;

    /// <summary>
    /// Three entries in a row make a triangle, and a polygon's triangles stay together; Solid
    /// relies on both.
    /// </summary>
    private readonly List<Corner> corners = [];

    /// <summary>Adds a polygon that is seen from the side where its points run clockwise. Repeated points are dropped.</summary>
    public void Add(params ReadOnlySpan<Vector3> outline)
    {
        Span<Vector3> points = stackalloc Vector3[outline.Length];
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            // The last point is compared with the first, so a quad with one collapsed edge becomes
            // a triangle.
            if (outline[i] != outline[(i + 1) % outline.Length])
                points[count++] = outline[i];
        }
        points = points[..count];

        var normal = AreaNormal(points);
        // Also catches fewer than three remaining points, whose sum is zero and could not be
        // normalized.
        if (normal.LengthSquared() < NoArea)
            return;
        normal = Vector3.Normalize(normal);

        int first = corners.Count;
        if (IsConvex(points, normal))
        {
            // A fan from the first point: four points give 0-1-2 and 0-2-3.
            for (int i = 2; i < count; i++)
                AddTriangle(points[0], points[i - 1], points[i], normal, first);
            return;
        }
        // A fan would spill outside a concave outline. Flatten keeps the order, so the indices fit
        // points too.
        foreach (var (a, b, c) in Outline.Triangulate(Flatten(points, normal)))
            AddTriangle(points[a], points[b], points[c], normal, first);
    }

    public Solid ToSolid() => new([.. corners]);

    /// <summary>The faces as a closed body, turned right side out whichever way round they were given.</summary>
    public Solid ToBody()
    {
        float volume = 0;
        for (int i = 0; i < corners.Count; i += 3)
        {
            // Measuring from a corner of the body keeps the numbers small when it lies far from
            // the origin.
            var origin = corners[0].position;
            var across = Vector3.Cross(corners[i + 1].position - origin, corners[i + 2].position - origin);
            volume += Vector3.Dot(corners[i].position - origin, across);
        }
        // The sum is six times the signed volume, negative when the faces wind inwards; only its
        // sign matters.
        return volume < 0 ? ToSolid().InsideOut() : ToSolid();
    }

    private void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, int firstOfFace)
    {
        // Holds only while nothing has been added since the face began, hence for its first
        // triangle alone.
        var corner = new Corner { normal = normal, color = Color.White, opensFace = corners.Count == firstOfFace };
        corners.Add(corner with { position = a });
        corners.Add(corner with { position = b });
        corners.Add(corner with { position = c });
    }

    private static Vector3 AreaNormal(ReadOnlySpan<Vector3> points)
    {
        // Triangles that fold back in a concave outline subtract, so the length is twice the true
        // area: 2 for a unit square.
        var sum = Vector3.Zero;
        for (int i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum;
    }

    private static bool IsConvex(ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 a = points[i], b = points[(i + 1) % points.Length], c = points[(i + 2) % points.Length];
            // Corners on a straight line give zero and still count as convex.
            if (Vector3.Dot(Vector3.Cross(b - a, c - b), normal) < 0)
                return false;
        }
        return true;
    }

    private static Vector2[] Flatten(ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        // Crossing with Y would vanish for a normal along Y, so steep normals use X.
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(normal, across);
        var flat = new Vector2[points.Length];
        for (int i = 0; i < flat.Length; i++)
            flat[i] = new(Vector3.Dot(points[i], across), Vector3.Dot(points[i], along));
        return flat;
    }
}
