namespace Ashgrove.Content.Battles;

/// <summary>
/// A convex prism of scenery between two outlines. It stops shots and soldiers, and soldiers can stand on its top when
/// it is walkable.
/// </summary>
public sealed record Obstacle(Surface Surface, Vector3[] Bottom, Vector3[] Top, bool Walkable = false)
{
    public float Lowest => Bottom.Min(point => point.Y);

    public float Highest => Top.Max(point => point.Y);

    public Vector2[] Footprint { get; } = Array.ConvertAll(Bottom, point => new Vector2(point.X, point.Z));

    public Obstacle Transformed(Matrix4x4 pose) => new(
        Surface,
        Array.ConvertAll(Bottom, point => Vector3.Transform(point, pose)),
        Array.ConvertAll(Top, point => Vector3.Transform(point, pose)),
        Walkable);

    /// <summary>How far a place on the ground plan is from the footprint; 0 inside it.</summary>
    public float DistanceTo(Vector2 place)
    {
        float nearest = float.MaxValue;
        int leftOfEdges = 0;
        for (int i = 0; i < Footprint.Length; i++)
        {
            Vector2 from = Footprint[i], to = Footprint[(i + 1) % Footprint.Length];
            nearest = MathF.Min(nearest, GroundPlan.DistanceToSegment(place, from, to));
            if (Vector2.Cross(to - from, place - from) > 0)
                leftOfEdges++;
        }
        return leftOfEdges == 0 || leftOfEdges == Footprint.Length ? 0 : nearest;
    }
}
