using Ashgrove.Game.Tests.Player;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Hud;

/// <summary>The real game in a battle without enemies, seen through its HUD; it starts at home, with the controls to set.</summary>
public abstract class HudTest : PlayerTest
{
    protected HudTest() => Game.AtHome();

    protected static UiIngame Hud => UiIngame.Required;
    protected static int Rounds => Soldier.weaponMain?.countBulletCurrent ?? 0;

    /// <summary>An object placed in the camera's own space.</summary>
    protected SceneObject InView(float x, float y, float z)
    {
        var view = Soldier.thirdPersonCamera.Owner;
        return Game.World.Spawn(new SceneObject("Enemy").At(view.Position + view.Rotation * new Vector3(x, y, z)));
    }
}
