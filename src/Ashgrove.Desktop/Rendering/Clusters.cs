using System.Runtime.CompilerServices;

namespace Ashgrove.Desktop.Rendering;

/// <summary>
/// A large mesh's triangles in small groups that lie close together and face nearly one way, so that a picture can
/// leave out the groups that are out of view or turned away from the eye before any of their vertices are placed.
/// About half of a battle's scenery in view is one or the other, and in software each vertex costs on the drawing thread.
/// </summary>
internal sealed class Clusters
{
    /// <summary>Groups are no wider than this, so that the view's edges cut finely through a chunk of scenery.</summary>
    private const float CellSize = 8;

    /// <summary>Below this a mesh is drawn whole: sorting it out would cost more than it saves.</summary>
    private const int LeastTriangles = 256;

    /// <summary>Fewer triangles than this that face one way in a cube join the cube's group of those facing every way.</summary>
    private const int LeastFacing = 4;

    private static readonly ConditionalWeakTable<Mesh, Task<Clusters?>> Made = [];

    /// <summary>The directions that triangles are grouped by: those of a cube's faces, edges and corners.</summary>
    private static readonly Vector3[] Facings = MakeFacings();

    private readonly int[] indices;
    private readonly Group[] groups;

    /// <summary>The groups of one cube of the grid lie together, so that a cube out of view is passed over at once.</summary>
    private readonly (Box Bounds, int FirstGroup, int GroupCount)[] cells;

    private Clusters(int[] indices, Group[] groups, (Box, int, int)[] cells) =>
        (this.indices, this.groups, this.cells) = (indices, groups, cells);

    /// <summary>The mesh's groups, or none if it is too small to be worth it or they are still being made.</summary>
    /// <param name="waits">Whether to wait for groups still being made, as a kept picture should.</param>
    public static Clusters? For(Mesh mesh, bool waits)
    {
        if (mesh.TriangleCount < LeastTriangles)
            return null;
        var made = Made.GetValue(mesh, static mesh => Task.Run(() => Make(mesh)));
        return made.IsCompleted || waits ? made.Result : null;
    }

    /// <summary>Adds the indices of the groups that may show to the list.</summary>
    /// <param name="whole">The bounds of the whole mesh as placed.</param>
    /// <param name="facesMatter">False if back faces are drawn, or the placing does not keep angles.</param>
    public void AddShowing(List<int> shown, in Matrix4x4 placing, Box whole, in View view, bool facesMatter)
    {
        var sides = new Sides(view.WorldToClip);
        var isPlaced = !placing.IsIdentity;
        bool isWhollyInView = sides.Contain(whole);
        foreach (var (cellBounds, firstGroup, groupCount) in cells)
        {
            var placedCell = isPlaced ? cellBounds.Transformed(placing) : cellBounds;
            if (!isWhollyInView && sides.Exclude(placedCell))
                continue;
            bool isCellInView = isWhollyInView || sides.Contain(placedCell);
            foreach (ref readonly var group in groups.AsSpan(firstGroup, groupCount))
            {
                var bounds = isPlaced ? group.Bounds.Transformed(placing) : group.Bounds;
                if ((!isCellInView && sides.Exclude(bounds)) || (facesMatter && group.IsTurnedAway(bounds, isPlaced, placing, view.Eye)))
                    continue;
                shown.AddRange(indices.AsSpan(group.FirstIndex, group.IndexCount));
            }
        }
    }

    private static Clusters? Make(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var members = new Dictionary<(int, int, int, int), List<int>>();
        for (int first = 0; first < indices.Length; first += 3)
        {
            Vector3 a = vertices[indices[first]].position, b = vertices[indices[first + 1]].position, c = vertices[indices[first + 2]].position;
            var cell = (a + b + c) / (3 * CellSize);
            var key = (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y), Maths.FloorToInt(cell.Z),
                NearestFacing(Vector3.Normalize(Vector3.Cross(b - a, c - a))));
            if (!members.TryGetValue(key, out var list))
                members[key] = list = [];
            list.Add(first);
        }

