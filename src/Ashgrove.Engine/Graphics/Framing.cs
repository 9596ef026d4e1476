namespace Ashgrove.Engine.Graphics;

/// <summary>Places a camera so that a model fills its view.</summary>
public static class Framing
{
    /// <summary>Where each vertex of the active meshes under the subject is in the world.</summary>
    public static List<Vector3> PointsOf(SceneObject subject)
    {
        var points = new List<Vector3>();
        foreach (var renderer in subject.FindAllBelow<MeshRenderer>())
        {
            foreach (var vertex in renderer.mesh.Vertices)
            {
                var toWorld = renderer is SkinnedMeshRenderer skin ? skin.SkinMatrix(vertex.bone) : renderer.Owner.Matrix;
                points.Add(Vector3.Transform(vertex.position, toWorld));
            }
        }
        return points;
    }

    internal static void Fit(Camera camera, SceneObject subject, Quaternion rotation, Vector2 halfExtent)
    {
        var points = PointsOf(subject).ConvertAll(point => Vector3.Transform(point, Quaternion.Conjugate(rotation)));
        camera.Owner.Rotation = rotation;
        if (points.Count == 0)
            return;
        var (x, depthForWidth) = FitAxis(points, axis: 0, halfExtent.X);
        var (y, depthForHeight) = FitAxis(points, axis: 1, halfExtent.Y);
        camera.Owner.Position = Vector3.Transform(new Vector3(x, y, Math.Min(depthForWidth, depthForHeight)), rotation);
    }

    // Slides the view's two sides inwards until each touches a point; the eye belongs where they cross.
    private static (float Across, float Depth) FitAxis(List<Vector3> points, int axis, float slope)
    {
        var high = points.Max(point => point[axis] - slope * point.Z);
        var low = points.Min(point => point[axis] + slope * point.Z);
        return ((high + low) / 2, (low - high) / (2 * slope));
    }
}
