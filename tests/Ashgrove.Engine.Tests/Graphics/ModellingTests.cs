/*
 * Checks the solids that models are built from, and the texture painter. A table pairs each body
 * with its expected volume; the theory receives only the name, looks the body up, builds its mesh
 * and measures it with MeshMeasures. The remaining tests cover joining, smoothing and painting.
 */
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Engine.Tests.Graphics;

public class ModellingTests
{
    /// <summary>
    /// Four sides make round bodies easy to work out: a square inside radius r has area 2r². The
    /// cylinder is 2 × 2 = 4, the sleeve (8 - 2) × 1 = 6, and the pipe 2 over a length of 10 = 20.
    /// The ball stays just under the true sphere's 4.19 because its faces are flat. Mirrored keeps
    /// the original beside its reflection, hence 2.
    /// </summary>
    private static readonly Dictionary<string, (Solid Solid, float Volume)> Bodies = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(2, 2, 2, bevel: 0.1f), 7.885f),
        ["pyramid"] = (Taper((3, 3), (0, 0), 1), 3),
        ["wedge"] = (Wedge(1, 2, 3), 3),
        ["cylinder"] = (Cylinder(1, 2, sides: 4), 4),
        ["lathe from the top down"] = (Lathe(4, (1, 2), (1, 0)), 4),
        ["sleeve"] = (Sleeve(2, 1, 1, sides: 4), 6),
        ["ring"] = (Ring(2, 2, sides: 4), 16),
        ["ball"] = (Ball(1, sides: 64), 4.17f),
        ["blob"] = (Blob(1, roughness: 0), 2.536f),
        ["concave, clockwise"] = (Extrude(1, 0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["concave, anticlockwise"] = (Slab(1, 0, (2, 0), (2, 1), (1, 1), (1, 2), (0, 2), (0, 0)), 3),
        ["hull"] = (Hull(new(0, 2, 2, Round: 1), new(3, 2, 2, Round: 1, Shift: 1)), 6),
        ["beam"] = (Beam(new(1, 1, 1), new(4, 1, 5), 1, 2), 10),
        ["bent pipe"] = (Pipe(1, 4, Vector3.Zero, new(0, 5, 0), new(5, 5, 0)), 20),
        ["mirrored"] = (Box(1, 1, 1).At(2, 0, 0).Turned(10, 20, 30).Mirrored(), 2),
    };

    public static TheoryData<string> BodyNames => [.. Bodies.Keys];

    [Theory]
    [MemberData(nameof(BodyNames))]
    public void BodiesAreClosedAndFaceOutwards(string name)
    {
        // Away from the origin, a hole or a reversed face changes the enclosed volume by a lot.
        var mesh = Bodies[name].Solid.At(7, 8, 9).ToMesh();
        foreach (var (a, b, c) in MeshMeasures.Triangles(mesh))
            Assert.True(Vector3.Dot(MeshMeasures.Across(a, b, c), a.normal) > 0, "A normal disagrees with its triangle's winding.");
        Assert.Equal(Bodies[name].Volume, MeshMeasures.VolumeOf(mesh), tolerance: 0.02f);
    }

    [Fact]
    public void JoinedPiecesKeepTheirOwnPaintAndBoneAndLeaveTheOriginalAlone()
    {
        var plain = Box(1, 1, 1);
        var red = new Color(1, 0, 0, 1);
        // The plain box is used again after the chain, so a call that changed it in place would
        // move and paint the second piece too.
        Solid figure = [plain.At(0, 5, 0).Paint(red).Bone(3), plain];

        Assert.All(figure.ToMesh().Vertices.ToArray(), vertex =>
            Assert.Equal(vertex.position.Y > 4 ? (red, 3) : (Color.White, 0), (vertex.color, (int)vertex.bone)));
    }

    [Fact]
    public void SmoothingRoundsTheSidesOfACylinderButNotItsRim()
    {
        foreach (var vertex in Cylinder(1, 1, sides: 12).Smooth().ToMesh().Vertices)
        {
            // On a cylinder of radius 1 the position without its height is itself the outward unit
            // normal. A rim smoothed by mistake would give a slanted normal that fits neither
            // case.
            bool radial = Vector3.Distance(vertex.normal, vertex.position with { Y = 0 }) < 0.001f;
            Assert.True(radial || MathF.Abs(vertex.normal.Y) > 0.999f);
        }
    }

    [Fact]
    public void PaintedTexturesStartAtTheTopLeftWithStraightAlpha()
    {
        var texture = TexturePainter.Paint(2, 2, painter => painter.Rectangle(0, 0, 0.5f, 0.5f, new Color(1, 0, 0, 0.5f)));

        // Straight alpha leaves red at 255 beside an alpha of 128; premultiplied colour would have
        // halved it.
        Assert.Equal([255, 0, 0, 128], texture.Pixels[..4].ToArray());
        Assert.Equal(0, texture.Pixels[^1]);
    }
}
