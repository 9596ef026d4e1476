/*
 * Keeps one vertex buffer and one index buffer, with a vertex array that records how to read them.
 * Describe sets up the layout once, Upload replaces the contents, and Draw then needs only to bind
 * the array. The second Draw goes through another vertex array over the same vertices, so that
 * foreign indices never replace the mesh's own binding.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>Vertices and indices on the graphics card, laid out just as the engine keeps them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>Reads the vertices by indices that another buffer holds; made on first need.</summary>
    private (uint Array, uint IndexBuffer) borrowing;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Describe(array, indexBuffer);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The index buffer's binding belongs to the vertex array, so binding the array also
        // selects indexBuffer for the second upload; without it the indices would land in another
        // mesh's buffer.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(array);
        // OpenGL wants a byte offset here, so a first index of 30 becomes 120.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws this mesh's vertices by indices from a buffer that is not its own.</summary>
    public void Draw(uint indices, int firstIndex, int indexCount)
    {
        if (borrowing.Array == 0)
            Describe(borrowing.Array = gl.GenVertexArray(), indices);
        gl.BindVertexArray(borrowing.Array);
        // The vertex array remembers its index buffer, so binding is needed only when a different
        // one is passed.
        if (borrowing.IndexBuffer != indices)
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        borrowing.IndexBuffer = indices;
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        // The borrowed index buffer is left alone, as it belongs to someone else.
        if (borrowing.Array != 0)
            gl.DeleteVertexArray(borrowing.Array);
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(uint vertexArray, uint indices)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        DescribeFloats(0, 3, nameof(Vertex.position));
        DescribeFloats(1, 3, nameof(Vertex.normal));
        DescribeFloats(2, 4, nameof(Vertex.color));
        DescribeFloats(3, 2, nameof(Vertex.emission));
        DescribeFloats(4, 2, nameof(Vertex.uv));
        gl.EnableVertexAttribArray(5);
        gl.VertexAttribIPointer(5, 2, VertexAttribIType.Int, (uint)sizeof(Vertex), OffsetOf(nameof(Vertex.bone)));
        DescribeFloats(6, 1, nameof(Vertex.secondWeight));
    }

    /// <summary>
    /// This is the marshalled offset, which agrees with the uploaded bytes while the fields of
    /// Vertex are laid out alike in both forms, as floats and ints are; a bool would shift those
    /// after it.
    /// </summary>
    private static void* OffsetOf(string field) => (void*)Marshal.OffsetOf<Vertex>(field);

    private void DescribeFloats(uint location, int count, string firstField)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), OffsetOf(firstField));
    }
}
