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
        Span<Vector4> sides = stackalloc Vector4[6];
        SidesOf(worldToClip, sides);
        foreach (var side in sides)
        {
            if (Across(side).Farthest < 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The left, right, lower, upper, near and far sides of the volume that the matrix projects, each facing inwards, as
    /// many as the span holds.
    /// </summary>
    public static void SidesOf(in Matrix4x4 toClip, Span<Vector4> sides)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (var side = 0; side < sides.Length; side++)
            sides[side] = side % 2 == 0 ? columns.W + columns[side / 2] : columns.W - columns[side / 2];
    }

    /// <summary>How far in front of the plane the box's nearest and farthest corners lie, in the plane's units.</summary>
    public (float Nearest, float Farthest) Across(Vector4 plane)
    {
        var (towards, reach) = (Vector3.Dot(plane.AsVector3(), Centre), Vector3.Dot(Vector3.Abs(plane.AsVector3()), Extent));
        return (towards - reach + plane.W, towards + reach + plane.W);
    }
}
