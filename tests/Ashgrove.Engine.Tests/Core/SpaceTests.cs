/*
 * Pins the engine's spatial conventions and its seeded dice with small cases whose answers can be
 * worked out by hand. Scene objects are built with chained placement calls, changed once through
 * their parent or scale, and then read back in world space. No world is stepped here, so a changed
 * pose must show at once.
 */
namespace Ashgrove.Engine.Tests.Core;

public sealed class SpaceTests : CoreTest
{
    [Fact]
    public void PositivePitchLooksDownAndPositiveYawTurnsRight()
    {
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Angles are read back within a full turn, so a pitch of -30 returns as 330.
        AssertNear(new(330, 200, 45), Quaternion.Euler(-30, 200, 45).Angles);
        AssertNear(new(45, 90, 0), Quaternion.Looking(new(1, -1, 0)).Angles);
    }

    [Fact]
    public void DegenerateInputsGiveHarmlessAnswers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.Looking(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        // A fraction of 7 is held at the end value instead of running past it.
        Assert.Equal(Vector3.One, Maths.Lerp(Vector3.Zero, Vector3.One, 7f));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(-0.5f)]
    public void ReparentingKeepsTheWorldPoseEvenUnderAMirror(float scaleX)
    {
        // Only X turns negative, so the second case is a true mirror.
        var parent = new SceneObject("parent").At(1, 2, 3).Turned(10, 70, 0).Scaled(new Vector3(scaleX, MathF.Abs(scaleX), MathF.Abs(scaleX)));
        var child = new SceneObject("child").At(5, 0, 1).Turned(20, 30, 40);
        var corner = child.ToWorld(Vector3.One);

        child.SetParent(parent);

        AssertNear(corner, child.ToWorld(Vector3.One));
        AssertNear(new(20, 30, 40), child.Angles);
        AssertNear(Vector3.One, child.ToLocal(corner));
    }

    [Fact]
    public void ANegativeScaleMirrorsPositionsAndTurns()
    {
        var mirror = new SceneObject("mirror", new SceneObject("arm").At(1, 0, 0).Turned(0, 90, 0).As(out var arm));
        AssertNear(Vector3.Right, arm.Forward);

        mirror.LocalScale = new(-1, 1, 1);

        AssertNear(Vector3.Left, arm.Position);
        AssertNear(Vector3.Left, arm.Forward);
        // The arm sits at -1 and its forward now points left, so one unit ahead of it is -2.
        AssertNear(Vector3.Left * 2, arm.ToWorld(Vector3.Forward));
    }

    [Fact]
    public void ASeedReplaysAndWholeNumbersExcludeTheirUpperBound()
    {
        // Repeat hands out the same source 200 times, so the draws advance one sequence.
        static int[] Draws(int seed) => [.. Enumerable.Repeat(new RandomSource(seed), 200).Select(random => random.Range(-1, 3))];

        Assert.Equal(Draws(5), Draws(5));
        Assert.NotEqual(Draws(5), Draws(6));
        Assert.Equal([-1, 0, 1, 2], Draws(5).Distinct().Order());
    }
}
