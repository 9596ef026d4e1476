/*
 * Checks route finding on walk meshes built from floors and obstacles. Most cases share one yard,
 * built once and also used by the mover tests, so a change to its layout shifts expected numbers
 * in both places. The last test builds a cluttered field and checks general properties of many
 * routes instead of exact corners.
 */
namespace Ashgrove.Engine.Tests.Navigation;

public class WalkMeshTests
{
    /// <summary>A yard with a wall, a deck 3 high that a ramp leads up to, and a roof that nothing leads to.</summary>
    internal static readonly WalkMesh Yard = new WalkMeshBuilder()
        .AddFloor(Level(-20, -20, 20, 20, 0))
        .AddObstacle(Footprint(-15, -0.5f, -5, 0.5f), 0, 1)
        .AddFloor(Level(5, 8, 15, 14, 3))
        .AddFloor(new Vector3(9, 0, 0), new Vector3(12, 0, 0), new Vector3(12, 3, 8), new Vector3(9, 3, 8))
        .AddObstacle(Footprint(-15, 10, -10, 15), 0, 2.5f)
        .AddFloor(Level(-15, 10, -10, 15, 2.5f))
        .Build();

    [Fact]
    public void RoutesAreStraightInTheOpenAndSkirtObstaclesAtArmsLength()
    {
        // The start is given 0.4 above the floor and comes back at floor height.
        Assert.Equal([new(-18, 0, -15), new(17, 0, -3)], Yard.FindRoute(new(-18, 0.4f, -15), new(17, 0, -3)).Corners);

        var round = Yard.FindRoute(new(-7, 0, -4), new(-7, 0, 4));
        Assert.True(round.IsComplete);
        // The wall ends at x = -5, so the turn must keep between 0.3 and 0.5 clear of it. Going
        // round the far end at -15 would fail here.
        Assert.InRange(round.Corners.Max(corner => corner.X), -4.7f, -4.5f);

        var stay = Yard.FindRoute(Vector3.Zero, Vector3.Zero);
        Assert.True(stay.IsComplete);
        Assert.Single(stay.Corners);
    }

    [Fact]
    public void AnUpperFloorIsReachedByTheFootOfItsRampAndCanBeWalkedUnder()
    {
        // Both ends share the same X and Z, one under the deck and one on it, so only height tells
        // them apart.
        var up = Yard.FindRoute(new(7, 0, 11), new(7, 3, 11));

        Assert.True(up.IsComplete);
        Assert.Equal(0, up.Corners[0].Y);
        Assert.Equal(3, up.Corners[^1].Y);
        // The ramp starts at z = 0, so a route that climbed on from its side would have no corner
        // this far south.
        Assert.Contains(up.Corners, corner => corner.Z < 0.5f);
        // Halfway along the ramp, at z = 4, the surface is at 1.5.
        Assert.Equal(1.5f, Yard.Nearest(new(10.5f, 1.2f, 4)).Y, 0.01f);
        // The deck begins at x = 5, but the strip along its edge is not walkable.
        Assert.False(Yard.Contains(new(5.1f, 3, 11)));
    }

    [Fact]
    public void ARouteToAnIslandEndsAtItsFoot()
    {
        var route = Yard.FindRoute(Vector3.Zero, new(-11, 2.5f, 12));

        Assert.Equal(RouteStatus.Partial, route.Status);
        // The roof's edge is at x = -10, and the closest reachable ground stops 0.4 short of it.
        Assert.True(Vector3.Distance(new(-9.6f, 0, 12), route.Corners[^1]) < 0.05f);
    }

    [Fact]
    public void RoutesThroughClutterStayOnTheMeshAndMakeNoLongDetour()
    {
        // The fixed seed makes the field repeatable. Spot draws from the same source later, so an
        // extra draw anywhere changes every route after it.
        var random = new Random(1);
        var builder = new WalkMeshBuilder().AddFloor(Level(-30, -30, 30, 30, 0));
        for (var i = 0; i < 80; i++)
        {
            var (x, z) = (random.Next(-28, 26), random.Next(-28, 26));
            builder.AddObstacle(Footprint(x, z, x + 1.5f, z + 1), 0, 1);
        }
        var mesh = builder.Build();

        for (var i = 0; i < 300; i++)
        {
            var corners = mesh.FindRoute(Spot(), Spot()).Corners;
            var legs = corners.Zip(corners.Skip(1)).ToList();
            // Nine points inside each leg are tested, since corners on the mesh do not prove that
            // the line between them is.
            Assert.All(legs, leg => Assert.All(Enumerable.Range(1, 9),
                tenth => Assert.True(mesh.Contains(Vector3.Lerp(leg.First, leg.Second, tenth / 10f), 0.02f))));
            var length = legs.Sum(leg => Vector3.Distance(leg.First, leg.Second));
            // The length is held against the route's own ends, as a random spot may fall inside an
            // obstacle. The extra 4 gives short routes room to go round one.
            Assert.InRange(length, 0, Vector3.Distance(corners[0], corners[^1]) * 1.15f + 4);
        }

        Vector3 Spot() => new(random.Next(-29, 29), 0, random.Next(-29, 29));
    }

    private static Vector2[] Footprint(float west, float south, float east, float north) =>
        [new(west, south), new(east, south), new(east, north), new(west, north)];

    /// <summary>
    /// The footprint's second coordinate becomes Z, and the height goes between.
    /// </summary>
    private static Vector3[] Level(float west, float south, float east, float north, float height) =>
        [.. Footprint(west, south, east, north).Select(corner => new Vector3(corner.X, height, corner.Y))];
}
