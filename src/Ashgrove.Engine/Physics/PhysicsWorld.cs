namespace Ashgrove.Engine.Physics;

/// <summary>A world's colliders and bodies. Queries see the scene exactly as it stands and allocate nothing.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Stands in for an endless ray, whose bounding box would not be a number.</summary>
    private const float LongestRay = 10_000f;

    private readonly List<Collider> colliders = [];
    private Simulation? simulation;

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    internal Roster<Body> Bodies { get; } = new();

    /// <summary>The solver, made when the first body needs it.</summary>
    internal Simulation Simulation => simulation ??= new Simulation(colliders);

    /// <summary>
    /// Finds the nearest solid collider along a ray, on the visible layers unless others are named. A ray without length
    /// misses, as does one that starts inside the collider.
    /// </summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = LongestRay, LayerSet? layers = null) =>
        CastRay(new Ray(origin, direction), out hit, maxDistance, layers);

    public bool CastRay(Ray ray, out RayHit hit, float maxDistance = LongestRay, LayerSet? layers = null)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || maxDistance <= 0f)
            return false;
        maxDistance = MathF.Min(maxDistance, LongestRay);
        var wanted = layers ?? LayerSet.Visible;
        var (middle, halfSize) = (ray.PointAt(maxDistance / 2f), Vector3.Abs(ray.Direction) * (maxDistance / 2f));
        var found = false;
        foreach (var collider in colliders)
        {
            if (wanted.Has(collider.Owner.Layer) && collider.MayTouch(middle, halfSize) && collider.IsSolid
                && collider.CastRay(ray, maxDistance, out var nearer))
            {
                (hit, maxDistance, found) = (nearer, nearer.Distance, true);
            }
        }
        return found;
    }

    /// <summary>Finds the first solid collider between two points.</summary>
    public bool CastLine(Vector3 from, Vector3 to, out RayHit hit, LayerSet? layers = null) =>
        CastRay(from, to - from, out hit, Vector3.Distance(from, to), layers);

    /// <summary>Refills a list with the solid colliders that reach into a sphere.</summary>
    public void FindWithin(Vector3 centre, float radius, List<Collider> found, LayerSet? layers = null)
    {
        found.Clear();
        var wanted = layers ?? LayerSet.Visible;
        foreach (var collider in colliders)
        {
            if (wanted.Has(collider.Owner.Layer) && collider.MayTouch(centre, new Vector3(radius)) && collider.IsSolid
                && Vector3.Distance(collider.Nearest(centre), centre) <= radius)
            {
                found.Add(collider);
            }
        }
    }

    public void Dispose() => simulation?.Dispose();

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        simulation?.Forget(collider);
    }

    internal void Step()
    {
        foreach (var body in Bodies)
            body.BeginStep();
        if (simulation is not { IsIdle: false })
            return;
        simulation.Step();
        foreach (var body in Bodies)
            body.EndStep();
        simulation.ReportContacts();
    }
}
