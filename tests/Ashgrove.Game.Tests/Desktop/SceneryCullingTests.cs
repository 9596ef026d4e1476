/*
 * Checks that culling a baked mesh by clusters keeps what the camera may see and still leaves out
 * a fair part of the rest. The test asks the clusters for the indices to draw from a given camera
 * pose, then judges every triangle of the mesh on its own with a slow but simple reference check.
 * The two answers are compared as sets of index triples.
 */
using Ashgrove.Desktop.Rendering;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Game.Tests.Desktop;

public sealed class SceneryCullingTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>A yard of crates, drums and a ball, turned every way, as a chunk of scenery is baked.</summary>
    private static Mesh Yard()
    {
        // The fixed seed builds the same yard on every run, so the share left out depends on the
        // camera pose and not on luck.
        var random = new Random(5);
        Solid yard = [Ball(3, sides: 24).At(0, 3, 30)];
        for (int i = 0; i < 120; i++)
        {
            var piece = i % 2 == 0 ? Box(1.5f, 1, 2, bevel: 0.1f) : Cylinder(0.6f, 1.2f, sides: 10);
            yard = [.. yard, piece.Turned(random.Next(360), random.Next(360), random.Next(360))
                .At(random.NextSingle() * 80 - 40, random.NextSingle() * 3, random.NextSingle() * 80 - 40)];
        }
        return yard.ToMesh();
    }

    [Theory]
    [InlineData(0, 2, -20, 10, 0)]
    [InlineData(0, 2, -20, 10, 180)]
    [InlineData(5, 1.5f, 25, 0, 135)]
    [InlineData(-30, 40, -30, 60, 45)]
    [InlineData(0, 3, 30, 0, 0)]
    [InlineData(0, 120, -160, 35, 0)]
    public void EveryTriangleThatMayShowIsKeptAndMuchOfTheRestIsLeftOut(float x, float y, float z, float pitch, float yaw)
    {
        var mesh = Yard();
        var camera = world.Spawn(new SceneObject("Eye")).Attach(new Camera { fieldOfView = 50 });
        camera.Owner.At(x, y, z).Turned(pitch, yaw, 0);
        var view = new View(camera, 1280, 720);
        // The mesh is turned and then shifted, so culling that forgot the placement, in its bounds
        // or its facing, would drop triangles that the reference keeps.
        var placing = Matrix4x4.CreateRotationY(0.3f) * Matrix4x4.CreateTranslation(2, 0, -1);

        List<int> shown = [];
        (Clusters.For(mesh, waits: true) ?? throw new InvalidOperationException("The yard was not grouped.")).AddShowing(shown, placing, new Box(mesh.Min, mesh.Max).Transformed(placing), view, facesMatter: true);

        // Triples are compared in order, so the culling must pass on a triangle's three indices in
        // the order the mesh has them.
        var kept = Triangles(shown).ToHashSet();
        var mayShow = Triangles(mesh.Indices.ToArray()).Where(corners => MayShow(mesh, corners, placing, view)).ToList();
        Assert.All(mayShow, corners => Assert.Contains(corners, kept));
        // Hidden triangles may be kept, since they are culled in groups. With 1000 hidden, at
        // least 400 must be left out.
        int hidden = mesh.TriangleCount - mayShow.Count, leftOut = mesh.TriangleCount - kept.Count;
        Assert.True(leftOut >= hidden * 0.4f, $"{leftOut} of the {hidden} triangles that cannot show were left out.");
    }

    private static IEnumerable<(int, int, int)> Triangles(IReadOnlyList<int> indices)
    {
        for (int i = 0; i < indices.Count; i += 3)
            yield return (indices[i], indices[i + 1], indices[i + 2]);
    }

    private static bool MayShow(Mesh mesh, (int A, int B, int C) corners, Matrix4x4 placing, View view)
    {
        Vector3[] points = [.. new[] { corners.A, corners.B, corners.C }.Select(index => Vector3.Transform(mesh.Vertices[index].position, placing))];
        // The cross product gives the normal from the winding order, and a positive dot product
        // puts the eye on its front side.
        bool facesEye = Vector3.Dot(Vector3.Cross(points[1] - points[0], points[2] - points[0]), view.Eye - points[0]) > 0;
        var clip = points.Select(point => Vector4.Transform(new Vector4(point, 1), view.WorldToClip)).ToArray();
        // A triangle is ruled out just when its three corners lie past the same plane. One whose
        // corners lie past different planes may still cross the view, so it counts as showing.
        bool beyondASide = clip.All(c => c.X > c.W) || clip.All(c => c.X < -c.W) || clip.All(c => c.Y > c.W)
            || clip.All(c => c.Y < -c.W) || clip.All(c => c.Z > c.W) || clip.All(c => c.Z < -c.W);
        return facesEye && !beyondASide;
    }
}
