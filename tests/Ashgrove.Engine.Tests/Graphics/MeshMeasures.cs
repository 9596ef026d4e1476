namespace Ashgrove.Engine.Tests.Graphics;

/// <summary>What the modelling tests measure of a finished mesh.</summary>
internal static class MeshMeasures
{
    /// <summary>The mesh's triangles, each with its corners in winding order.</summary>
    public static List<(Vertex A, Vertex B, Vertex C)> Triangles(Mesh mesh)
    {
        var triangles = new List<(Vertex, Vertex, Vertex)>(mesh.TriangleCount);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            triangles.Add((mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]));
        return triangles;
    }

    /// <summary>Twice the triangle's area, along the side that its winding faces.</summary>
    public static Vector3 Across(Vertex a, Vertex b, Vertex c) => Vector3.Cross(b.position - a.position, c.position - a.position);

    /// <summary>The volume that the mesh encloses. Away from the origin, a hole or a reversed face changes it by a lot.</summary>
    public static float VolumeOf(Mesh mesh)
    {
        float volume = 0;
        foreach (var (a, b, c) in Triangles(mesh))
            volume += Vector3.Dot(a.position, Across(a, b, c)) / 6;
        return volume;
    }
}
