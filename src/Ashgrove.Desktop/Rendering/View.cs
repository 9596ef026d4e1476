namespace Ashgrove.Desktop.Rendering;

/// <summary>A camera's pose and lens for one picture.</summary>
internal readonly struct View
{
    public View(Camera camera, int width, int height)
    {
        var aspect = (float)width / height;
        Eye = camera.Owner.Position;
        Rotation = camera.Owner.Rotation;
        HalfExtent = camera.HalfExtent(aspect);
        PixelSize = 2 * HalfExtent.Y / height;
        var (near, far) = (camera.nearClip, camera.farClip);
        WorldToClip = camera.View * new Matrix4x4(
            1 / HalfExtent.X, 0, 0, 0,
            0, 1 / HalfExtent.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Vector2 HalfExtent { get; }

    /// <summary>How wide a pixel is at one unit from the eye.</summary>
    public float PixelSize { get; }
    public Matrix4x4 WorldToClip { get; }
    public Vector3 Forward => Rotation * Vector3.UnitZ;
}
