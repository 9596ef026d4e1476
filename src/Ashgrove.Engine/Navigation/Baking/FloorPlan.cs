namespace Ashgrove.Engine.Navigation;

/// <summary>Geometry as seen from above: x stays x and the world's z becomes y.</summary>
internal static class FloorPlan
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Positive when <paramref name="point"/> lies to the left of the line from one point to another.</summary>
    public static float Side(Vector3 from, Vector3 to, Vector3 point) => Cross(Of(to - from), Of(point - from));

    public static float Distance(Vector3 a, Vector3 b) => Of(a - b).Length();

    /// <summary>How far along the line from one point (0) to another (1) <paramref name="point"/> lies.</summary>
    public static float Along(Vector3 from, Vector3 to, Vector3 point)
    {
        var line = Of(to - from);
        return line == Vector2.Zero ? 0 : Vector2.Dot(Of(point - from), line) / line.LengthSquared();
    }

    public static Vector3 NearestOnSegment(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Lerp(from, to, Math.Clamp(Along(from, to, point), 0, 1));

    /// <summary>The piece of an outline where a function that is linear over the plan is positive.</summary>
    public static List<Vector2> Clip(IReadOnlyList<Vector2> outline, Func<Vector2, float> measure)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (atFrom, atTo) = (measure(from), measure(to));
            if (atFrom > 0)
                kept.Add(from);
            if (atFrom > 0 != atTo > 0)
                kept.Add(Vector2.Lerp(from, to, atFrom / (atFrom - atTo)));
        }
        return kept;
    }
}
