namespace Ashgrove.Engine.Navigation;

/// <summary>Where figures can walk, on any number of floors and ramps. Immutable, so worlds may share one.</summary>
public sealed class WalkMesh
{
    private readonly WalkTriangle[] triangles;

    internal WalkMesh(IEnumerable<WalkTriangle> cells)
    {
        triangles = [.. cells];
        if (triangles.Length == 0)
            throw new ArgumentException("The obstacles leave no floor to walk on.", nameof(cells));
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i].Index = i;
            if (triangles[i].Island == 0)
                MarkIsland(triangles[i], i + 1);
        }
    }

    public int TriangleCount => triangles.Length;

    /// <summary>The walkable point nearest to <paramref name="point"/>.</summary>
    public Vector3 Nearest(Vector3 point) => Locate(point).Nearest(point);

    public bool Contains(Vector3 point, float tolerance = 0.1f) => Vector3.Distance(Nearest(point), point) <= tolerance;

    /// <summary>
    /// Finds a way between two points. Agents use their world's <see cref="RouteFinder"/>, which allocates nothing.
    /// </summary>
    public Route FindRoute(Vector3 from, Vector3 to)
    {
        var route = new Route();
        new RouteFinder(this).Find(from, to, route);
        return route;
    }

    /// <summary>The nearest triangle, of one island if one is named.</summary>
    internal WalkTriangle Locate(Vector3 point, int? island = null)
    {
        var (best, bestDistance) = (triangles[0], float.PositiveInfinity);
        foreach (var triangle in triangles)
        {
            if (triangle.LeastDistanceSquared(point) >= bestDistance || (island ?? triangle.Island) != triangle.Island)
                continue;
            var distance = Vector3.DistanceSquared(triangle.Nearest(point), point);
            if (distance < bestDistance)
                (best, bestDistance) = (triangle, distance);
        }
        return best;
    }

    private static void MarkIsland(WalkTriangle seed, int island)
    {
        var open = new Stack<WalkTriangle>([seed]);
        while (open.TryPop(out var triangle))
        {
            triangle.Island = island;
            foreach (var gate in triangle.Gates.Where(gate => gate.Next.Island == 0))
                open.Push(gate.Next);
        }
    }
}
