/*
 * Checks the camera behind the soldier: how mouse motion turns it, where its limits stop it, and
 * how it shakes, reports a missing pose and gives way to the final kill and boss cameras. Most
 * tests take cover first, move the mouse or call the camera directly, let the game run, and then
 * read the view's angles in degrees. Some watch every step through the Stepped event, since an end
 * state would not show a brief excursion.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Player;

public sealed class CameraTests : PlayerTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheSameMouseMotionTurnsTheSameAngleAtAnyFrameRate(int framesPerSecond)
    {
        TakeCover();
        Game.Step();
        // A device at the high performance level turns at nine tenths of the rate, so the expected
        // angles become 16.2 and -9 instead of 18 and -10.
        float fastDevice = DeviceInfo.instance.performanceLevel == PerformanceLevel.High ? 0.9f : 1f;

        for (int frame = 0; frame < framesPerSecond; frame++)
        {
            Game.MoveMouse(new Vector2(200, 100) / framesPerSecond);
            // Spreads 60 steps over the frames by whole-number division: two per frame at 30, one
            // at 60, and none or one at 144, where frames 0 and 1 get none and frame 2 gets one.
            Game.Step((frame + 1) * 60 / framesPerSecond - frame * 60 / framesPerSecond);
        }

        Assert.Equal(18f * fastDevice, View.Horizontal, 0.01f);
        Assert.Equal(-10f * fastDevice, View.Vertical, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LookingUpAsFarAsACoverAllowsDrawsTheEyeInAboveTheGroundAndShotsStillGoWhereTheCrosshairIs(bool isAiming)
    {
        const float SteepestLookUp = -40f, GroundClearance = 0.2f;
        TakeCover();
        if (isAiming)
            LeanOut();
        var eye = View._camera.Owner;
        float lowest = float.MaxValue;
        // Kept over every step, so a dip below the clearance on the way up counts as well as the
        // final position.
        Game.Stepped += () => lowest = MathF.Min(lowest, eye.Position.Y);

        for (int step = 0; step < 30; step++)
        {
            Game.MoveMouse(new Vector2(0, 400));
            Game.Step();
        }
        Game.Run(1f);

        Assert.InRange(View.Vertical, -45f, SteepestLookUp);
        Assert.True(lowest > GroundClearance, $"The eye came down to {lowest} above the ground.");
        var aimed = View.aimTrans.Position;
        // A thin wall is stood at the aimed point, facing the eye, once the view has settled. In
        // the hiding case he leans out only afterwards, so the shots must still strike the point
        // aimed at from cover.
        var wall = Game.World.Spawn(new SceneObject("Wall").At(aimed).Turned(eye.Rotation)
                .OnLayer(Layers.Enemy).Tagged(HitTags.Blood).With(new Collider { Shape = Shape.Box(new Vector3(4, 4, 0.05f)) }))
            .Attach(new Wall());
        if (!isAiming)
            LeanOut();
        Fire(0.3f);
        Assert.NotEmpty(wall.Hits);
        Assert.InRange(Vector3.Distance(wall.Hits[0], aimed), 0f, 0.5f);
    }

    [Fact]
    public void ANewSpotsLimitsDrawTheViewInGradually()
    {
        TakeCover();
        Game.Run(5f);
        Game.MoveMouse(new(-5000, 0));
        Game.Step();
        Assert.Equal(Soldier.currentCoverPlayer.Min_Y, View.Horizontal, 0.1f);

        // The limits read after this are the new spot's. After 0.3 seconds the view must still be
        // over 10 degrees outside them, so a view that snapped to the limit would fail.
        Game.Press(Key.A);
        Game.Run(0.3f);
        Assert.True(View.Horizontal < Soldier.currentCoverPlayer.Min_Y - 10f);
        Game.Run(6f);
        Assert.Equal(Soldier.currentCoverPlayer.Min_Y, View.Horizontal, 0.1f);
    }

    [Fact]
    public void ShakesMoveThePitchAndLeaveItWhereItWas()
    {
        TakeCover();
        float widest = 0f;
        Game.Stepped += () => widest = MathF.Max(widest, MathF.Abs(View.Vertical));

        for (int shake = 0; shake < 5; shake++)
        {
            // Each shake starts 0.33 seconds after the last; five together must not carry the
            // pitch past 1.5 degrees, nor leave it off zero.
            View.ShakeCamera(1f);
            Game.Run(0.33f);
        }
        Game.Run(1f);

        Assert.InRange(widest, 0.5f, 1.5f);
        Assert.Equal(0f, View.Vertical, 0.02f);
    }

    /// <summary>Up is a negative pitch; a spot may allow more than the camera ever turns.</summary>
    [Theory]
    [InlineData(5000, -45f)]
    [InlineData(-5000, 70f)]
    public void HoweverWideASpotsPitchLimitsTheViewLooksNoFurtherUpOrDownThanTheCamerasOwn(int upwards, float steepest)
    {
        TakeCover();
        View.SettingLimit(-60f, 80f, -60f, 60f);
        // Limits take effect gradually, so they get time to widen before the mouse moves. A camera
        // obeying the spot alone would then reach -60 or 80.
        Game.Run(8f);

        Game.MoveMouse(new(0, upwards));
        Game.Step();

        Assert.Equal(steepest, View.Vertical, 0.01f);
    }

    [Fact]
    public void AfterADeathWithoutABlowTheViewStillTurnsAndItsYawLimitsWidenToEightyDegrees()
    {
        const float Widest = 80f;
        TakeCover();
        Game.Run(5f);
        // Read before the death to prove that the spot's own limit was well under 80, so reaching
        // 80 later shows a real widening.
        float spotsWidest = Soldier.currentCoverPlayer.Max_Y;

        Soldier.OnTakeDamage(1000);
        Game.Run(6f);
        Game.MoveMouse(new(5000, 0));
        Game.Step();
        float right = View.Horizontal;
        // Twice as far as the first sweep, because it starts from the right-hand limit and has to
        // cross the whole range.
        Game.MoveMouse(new(-10000, 0));
        Game.Step();

        Assert.True(spotsWidest < Widest - 10f, $"The spot already lets the view turn {spotsWidest}.");
        Assert.Equal(Widest, right, 0.5f);
        Assert.Equal(-Widest, View.Horizontal, 0.5f);
    }

    [Fact]
    public void AMissingPoseIsReportedAndTheCameraKeepsItsOwn()
    {
        TakeCover();
        // With no poses left the lookup for the death state must fail, and the camera should log
        // one error and keep its current state.
        View.stateDatas = [];

        View.ChangeState(CameraState.DEAD, 1f);

        Assert.Single(Game.World.Log.TakeErrors());
        Assert.Equal(CameraState.COVER_L_RIGHT, View.cameraStateData?.state);
    }

    [Theory]
    [InlineData(EnemyTypeEnum.Soldier, 4, 1f, 8f, 1f)]
    [InlineData(EnemyTypeEnum.Boss, 4, 1f, 15f, 3f)]
    [InlineData(EnemyTypeEnum.Boss, 3, 2f, 30f, 0f)]
    public void TheFinalKillIsShotSlowedInRealTime(EnemyTypeEnum type, int id, float seconds, float fieldOfView, float height)
    {
        TakeCover();
        var marker = new SceneObject("Marker").At(4, 0, 20);
        Game.World.Spawn(new SceneObject("Enemy", marker).With(new Animator(new MotionGraph()), out var animator));
        var shot = CameraSwitchControl.Required.lastHitCam;
        // A height of zero marks the row where the camera flies to the marker; in the others it
        // only has to point at a spot that high above it.
        bool isOver = false, fliesIn = height == 0f;

        MissionManager.Required.CallEventKillEnemyFinal(new() { enemyTran = marker, enemyType = type, enemyID = id },
            () => isOver = true);
        Assert.Equal((0.3f, false), (Game.World.Time.Scale, View._camera.Enabled));
        // Timed in real seconds: at a scale of 0.3, one real second is only 0.3 seconds of game
        // time.
        AssertTook(seconds, SecondsUntil(() => isOver));

        Assert.Equal((1f, fieldOfView, fliesIn), (Game.World.Time.Scale, shot.Get<Camera>().fieldOfView, animator.IsUnscaled));
        var toPoint = marker.Position + Vector3.Up * height - shot.Position;
        // The same bound serves two measures: the distance left to the marker when flying in,
        // otherwise the angle in degrees between the camera's forward direction and the point.
        Assert.InRange(fliesIn ? toPoint.Length() : Vector3.Angle(shot.Forward, toPoint), 0f, 0.05f);
    }

    [Fact]
    public void AFinalKillWithNothingToFrameEndsAtOnce()
    {
        TakeCover();
        bool isOver = false;

        // With no enemy to frame, the callback must run within the call itself and time must not
        // stay slowed.
        MissionManager.Required.CallEventKillEnemyFinal(new(), () => isOver = true);

        Assert.Equal((true, 1f), (isOver, Game.World.Time.Scale));
    }

    [Fact]
    public void ABossTakesTheViewWithTimeStoppedAndHandsItBackAfterASecond()
    {
        TakeCover();
        var stand = new Vector3(5, 3, 12);
        var bossCamera = Game.World.Spawn(new SceneObject("BossCamera").At(stand)).Attach(new Camera());
        bool isBack = false;

        CameraSwitchControl.Required.ActiveMainCamera(false, bossCamera);
        // The boss camera starts from the player's viewpoint and then travels to its stand, which
        // it must reach although the time scale is zero.
        Assert.Equal(View.Owner.Position, bossCamera.Owner.Position);
        Game.Run(1.1f);
        Assert.Equal((0f, stand, false), (Game.World.Time.Scale, bossCamera.Owner.Position, View.Enabled));

        CameraSwitchControl.Required.ActiveMainCamera(true, bossCamera, () => isBack = true);
        AssertTook(1f, SecondsUntil(() => View._camera.Enabled));
        Assert.True(isBack && View.Enabled && UiIngame.Required.cameraUiIngame.IsRunning);
    }

    /// <summary>Stands where the crosshair points and notes where the shots strike it.</summary>
    private sealed class Wall : EnemyOnDamage
    {
        public List<Vector3> Hits { get; } = [];

        /// <summary>
        /// Only records the point, so the wall takes no damage and stays up for every shot.
        /// </summary>
        public override void ApplyDamage(Vector3 force, Vector3 point, int damage, int idWeapon, Action<object?>? callback = null) =>
            Hits.Add(point);
    }
}
