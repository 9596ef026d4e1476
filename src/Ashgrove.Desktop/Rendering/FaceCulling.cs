using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>
/// Picks out the triangles of opaque meshes that can show from the eye: those that face it and are not wholly beyond an
/// edge of the view. A scenery chunk is large, and most of it lies beside or behind the eye or faces away; about half of
/// a figure faces away. The card would drop those triangles too, but only after placing each of their vertices, which
/// in software is the costliest part of a frame. What is left of all the picture's meshes goes to the card in one
/// buffer of indices.
/// </summary>
internal sealed class FaceCulling(GL gl)
{
    /// <summary>How far, in the mesh's units, the eye must be behind a face's plane before the face is dropped.</summary>
    private const float Behind = 1e-4f;

    /// <summary>Each mesh's faces are measured on first need, off the drawing thread; until then it is drawn whole.</summary>
    private static readonly ConditionalWeakTable<Mesh, Task<Faces>> Measured = [];

    /// <summary>The same, for meshes that bend with bones, whose faces are judged bone by bone.</summary>
    private static readonly ConditionalWeakTable<Mesh, Task<Faces>> MeasuredByBone = [];

    private readonly List<int> offered = [];
    private readonly List<int> all = [];
    private readonly Matrix4x4[] placing = new Matrix4x4[SkinnedMeshRenderer.MaxBones];

    public uint Indices { get; } = gl.GenBuffer();

    /// <summary>Forgets the last picture's meshes.</summary>
    public void Begin() => offered.Clear();

    /// <summary>Takes an item of the opaque list to judge, if the card would cull its back faces.</summary>
    public void Offer(int item, in Drawable drawable)
    {
        if (!drawable.Material.IsDoubleSided && drawable.Mesh != null)
            offered.Add(item);
    }

