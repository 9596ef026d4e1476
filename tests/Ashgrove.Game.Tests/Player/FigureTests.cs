using Ashgrove.Content.Clips;
using Ashgrove.Content.Models;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Player;

public sealed class FigureTests : PlayerTest
{
    /// <summary>What may stand between the eye and the figure: the ground and the props.</summary>
    private static readonly LayerSet Scenery = LayerSet.Of(Layers.Ground, Layers.Metal);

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

    /// <summary>
    /// The crane berth's two high walls and its low block, met from both sides, with the view held at every limit and
    /// corner that the spot allows: his head, both shoulders and the gun's muzzle stay inside the frame with no scenery
    /// before them, his head keeps clear of the eye, and so does the scenery. Looking up swings the eye down to the ground,
    /// which draws it in. While aiming he hangs under the camera, so there only the scenery can fail him.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InEveryViewACoverAllowsTheFigureStaysInTheFrame(bool isAiming)
    {
        // The crown stands this far above the head's joint.
        const float Margin = 0.02f, NearestHead = 1f, Crown = 0.25f;
        // Whatever a spot allows, the view never looks up or down further than these; in degrees.
        const float SteepestUp = -45f, SteepestDown = 70f, Reach = 1f;
        // Room enough for the corners of the near plane.
        const float EyeRoom = 0.2f;
        Game.EnterQuietBattle(scene: "CraneBerth");
        Game.WaitUntilHidden();
        List<string> faults = [];

        foreach (var key in (Key[])[Key.A, Key.D, Key.D, Key.A])
        {
            Game.Press(key);
            Game.WaitUntilHidden();
            Game.Run(5f);
            var spot = Soldier.currentCoverPlayer;
            foreach (int yaw in (int[])[-1, 0, 1])
            {
                foreach (int pitch in (int[])[-1, 0, 1])
                {
                    LookTowards(yaw, pitch);
                    if (isAiming)
                        LeanOut();
                    // A view held short of the limit would leave the pose untried.
                    var (wantedYaw, wantedPitch) = (Limit(yaw, spot.Min_Y, spot.Max_Y), Limit(pitch, MathF.Max(spot.Min_X, SteepestUp), MathF.Min(spot.Max_X, SteepestDown)));
                    if (MathF.Abs(View.Horizontal - wantedYaw) > Reach || MathF.Abs(View.Vertical - wantedPitch) > Reach)
                        faults.Add($"{spot.coverType}: the view stopped at yaw {View.Horizontal:0} pitch {View.Vertical:0}, short of {wantedYaw:0}, {wantedPitch:0}");
                    foreach (var fault in Unframed())
                        faults.Add($"{spot.coverType} at yaw {View.Horizontal:0} pitch {View.Vertical:0}: {fault}");
                    if (isAiming)
                    {
                        Game.Press(Key.Space);
                        Game.WaitUntilHidden();
                    }
                }
            }
            LookTowards(0, 0);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // From the middle of the view, as far as the spot lets the mouse go each way; up is a negative pitch.
        void LookTowards(int yaw, int pitch)
        {
            (View.Horizontal, View.Vertical) = (0f, 0f);
            Game.Step();
            Game.MoveMouse(new Vector2(yaw * 5000, -pitch * 5000));
            Game.Run(1.2f);
        }

        static float Limit(int side, float least, float most) => side < 0 ? least : side > 0 ? most : 0f;

        static IEnumerable<string> Unframed()
        {
            var lens = View._camera;
            foreach (var (name, point) in ((string, Vector3)[])[("head", Bone(HumanBone.Head).Position),
                ("crown", Bone(HumanBone.Head).ToWorld(Vector3.Up * Crown)),
                ("left shoulder", Bone(HumanBone.LeftUpperArm).Position), ("right shoulder", Bone(HumanBone.RightUpperArm).Position),
                ("muzzle", Gun.firePos.Position)])
            {
                var seen = lens.WorldToViewportPoint(point);
                if (seen.Z <= 0 || seen.X < Margin || seen.X > 1 - Margin || seen.Y < Margin || seen.Y > 1 - Margin)
                    yield return $"the {name} shows at ({seen.X:0.00}, {seen.Y:0.00}, {seen.Z:0.00})";
                else if (World.Current.Physics.CastLine(lens.Owner.Position, point, out var hit, Scenery))
                    yield return $"the {name} is hidden by {hit.Object.Name}";
            }
            List<Collider> nearEye = [];
            World.Current.Physics.FindWithin(lens.Owner.Position, EyeRoom, nearEye, Scenery);
            foreach (var collider in nearEye)
                yield return $"the eye is within {EyeRoom} of {collider.Owner.Name}";
            float head = Vector3.Distance(lens.Owner.Position, Bone(HumanBone.Head).Position);
            if (head < NearestHead)
                yield return $"the head is {head:0.00} from the eye";
        }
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
