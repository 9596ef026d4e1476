using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>
/// Picks out the triangles of scenery that can show from the eye: those that face it and are not wholly beyond an edge
/// of the view. A scenery chunk is large, and most of it lies beside or behind the eye or faces away. The card would
/// drop those triangles too, but only after placing each of their vertices, which in software is the costliest part of
/// a frame. What is left of all the picture's scenery goes to the card in one buffer of indices.
/// </summary>
internal sealed class FaceCulling(GL gl)
{
    /// <summary>How far, in the mesh's units, the eye must be behind a face's plane before the face is dropped.</summary>
    private const float Behind = 1e-4f;

    /// <summary>Each mesh's faces are measured on first need, off the drawing thread; until then it is drawn whole.</summary>
    private static readonly ConditionalWeakTable<Mesh, Task<Faces>> Measured = [];

    private readonly List<(int Item, Matrix4x4 Placement)> offered = [];
    private readonly List<int> all = [];

    public uint Indices { get; } = gl.GenBuffer();

    /// <summary>Forgets the last picture's scenery.</summary>
    public void Begin() => offered.Clear();

    /// <summary>
    /// Takes an item of the opaque list to judge, if the card would cull its back faces as this does and its corners stand
    /// where its mesh has them.
    /// </summary>
    public void Offer(int item, in Drawable drawable, in Matrix4x4 placement)
    {
        if (!drawable.IsMirrored && !drawable.IsSkinned && !drawable.Material.IsDoubleSided && drawable.Mesh != null)
            offered.Add((item, placement));
    }

