namespace Ashgrove.Engine.Graphics;

/// <summary>
/// Coarser copies of a mesh for drawing it where its small details are under a pixel. Corners that lie in one cube of
/// a grid become one, at their mean, and the triangles that this flattens are left out. Each corner keeps its normal,
/// colour and bones, and corners of different bones never merge, so a skin still bends as before.
/// </summary>
public static class MeshCoarsening
{
    /// <summary>The grid's cubes have the given side; nothing moves by more than their diagonal.</summary>
    public static Mesh Coarsened(this Mesh mesh, float cell)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var clusterOf = new int[vertices.Length];
        var clusters = new Dictionary<(int, int, int, int, int, int), int>();
        List<(Vector3 Sum, int Count)> members = [];
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var at = vertex.position / cell;
            var key = (Maths.FloorToInt(at.X), Maths.FloorToInt(at.Y), Maths.FloorToInt(at.Z), vertex.bone, vertex.secondBone,
                (int)MathF.Round(vertex.secondWeight * 8));
            if (!clusters.TryGetValue(key, out int cluster))
            {
                clusters[key] = cluster = members.Count;
                members.Add((Vector3.Zero, 0));
            }
            clusterOf[i] = cluster;
            members[cluster] = (members[cluster].Sum + vertex.position, members[cluster].Count + 1);
        }

        var kept = new List<int>(indices.Length);
        var seen = new HashSet<(int, int, int)>();
        var newIndexOf = new int[vertices.Length];
        Array.Fill(newIndexOf, -1);
        List<Vertex> newVertices = [];
        for (int i = 0; i < indices.Length; i += 3)
        {
            int a = clusterOf[indices[i]], b = clusterOf[indices[i + 1]], c = clusterOf[indices[i + 2]];
            if (a == b || b == c || a == c || !seen.Add(Turned(a, b, c)))
                continue;
            Vector3 pa = Mean(a), pb = Mean(b), pc = Mean(c);
            // A triangle that merging turns over would show its back; its neighbours cover the place.
            if (Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), vertices[indices[i]].normal) <= 0)
                continue;
            for (int corner = 0; corner < 3; corner++)
            {
                int old = indices[i + corner];
                if (newIndexOf[old] < 0)
                {
                    newIndexOf[old] = newVertices.Count;
                    newVertices.Add(vertices[old] with { position = Mean(clusterOf[old]) });
                }
                kept.Add(newIndexOf[old]);
            }
        }
        return new Mesh([.. newVertices], [.. kept]);

        Vector3 Mean(int cluster) => members[cluster].Sum / members[cluster].Count;
    }

    /// <summary>The same triangle whichever corner it is named from.</summary>
    private static (int, int, int) Turned(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
}
