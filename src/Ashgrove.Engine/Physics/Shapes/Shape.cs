using Jitter2.Collision.Shapes;

namespace Ashgrove.Engine.Physics;

/// <summary>A convex solid in an object's local space. Shapes are immutable, so colliders and worlds may share them.</summary>
public abstract class Shape
{
    /// <summary>The middle of the box round the shape.</summary>
    public abstract Vector3 Centre { get; }

    /// <summary>Half the size of the box round the shape.</summary>
    public abstract Vector3 HalfSize { get; }

    public static Shape Box(Vector3 size, Vector3 centre = default) => new BoxSolid(size, centre);

    public static Shape Sphere(float radius, Vector3 centre = default) => new CapsuleSolid(centre, centre, radius);

    /// <summary>Everything within <paramref name="radius"/> of the line between two points.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => new CapsuleSolid(from, to, radius);

    /// <summary>The smallest convex solid round a few dozen points that do not all lie in one plane.</summary>
    public static Shape Hull(IEnumerable<Vector3> points) => new HullSolid(points);

    /// <summary>
    /// Finds where a ray enters the shape, in multiples of <paramref name="direction"/>, which need not be a unit vector.
    /// A ray that starts inside misses, so that a muzzle poking into a wall does not shoot the wall.
    /// </summary>
    internal abstract bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    /// <summary>The point of the solid nearest to <paramref name="point"/>: the point itself when it lies inside.</summary>
    internal abstract Vector3 Nearest(Vector3 point);

    /// <summary>The solver's twin of this shape, scaled, with <see cref="Centre"/> at its origin.</summary>
    internal abstract RigidBodyShape CreateSimulated(Vector3 scale);
}
