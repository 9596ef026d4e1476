/*
 * Fills the loading screen with one tip and turns a progress number into the width of the bar.
 * Setup chooses the tip and takes the gun icon, boss picture and text from it, while
 * ActionWithParam moves the bar, which returns to zero on start, on show and after hiding.
 */
namespace Ashgrove.Game.Ui;

/// <summary>Covers a scene change with a tip and a progress bar.</summary>
public sealed class LoadingView : BaseView
{
    public required UiImage imgLoadingBar;
    public required UiRect loadingImage;
    public required UiLabel description;
    public required UiImage imgBoss;
    public required SceneObject goGroupImgRecGun;
    public required UiImage imgIconWeaponType;

    private float Progress
    {
        // The full width is read at each call, so 0.25 on a bar 400 wide gives 100; values outside
        // 0 to 1 are not clamped.
        set => loadingImage.Width = imgLoadingBar.Rect.Width * value;
    }

    public override void Setup(ViewParam? param)
    {
        var configTip = ChooseTip();
        goGroupImgRecGun.SetActive(configTip.gun_type != WeaponType.None);
        SystemUiControl.instance.SetIconWeaponType(imgIconWeaponType, configTip.gun_type);
        imgBoss.OverrideSprite = SystemUiControl.instance.GetSpriteByName(configTip.image_name);
        description.Text = configTip.description;
    }

    /// <summary>
    /// The argument must be a boxed float; a boxed int or double fails the cast.
    /// </summary>
    public override void ActionWithParam(object param) => Progress = (float)param;

    protected override void OnStart() => Progress = 0f;

    protected override void OnShow()
    {
        DialogManager.Required.HideAllDialog();
        Progress = 0f;
    }

    protected override void HideDone() => Progress = 0f;

    private static ConfigTipRecord ChooseTip()
    {
        var tables = ConfigManager.Required;
        var mission = GameController.instance is { } launcher
            ? tables.configMission.GetRecordByKey(launcher.currentMatchData.currentIdMission)
            : null;
        // An id_tip of 0 means the mission names no tip; that, no launcher, or a missing row leads
        // to a random one.
        var own = mission is { id_tip: not 0 } ? tables.configTip.GetRecordByKey(mission.id_tip) : null;
        return own ?? tables.configTip.GetRandomTip();
    }
}
