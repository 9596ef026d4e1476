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

    public static TheoryData<string, Matrix4x4> WhollyInView => new()
    {
        { "ahead", Matrix4x4.CreateTranslation(0, 0, 6) },
        { "turned, stretched and off to one side", Matrix4x4.CreateScale(2, 0.5f, 1) * Matrix4x4.CreateFromYawPitchRoll(0.7f, 0.3f, -0.4f) * Matrix4x4.CreateTranslation(3, -1, 12) },
        { "near", Matrix4x4.CreateTranslation(0, 0, 2.5f) },
    };

    [Theory]
    [MemberData(nameof(WhollyInView))]
    public void InViewItKeepsJustTheTrianglesThatTheCardWouldFill(string where, Matrix4x4 placement)
    {
        var kept = Kept(placement);

        var onScreen = Triangles().Where(face => IsClockwiseOnScreen(face, placement)).ToList();
        Assert.True(onScreen.Count > Ball.TriangleCount / 5, where);
        Assert.Equal(onScreen, kept);
    }

    [Theory]
    [InlineData(0, 0, -6)]
    [InlineData(-30, 0, 6)]
    [InlineData(0, 20, 6)]
    public void ItKeepsNothingWhollyOutOfView(float x, float y, float z) =>
        Assert.Empty(Kept(Matrix4x4.CreateTranslation(x, y, z)));

    [Fact]
    public void ThroughTheEdgeOfTheViewItKeepsEveryFrontFaceWithACornerInIt()
    {
        var placement = Matrix4x4.CreateTranslation(-6.2f, 0, 6);
        var kept = Kept(placement);

        var front = Triangles().Where(face => IsClockwiseOnScreen(face, placement)).Select(Named).ToHashSet();
        var touching = Triangles()
            .Where(face => IsClockwiseOnScreen(face, placement) && face.Any(corner => IsInView(Corner(corner, placement))))
            .Select(Named).ToHashSet();
        Assert.NotEmpty(touching);
        Assert.Subset(kept.Select(Named).ToHashSet(), touching);
        Assert.Superset(kept.Select(Named).ToHashSet(), front);
        Assert.True(kept.Count < front.Count);
    }

    private static List<int[]> Kept(Matrix4x4 placement)
    {
        List<int> indices = [];
        Assert.True(FaceCulling.Keep(Ball, placement, WorldToClip, Vector3.Zero, indices, waits: true));
        return [.. indices.Chunk(3)];
    }

    private static (int, int, int) Named(int[] face) => (face[0], face[1], face[2]);

    private static IEnumerable<int[]> Triangles() => Ball.Indices.ToArray().Chunk(3);

    private static Vector4 Corner(int index, Matrix4x4 placement) =>
        Vector4.Transform(Vector4.Transform(new Vector4(Ball.Vertices[index].position, 1), placement), WorldToClip);

    private static bool IsInView(Vector4 clip) => MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W && clip.W > 0;

    /// <summary>How the card judges a face that it keeps: clockwise on the screen.</summary>
    private static bool IsClockwiseOnScreen(int[] face, Matrix4x4 placement)
    {
        var screen = face.Select(index => Corner(index, placement)).Select(clip => new Vector2(clip.X, clip.Y) / clip.W).ToArray();
        var (a, b, c) = (screen[0], screen[1], screen[2]);
        return (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y) < 0;
    }
}
