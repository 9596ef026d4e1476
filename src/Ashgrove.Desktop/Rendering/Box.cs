namespace Ashgrove.Desktop.Rendering;

/// <summary>An upright box around something, for deciding whether it is worth drawing.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Extent => (Max - Min) / 2;

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    public Box Transformed(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var own = Extent;
        var extent = (Vector4.Abs(matrix.X) * own.X + Vector4.Abs(matrix.Y) * own.Y + Vector4.Abs(matrix.Z) * own.Z).AsVector3();
        return new Box(centre - extent, centre + extent);
    }

    /// <summary>False only if the box lies wholly beyond one side of the volume that the matrix projects.</summary>
    public bool MayShowIn(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(columns.W + columns[axis]) || IsBehind(columns.W - columns[axis]))
                return false;
        }
        return true;
    }

    private bool IsBehind(Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), Centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), Extent) + plane.W < 0;
}
