namespace Ashgrove.Engine.Graphics;

// Moving, turning, copying and bending. Everything acts about the origin, in the order it is written.
public sealed partial class Solid
{
    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned by degrees, as a scene object would be: positive pitch tips +Z down, positive yaw turns it to +X.</summary>
    public Solid Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public Solid Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Laid down so that what pointed up points forward: barrels, logs, noses.</summary>
    public Solid AlongZ() => Turned(pitch: 90);

    /// <summary>Laid down so that what pointed up points right: wheels, axles.</summary>
    public Solid AlongX() => Turned(roll: -90);

    public Solid Scaled(float factor) => Scaled(factor, factor, factor);

    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moved so that the middle of its extent is the origin.</summary>
    public Solid Centred()
    {
        var (min, max) = Extent;
        return At(-(min + max) / 2);
    }

    /// <summary>Its mirror image across x = 0, alone.</summary>
    public Solid Flipped() => Scaled(-1, 1, 1);

    /// <summary>The solid together with its mirror image across x = 0.</summary>
    public Solid Mirrored() => this + Flipped();

    /// <summary>The solid together with its mirror image across z = 0.</summary>
    public Solid MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>A row of copies, the first where the solid is.</summary>
    public Solid Repeated(int count, float x = 0, float y = 0, float z = 0) => Solids.Many(count, i => At(x * i, y * i, z * i));

    /// <summary>Copies spaced evenly round the Y axis.</summary>
    public Solid Around(int count) => Solids.Many(count, i => Turned(yaw: 360f * i / count));

    public Solid Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = (Corner[])corners.Clone();
        foreach (ref var corner in moved.AsSpan())
        {
            corner.position = Vector3.Transform(corner.position, matrix);
            corner.normal = Vector3.Normalize(Vector3.TransformNormal(corner.normal, forNormals));
        }
        if (matrix.GetDeterminant() < 0)
            Rewind(moved);
        return new(moved);
    }

    /// <summary>Every corner moved by a rule of your own: shears, bends, dents. The result is flat-shaded.</summary>
    public Solid Warped(Func<Vector3, Vector3> move) => Edited((ref corner) => corner.position = move(corner.position)).Faceted();

    /// <summary>Every corner moved a little at random, for things that grew or have been knocked about.</summary>
    public Solid Roughened(float distance, int seed = 0) => Warped(point => point + Noise.Offset(point, seed) * distance);

    /// <summary>Seen from within: rooms, sky shells, the bore of a pipe.</summary>
    public Solid InsideOut()
    {
        var turned = Edited((ref corner) => corner.normal = -corner.normal);
        Rewind(turned.corners);
        return turned;
    }

    /// <summary>Seen from both sides: leaves, flags, blades of grass.</summary>
    public Solid TwoSided() => this + InsideOut();

    private static void Rewind(Corner[] triangles)
    {
        for (int i = 0; i < triangles.Length; i += 3)
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
    }
}
