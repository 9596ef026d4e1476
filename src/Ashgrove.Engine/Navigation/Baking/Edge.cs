namespace Ashgrove.Engine.Navigation;

/// <summary>A straight piece of a floor's border, with the floor on its left.</summary>
internal readonly record struct Edge(Vector3 From, Vector3 To)
{
    /// <summary>How far apart two borders may run and still count as a seam.</summary>
    private const float WidestGap = 0.06f;

    private const float NarrowestSeam = 0.02f;

    public Vector3 At(float fraction) => Vector3.Lerp(From, To, fraction);

    /// <summary>Finds the stretch of this edge from which one can step over to the floor behind another edge.</summary>
    public bool Meets(Edge other, float stepHeight, out float start, out float end)
    {
        var length = FloorPlan.Distance(From, To);
        // Facing borders run opposite ways, so the other's end is nearer to this one's start.
        start = MathF.Max(0, FloorPlan.Along(From, To, other.To));
        end = MathF.Min(1, FloorPlan.Along(From, To, other.From));
        return (end - start) * length > NarrowestSeam && other.Touches(At(start), stepHeight) && other.Touches(At(end), stepHeight);
    }

    private bool Touches(Vector3 point, float stepHeight)
    {
        var nearest = FloorPlan.NearestOnSegment(From, To, point);
        return FloorPlan.Distance(nearest, point) <= WidestGap && MathF.Abs(nearest.Y - point.Y) <= stepHeight;
    }
}
