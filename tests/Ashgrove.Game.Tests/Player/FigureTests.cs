using Ashgrove.Content.Clips;
using Ashgrove.Content.Models;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Player;

public sealed class FigureTests : PlayerTest
{
    [Fact]
    public void AtEveryCoverBothHandsHoldTheGunAndNothingHidesTheCrosshairOrTouchesTheCamera()
    {
        const float ClearDegrees = 2f;
        Game.EnterQuietBattle(profile => profile.UpdateIdCurrentArmor(2));
        Game.WaitUntilHidden();
        List<CoverType> met = [];
        float nearest = float.MaxValue;
        Game.Stepped += () => nearest = MathF.Min(nearest, Vector3.Distance(View.Owner.Position, Bone(HumanBone.Head).Position));

        foreach (var key in (Key[])[Key.A, Key.D, Key.D, Key.A])
        {
            Game.Press(key);
            Game.WaitUntilHidden();
            AssertFramed();
            LeanOut();
            Fire(0.2f);
            AssertFramed();
            met.Add(Soldier.currentCoverPlayer.coverType);
        }

        Assert.Equal([CoverType.H_RIGHT, CoverType.L_LEFT, CoverType.H_LEFT, CoverType.L_RIGHT], met);
        Assert.True(nearest > 1f, $"His head came within {nearest} of the camera.");

        static void AssertFramed()
        {
            var points = Framing.PointsOf(Soldier.transModel).Select(point => point - View.Owner.Position).ToArray();
            Assert.InRange(points.Min(point => Vector3.Angle(point, View.Owner.Forward)), ClearDegrees, 25f);
            Assert.InRange(points.Min(point => point.Length()), 1f, 4f);
            Assert.InRange(Gap(HumanBone.RightHand, Hand.Grip), 0f, 0.02f);
            Assert.InRange(Gap(HumanBone.LeftHand, Hand.ForeEnd), 0f, 0.02f);
        }

        static float Gap(HumanBone hand, Hand hold) =>
            Vector3.Distance(Bone(hand).ToWorld(HumanSkeleton.Palm), Gun.Owner.ToWorld(hold.InGun.Position));
    }

    [Fact]
    public void TheLeftHandTakesHalfASecondToGripAndLetsGoAtOnce()
    {
        TakeCover();
        var hand = Soldier.ikControl;
        hand.ikActive = false;

        hand.ikActiveBlending = true;
        AssertTook(0.5f, SecondsUntil(() => hand.weight > 0.99f));

        hand.weight = 0.2f;
        hand.ikActiveBlending = true;
        hand.ikActive = false;
        Game.Run(0.2f);
        Assert.Equal(0f, hand.weight);
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(1, 90f)]
    [InlineData(2, 0f)]
    [InlineData(2, 225f)]
    [InlineData(3, 0f)]
    [InlineData(3, 180f)]
    [InlineData(3, 270f)]
    [InlineData(4, 0f)]
    public void ASoldiersPlantedFootDoesNotSlide(int speed, float heading)
    {
        var skeleton = new HumanSkeleton();
        var animator = Game.World.Spawn(new SceneObject("Soldier", skeleton.Root)).Attach(new Animator(SoldierMotions.Rifle));
        animator.RootMoved += () => animator.Owner.Position = animator.RootPosition;
        animator.SetInt("Speed", speed);
        animator.SetFloat("Move_X", Maths.Sin(heading));
        animator.SetFloat("Move_Y", Maths.Cos(heading));
        animator.Advance(1f);
        List<Vector3> toes = [];

        for (int step = 0; step < 120; step++)
        {
            animator.Advance(GameTime.StepSeconds);
            toes.Add(skeleton[HumanBone.LeftFoot].ToWorld(new(0f, -HumanSkeleton.AnkleHeight, 0.17f)));
        }

        var slides = toes.Zip(toes.Skip(1)).Where(pair => MathF.Max(pair.First.Y, pair.Second.Y) < 0.003f)
            .Select(pair => Vector3.Distance(pair.First, pair.Second)).ToArray();
        Assert.InRange(slides.Length, 12, 90);
        Assert.InRange(slides.Max(), 0f, 0.012f);
    }

    private static SceneObject Bone(HumanBone bone) =>
        Soldier.transModel.FindDescendant(bone.ToString()) ?? throw new InvalidOperationException($"There is no {bone}.");
}
