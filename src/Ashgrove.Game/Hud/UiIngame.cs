namespace Ashgrove.Game.Hud;

/// <summary>
/// The head-up display of a battle. It learns of the player only through his events and acts on him only through the
/// <see cref="InputManager"/>. This file holds its life: set-up, the fades, and hiding for a cut-away.
/// </summary>
public sealed partial class UiIngame : ManualSingletonMono<UiIngame>
{
    public const string TemplatePath = "InGame/UiIngame";

    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 1.5f;
    private const float LayoutDelay = 0.2f;

    public required UiGroup canvasGroup;

    /// <summary>Swallows clicks, and so keys too, while the HUD is locked.</summary>
    public required SceneObject goLockUiIngame;

    /// <summary>The HUD and the weapons' crosshairs show only while this camera is on.</summary>
    public required Camera cameraUiIngame;

    public required SceneObject goTimeCountDownMission;
    public required UiLabel txtTimeCountDownMission;

    /// <summary>The movable controls, in the order of <see cref="HudControl"/>.</summary>
    public required IReadOnlyList<SceneObject> listTransObjectUI;

    public Camera? mainCam;

    /// <summary>The seconds that a trial weapon's mission lasts.</summary>
    public int missionTime;

    /// <summary>True from the end of the mission, while the HUD fades out and after.</summary>
    public bool IsClosing { get; private set; }

    private static Pool poolInGameUI => World.Pools[EnemyHub.PoolName];

    /// <summary>Called by the player before he sets his weapons up and reports his health.</summary>
    public void Setup(PlayerControl player)
    {
        ShowArmorBonus();
        StartRoutine(SetPosObjectUi());
        goLockUiIngame.SetActive(true);
        mainCam = player.thirdPersonCamera._camera;

        player.weaponControl.OnChangeWeapon += OnChangeWeaponEvent;
        player.EventSwitchLocomotion += SetStatusUiWhenMove;
        player.EventHideCover += SetStateImageCover;
        player.EventChangingCoverPlayer += SetStatusUiWhenChangeCover;
        player.playerHealth.onHealthChangeEvent += HealthChangeHandle;
        player.playerHealth.onArmorChangeEvent += ArmorChangeHandle;

        goBtnZoom.SetActive(false);
        CountItems();
        imgHealth.FillAmount = imgHealthVice.FillAmount = 1;
        imgDamageIndicator.SetActive(false);
        goCountDownReload.SetActive(false);
    }

    /// <summary>
    /// Fades in and then unlocks, unless the mission ended while the player was still on his way to the first cover.
    /// </summary>
    public void OnStartUI()
    {
        if (!IsClosing)
            canvasGroup.TweenAlpha(1, FadeInSeconds).WhenDone(() => goLockUiIngame.SetActive(false));
    }

    /// <summary>Locks, fades out and switches off for good.</summary>
    public void SetActionFalseAllUIInGame()
    {
        IsClosing = true;
        goLockUiIngame.SetActive(true);
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(0, FadeOutSeconds).Eased(Ease.Linear).WhenDone(() =>
        {
            goLockUiIngame.SetActive(false);
            Owner.SetActive(false);
        });
    }

    public void SetHideUiIngame(bool isHide)
    {
        containerEnemyHub.SetActive(!isHide);
        rectSpawnReward.SetActive(!isHide);
        cameraUiIngame.Owner.SetActive(!isHide);
        goLockUiIngame.SetActive(isHide || IsClosing);
    }

    public void SetStateTrialGun(int missionTime)
    {
        this.missionTime = missionTime;
        rectContainEquippedItemButton.SetActive(false);
        goBtnChangeWeapon.SetActive(false);
        goTimeCountDownMission.SetActive(true);
        ShowMissionTimeLeft(missionTime);
    }

    public void ShowMissionTimeLeft(int seconds) =>
        txtTimeCountDownMission.Text = Localisation.Format("{0}:{1:00}", seconds / 60, seconds % 60);

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasGroup.Alpha = 0;
    }

    // Late, so that markers are placed by where the camera is in this step.
    protected override void OnLateUpdate()
    {
        if (currentWeapon is null)
            return;
        TimeOutHitIndicator();
        FollowTargetFire();
    }

    private IEnumerator<Wait> SetPosObjectUi()
    {
        yield return Wait.Seconds(LayoutDelay);
        FlexibleUiIngame.instance?.ApplyOrStore(listTransObjectUI);
    }
}
