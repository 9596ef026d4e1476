/*
 * Photographs the battle interface: widget sheets, the HUD while hiding, fighting, reloading and
 * aiming, the arrows that point at enemies, and bullet tracers. The battle shots enter a quiet
 * battle, where the signs are raised by hand on spawned "Enemy" objects. StageFight,
 * SoldiersAllAround and FireAtTheEye place those objects and bullets relative to the camera as it
 * stands at the call, so the pose must be reached and settled first. Sheet covers the shots that
 * need only a built object in the home view.
 */
using Ashgrove.Content.Effects;

namespace Ashgrove.Playtest.Shots;

/// <summary>The interface kit, the HUD in each of its states, and the layout editor.</summary>
public sealed class HudAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Sheet("kit-widgets", WidgetSheets.Controls),
        Sheet("kit-icons", WidgetSheets.Pictures),
        new("hud", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran());
            game.EnterQuietBattle();
            game.WaitUntilHidden();
            var hud = UiIngame.Required;
            shoot.Save("hiding");

            game.Press(Key.Space);
            game.Run(1);
            StageFight(game, hud);
            shoot.Save("fight");

            game.Press(Key.R);
            // Waits on the ring itself and not for a fixed time, so the picture catches it more
            // than 0.4 full and still turning.
            game.RunUntil(() => hud.imgProgressFillReload is { FillAmount: > 0.4f, IsRunning: true });
            Localisation.Current.Language = Localisation.Vietnamese;
            shoot.Save("reload-vi");

            Localisation.Current.Language = Localisation.English;
            game.Run(3);
            game.Press(Key.Tab);
            game.Run(1.5f);
            game.Press(Key.Space);
            game.Run(1.5f);
            shoot.Save("scope");
        }),
        AppAlbum.OfDialog("hud-layout", DialogIndex.CustomUiIngameDialog),
        new("hud-arrows", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran());
            game.EnterQuietBattle();
            // The null stands for the cover he starts at, so four visits need only three moves.
            // They fill a sheet of two by two.
            foreach (var move in (Key?[])[null, Key.A, Key.D, Key.D])
            {
                if (move is { } key)
                    game.Press(key);
                game.WaitUntilHidden();
                game.Press(Key.Space);
                game.Run(1.5f);
                // The ring is built from the camera's place, so it comes after the 1.5 seconds in
                // which the aiming view settles. The 0.7 seconds that follow give the arrows time
                // to show.
                var indicators = SoldiersAllAround(game);
                game.Run(0.7f);
                shoot.AddToSheet();
                // Takes this visit's arrows away, or they would still show in the next visit's
                // frame beside the new ones.
                foreach (var indicator in indicators)
                    UiIngame.Required.RemoveIndicatorEnemy(indicator);
                // A second Space ends the aiming, which the next turn's wait for hiding depends
                // on.
                game.Press(Key.Space);
            }
            shoot.SaveSheet(columns: 2);
        }),
        new("hud-arrows-up", shoot =>
        {
            // A small window, and the view at the top of its reach: soldiers on the ground are all below it.
            var game = shoot.Start(shoot.Options.AsVeteran() with { Width = 800, Height = 600 });
            game.EnterQuietBattle();
            foreach (var (visit, move) in ((Key?[])[null, Key.A, Key.D, Key.D]).Index())
            {
                if (move is { } key)
                    game.Press(key);
                game.WaitUntilHidden();
                // Hiding must come first, because Space carries him from there into aiming. He is
                // left aiming after the second turn, and the Space below the loop takes him back.
                foreach (bool isAiming in (bool[])[false, true])
                {
                    if (isAiming)
                    {
                        game.Press(Key.Space);
                        game.Run(1.5f);
                    }
                    LookUp(game);
                    var indicators = SoldiersAllAround(game);
                    game.Run(0.7f);
                    // The visit counts from zero, so the names run from "1-hiding" and "1-aiming"
                    // to "4-aiming", eight pictures in all.
                    shoot.Save($"{visit + 1}-{(isAiming ? "aiming" : "hiding")}");
                    foreach (var indicator in indicators)
                        UiIngame.Required.RemoveIndicatorEnemy(indicator);
                }
                game.Press(Key.Space);
            }
        }),
        new("hud-tracers", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran());
            game.EnterQuietBattle();
            game.WaitUntilHidden();
            game.Press(Key.Space);
            game.Run(1);
            FireAtTheEye(game);
            // Six frames three steps apart follow the rounds over 18 steps; the first is taken
            // three steps after they are fired.
            for (var i = 0; i < 6; i++)
            {
                game.Step(3);
                shoot.AddToSheet();
            }
            shoot.SaveSheet();
        }),
    ];

    /// <summary>Stand-ins for soldiers on the ground all around the player, near and far, each with its arrow.</summary>
    public static List<SceneObject> SoldiersAllAround(GameDriver game)
    {
        // Needs a camera that is showing. There are 24 bearings, 15 degrees apart, with a soldier
        // at 6 and at 25 units on each, which makes 48 arrows. The caller owns the list and
        // removes the arrows when its picture is taken.
        var eye = game.World.Graphics.ShowingCamera!.Owner;
        List<SceneObject> indicators = [];
        for (int bearing = 0; bearing < 360; bearing += 15)
        {
            foreach (float distance in (float[])[6, 25])
            {
                // Only the camera's turn about the upright axis is used, so the ring stays level
                // however far the view is tilted. Bearing 0 is straight ahead.
                var way = Quaternion.Euler(0, eye.Angles.Y + bearing, 0) * Vector3.Forward;
                var soldier = game.World.Spawn(new SceneObject("Enemy").At(eye.Position + way * distance + Vector3.Down * 0.6f));
                UiIngame.Required.AddIndicatorEnemy(out var indicator, soldier);
                indicators.Add(indicator);
            }
        }
        return indicators;
    }

    /// <summary>Turns the view up as far as the cover lets it, and waits for the camera to settle there.</summary>
    public static void LookUp(GameDriver game)
    {
        // The turn is spread over 30 steps of 400, 12000 in all, so that the game handles each
        // movement in a step of its own. The wait after it is for the camera, which may trail
        // behind the mouse.
        for (int i = 0; i < 30; i++)
        {
            game.MoveMouse(new Vector2(0, 400));
            game.Step();
        }
        game.Run(0.5f);
    }

    /// <summary>A burst from ahead whose rounds pass the camera within a hand's breadth, as a gunner's near misses do.</summary>
    public static void FireAtTheEye(GameDriver game)
    {
        var eye = game.World.Graphics.ShowingCamera!.Owner;
        // Each pair is the point, in the camera's own axes, where a round crosses the plane of the
        // eye. They lie from about 0.05 to about 1.26 units away from it.
        foreach (var (x, y) in ((float, float)[])[(0.05f, 0.02f), (-0.25f, 0.1f), (0.6f, -0.3f), (-1.2f, 0.4f)])
        {
            // The muzzle is 14 ahead, half a unit up and four times as far to the side as the
            // passing point, so the rounds close in on the eye. The first starts at (0.2, 0.5, 14)
            // and passes through (0.05, 0.02, 0).
            var muzzle = eye.Position + eye.Rotation * new Vector3(4 * x, 0.5f, 14);
            var passing = eye.Position + eye.Rotation * new Vector3(x, y, 0);
            var way = (passing - muzzle).Normalized;
            BulletPools.Enemy.Spawn(Projectiles.EnemyBullet, muzzle, Quaternion.Looking(way))
                .Get<BulletEnemyNormal>().Setup(1, way, false, WeaponEnemyType.Riffile);
        }
    }

    /// <summary>
    /// The object is built inside the shot, after the game has started, which is why a function is
    /// taken and not a finished object.
    /// </summary>
    private static Shot Sheet(string name, Func<SceneObject> build) => new(name, shoot =>
    {
        shoot.Start(shoot.Options.AsVeteran()).AtHome().World.Spawn(build());
        shoot.Game.Run(0.1f);
        shoot.Save();
    });

    /// <summary>Raises every sign at once, on stand-ins for enemies.</summary>
    private static void StageFight(GameDriver game, UiIngame hud)
    {
        // Spot measures along the camera's own axes with z ahead, so Spot(7, -2, 20) stands 20 in
        // front, 7 to the side and 2 below the middle of the view.
        var view = PlayerControl.Required.thirdPersonCamera.Owner;
        SceneObject Spot(float x, float y, float z) =>
            game.World.Spawn(new SceneObject("Enemy").At(view.Position + view.Rotation * new Vector3(x, y, z)));

        hud.AddIndicatorEnemy(out _, Spot(-30, 2, 12));
        hud.AddIndicatorEnemy(out _, Spot(8, -1, 2));
        // The button stays down for 0.85 seconds in all, across the hit and the headshot, so those
        // signs are raised while he is firing.
        game.ButtonDown();
        game.Run(0.6f);
        PlayerControl.Required.OnTakeDamage(30);
        hud.OnHeadShot(20);
        game.Run(0.25f);
        game.ButtonUp();
        hud.WarningGrenade();
        hud.WarningSniper();
        hud.SetActiveTargetFire(true, Spot(7, -2, 20));
        hud.SpawnEnemySoldierHub(Spot(3, 0, 20), 1, 3).UpdateHealth(0.6f, 30);
        hud.SpawnEnemyBossHub(Spot(9, 3, 20), 1, 5).UpdateHealth(0.8f, 30);
        // This hit names where it came from, unlike the first. It is raised last, and three steps
        // later the caller takes the picture, before brief signs have much time to fade.
        PlayerControl.Required.OnTakeDamage(20, Spot(-30, 20, 10));
        game.Step(3);
    }
}
