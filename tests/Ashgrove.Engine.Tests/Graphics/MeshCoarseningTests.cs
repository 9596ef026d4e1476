/*
 * Checks that coarsening a mesh on a grid of cells removes triangles without spoiling what
 * remains. Solids are modelled, turned into meshes and coarsened, and the result is compared with
 * the mesh it came from. MeshMeasures supplies the triangles, their facing and the enclosed
 * volume.
 */
using static Ashgrove.Engine.Graphics.Solids;
using static Ashgrove.Engine.Tests.Graphics.MeshMeasures;

namespace Ashgrove.Engine.Tests.Graphics;

public class MeshCoarseningTests
{
    [Fact]
    public void AFineBallLosesMostOfItsTrianglesButKeepsItsShapeAndFaces()
    {
        var ball = Ball(1, sides: 64).At(7, 8, 9).ToMesh();

        var coarse = ball.Coarsened(0.2f);

        Assert.InRange(coarse.TriangleCount, 1, ball.TriangleCount / 4);
        Assert.Equal(VolumeOf(ball), VolumeOf(coarse), tolerance: VolumeOf(ball) * 0.1f);
        // A corner's stored normal must point to the side its triangle winds towards.
        foreach (var (a, b, c) in Triangles(coarse))
            Assert.True(Vector3.Dot(Across(a, b, c), a.normal) > 0, "A merged triangle was turned over.");
    }

    [Fact]
    public void CornersStrayLessThanTheirCubesDiagonalAndKeepTheirPaintAndBones()
    {
        const float cell = 0.1f;
        var red = new Color(1, 0, 0, 1);
        // Two bones' pieces almost on top of each other: merged across bones, their corners would meet.
        Solid figure = [Box(1, 1, 1, bevel: 0.02f).Paint(red).Bone(2), Box(1, 1, 1, bevel: 0.02f).At(0.01f, 0.01f, 0.01f).Bone(5)];
        var mesh = figure.ToMesh();

        var coarse = mesh.Coarsened(cell);

        Assert.True(coarse.TriangleCount < mesh.TriangleCount);
        var original = mesh.Vertices.ToArray();
        // Each surviving corner needs a source corner with identical bone, paint and normal, no
        // farther off than a cell's diagonal, 0.1 × √3 or about 0.173.
        Assert.All(coarse.Vertices.ToArray(), vertex => Assert.Contains(original, before =>
            (before.bone, before.color, before.normal) == (vertex.bone, vertex.color, vertex.normal)
            && Vector3.Distance(before.position, vertex.position) <= cell * MathF.Sqrt(3)));
        // Without this set being filled, the check for shared positions below would pass on
        // nothing.
        var second = coarse.Vertices.ToArray().Where(vertex => vertex.bone == 5).Select(vertex => vertex.position).ToHashSet();
        Assert.NotEmpty(second);
        Assert.DoesNotContain(coarse.Vertices.ToArray(), vertex => vertex.bone == 2 && second.Contains(vertex.position));
    }

    [Fact]
    public void DetailSmallerThanACellGoesAndTheRestStays()
    {
        Solid crate = [Box(2, 2, 2), Box(0.01f, 0.01f, 0.01f).At(0.3f, 1.005f, 0.3f)];
        var mesh = crate.ToMesh();

        var coarse = mesh.Coarsened(0.25f);

        // The small box is far narrower than a cell and must vanish entirely, leaving the plain
        // crate's triangle count and its volume of 2 × 2 × 2.
        Assert.Equal(Box(2, 2, 2).ToMesh().TriangleCount, coarse.TriangleCount);
        Assert.Equal(8, VolumeOf(coarse), tolerance: 0.01f);
    }
}
