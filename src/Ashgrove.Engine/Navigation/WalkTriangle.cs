namespace Ashgrove.Engine.Navigation;

/// <summary>The opening from one triangle into the next, with its posts as seen when walking through.</summary>
internal readonly record struct Gate(WalkTriangle Next, Vector3 Left, Vector3 Right);

/// <summary>One cell of a <see cref="WalkMesh"/>; its corners run anticlockwise seen from above.</summary>
internal sealed class WalkTriangle(Vector3 a, Vector3 b, Vector3 c, Slope slope)
{
    private readonly Vector3 min = Vector3.Min(a, Vector3.Min(b, c));
    private readonly Vector3 max = Vector3.Max(a, Vector3.Max(b, c));

    public Slope Slope => slope;

    public Edge[] Sides { get; } = [new(a, b), new(b, c), new(c, a)];

    public List<Gate> Gates { get; } = [];

    public int Index { get; set; }

    /// <summary>Triangles that can be reached from each other share a number; 0 until the mesh has counted them.</summary>
    public int Island { get; set; }

    public bool Spans(Vector3 point) =>
        FloorPlan.Side(a, b, point) >= 0 && FloorPlan.Side(b, c, point) >= 0 && FloorPlan.Side(c, a, point) >= 0;

    /// <summary>A cheap figure that the squared distance to the triangle never falls below.</summary>
    public float LeastDistanceSquared(Vector3 point) => Vector3.DistanceSquared(point, Vector3.Clamp(point, min, max));

    /// <summary>The triangle's point straight above or below <paramref name="point"/>, else the nearest of its rim.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        if (Spans(point))
            return slope.PointAt(FloorPlan.Of(point));
        var nearest = a;
        foreach (var side in Sides)
        {
            var candidate = FloorPlan.NearestOnSegment(side.From, side.To, point);
            if (FloorPlan.Distance(candidate, point) < FloorPlan.Distance(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }
}
