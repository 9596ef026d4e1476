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
    ];

    private static Shot Sheet(string name, Func<SceneObject> build) => new(name, shoot =>
    {
        shoot.Start(shoot.Options.AsVeteran()).AtHome().World.Spawn(build());
        shoot.Game.Run(0.1f);
        shoot.Save();
    });

    /// <summary>Raises every sign at once, on stand-ins for enemies.</summary>
    private static void StageFight(GameDriver game, UiIngame hud)
    {
        var view = PlayerControl.Required.thirdPersonCamera.Owner;
        SceneObject Spot(float x, float y, float z) =>
            game.World.Spawn(new SceneObject("Enemy").At(view.Position + view.Rotation * new Vector3(x, y, z)));

        hud.AddIndicatorEnemy(out _, Spot(-30, 2, 12));
        hud.AddIndicatorEnemy(out _, Spot(8, -1, 2));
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
        PlayerControl.Required.OnTakeDamage(20, Spot(-30, 20, 10));
        game.Step(3);
    }
}
