namespace Ashgrove.Engine.Animation;

/// <summary>
/// Clips laid out around a centre. The weights are the asked direction written in terms of its two neighbours,
/// so clips that travel along their own direction at one speed mix to a travel parallel to the asked one.
/// </summary>
internal sealed class DirectionBlend : Motion
{
    private const float Tolerance = 1e-4f;

    private readonly int x;
    private readonly int y;
    private readonly Vector2[] directions;

    public DirectionBlend(MotionNumber x, MotionNumber y, MotionClip centre, (Vector2 Direction, MotionClip Clip)[] around)
    {
        if (around.Length < 3)
            throw new ArgumentException("Three directions or more are needed to surround the centre.", nameof(around));
        var sorted = around.OrderBy(entry => MathF.Atan2(entry.Direction.Y, entry.Direction.X)).ToArray();
        this.x = x.Slot;
        this.y = y.Slot;
        directions = [.. sorted.Select(entry => entry.Direction.Normalized)];
        Clips = [.. sorted.Select(entry => entry.Clip), centre];
    }

    internal override IReadOnlyList<MotionClip> Clips { get; }

    internal override float Weigh(ReadOnlySpan<float> parameters, Span<float> weights)
    {
        weights.Clear();
        var asked = new Vector2(parameters[x], parameters[y]);
        if (asked.LengthSquared() > 1)
            asked = asked.Normalized;

        for (var first = 0; first < directions.Length; first++)
        {
            var second = (first + 1) % directions.Length;
            var area = Cross(directions[first], directions[second]);
            var a = Cross(asked, directions[second]) / area;
            var b = Cross(directions[first], asked) / area;
            if (area <= 0 || a < -Tolerance || b < -Tolerance)
                continue;

            // Between two directions the stride shortens; a quicker step keeps the speed the same all round.
            var rate = MathF.Max(1, a + b);
            weights[first] = MathF.Max(0, a) / rate;
            weights[second] = MathF.Max(0, b) / rate;
            weights[^1] = MathF.Max(0, 1 - weights[first] - weights[second]);
            return rate;
        }

        weights[^1] = 1;
        return 1;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
