/*
 * Checks how places for the controls travel between the layout editor, the stored preferences and
 * the HUD. The tests either drag the fire button in the editor or write a preference by hand, then
 * look at where the control ends up.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Hud;

public class ControlLayoutTests : HudTest
{
    /// <summary>
    /// The half pixel has to survive saving and loading, since the final check allows only 0.01.
    /// </summary>
    private static readonly Vector2 Move = new(-200.5f, 120);

    [Fact]
    public void OnlyASavedLayoutReachesTheHud()
    {
        var fire = OpenEditor();
        var home = fire.Rect.ScreenCentre;
        Game.Drag(home, home + Move);
        Game.Click("BACK");
        Game.WaitFor(DialogIndex.SettingDialog);
        Assert.Equal(home, OpenEditor().Rect.ScreenCentre);

        Game.Drag(home, home + Move);
        Game.Click("SAVE");
        Game.WaitFor(DialogIndex.SettingDialog);
        // After a restart the new place can come only from what was stored.
        Game.Restart();
        Game.AtHome();
        TakeCover();
        Assert.InRange(Vector2.Distance(home + Move, Hud.imgFire.Rect.ScreenCentre), 0, 0.01f);
    }

    [Fact]
    public void DefaultIsStoredAtOnce()
    {
        Game.World.Preferences.SetText("BtnFire", "12.5;300;0");
        var fire = OpenEditor();
        Assert.Equal(new Vector3(12.5f, 300, 0), fire.LocalPosition);
        Game.Click("DEFAULT");
        Assert.Equal(Localisation.Format("{0};{1};0", fire.LocalPosition.X, fire.LocalPosition.Y),
            Game.World.Preferences.GetText("BtnFire"));
        Assert.True(fire.LocalPosition.X < 0);
    }

    [Fact]
    public void UnreadablePlacesAreIgnoredAndAControlOffTheScreenKeepsItsKey()
    {
        // The first text has a decimal comma and two parts instead of three, the second holds no
        // usable number for X, and the third is a valid place far off the screen.
        Game.World.Preferences.SetText("BtnFire", "1,5;2");
        Game.World.Preferences.SetText("GroupGun", "NaN;1;1");
        Game.World.Preferences.SetText("BtnChangeGun", "5000;0;0");
        TakeCover();
        // Neither text could give an X below zero, as NaN fails the comparison too, so both
        // controls must have kept their default places.
        Assert.True(Hud.imgFire.Owner.LocalPosition.X < 0 && Hud.listTransObjectUI[(int)HudControl.GroupGun].LocalPosition.X < 0);
        Game.Press(Key.Tab);
        Assert.Equal(1, Soldier.weaponControl.indexWeapon);
    }

    private SceneObject OpenEditor()
    {
        DialogManager.Required.HideAllDialog();
        DialogManager.Required.ShowDialog(DialogIndex.CustomUiIngameDialog);
        Game.WaitFor(DialogIndex.CustomUiIngameDialog);
        return Game.Find<CustomUiIngameDialog>().listTransObjectUI[(int)HudControl.BtnFire];
    }
}
