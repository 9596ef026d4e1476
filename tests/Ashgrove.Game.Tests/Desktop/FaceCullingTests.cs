/*
 * Compares the triangles that FaceCulling.Keep leaves in a mesh with those a graphics card would
 * fill, worked out here by projecting each corner and testing its winding on the screen. A rigid
 * ball is tested in view, out of view and across the edge, and a mesh on two bones is tested bent
 * and mirrored. Where the culling may keep more than is needed, the tests set a lower and an upper
 * bound instead of one exact answer. Triangles are handled as index triples in the mesh's own
 * order.
 */
using Ashgrove.Desktop.Rendering;

namespace Ashgrove.Game.Tests.Desktop;

public sealed class FaceCullingTests
{
    private static readonly Mesh Ball = Solids.Ball(1, 16).ToMesh();

    // A lens like the game's: 16:9, about 60 degrees high, looking along +Z from the origin.
    private static readonly Matrix4x4 WorldToClip = new(
        1 / 1.03f, 0, 0, 0,
        0, 1 / 0.58f, 0, 0,
        0, 0, 1000.3f / 999.7f, 1,
        0, 0, -2 * 1000 * 0.3f / 999.7f, 0);

    /// <summary>
    /// Each placement keeps the whole ball inside the lens, so winding alone decides. The nearest,
    /// at 2.5, spans about 24 degrees either side of its centre, within the lens's 30 up and down.
    /// </summary>
    public static TheoryData<string, Matrix4x4> WhollyInView => new()
    {
        { "ahead", Matrix4x4.CreateTranslation(0, 0, 6) },
        { "turned, stretched and off to one side", Matrix4x4.CreateScale(2, 0.5f, 1) * Matrix4x4.CreateFromYawPitchRoll(0.7f, 0.3f, -0.4f) * Matrix4x4.CreateTranslation(3, -1, 12) },
        { "near", Matrix4x4.CreateTranslation(0, 0, 2.5f) },
        { "mirrored, which the card is told of", Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateRotationY(0.4f) * Matrix4x4.CreateTranslation(1, 0, 6) },
    };

    [Theory]
    [MemberData(nameof(WhollyInView))]
    public void InViewItKeepsJustTheTrianglesThatTheCardWouldFill(string where, Matrix4x4 placement)
    {
        var kept = Kept(placement);

        // The comparison with 0 binds before the inequality. An unmirrored ball keeps its
        // clockwise faces; a negative determinant turns the winding round, so the others are kept.
        var onScreen = Triangles().Where(face => IsClockwiseOnScreen(face, placement) != placement.GetDeterminant() < 0).ToList();
        // Guards against a comparison of two nearly empty lists; a ball shows somewhat less than
        // half of its faces.
        Assert.True(onScreen.Count > Ball.TriangleCount / 5, where);
        Assert.Equal(onScreen, kept);
    }

    /// <summary>
    /// One case is behind the eye, one to the left and one above. At x = -30 and z = 6 the clip X
    /// is about -29 against a W of 6, far outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -6)]
    [InlineData(-30, 0, 6)]
    [InlineData(0, 20, 6)]
    public void ItKeepsNothingWhollyOutOfView(float x, float y, float z) =>
        Assert.Empty(Kept(Matrix4x4.CreateTranslation(x, y, z)));

    [Fact]
    public void ThroughTheEdgeOfTheViewItKeepsEveryFrontFaceWithACornerInIt()
    {
        // At depth 6 the view ends at x = -1.03 * 6 = -6.18, so this centre lies almost on the
        // edge and about half of the ball is cut off.
        var placement = Matrix4x4.CreateTranslation(-6.2f, 0, 6);
        var kept = Kept(placement);

        var front = Triangles().Where(face => IsClockwiseOnScreen(face, placement)).Select(Named).ToHashSet();
        var touching = Triangles()
            .Where(face => IsClockwiseOnScreen(face, placement) && face.Any(corner => IsInView(Corner(corner, placement))))
            .Select(Named).ToHashSet();
        Assert.NotEmpty(touching);
        // The first argument of Subset is the larger set and that of Superset the smaller.
        // Together they say that each touching face is kept and that no back face is. A front face
        // without a corner in view may go either way, but the last assertion requires some to be
        // dropped.
        Assert.Subset(kept.Select(Named).ToHashSet(), touching);
        Assert.Superset(kept.Select(Named).ToHashSet(), front);
        Assert.True(kept.Count < front.Count);
    }

    // Two balls on bones of their own, and a tube that stretches between them, as a figure's limbs and joints are made.
    private static readonly Mesh Limbs = (Solids.Ball(1, 12).At(-1.5f, 0, 0).Bone(0) + Solids.Ball(1, 12).At(1.5f, 0, 0).Bone(1)
        + Solids.Cylinder(0.5f, 3, 8).AlongX().Bones(0, 1, corner => corner.X / 3 + 0.5f)).ToMesh();

    // The card is told that a skin is mirrored if any of its bones is.
    public static TheoryData<string, Matrix4x4, Matrix4x4, bool> Bent => new()
    {
        { "apart", Matrix4x4.CreateTranslation(-1, 0, 9), Matrix4x4.CreateFromYawPitchRoll(1.2f, 0.4f, 0) * Matrix4x4.CreateTranslation(1, 0.5f, 8), false },
        { "mirrored, as a figure on a left-hand spot is", Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(0, 0, 9), Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(0, 1, 9), true },
        { "one bone mirrored and the other not", Matrix4x4.CreateTranslation(-1, 0, 9), Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(1, 0.5f, 8), true },
    };

