/*
 * Drives the walker and the path follower through a stepped world and checks where they end up and
 * what they report. Run converts seconds to steps, and Path builds a spawned waypoint path from
 * bare points. The follower tests swap the Reached listener at chosen moments, because the order
 * of starting, reporting and pausing is what they check.
 */
namespace Ashgrove.Engine.Tests.Navigation;

public sealed class MoverTests : IDisposable
{
    private readonly World world = new();

    public void Dispose()
    {
        Assert.Empty(world.Log.Errors);
        world.Dispose();
    }

    [Fact]
    public void AWalkerClimbsTheRampToItsDestinationAndFollowsItsOwnerWhileDisabled()
    {
        world.Spawn(new SceneObject("Yard").With(new WalkSurface { Mesh = WalkMeshTests.Yard }));
        var walker = world.Spawn(new SceneObject("Robot").At(0, 0, 10)).Attach(new Walker());

        // The target floats 1 above the deck, and the walker is expected on the deck itself at
        // height 3.
        walker.SetDestination(new(7, 4, 11));
        Run(12);
        Assert.True(Vector3.Distance(new(7, 3, 11), walker.Owner.Position) < 0.01f);

        walker.Enabled = false;
        walker.Owner.Position = new(-10, 0.7f, 0);
        var route = new Route();
        walker.FindRoute(Vector3.Zero, route);
        Assert.False(route.IsComplete);
        // While disabled the walker takes its owner's position as it is, 0.7 above the floor;
        // enabling it again puts it down on the mesh.
        Assert.Equal(walker.Owner.Position, walker.NextPosition);

        walker.Enabled = true;
        Assert.Equal(new(-10, 0, 0), walker.NextPosition);
    }

    /// <summary>
    /// At 6000 a step covers 100 units, more than the whole path of 14, so several waypoints fall
    /// into one step and must still be reported one by one.
    /// </summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(6000f)]
    public void AFollowerReportsEachWaypointOnceAndHoldsWhereAListenerPausesIt(float speed)
    {
        var path = Path(new(0, 0, 0), new(0, 0, 5), new(5, 0, 5), new(9, 0, 5));
        var follower = world.Spawn(new SceneObject("Truck").At(50, 0, 0)).Attach(new PathFollower { Speed = speed });
        var reached = new List<int>();
        // This listener is in place only during Start, to prove that the first waypoint waits for
        // a step.
        follower.Reached = _ => Assert.Fail("Reported inside the start call.");
        follower.Start(path);
        follower.Reached = index =>
        {
            reached.Add(index);
            if (index == 2)
                follower.Pause();
        };

        Run(4);
        Assert.Equal([0, 1, 2], reached);
        // The position must be exact: distance left over in the step is not spent once a listener
        // has paused.
        Assert.Equal(path[2].Position, follower.Owner.Position);

        follower.Resume();
        Run(2);
        // Resuming a finished path must not report its end again.
        follower.Resume();
        Run(1);
        Assert.Equal([0, 1, 2, 3], reached);
        Assert.False(follower.IsUnderWay);
    }

    [Fact]
    public void AListenerCanSwitchToAPathThatIsApproachedFirst()
    {
        var second = Path(new(10, 0, 5), new(10, 0, 10));
        var follower = world.Spawn(new SceneObject("Drone")).Attach(new PathFollower { Speed = 5 });
        var reached = new List<(int, Vector3)>();
        follower.Start(Path(new(0, 0, 0), new(0, 0, 5), new(0, 0, 50)));
        follower.Reached = index =>
        {
            if (index != 1)
                return;
            follower.ApproachesPath = true;
            follower.Start(second);
            // The listener is replaced from inside its own call, so the second path's indexes go
            // only to the new one.
            follower.Reached = next => reached.Add((next, follower.Owner.Position));
        };

        Run(2);
        Assert.Equal((0, 0), (follower.CurrentIndex, reached.Count));
        // The first second leads to (0, 0, 5). The next covers 5 of the 10 units to the new path,
        // where a jump would already show 10.
        Assert.Equal(5, follower.Owner.Position.X, 0.2f);

        Run(3);
        Assert.Equal([(0, second[0].Position), (1, second[1].Position)], reached);
    }

    private WaypointPath Path(params Vector3[] points)
    {
        SceneObject[] waypoints = [.. points.Select(point => new SceneObject("Waypoint").At(point))];
        return world.Spawn(new SceneObject("Path", waypoints)).Attach(new WaypointPath { Waypoints = waypoints });
    }

    private void Run(float seconds)
    {
        for (var i = 0; i < seconds * GameTime.StepsPerSecond; i++)
            world.Step();
    }
}
