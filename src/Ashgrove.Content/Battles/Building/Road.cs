namespace Ashgrove.Content.Battles;

/// <summary>A road through a battle, as the points along its middle with the corners rounded off.</summary>
public sealed class Road
{
    private const int Roundings = 2;

    public Road(IEnumerable<Vector2> corners, float widthFactor)
    {
        WidthFactor = widthFactor;
        Vector2[] points = [.. corners];
        for (int pass = 0; pass < Roundings; pass++)
        {
            var cut = points.Zip(points.Skip(1))
                .SelectMany(leg => new[] { Vector2.Lerp(leg.First, leg.Second, 0.25f), Vector2.Lerp(leg.First, leg.Second, 0.75f) });
            points = [points[0], .. cut, points[^1]];
        }
        Middle = points;
    }

    public Vector2[] Middle { get; }

    /// <summary>Its width as a share of the place's usual road.</summary>
    public float WidthFactor { get; }

    public float DistanceTo(Vector2 place)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < Middle.Length; i++)
            nearest = MathF.Min(nearest, GroundPlan.DistanceToSegment(place, Middle[i - 1], Middle[i]));
        return nearest;
    }

    /// <summary>Places along the middle no further apart than the step, each with the direction to its right.</summary>
    public IEnumerable<(Vector2 Place, Vector2 Right)> Stations(Func<Vector2, float> stepAt)
    {
        for (int i = 1; i < Middle.Length; i++)
        {
            int steps = (int)MathF.Ceiling(Vector2.Distance(Middle[i - 1], Middle[i]) / stepAt(Middle[i]));
            for (int step = i == 1 ? 0 : 1; step <= steps; step++)
            {
                float share = (float)step / steps;
                var ahead = Vector2.Lerp(Heading(i - 1), Heading(i), share).Normalized;
                yield return (Vector2.Lerp(Middle[i - 1], Middle[i], share), new(ahead.Y, -ahead.X));
            }
        }
    }

    private Vector2 Heading(int index) =>
        (Middle[Math.Min(index + 1, Middle.Length - 1)] - Middle[Math.Max(index - 1, 0)]).Normalized;
}
