using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Hud;

/// <summary>The real game in a battle without enemies.</summary>
public abstract class HudTest : IDisposable
{
    protected GameDriver Game { get; } = new GameDriver(new DriverOptions().AsVeteran()).AtHome();

    protected static UiIngame Hud => UiIngame.Required;
    protected static PlayerControl Soldier => PlayerControl.Required;
    protected static int Rounds => Soldier.weaponMain?.countBulletCurrent ?? 0;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void TakeCover()
    {
        Game.EnterQuietBattle();
        Game.WaitUntilHidden();
    }

    protected void LeanOut()
    {
        Game.Press(Key.Space);
        Game.RunUntil(() => Soldier.ActionType == PlayerActionType.COVER_AIM, seconds: 2);
        Game.Run(0.5f);
    }

    /// <summary>An object placed in the camera's own space.</summary>
    protected SceneObject InView(float x, float y, float z)
    {
        var view = Soldier.thirdPersonCamera.Owner;
        return Game.World.Spawn(new SceneObject("Enemy").At(view.Position + view.Rotation * new Vector3(x, y, z)));
    }
}
