namespace Ashgrove.Engine.Physics;

/// <summary>The stretch of a ray that lies behind every face of a convex solid, narrowed face by face.</summary>
internal struct RaySpan()
{
    private float entry = float.NegativeInfinity;
    private float exit = float.PositiveInfinity;
    private Vector3 entryNormal;

    /// <param name="normal">The face's outward normal.</param>
    /// <param name="height">How far in front of the face the ray starts.</param>
    /// <param name="climb">How fast the ray moves along the normal.</param>
    public void Clip(Vector3 normal, float height, float climb)
    {
        if (climb > 0)
            exit = MathF.Min(exit, -height / climb);
        else if (climb < 0 && -height / climb > entry)
            (entry, entryNormal) = (-height / climb, normal);
        else if (climb == 0 && height > 0)
            exit = float.NegativeInfinity;
    }

    public readonly bool Enters(out float distance, out Vector3 normal)
    {
        (distance, normal) = (entry, entryNormal);
        return entry >= 0 && entry <= exit;
    }
}