    /// <summary>
    /// Has each offered item of the list draw only its triangles that can show, in the mesh's own order, so that near
    /// things still come first within it. Items with none left leave the list.
    /// </summary>
    public void Choose(List<Drawable> items, in View view)
    {
        if (offered.Count == 0)
            return;
        all.Clear();
        var hasEmpty = false;
        foreach (var (index, placement) in offered)
        {
            var first = all.Count;
            ref var item = ref CollectionsMarshal.AsSpan(items)[index];
            if (!Keep(item.Mesh!, placement, view.WorldToClip, view.Eye, all))
                continue;
            item = item with { FirstIndex = first, IndexCount = all.Count - first, HasOnlyFacing = true };
            hasEmpty |= item.IndexCount == 0;
        }
        if (hasEmpty)
            items.RemoveAll(static item => item.HasOnlyFacing && item.IndexCount == 0);
        // Not through the element binding, which belongs to whichever mesh was bound last.
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Indices);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, (ReadOnlySpan<int>)CollectionsMarshal.AsSpan(all), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Adds to the list the indices of the mesh's triangles that can show, in the mesh's order. The placement must not
    /// mirror the mesh.
    /// </summary>
    /// <param name="waits">Whether to wait for the faces to be measured rather than answer that they are not known.</param>
    /// <returns>Whether the faces were known; if not, nothing was added and the mesh is best drawn whole.</returns>
    public static bool Keep(Mesh mesh, in Matrix4x4 placement, in Matrix4x4 worldToClip, Vector3 eye, List<int> indices, bool waits = false)
    {
        var measuring = Measured.GetValue(mesh, static mesh => Task.Run(() => new Faces(mesh)));
        if ((!measuring.IsCompleted && !waits) || !Matrix4x4.Invert(placement, out var toLocal))
            return false;
        var faces = measuring.Result;
        var localEye = Vector3.Transform(eye, toLocal);
        // Only the sides that cut through the mesh's box need asking about each face.
        Span<Vector4> sides = stackalloc Vector4[5];
        sides = sides[..SidesCutting(new Box(mesh.Min, mesh.Max), placement * worldToClip, sides)];

        var source = mesh.Indices;
        int count = indices.Count;
        CollectionsMarshal.SetCount(indices, count + source.Length);
        var kept = CollectionsMarshal.AsSpan(indices);
        for (int block = 0; block < faces.Blocks.Length; block++)
        {
            ref readonly var b = ref faces.Blocks[block];
            var front = b.PlaneX * localEye.X + b.PlaneY * localEye.Y + b.PlaneZ * localEye.Z + b.PlaneW;
            var shows = Vector256.GreaterThanOrEqual(front, Vector256.Create(-Behind));
            foreach (var side in sides)
            {
                var inward = b.CentreX * side.X + b.CentreY * side.Y + b.CentreZ * side.Z + Vector256.Create(side.W) + b.Radius;
                shows &= Vector256.GreaterThanOrEqual(inward, Vector256<float>.Zero);
            }
            for (uint bits = shows.ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
            {
                int face = block * Faces.Width + BitOperations.TrailingZeroCount(bits);
                source.Slice(3 * face, 3).CopyTo(kept[count..]);
                count += 3;
            }
        }
        CollectionsMarshal.SetCount(indices, count);
        return true;
    }

    /// <summary>
    /// Of the left, right, lower, upper and near sides of what the matrix projects, each facing inwards, those that
    /// leave part of the box outside.
    /// </summary>
    private static int SidesCutting(Box box, in Matrix4x4 toClip, Span<Vector4> sides)
    {
        var columns = Matrix4x4.Transpose(toClip);
        ReadOnlySpan<Vector4> all = [columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y, columns.W + columns.Z];
        int count = 0;
        foreach (var side in all)
        {
            var facing = side.AsVector3();
            if (Vector3.Dot(facing, box.Centre) - Vector3.Dot(Vector3.Abs(facing), box.Extent) + side.W < 0)
                sides[count++] = side / facing.Length();
        }
        return count;
    }

    /// <summary>For each triangle, the plane that it faces out of and a ball around it, eight triangles to a block.</summary>
    private sealed class Faces
    {
        public const int Width = 8;

        public Faces(Mesh mesh)
        {
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            Span<float> lanes = stackalloc float[8 * Width];
            Blocks = new Block[(mesh.TriangleCount + Width - 1) / Width];
            for (int block = 0; block < Blocks.Length; block++)
            {
                // Lanes past the last triangle are behind the eye whatever it does, and so never kept.
                lanes.Clear();
                lanes.Slice(3 * Width, Width).Fill(float.NegativeInfinity);
                for (int lane = 0; lane < Width && block * Width + lane < mesh.TriangleCount; lane++)
                {
                    int face = block * Width + lane;
                    var a = vertices[indices[3 * face]].position;
                    var b = vertices[indices[3 * face + 1]].position;
                    var c = vertices[indices[3 * face + 2]].position;
                    // Front faces turn clockwise on the screen, which makes this the side they are seen from.
                    var normal = Vector3.Cross(b - a, c - a);
                    var length = normal.Length();
                    // A triangle with no area has no side to judge; it is never dropped.
                    var plane = length > 0 ? new Vector4(normal / length, -Vector3.Dot(normal, a) / length) : new Vector4(0, 0, 0, 1);
                    var centre = (a + b + c) / 3;
                    var radius = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(centre, a),
                        MathF.Max(Vector3.DistanceSquared(centre, b), Vector3.DistanceSquared(centre, c))));
                    ReadOnlySpan<float> values = [plane.X, plane.Y, plane.Z, plane.W, centre.X, centre.Y, centre.Z, radius];
                    for (int field = 0; field < values.Length; field++)
                        lanes[field * Width + lane] = values[field];
                }
                Blocks[block] = new Block(lanes, Width);
            }
        }

        public Block[] Blocks { get; }
    }

    private readonly struct Block(ReadOnlySpan<float> lanes, int width)
    {
        public readonly Vector256<float> PlaneX = Vector256.Create(lanes[..width]), PlaneY = Vector256.Create(lanes[width..]),
            PlaneZ = Vector256.Create(lanes[(2 * width)..]), PlaneW = Vector256.Create(lanes[(3 * width)..]),
            CentreX = Vector256.Create(lanes[(4 * width)..]), CentreY = Vector256.Create(lanes[(5 * width)..]),
            CentreZ = Vector256.Create(lanes[(6 * width)..]), Radius = Vector256.Create(lanes[(7 * width)..]);
    }
}
