namespace Ashgrove.Engine.Graphics;

/// <summary>Work on closed flat outlines, which may be concave and may run either way round.</summary>
internal static class Outline
{
    private const float Tiny = 1e-10f;

    /// <summary>A rectangle with cut corners. It always has eight points, so that any two can be lofted together.</summary>
    public static Vector2[] Chamfered(float width, float depth, float cutWidth, float cutDepth)
    {
        float x = width / 2, z = depth / 2, innerX = x - cutWidth, innerZ = z - cutDepth;
        return
        [
            new(x, innerZ), new(innerX, z), new(-innerX, z), new(-x, innerZ),
            new(-x, -innerZ), new(-innerX, -z), new(innerX, -z), new(x, -innerZ),
        ];
    }

    /// <summary>The outline with every edge moved inwards by the same distance.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance)
    {
        float inwards = MathF.Sign(Area(points));
        var inset = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var before = LeftOf(points[i] - points[(i + points.Length - 1) % points.Length]);
            var after = LeftOf(points[(i + 1) % points.Length] - points[i]);
            // The floor keeps the mitre of a needle-sharp corner from shooting through the far side.
            inset[i] = points[i] + (before + after) * (inwards * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.35f));
        }
        return inset;
    }

    /// <summary>Cuts the outline into triangles that run the same way round as it does.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        float turn = MathF.Sign(Area(points));
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            int ear = FindEar(points, left, turn);
            triangles.Add((left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    private static int FindEar(Vector2[] points, List<int> left, float turn)
    {
        for (int i = 0; i < left.Count; i++)
        {
            Vector2 a = points[left[(i + left.Count - 1) % left.Count]], b = points[left[i]], c = points[left[(i + 1) % left.Count]];
            if (Cross(b - a, c - b) * turn > Tiny && !left.Exists(other => Holds(a, b, c, points[other], turn)))
                return i;
        }
        return 0;
    }

    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point, float turn) =>
        point != a && point != b && point != c
        && Cross(b - a, point - a) * turn >= 0 && Cross(c - b, point - b) * turn >= 0 && Cross(a - c, point - c) * turn >= 0;

    private static float Area(Vector2[] points)
    {
        float twice = 0;
        for (int i = 0; i < points.Length; i++)
            twice += Cross(points[i] - points[0], points[(i + 1) % points.Length] - points[0]);
        return twice / 2;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 LeftOf(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new(-edge.Y, edge.X));
}
