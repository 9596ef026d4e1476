namespace Ashgrove.Engine.Graphics;

/// <summary>
/// Triangles that never change, so one mesh can serve any number of renderers and worlds.
/// The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    /// <summary>Takes over both arrays; the caller must not write to them again.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0 || Array.Exists(indices, index => (uint)index >= vertices.Length))
            throw new ArgumentException("Indices must come in threes and name vertices of the mesh.", nameof(indices));
        this.vertices = vertices;
        this.indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].position : Vector3.Zero;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.position);
            Max = Vector3.Max(Max, vertex.position);
        }
    }

    /// <summary>A white unit square in the XY plane, seen from -Z as a camera looking along +Z sees it.</summary>
    public static Mesh Quad { get; } = new(
        [QuadCorner(0, 0), QuadCorner(1, 0), QuadCorner(1, 1), QuadCorner(0, 1)],
        [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    private static Vertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, Color.White) { uv = new Vector2(u, v) };
}