        var sorted = new int[indices.Length];
        var groups = new List<Group>(members.Count);
        List<(Box, int, int)> cells = [];
        int next = 0;
        foreach (var cell in members.GroupBy(member => (member.Key.Item1, member.Key.Item2, member.Key.Item3)))
        {
            int firstGroup = groups.Count;
            List<int> mixed = [.. cell.Where(facing => facing.Value.Count < LeastFacing).SelectMany(facing => facing.Value)];
            foreach (var triangles in cell.Select(facing => facing.Value).Where(list => list.Count >= LeastFacing).Append(mixed))
            {
                if (triangles.Count == 0)
                    continue;
                var group = Gather(vertices, indices, triangles, sorted, next);
                groups.Add(group);
                next += group.IndexCount;
            }
            var bounds = groups[firstGroup].Bounds;
            for (int i = firstGroup + 1; i < groups.Count; i++)
                bounds = bounds.Including(groups[i].Bounds);
            cells.Add((bounds, firstGroup, groups.Count - firstGroup));
        }
        return new Clusters(sorted, [.. groups], [.. cells]);
    }

    private static Group Gather(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, List<int> triangles, int[] sorted, int start)
    {
        var point = vertices[indices[triangles[0]]].position;
        var bounds = new Box(point, point);
        var sum = Vector3.Zero;
        int at = start;
        foreach (int first in triangles)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                sorted[at++] = indices[first + corner];
                var position = vertices[indices[first + corner]].position;
                bounds = bounds.Including(new Box(position, position));
            }
            sum += FacingOf(vertices, indices, first);
        }
        var axis = Vector3.Normalize(sum);
        float leastAlong = 1;
        foreach (int first in triangles)
            leastAlong = MathF.Min(leastAlong, Vector3.Dot(FacingOf(vertices, indices, first), axis));
        // A group whose faces spread over a right angle or more, or are degenerate, can always be seen from somewhere near.
        float spread = leastAlong > 0.01f && float.IsFinite(axis.X) ? MathF.Sqrt(1 - leastAlong * leastAlong) : float.PositiveInfinity;
        return new Group(bounds, axis, spread, start, at - start);
    }

    private static Vector3 FacingOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int first)
    {
        Vector3 a = vertices[indices[first]].position, b = vertices[indices[first + 1]].position, c = vertices[indices[first + 2]].position;
        var across = Vector3.Cross(b - a, c - a);
        return across == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(across);
    }

    private static int NearestFacing(Vector3 normal)
    {
        int best = 0;
        for (int i = 1; i < Facings.Length; i++)
        {
            if (Vector3.Dot(Facings[i], normal) > Vector3.Dot(Facings[best], normal))
                best = i;
        }
        return float.IsFinite(normal.X) ? best : -1;
    }

    private static Vector3[] MakeFacings()
    {
        List<Vector3> facings = [];
        for (int x = -1; x <= 1; x++)
        {
            for (int y = -1; y <= 1; y++)
            {
                for (int z = -1; z <= 1; z++)
                {
                    if ((x, y, z) != (0, 0, 0))
                        facings.Add(Vector3.Normalize(new Vector3(x, y, z)));
                }
            }
        }
        return [.. facings];
    }

    /// <summary>The planes of a view's sides, near and far, as <see cref="Box.MayShowIn"/> finds them.</summary>
    private readonly struct Sides
    {
        private readonly Vector4 left, right, bottom, top, near, far;

        public Sides(in Matrix4x4 worldToClip)
        {
            var columns = Matrix4x4.Transpose(worldToClip);
            (left, right) = (columns.W + columns.X, columns.W - columns.X);
            (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
            (near, far) = (columns.W + columns.Z, columns.W - columns.Z);
        }

        public bool Exclude(Box box)
        {
            var (centre, extent) = (box.Centre, box.Extent);
            return IsBehind(left, centre, extent) || IsBehind(right, centre, extent) || IsBehind(bottom, centre, extent)
                || IsBehind(top, centre, extent) || IsBehind(near, centre, extent) || IsBehind(far, centre, extent);
        }

        public bool Contain(Box box)
        {
            var (centre, extent) = (box.Centre, box.Extent);
            return IsAhead(left, centre, extent) && IsAhead(right, centre, extent) && IsAhead(bottom, centre, extent)
                && IsAhead(top, centre, extent) && IsAhead(near, centre, extent) && IsAhead(far, centre, extent);
        }

        private static bool IsBehind(Vector4 plane, Vector3 centre, Vector3 extent) =>
            Vector3.Dot(plane.AsVector3(), centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extent) + plane.W < 0;

        private static bool IsAhead(Vector4 plane, Vector3 centre, Vector3 extent) =>
            Vector3.Dot(plane.AsVector3(), centre) - Vector3.Dot(Vector3.Abs(plane.AsVector3()), extent) + plane.W >= 0;
    }

    /// <param name="Spread">The sine of the widest angle between a face and the axis, or infinity if it is a right angle or more.</param>
    private readonly record struct Group(Box Bounds, Vector3 Axis, float Spread, int FirstIndex, int IndexCount)
    {
        /// <summary>
        /// True only if every face of the group shows its back to the eye: the eye lies behind each face's plane
        /// wherever in the bounds the face may be and however it may turn within the group's spread.
        /// </summary>
        public bool IsTurnedAway(Box placed, bool isPlaced, in Matrix4x4 placing, Vector3 eye)
        {
            if (!float.IsFinite(Spread))
                return false;
            var axis = isPlaced ? Vector3.Normalize(Vector3.TransformNormal(Axis, placing)) : Axis;
            var toEye = eye - placed.Centre;
            float radius = placed.Extent.Length(), distance = toEye.Length();
            return distance > radius && Vector3.Dot(toEye, axis) + radius < -(distance - radius) * Spread;
        }
    }
}
