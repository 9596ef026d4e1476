/*
 * Measures an axis-aligned box in local space. A ray is clipped against three pairs of opposite
 * faces, and the span left over gives the entry point.
 */
using Jitter2.Collision.Shapes;

namespace Ashgrove.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
internal sealed class BoxSolid(Vector3 size, Vector3 centre) : Shape
{
    private const float ThinnestSimulated = 0.02f;

    public override Vector3 Centre => centre;

    public override Vector3 HalfSize { get; } = Vector3.Abs(size) / 2;

    internal override bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin -= centre;
        var span = new RaySpan();
        for (var axis = 0; axis < 3; axis++)
        {
            var outward = Vector3.Zero.WithElement(axis, 1);
            // With half size 1, a start at x = -3 and speed 1 give heights -4 and 2: exit at 4,
            // entry at 2.
            span.Clip(outward, origin[axis] - HalfSize[axis], direction[axis]);
            span.Clip(-outward, -origin[axis] - HalfSize[axis], -direction[axis]);
        }
        return span.Enters(out distance, out normal);
    }

    internal override Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, centre - HalfSize, centre + HalfSize);

    /// <summary>
    /// Only the solver's box is thickened, after scaling; rays still meet the true size.
    /// </summary>
    internal override RigidBodyShape CreateSimulated(Vector3 scale) =>
        new BoxShape(Vector3.Max(Vector3.Abs(size * scale), new Vector3(ThinnestSimulated)));
}