    [Theory]
    [MemberData(nameof(Bent))]
    public void OfAMeshThatBendsItKeepsWhatTheCardWouldFillAndAllThatStretchesBetweenBones(string how, Matrix4x4 first, Matrix4x4 second,
        bool mirrored)
    {
        Matrix4x4[] bones = [first, second];
        List<int> indices = [];
        Assert.True(FaceCulling.Keep(Limbs, bones, bends: true, mirrored, WorldToClip, Vector3.Zero, indices, waits: true));

        var kept = indices.Chunk(3).Select(Named).ToHashSet();
        var faces = Limbs.Indices.ToArray().Chunk(3).ToList();
        // Winding is judged after the bones have moved the corners, and against the one mirrored
        // flag that the whole mesh is given.
        var filled = faces.Where(face => IsClockwiseOnScreen([.. face.Select(index => Placed(Limbs.Vertices[index], bones))]) != mirrored)
            .Select(Named).ToHashSet();
        var tube = faces.Where(face => face.Any(index => Limbs.Vertices[index].secondBone == 1)).ToList();
        // Along the tube the second weight runs from 0 at x = -1.5 to 1 at x = 1.5. Faces with
        // differing weights change shape as the bones move, so they must stay; the end caps have
        // equal weights and may be dropped.
        var stretched = tube.Where(face => face.Select(index => Limbs.Vertices[index].secondWeight).Distinct().Count() > 1)
            .Select(Named).ToHashSet();
        // The card fills the other side of a bone that mirrors unlike the whole, so all of its faces must stay.
        var unlike = faces.Where(face => face.All(index => Limbs.Vertices[index] is var corner && corner.secondWeight == 0
            && bones[corner.bone].GetDeterminant() < 0 != mirrored)).Select(Named).ToHashSet();
        Assert.NotEmpty(stretched);
        // The lower bound: losing any of these faces could leave a hole. The next line is the
        // upper bound, which also admits the whole tube and the faces on an unlike bone.
        Assert.Superset(filled.Union(stretched).ToHashSet(), kept);
        Assert.Subset(filled.Union(tube.Select(Named)).Union(unlike).ToHashSet(), kept);
        // Keeping everything would satisfy the lower bound, so fewer than three quarters of the
        // faces outside the unlike set may remain.
        Assert.True(kept.Count(face => !unlike.Contains(face)) < (faces.Count - unlike.Count) * 3 / 4, how);
    }

    private static Vector4 Placed(Vertex corner, Matrix4x4[] bones)
    {
        // Moves the corner by both bones and blends the two results: weight 0 follows the first
        // bone alone, 1 the second.
        var world = Vector3.Lerp(Vector3.Transform(corner.position, bones[corner.bone]),
            Vector3.Transform(corner.position, bones[corner.secondBone]), corner.secondWeight);
        return Vector4.Transform(new Vector4(world, 1), WorldToClip);
    }

    private static List<int[]> Kept(Matrix4x4 placement)
    {
        List<int> indices = [];
        // Passes the mirrored flag from the determinant's sign, as the expected faces are judged
        // by the same sign.
        Assert.True(FaceCulling.Keep(Ball, [placement], bends: false, placement.GetDeterminant() < 0, WorldToClip, Vector3.Zero, indices,
            waits: true));
        return [.. indices.Chunk(3)];
    }

    /// <summary>
    /// Arrays compare by reference in a set, tuples by value. The order of corners counts, so a
    /// face returned with its corners rotated would not match.
    /// </summary>
    private static (int, int, int) Named(int[] face) => (face[0], face[1], face[2]);

    private static IEnumerable<int[]> Triangles() => Ball.Indices.ToArray().Chunk(3);

    private static Vector4 Corner(int index, Matrix4x4 placement) =>
        Vector4.Transform(Vector4.Transform(new Vector4(Ball.Vertices[index].position, 1), placement), WorldToClip);

    /// <summary>
    /// Tests the sides and the front of the eye, not the near and far planes.
    /// </summary>
    private static bool IsInView(Vector4 clip) => MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W && clip.W > 0;

    /// <summary>How the card judges a face that it keeps: clockwise on the screen.</summary>
    private static bool IsClockwiseOnScreen(int[] face, Matrix4x4 placement) =>
        IsClockwiseOnScreen(face.Select(index => Corner(index, placement)).ToArray());

    private static bool IsClockwiseOnScreen(Vector4[] corners)
    {
        // Dividing by W is meaningful for corners in front of the eye; behind it, X and Y would
        // change sign.
        var screen = corners.Select(clip => new Vector2(clip.X, clip.Y) / clip.W).ToArray();
        var (a, b, c) = (screen[0], screen[1], screen[2]);
        // Twice the signed area with Y upward, negative when clockwise: (0,0), (0,1), (1,0) gives
        // 0 * 0 - 1 * 1 = -1. A face seen edge-on gives 0 and does not count as clockwise.
        return (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y) < 0;
    }
}
