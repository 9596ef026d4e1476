/*
 * Fits a plane through an outline's corners and keeps it as a gradient and an offset, so that the
 * height at a plan point takes one dot product.
 */
namespace Ashgrove.Engine.Navigation;

/// <summary>The plane of a floor or ramp, as a height over the floor plan.</summary>
internal readonly record struct Slope(Vector2 Rise, float HeightAtOrigin)
{
    public static Slope Through(IReadOnlyList<Vector3> outline)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < outline.Count; i++)
            normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        if (MathF.Abs(normal.Y) < 1e-6f)
            throw new ArgumentException("A floor needs an outline that covers some ground.", nameof(outline));
        // Dividing by normal.Y cancels the sign that the winding gives, so either order works:
        // normals (-1, 2, 0) and (1, -2, 0) both rise 0.5 per unit of x.
        var rise = -FloorPlan.Of(normal) / normal.Y;
        return new Slope(rise, outline[0].Y - Vector2.Dot(rise, FloorPlan.Of(outline[0])));
    }

    public float HeightAt(Vector2 point) => HeightAtOrigin + Vector2.Dot(Rise, point);

    public Vector3 PointAt(Vector2 point) => new(point.X, HeightAt(point), point.Y);

    public bool Matches(Slope other) =>
        Vector2.Distance(Rise, other.Rise) < 1e-4f && MathF.Abs(HeightAtOrigin - other.HeightAtOrigin) < 0.01f;
}
