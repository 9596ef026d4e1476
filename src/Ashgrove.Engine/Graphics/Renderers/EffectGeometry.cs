using System.Runtime.InteropServices;

namespace Ashgrove.Engine.Graphics;

/// <summary>The triangles of one picture's particles and lines, in world space. It is reused, so filling it allocates nothing.</summary>
public sealed class EffectGeometry
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Starts a picture seen from this pose.</summary>
    public void Begin(Vector3 eye, Quaternion rotation)
    {
        vertices.Clear();
        indices.Clear();
        Eye = eye;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
    }

    /// <summary>Adds a rectangle that reaches out from its centre by the two half axes.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        AddEdge(centre - right, up, color, u: 0);
        AddEdge(centre + right, up, color, u: 1);
        JoinLastEdges();
    }

    /// <summary>Adds a ribbon through the points, turned to the eye. The texture runs along it once.</summary>
    public void AddRibbon(ReadOnlySpan<Vector3> points, float startWidth, float endWidth, Color startColor, Color endColor)
    {
        if (points.Length < 2)
            return;
        var last = points.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var along = (float)i / last;
            var direction = points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(points[i] - Eye, direction).Normalized;
            AddEdge(points[i], side * (float.Lerp(startWidth, endWidth, along) / 2), Maths.Lerp(startColor, endColor, along), along);
            if (i > 0)
                JoinLastEdges();
        }
    }

    public void AddMesh(Mesh mesh, Vector3 position, Quaternion rotation, float scale, Color tint)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                position = position + Vector3.Transform(vertex.position * scale, rotation),
                normal = Vector3.Transform(vertex.normal, rotation),
                color = vertex.color * tint,
            });
        }
        foreach (var index in mesh.Indices)
            indices.Add(first + index);
    }

    // Flat sprites take the light that falls from above, whichever way they are turned.
    private void AddEdge(Vector3 middle, Vector3 toTop, Color color, float u)
    {
        vertices.Add(new Vertex(middle + toTop, Vector3.UnitY, color) { uv = new Vector2(u, 0) });
        vertices.Add(new Vertex(middle - toTop, Vector3.UnitY, color) { uv = new Vector2(u, 1) });
    }

    private void JoinLastEdges()
    {
        var first = vertices.Count - 4;
        indices.AddRange([first, first + 2, first + 3, first, first + 3, first + 1]);
    }
}
