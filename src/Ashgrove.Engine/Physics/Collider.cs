namespace Ashgrove.Engine.Physics;

/// <summary>
/// Makes its object solid to rays, overlaps and bodies, with the object's layer and tag. It reads the pose when asked,
/// so a collider on a bone is always where the bone is, and it vanishes the moment it is disabled.
/// </summary>
public sealed class Collider : Component
{
    private int? seenPoseVersion;
    private Matrix4x4 toLocal;
    private Vector3 centre;
    private Vector3 halfSize;
    private bool isFlat;

    public required Shape Shape { get; init; }

    /// <summary>A trigger only marks a volume: rays and bodies pass through it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>A promise that the object stays where it is while enabled, which makes the collider cheaper.</summary>
    public bool IsStatic { get; init; }

    /// <summary>The middle of the shape in the world.</summary>
    public Vector3 Centre => Placed().centre;

    internal bool IsSolid => IsRunning && !IsTrigger && !IsDestroyed;

    /// <summary>The radius of a ball about <see cref="Centre"/> that holds the shape.</summary>
    internal float Reach => Placed().halfSize.Length();

    public Vector3 Nearest(Vector3 point) => Owner.ToWorld(Shape.Nearest(Vector3.Transform(point, Placed().toLocal)));

    protected override void OnEnable()
    {
        seenPoseVersion = null;
        World.Physics.Add(this);
    }

    protected override void OnDisable() => World.Physics.Remove(this);

    /// <summary>A quick test against the box round the shape.</summary>
    internal bool MayTouch(Vector3 boxCentre, Vector3 boxHalfSize) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Placed().centre - boxCentre), halfSize + boxHalfSize) && !isFlat;

    internal bool CastRay(in Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        if (Vector3.Cross(Centre - ray.Origin, ray.Direction).LengthSquared() > halfSize.LengthSquared())
            return false;
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (!Shape.CastRay(origin, direction, out var distance, out var normal) || distance > maxDistance)
            return false;
        hit = new RayHit(
            this, ray.PointAt(distance), Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized, distance);
        return true;
    }

    private Collider Placed()
    {
        if (seenPoseVersion is { } seen && (IsStatic || seen == Owner.PoseVersion))
            return this;
        seenPoseVersion = Owner.PoseVersion;
        var toWorld = Owner.Matrix;
        isFlat = !Matrix4x4.Invert(toWorld, out toLocal);
        centre = Vector3.Transform(Shape.Centre, toWorld);
        var half = Shape.HalfSize;
        halfSize = (Vector4.Abs(toWorld.X) * half.X + Vector4.Abs(toWorld.Y) * half.Y + Vector4.Abs(toWorld.Z) * half.Z).AsVector3();
        return this;
    }
}
