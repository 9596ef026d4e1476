namespace Ashgrove.Engine.Graphics;

/// <summary>A view of the world along its object's +Z. Screen points are pixels with y up, and z the distance ahead.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The shape of screen that views are composed for, as the interface is laid out for it.</summary>
    public const float LayoutAspect = 16f / 9f;

    /// <summary>Vertical, in degrees.</summary>
    public float fieldOfView = 60;

    public float nearClip = 0.1f;
    public float farClip = 1000;

    /// <summary>Of the enabled cameras, the one with the highest priority shows.</summary>
    public int priority;

    /// <summary>A bit for each layer that is drawn.</summary>
    public int visibleLayers = ~0;

    /// <summary>A flat colour in place of the sky.</summary>
    public Color? background;

    /// <summary>Light of this camera's own, in place of the scene's. Keep that component disabled.</summary>
    public Atmosphere? atmosphere;

    /// <summary>An interface camera never shows the world, and to it world points and screen points are the same.</summary>
    public bool isInterface;

    /// <summary>The enabled camera whose object is tagged "MainCamera".</summary>
    public static Camera? Main => World.Current.Graphics.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    public int PixelWidth => World.Screen.Width;
    public int PixelHeight => World.Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>From the world to the camera's space. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    private Vector3 ScreenScale => new(PixelWidth, PixelHeight, 1);

    /// <summary>
    /// The vertical view that shows on this screen what <paramref name="composedView"/> shows on one of the layout's shape:
    /// the same on a wider screen, and taller on a narrower one, so that what was composed at the sides stays in sight.
    /// </summary>
    public float FittedView(float composedView)
    {
        float halfHeight = MathF.Tan(float.DegreesToRadians(composedView) / 2) * MathF.Max(LayoutAspect / Aspect, 1);
        return 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }

    /// <summary>Half the width and height of the view, one unit ahead.</summary>
    public Vector2 HalfExtent(float aspect) => new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    /// <summary>(0, 0) is the bottom left and (1, 1) the top right. A point behind the camera comes out mirrored, with z below zero.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        if (isInterface)
            return point / ScreenScale;
        var local = Vector3.Transform(point, View);
        if (local.Z == 0)
            return Vector3.Zero;
        var offCentre = new Vector2(local.X, local.Y) / (HalfExtent(Aspect) * local.Z);
        return new Vector3((offCentre + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        if (isInterface)
            return point * ScreenScale;
        var offCentre = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfExtent(Aspect);
        return Owner.Position + Vector3.Transform(new Vector3(offCentre, 1) * point.Z, Owner.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * ScreenScale;
    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / ScreenScale);

    /// <summary>The ray from the camera's position through a point of the view.</summary>
    public Ray ViewportPointToRay(Vector2 point) =>
        new(Owner.Position, (ViewportToWorldPoint(new Vector3(point, 1)) - Owner.Position).Normalized);

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / new Vector2(PixelWidth, PixelHeight));

    /// <summary>Turns the camera to these angles and backs it off until every active mesh under the subject just fits.</summary>
    /// <param name="margin">1 lets the subject touch the edge of the view.</param>
    public void Frame(SceneObject subject, float pitch, float yaw, float aspect, float margin = 1.1f) =>
        Framing.Fit(this, subject, Quaternion.Euler(pitch, yaw, 0), HalfExtent(aspect) / margin);

    protected override void OnEnable() => World.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Graphics.Cameras.Remove(this);
}
