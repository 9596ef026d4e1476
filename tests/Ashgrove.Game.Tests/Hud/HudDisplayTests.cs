/*
 * Plays a battle and checks what the HUD shows: ammunition, damage, popups, enemy bars,
 * indicators, bullet trails and the fit of texts. Tests take cover first, then cause an event
 * through play or by calling the HUD directly, run the game for a set time and read the widgets.
 * The geometric tests project the figure, arrows or trails to the screen and measure there, with
 * FigureOnScreen and IsInside as their tools.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Shots;

namespace Ashgrove.Game.Tests.Hud;

public class HudDisplayTests : HudTest
{
    /// <summary>
    /// Labels are joined in the order the audit lists them, so an expected "HEADSHOT|+25" also
    /// demands that the two are neighbours.
    /// </summary>
    private static string Shown => string.Join('|', UiAudit.VisibleLabels().Select(label => label.Text));

    [Fact]
    public void AmmunitionTurnsRedAndTheReloadCountsDown()
    {
        TakeCover();
        int clip = Rounds;
        Game.ButtonDown();
        // Exactly a third is still white and one round fewer is red: with a clip of 30, 10 is
        // white and 9 red.
        Game.RunUntil(() => Rounds == clip / 3);
        Assert.Equal($"<color=#FFFFFF>{clip / 3}</color>/{clip}", Hud.txtCurrentAmo.Text);
        Game.RunUntil(() => Rounds < clip / 3);
        Assert.StartsWith("<color=#FF1400>", Hud.txtCurrentAmo.Text);

        Game.RunUntil(() => Hud.goCountDownReload.IsActive);
        Game.Run(0.55f);
        // The label has one decimal, so a reload of 2 seconds must read 1.5s here.
        Assert.Equal(Localisation.Format("{0:0.0}s", Hud.currentWeapon?.reloadTime - 0.5f), Hud.txtTimeReload.Text);
        Game.RunUntil(() => !Hud.goCountDownReload.IsActive && Rounds == clip, seconds: 5);

        Game.Press(Key.Tab);
        Assert.Equal($"<color=#FFFFFF>{clip}</color>/{clip}", Hud.txtCurrentAmoNextWeapon.Text);
    }

    /// <summary>
    /// Only the first row turns the indicator: 40 to the side and 10 ahead gives 270. A shooter
    /// almost straight ahead and one behind, with z at -10, both leave it at 0.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 10, 270)]
    [InlineData(1, 0, 10, 0)]
    [InlineData(40, 0, -10, 0)]
    public void AHitDrainsTheBarsInRealTimeAndPointsAtAShooterAheadAndOffScreen(float x, float y, float z, float angle)
    {
        TakeCover();
        // This uses up the armour and takes 10 health; the wait then lets its effects end, so that
        // those seen below belong to the second hit.
        Soldier.OnTakeDamage(Soldier.playerHealth.currentArmor + 10);
        Game.Run(1.5f);
        Assert.False(Hud.imgDamageIndicator.IsActive || Hud.effectHealth.IsRunning);

        Soldier.OnTakeDamage(30, InView(x, y, z));
        Assert.True(Hud.imgDamageIndicator.IsActive && Hud.effectHealth.IsRunning);
        Assert.Equal(0, Maths.DeltaAngle(angle, Hud.imgDamageIndicator.LocalAngles.Z), 1f);
        // With game time stopped the bars must still reach their ends. The 10 and the 30 that
        // passed the armour add up to the 0.4 missing from both health bars.
        Game.World.Time.Scale = 0;
        Game.Run(1.1f);
        Assert.Equal([0, 0.6f, 0.6f], [Hud.imgArmor.FillAmount, Hud.imgHealth.FillAmount, Hud.imgHealthVice.FillAmount],
            (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void TheChargeBarAnswersOnceWithWhatItReached()
    {
        TakeCover();
        var bar = Hud.progressBarDamageControl;
        var answers = new List<float>();
        bar.Owner.SetActive(true);
        bar.OnHold(true, answers.Add);
        Game.Run(0.5f);
        // Half a second of holding answers 0.5 on release. The second hold is not released at all,
        // yet answers 1 by itself, and only once in its 3 seconds.
        bar.OnHold(false, answers.Add);
        Game.Step();
        bar.OnHold(true, answers.Add);
        Game.Run(3);
        Assert.Equal([0.5f, 1], answers.Select(charge => MathF.Round(charge, 1)));
    }

    [Fact]
    public void PopupsAndWarningsComeAndGo()
    {
        TakeCover();
        Hud.OnHeadShot(25);
        Assert.Contains("HEADSHOT|+25", Shown);
        Game.Run(1.1f);
        Hud.OnMultipleKill(3, isHeadshot: true);
        Hud.OnMultipleKill(7, isHeadshot: false);
        Hud.OnHealing(250);
        Assert.Contains("TRIPLE KILL|MULTI KILL|+250 HP", Shown);

        Hud.WarningGrenade();
        Game.Run(1);
        // The check comes 2.4 seconds after the first grenade warning and 1.4 after this one, so
        // the repeat must not cut the warning short.
        Hud.WarningGrenade();
        // With this flag unset the rocket warning is still running 6.4 seconds after it began,
        // when the grenade's has long ended.
        DataAPIManager.Required.GetTutorialData().isDoneTutorialUI = false;
        Hud.WarningRocket();
        Game.Run(1.4f);
        Assert.True(Hud.imgWarningGrenade.IsRunning);
        Game.Run(5);
        Assert.Equal((false, true), (Hud.imgWarningGrenade.IsRunning, Hud.imgWarningRocket.IsRunning));
        Assert.DoesNotContain("KILL", Shown);
    }

    [Fact]
    public void AnEnemyBarShowsOverItsEnemyForAMomentAndIsReusedAfresh()
    {
        TakeCover();
        Game.World.Screen.Resize(2560, 1080);
        Game.Step();
        var bar = (EnemyNormalHub)Hud.SpawnEnemySoldierHub(InView(0, 0, 20), 1, 4);
        Assert.DoesNotContain("LVL 4", Shown);
        // The bar is hidden until its first hit, still shows after 0.9 seconds and is gone after
        // 1.1.
        bar.UpdateHealth(0.4f, 60);
        Game.Run(0.9f);
        Assert.Contains("LVL 4", Shown);
        Assert.InRange(Vector2.Distance(bar.Owner.Position.XY, Game.World.Screen.Center), 0, 20);
        Game.Run(0.2f);
        Assert.DoesNotContain("LVL 4", Shown);

        bar.UpdateHealth(0.8f, 0);
        Game.Run(0.2f);
        // On its way from 0.4 to 0.8 the bar must be somewhere between after 0.2 seconds, so it is
        // handed back to the pool while still moving.
        Assert.InRange(bar.imgHealth.FillAmount, 0.45f, 0.75f);
        Game.World.Pools[EnemyHub.PoolName].Despawn(bar.Owner);
        // Twenty spawns make sure the returned bar is among those given out. Half a second later
        // it must be full and hidden, with nothing left of the old movement.
        var next = Enumerable.Range(0, 20).Select(_ => Hud.SpawnEnemySoldierHub(InView(0, 0, 20), 1, 1)).ToList();
        Game.Run(0.5f);
        Assert.Contains(bar, next);
        Assert.Equal((1, false), (bar.imgHealth.FillAmount, bar.groupHub.IsActive));
    }

    [Fact]
    public void ABarOverAnEnemyAtTheEdgeOfTheViewStaysOnTheScreen()
    {
        TakeCover();
        Game.World.Screen.Resize(1024, 768);
        Game.Step();
        var camera = Camera.Main!;
        // The enemy is moved sideways by 0.05 at a time until it stands within 34 pixels of the
        // right edge, where a bar centred on it would run off the screen.
        var enemy = Enumerable.Range(0, 400).Select(step => InView(step * 0.05f, 0, 20))
            .First(place => camera.WorldToScreenPoint(place.Position).X > 990);
        var bar = Hud.SpawnEnemyBossHub(enemy, 1, 5);
        bar.UpdateHealth(0.5f, 10);
        Game.Run(0.3f);
        var bounds = bar.groupHub.Rect.ScreenBounds;
        // The lower bound keeps the bar near its enemy, so that it cannot pass by jumping
        // elsewhere on the screen.
        Assert.True(bounds.Min.X > 700 && bounds.Max.X <= 1024.5f, $"The bar spans {bounds.Min.X:0} to {bounds.Max.X:0}.");
        Assert.Empty(UiAudit.TextProblems());
    }

    /// <summary>
    /// An enemy in view shows nothing. Out of view, 11 to the side gives green and 8 gives red, and
    /// a warning of a melee attack replaces the red.
    /// </summary>
    [Theory]
    [InlineData(1, 9, false, 0, 0, false)]
    [InlineData(11, 1, false, 1, 0, false)]
    [InlineData(-8, 1, false, 0, 1, false)]
    [InlineData(-8, 1, true, 0, 0, true)]
    public void AnIndicatorShowsHowNearAnUnseenEnemyIs(float x, float z, bool charges, float green, float red, bool melee)
    {
        TakeCover();
        Hud.AddIndicatorEnemy(out var widget, InView(x, 0, z));
        var indicator = widget.Get<EnemyIndicator>();
        if (charges)
            indicator.OnWarningMelee();
        Game.Run(0.7f);
        Assert.Equal((green, red, melee),
            (indicator.imageIndicator_Green.Alpha, indicator.imageIndicator_Red.Alpha, indicator.imageIndicator_Melee.IsRunning));
        Assert.Equal(x < 0, indicator.imageIndicator_Red.Owner.Position.X < Game.World.Screen.Center.X);
    }

    // At every cover, hiding and aiming, looking up, level and down: soldiers on the ground then lie below, beside or above the view.
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void ArrowsToSoldiersAllAroundKeepOffTheControlsTheFigureAndTheCrosshair(int width, int height)
    {
        const float CrosshairClearance = 150, ControlClearance = 4;
        TakeCover();
        Game.World.Screen.Resize(width, height);
        // The null checks the cover the battle starts at, before any move.
        foreach (var move in (Key?[])[null, Key.A, Key.D, Key.D])
        {
            if (move is { } key)
            {
                Game.Press(key);
                Game.WaitUntilHidden();
            }
            foreach (bool isAiming in (bool[])[false, true])
            {
                if (isAiming)
                    LeanOut();
                var spot = Soldier.currentCoverPlayer;
                foreach (float pitch in (float[])[spot.Min_X, 0, spot.Max_X])
                {
                    View.Vertical = pitch;
                    var indicators = HudAlbum.SoldiersAllAround(Game).ConvertAll(widget => widget.Get<EnemyIndicator>());
                    // The arrows need this time to fade in, as only those above half alpha are
                    // counted below.
                    Game.Run(0.7f);

                    string where = $"at {width}x{height}, {(isAiming ? "aiming" : "hiding")} by spot {spot.id}, pitch {pitch}";
                    var figure = FigureOnScreen();
                    var controls = Hud.Owner.FindAllBelow<UiControl>().Select(control => control.Rect.ScreenBounds).ToList();
                    var centre = Game.World.Screen.Center;
                    var arrows = indicators.SelectMany(shown => (UiImage[])[shown.imageIndicator_Green, shown.imageIndicator_Red])
                        .Where(arrow => arrow.Alpha > 0.5f).ToList();
                    // Every stand-in out of sight shows its arrow, wherever the room for it has to be found.
                    var camera = Camera.Main!;
                    // One arrow is due for each unseen soldier, so green and red showing together
                    // would fail too. Requiring at least one keeps the loop below from passing
                    // with nothing to check.
                    int unseen = indicators.Count(shown => !Bearing.Of(shown.Enemy!.Position, camera).IsOnScreen);
                    Assert.True(unseen > 0 && arrows.Count == unseen, $"{arrows.Count} arrows show for {unseen} unseen soldiers {where}.");
                    foreach (var arrow in arrows)
                    {
                        var rect = arrow.Rect;
                        var at = rect.ScreenCentre;
                        Assert.True(Vector2.Distance(at, centre) > CrosshairClearance, $"An arrow at {at} lies by the crosshair {where}.");
                        // Steps of a half give nine points: corners, middles of the edges and the
                        // centre. They are taken in the arrow's own space, so a turned arrow is
                        // tested as it lies and not by its upright box.
                        for (float u = 0; u <= 1; u += 0.5f)
                        {
                            for (float v = 0; v <= 1; v += 0.5f)
                            {
                                var point = rect.LocalToScreen(rect.Min + rect.Size * new Vector2(u, v));
                                Assert.False(figure.Exists(triangle => IsInside(point, triangle)), $"An arrow at {at} lies on the figure {where}.");
                                Assert.False(controls.Exists(box => new ScreenBox(box.Min - new Vector2(ControlClearance), box.Max + new Vector2(ControlClearance))
                                    .Contains(point)), $"An arrow at {at} lies on a control {where}.");
                            }
                        }
                    }
                    // Indicators left over would still take up room when the next pitch is tried.
                    foreach (var indicator in indicators)
                        Hud.RemoveIndicatorEnemy(indicator.Owner);
                }
                if (isAiming)
                {
                    // The figure goes back into cover before the next move key is pressed.
                    Game.Press(Key.Space);
                    Game.WaitUntilHidden();
                }
            }
        }
    }

    [Fact]
    public void RoundsPassingTheEyeAreDrawnAFewPixelsWideAndNoneOfThemWithinReach()
    {
        const float MostPixels = 8, NearestDistance = 1;
        TakeCover();
        LeanOut();
        HudAlbum.FireAtTheEye(Game);
        var camera = Camera.Main!;
        // This turns a small angle into pixels at the centre of the view. At 1080 pixels and 60
        // degrees it is 540 / 0.577, about 935, so a trail 0.01 thick at distance 2 is about 4.7
        // pixels wide.
        float pixelsPerRadian = camera.PixelHeight / 2 / MathF.Tan(float.DegreesToRadians(camera.fieldOfView) / 2);
        // If no trail is ever seen these values stay, and both range checks at the end fail.
        var (widest, nearest) = (0f, float.MaxValue);
        for (int step = 0; step < 40; step++)
        {
            Game.Step();
            var eye = camera.Owner.Position;
            foreach (var bullet in Game.World.Objects.FindAll<BulletEnemyNormal>())
            {
                if (bullet.lineObj.Find<MeshRenderer>() is not { IsRunning: true } trail)
                    continue;
                var toWorld = bullet.lineObj.Matrix;
                var (front, back) = (Vector3.Transform(new Vector3(0, 0, trail.mesh.Max.Z), toWorld), Vector3.Transform(new Vector3(0, 0, trail.mesh.Min.Z), toWorld));
                var along = back - front;
                // This is the point of the trail nearest the eye. The clamp keeps it between the
                // ends: with the front 10 ahead and the back 14 ahead, the share is -2.5, becomes
                // 0, and the front itself is taken.
                var closest = front + along * Math.Clamp(Vector3.Dot(eye - front, along) / along.LengthSquared(), 0, 1);
                float distance = Vector3.Distance(eye, closest);
                // Transforming the half width as a direction applies the scale but leaves out the
                // position.
                float radius = Vector3.TransformNormal(new Vector3(trail.mesh.Max.X, 0, 0), toWorld).Length();
                (widest, nearest) = (MathF.Max(widest, 2 * radius / distance * pixelsPerRadian), MathF.Min(nearest, distance));
            }
        }
        Assert.InRange(widest, 0.5f, MostPixels);
        Assert.InRange(nearest, NearestDistance, 20);
    }

    /// <summary>
    /// Collects the player's model as screen triangles in its present pose, so it has to be called
    /// again after the pose or camera changes. Renderers that are not running are left out.
    /// </summary>
    private static List<(Vector2, Vector2, Vector2)> FigureOnScreen()
    {
        var camera = Camera.Main!;
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        foreach (var renderer in Soldier.transModel.FindAllBelow<MeshRenderer>().Where(renderer => renderer.IsRunning))
        {
            // Skinned vertices are placed by the matrix of their bone, the rest by that of their
            // object.
            var corners = renderer.mesh.Vertices.ToArray().Select(vertex => camera.WorldToScreenPoint(Vector3.Transform(vertex.position,
                renderer is SkinnedMeshRenderer skin ? skin.SkinMatrix(vertex.bone) : renderer.Owner.Matrix)).XY).ToArray();
            var indices = renderer.mesh.Indices.ToArray();
            for (int i = 0; i < indices.Length; i += 3)
                triangles.Add((corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]));
        }
        return triangles;
    }

    /// <summary>
    /// The point is inside when it lies on the same side of all three edges. Both signs are
    /// accepted because a projected triangle may run either way round, and a point on an edge
    /// counts as inside. For corners (0,0), (4,0), (0,4), the point (1,1) gives 4, 8, 4 and is
    /// inside; (5,1) gives -8 for the second edge and 4 for the first, and is outside.
    /// </summary>
    private static bool IsInside(Vector2 point, (Vector2 A, Vector2 B, Vector2 C) triangle)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        float ab = Side(point, triangle.A, triangle.B), bc = Side(point, triangle.B, triangle.C), ca = Side(point, triangle.C, triangle.A);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    [Fact]
    public void NoTextIsClippedInEitherLanguageAtAnySize()
    {
        TakeCover();
        Game.Press(Key.Space);
        Game.ButtonDown();
        // Firing until the clip is empty brings up the reload countdown, so its text is audited
        // together with the headshot popup.
        Game.RunUntil(() => Hud.goCountDownReload.IsActive);
        Hud.OnHeadShot(120);
        Game.Run(0.3f);
        AssertTextsFit();
        DialogManager.Required.ShowDialog(DialogIndex.CustomUiIngameDialog);
        Game.Run(0.6f);
        AssertTextsFit();
    }

    /// <summary>
    /// Tries each size with both languages, and leaves the game at the widest size in Vietnamese,
    /// which is how the editor is then opened.
    /// </summary>
    private void AssertTextsFit()
    {
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2560, 1080) })
        {
            foreach (string language in new[] { Localisation.English, Localisation.Vietnamese })
            {
                Game.World.Screen.Resize(width, height);
                Localisation.Current.Language = language;
                Assert.Empty(UiAudit.TextProblems());
            }
        }
    }
}
