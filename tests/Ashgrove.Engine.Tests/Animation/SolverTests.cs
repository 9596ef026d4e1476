/*
 * Checks the two solvers that bend a chain of bones after animation: one brings the chain's end to
 * a target, the other points it there. The constructor spawns a turned body with the chain Upper,
 * Lower, End; each test may mirror the body, attaches a solver, steps the world and measures the
 * result in world space.
 */
namespace Ashgrove.Engine.Tests.Animation;

public sealed class SolverTests : IDisposable
{
    private readonly World world = new();
    private readonly SceneObject body;
    private readonly SceneObject upper;
    private readonly SceneObject lower;
    private readonly SceneObject end;

    public SolverTests()
    {
        end = new SceneObject("End").At(0.1f, 0, 0.5f);
        lower = new SceneObject("Lower", end).At(0, 0.5f, 0);
        upper = new SceneObject("Upper", lower).At(0.2f, 1, 0);
        body = world.Spawn(new SceneObject("Body", upper).Turned(0, 20, 0));
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void AHandReachesItsTargetWithTheElbowTowardsTheHint(float mirror)
    {
        body.LocalScale = new(mirror, 1, 1);
        var target = new SceneObject("Target").At(0.3f, 1.2f, 0.6f).Turned(10, 40, 70);
        // Far below the shoulder, so the elbow must fold down although it rests 0.5 above it.
        var hint = new SceneObject("Hint").At(0.2f, -5, 0);
        body.Add(target, hint).Attach(new LimbSolver(upper, lower, end) { Target = target, Hint = hint, Weight = 1f });

        world.Step();

        Assert.Equal(0f, Vector3.Distance(target.Position, end.Position), 0.001f);
        // Compares a second point as well, since matching positions alone say nothing of rotation
        // or mirroring.
        Assert.Equal(0f, Vector3.Distance(target.ToWorld(Vector3.One), end.ToWorld(Vector3.One)), 0.002f);
        Assert.True(lower.Position.Y < upper.Position.Y);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(-1f, false)]
    [InlineData(1f, true)]
    public void AMuzzlePointsAtItsTargetAndAPartialWeightDoesNotPileUp(float mirror, bool isTurret)
    {
        body.LocalScale = new(mirror, 1, 1);
        var target = new SceneObject("Target").At(-6, 4, 3);
        var aim = body.Attach(new AimSolver
        {
            Bones = [upper, lower],
            Hinges = isTurret ? [Vector3.Up, Vector3.Right] : [],
            Muzzle = end,
            Target = target,
            Weight = 1f,
        });
        float Error() => Vector3.Angle(end.Forward, target.Position - end.Position);

        world.Step();
        Assert.InRange(Error(), 0f, 0.1f);
        Assert.Equal(isTurret, Vector3.Angle(upper.Up, Vector3.Up) < 0.01f);

        aim.Weight = 0.5f;
        for (int step = 0; step < 30; step++)
            world.Step();
        // If each step began from the last solved pose, half the error would go every time and 30
        // steps would leave almost none.
        Assert.InRange(Error(), 30f, 55f);

        aim.Weight = 0f;
        world.Step();
        Assert.Equal(Quaternion.Identity, upper.LocalRotation);
    }
}