    /// <summary>
    /// Has each offered item of the list draw only its triangles that can show. Items with none left leave the list.
    /// </summary>
    /// <param name="placements">The queue's matrices, three columns each, that the items' placements point into.</param>
    /// <param name="waits">
    /// Whether to wait for faces still being measured, as a kept picture should: a figure's faces come bone by bone, and
    /// where two of them lie at one depth the order decides which shows, so the picture would depend on the timing.
    /// </param>
    public void Choose(List<Drawable> items, ReadOnlySpan<Vector4> placements, in View view, bool waits)
    {
        if (offered.Count == 0)
            return;
        all.Clear();
        var hasEmpty = false;
        foreach (var index in offered)
        {
            var first = all.Count;
            ref var item = ref CollectionsMarshal.AsSpan(items)[index];
            var columns = placements[item.Placement];
            int count = columns.Length / 3;
            for (int matrix = 0; matrix < count; matrix++)
                placing[matrix] = FromColumns(columns.Slice(3 * matrix, 3));
            if (!Keep(item.Mesh!, placing.AsSpan(0, count), item.IsSkinned, item.IsMirrored, view.WorldToClip, view.Eye, all, waits))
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
    /// Adds to the list the indices of the mesh's triangles that can show: in the mesh's order, or for a mesh that bends,
    /// bone by bone in its order.
    /// </summary>
    /// <param name="placements">The mesh's matrix, or those of its bones if it bends with them.</param>
    /// <param name="mirrored">Whether the card is told that the item is mirrored, and so takes its other side as the front.</param>
    /// <param name="waits">Whether to wait for the faces to be measured rather than answer that they are not known.</param>
    /// <returns>Whether the faces were known; if not, nothing was added and the mesh is best drawn whole.</returns>
    public static bool Keep(Mesh mesh, ReadOnlySpan<Matrix4x4> placements, bool bends, bool mirrored, in Matrix4x4 worldToClip,
        Vector3 eye, List<int> indices, bool waits = false)
    {
        var measuring = (bends ? MeasuredByBone : Measured).GetValue(mesh, bends
            ? static mesh => Task.Run(() => new Faces(mesh, byBone: true))
            : static mesh => Task.Run(() => new Faces(mesh, byBone: false)));
        if (!measuring.IsCompleted && !waits)
            return false;
        var faces = measuring.Result;
        var source = mesh.Indices;
        int count = indices.Count;
        CollectionsMarshal.SetCount(indices, count + source.Length);
        var kept = CollectionsMarshal.AsSpan(indices);
        Span<Vector4> sides = stackalloc Vector4[5];
        foreach (var part in faces.Parts)
        {
            // Faces that stretch between bones bend out of any one plane, and so are always kept. So are those of a bone
            // that mirrors unlike the item as a whole, since the card takes their other side for the front.
            if (part.Bone < 0 || part.Bone >= placements.Length || placements[part.Bone].GetDeterminant() < 0 != mirrored
                || !Matrix4x4.Invert(placements[part.Bone], out var toLocal))
            {
                for (int slot = part.FirstBlock * Faces.Width; slot < (part.FirstBlock + part.Blocks) * Faces.Width; slot++)
                {
                    if (faces.Order[slot] is var face and >= 0)
                    {
                        source.Slice(3 * face, 3).CopyTo(kept[count..]);
                        count += 3;
                    }
                }
                continue;
            }
            var localEye = Vector3.Transform(eye, toLocal);
            // Only the sides that cut through the part's box need asking about each face.
            var cutting = sides[..SidesCutting(part.Bounds, placements[part.Bone] * worldToClip, sides)];
            for (int block = part.FirstBlock; block < part.FirstBlock + part.Blocks; block++)
            {
                ref readonly var b = ref faces.Blocks[block];
                var front = b.PlaneX * localEye.X + b.PlaneY * localEye.Y + b.PlaneZ * localEye.Z + b.PlaneW;
                var shows = Vector256.GreaterThanOrEqual(front, Vector256.Create(-Behind));
                foreach (var side in cutting)
                {
                    var inward = b.CentreX * side.X + b.CentreY * side.Y + b.CentreZ * side.Z + Vector256.Create(side.W) + b.Radius;
                    shows &= Vector256.GreaterThanOrEqual(inward, Vector256<float>.Zero);
                }
                for (uint bits = shows.ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
                {
                    int face = faces.Order[block * Faces.Width + BitOperations.TrailingZeroCount(bits)];
                    source.Slice(3 * face, 3).CopyTo(kept[count..]);
                    count += 3;
                }
            }
        }
        CollectionsMarshal.SetCount(indices, count);
        return true;
    }

    /// <summary>The matrix whose first three columns these are, as the queue keeps them; the last is (0, 0, 0, 1).</summary>
    private static Matrix4x4 FromColumns(ReadOnlySpan<Vector4> columns) => new(
        columns[0].X, columns[1].X, columns[2].X, 0,
        columns[0].Y, columns[1].Y, columns[2].Y, 0,
        columns[0].Z, columns[1].Z, columns[2].Z, 0,
        columns[0].W, columns[1].W, columns[2].W, 1);

    /// <summary>
    /// Of the left, right, lower, upper and near sides of what the matrix projects, each facing inwards, those that
    /// leave part of the box outside.
    /// </summary>
    private static int SidesCutting(Box box, in Matrix4x4 toClip, Span<Vector4> sides)
    {
        Span<Vector4> all = stackalloc Vector4[5];
        Box.SidesOf(toClip, all);
        int count = 0;
        foreach (var side in all)
        {
            if (box.Across(side).Nearest < 0)
                sides[count++] = side / side.AsVector3().Length();
        }
        return count;
    }

    /// <summary>
    /// For each triangle, the plane that it faces out of and a ball around it, eight triangles to a block. The blocks
    /// come in parts that move as one: the whole mesh, or the faces that follow one bone, in the mesh's order.
    /// </summary>
    private sealed class Faces
    {
        public const int Width = 8;

        public Faces(Mesh mesh, bool byBone)
        {
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            var byPart = new SortedDictionary<int, List<int>>();
            for (int face = 0; face < mesh.TriangleCount; face++)
            {
                int part = byBone ? BoneOf(vertices[indices[3 * face]], vertices[indices[3 * face + 1]], vertices[indices[3 * face + 2]]) : 0;
                if (!byPart.TryGetValue(part, out var list))
                    byPart[part] = list = [];
                list.Add(face);
            }

            var blocks = new List<Block>();
            var order = new List<int>();
            var parts = new List<Part>();
            Span<float> lanes = stackalloc float[8 * Width];
            foreach (var (bone, members) in byPart)
            {
                var bounds = new Box(vertices[indices[3 * members[0]]].position, vertices[indices[3 * members[0]]].position);
                parts.Add(new Part(bone, blocks.Count, (members.Count + Width - 1) / Width, default));
                for (int start = 0; start < members.Count; start += Width)
                {
                    // Lanes past the part's last triangle are behind the eye whatever it does, and so never kept.
                    lanes.Clear();
                    lanes.Slice(3 * Width, Width).Fill(float.NegativeInfinity);
                    for (int lane = 0; lane < Width; lane++)
                    {
                        if (start + lane >= members.Count)
                        {
                            order.Add(-1);
                            continue;
                        }
                        int face = members[start + lane];
                        order.Add(face);
                        var a = vertices[indices[3 * face]].position;
                        var b = vertices[indices[3 * face + 1]].position;
                        var c = vertices[indices[3 * face + 2]].position;
                        bounds = bounds.Including(new Box(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))));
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
                    blocks.Add(new Block(lanes, Width));
                }
                parts[^1] = parts[^1] with { Bounds = bounds };
            }
            (Blocks, Order, Parts) = (blocks.ToArray(), order.ToArray(), parts.ToArray());
        }

        public Block[] Blocks { get; }

        /// <summary>The face in each lane of each block; -1 for none.</summary>
        public int[] Order { get; }

        public Part[] Parts { get; }

        /// <summary>
        /// The one bone that all three corners follow wholly, or -1. The card mixes the two bones' matrices by the weight,
        /// so only a weight of exactly 0 or 1 leaves a corner on one of them.
        /// </summary>
        private static int BoneOf(in Vertex a, in Vertex b, in Vertex c)
        {
            int bone = Only(a);
            return bone >= 0 && Only(b) == bone && Only(c) == bone ? bone : -1;

            static int Only(in Vertex corner) =>
                corner.secondWeight == 0 || corner.secondBone == corner.bone ? corner.bone : corner.secondWeight == 1 ? corner.secondBone : -1;
        }
    }

    /// <param name="Bone">The matrix that the part's faces follow, or -1 if each bends between bones of its own.</param>
    private readonly record struct Part(int Bone, int FirstBlock, int Blocks, Box Bounds);

    private readonly struct Block(ReadOnlySpan<float> lanes, int width)
    {
        public readonly Vector256<float> PlaneX = Vector256.Create(lanes[..width]), PlaneY = Vector256.Create(lanes[width..]),
            PlaneZ = Vector256.Create(lanes[(2 * width)..]), PlaneW = Vector256.Create(lanes[(3 * width)..]),
            CentreX = Vector256.Create(lanes[(4 * width)..]), CentreY = Vector256.Create(lanes[(5 * width)..]),
            CentreZ = Vector256.Create(lanes[(6 * width)..]), Radius = Vector256.Create(lanes[(7 * width)..]);
    }
}
