/*
 * Puts warnings, reward pop-ups, enemy bars and off-screen indicators on the HUD when other battle
 * code asks for them. Warnings are fixed images that Blink switches on and fades, while pop-ups,
 * bars and indicators come from the shared in-game pool. Pop-ups return to the pool by themselves
 * when their fade ends, and an indicator goes back through RemoveIndicatorEnemy. The weak-point
 * marker is only switched on or off by SetActiveTargetFire; FollowTargetFire, run from
 * OnLateUpdate, moves it. Indicators and the marker depend on mainCam, which Setup assigns.
 */
namespace Ashgrove.Game.Hud;

// What the rest of the battle asks the HUD to show: warnings, pop-ups, and the markers of enemies.
public sealed partial class UiIngame
{
    public const string KillPopupName = "prefabRewardKillEnemy";
    public const string HealPopupName = "prefabHealedHpPlusMachineShield";
    public const string SoldierBarName = "prefabEnemyHub";
    public const string BossBarName = "prefabEnemyBossHub";
    public const string TransporterBarName = "prefabEnemyTransporterHub";
    public const string IndicatorName = "EnemyIndicator";

    private const float PopupRise = 100;
    private const float ShortPopupSeconds = 1, LongPopupSeconds = 2;

    public required UiImage imgWarningGrenade, imgWarningRocket, imgWarningSniper;
    public required SceneObject goWarningChangeCoverLeft, goWarningChangeCoverRight, goWarningCover;
    public required SceneObject rectSpawnReward;
    public required SceneObject containerEnemyHub, indicatorContainer;

    /// <summary>The marker on a boss's weak point, and what it follows.</summary>
    public required SceneObject goTargetFire;

    /// <summary>Plates and signs that the off-screen arrows keep clear of, as they do of every control and of the figure.</summary>
    public IReadOnlyList<SceneObject> keepClearOfArrows = [];

    public SceneObject? transTargetFire;
    public bool isShowingKillReward;

    private readonly ArrowRoom arrowRoom = new();
    /// <summary>
    /// Starts at -1 so that the first request does not match the current frame and takes a
    /// measurement.
    /// </summary>
    private long arrowRoomMeasuredAt = -1;

    public void WarningGrenade() => Blink(imgWarningGrenade, legSeconds: 0.5f, legs: 3);

    public void WarningSniper() => Blink(imgWarningSniper, legSeconds: 0.7f, legs: 4);

    /// <summary>For a player still in the menu tutorial it blinks until it is switched off.</summary>
    public void WarningRocket()
    {
        goWarningChangeCoverLeft.SetActive(false);
        goWarningChangeCoverRight.SetActive(false);
        // The cover warning gives way to the rocket warning unless the preference is stored or the
        // player is moving. With no player the comparison with MOVE is still unequal, so the
        // warning is switched off.
        if (!World.Preferences.Has(PreferenceKeys.WarningChangeCover) && PlayerControl.instance?.ActionType != PlayerActionType.MOVE)
            SetWarningHideCover(false);
        Blink(imgWarningRocket, legSeconds: 0.7f,
            legs: DataAPIManager.Required.GetTutorialData().isDoneTutorialUI ? 4 : Tween.Forever);
    }

    /// <summary>
    /// Switching off here is what ends the endless blink on screen, since a tween that loops
    /// forever never reaches its own switch-off.
    /// </summary>
    public void WarningRocket(bool isActive) => imgWarningRocket.Owner.SetActive(isActive);

    public void SetWarningHideCover(bool isOn) => goWarningCover.SetActive(isOn);

    public void OnHeadShot(int numberCash) =>
        SpawnPopup<PrefabRewardKillEnemy>(KillPopupName, ShortPopupSeconds).Setup(KillEnemyRewardType.Headshot, numberCash);

    public void OnMultipleKill(int count, bool isHeadshot)
    {
        // The kill count less one is used as the enum value and held within its range: two kills
        // give value 1, a count of 1 or less gives 0, and a count past the end gives MultiKill.
        var kind = (KillEnemyRewardType)Math.Clamp(count - 1, 0, (int)KillEnemyRewardType.MultiKill);
        SpawnPopup<PrefabRewardKillEnemy>(KillPopupName, LongPopupSeconds).Setup(kind, 1);
    }

    public void OnHealing(int plus) => SpawnPopup<PrefabHpHealingForBoss>(HealPopupName, ShortPopupSeconds).Setup(plus);

    public void SetActiveTargetFire(bool isActive, SceneObject? target = null)
    {
        // Without a target the earlier one is kept, so the marker can be hidden and shown again
        // without naming what it follows.
        transTargetFire = target ?? transTargetFire;
        goTargetFire.SetActive(isActive);
    }

    public EnemyHub SpawnEnemySoldierHub(SceneObject transfollow, int idEnemy, int level) =>
        SpawnBar<EnemyNormalHub>(SoldierBarName, transfollow, idEnemy, level);

    public EnemyBossHub SpawnEnemyBossHub(SceneObject transfollow, int idBoss, int level) =>
        SpawnBar<EnemyBossHub>(BossBarName, transfollow, idBoss, level);

    public EnemyHub SpawnEnemyTransporterHub(SceneObject transfollow, int idTransporter, int level) =>
        SpawnBar<EnemyTransporterHub>(TransporterBarName, transfollow, idTransporter, level);

    public void AddIndicatorEnemy(out SceneObject indicator, SceneObject transEnemy)
    {
        // The caller keeps the indicator, as it must hand the same object back to
        // RemoveIndicatorEnemy.
        indicator = poolInGameUI.Spawn(IndicatorName, indicatorContainer);
        indicator.Get<EnemyIndicator>().Setup(mainCam, transEnemy);
    }

    public void RemoveIndicatorEnemy(SceneObject indicator) => poolInGameUI.Despawn(indicator);

    /// <summary>What of the screen the off-screen arrows must leave free in this step.</summary>
    public ArrowRoom RoomForArrows()
    {
        // The first request in a frame measures, and later ones in that frame get the same result,
        // so many arrows cost one search of the controls. The object returned is reused, so ask
        // again each frame and do not keep it as a snapshot.
        if (arrowRoomMeasuredAt != Time.Frame)
        {
            arrowRoomMeasuredAt = Time.Frame;
            var controls = Owner.FindAllBelow<UiControl>().Where(control => control.IsRunning).Select(control => control.Owner);
            arrowRoom.Measure(controls.Concat(keepClearOfArrows), PlayerControl.instance?.transModel, mainCam);
        }
        return arrowRoom;
    }

    /// <summary>
    /// Colour is reset because an earlier blink may have left the image faded, and old tweens are
    /// killed so that two do not drive one alpha. Each leg is one fade out or back: 3 legs of 0.5
    /// seconds last 1.5 seconds and end invisible, 4 legs end visible, and the object is switched
    /// off after either.
    /// </summary>
    private static void Blink(UiImage warning, float legSeconds, int legs)
    {
        warning.Owner.SetActive(true);
        warning.Color = Color.White;
        warning.KillTweens();
        warning.TweenAlpha(0, legSeconds).Looped(legs, LoopKind.Yoyo).WhenDone(() => warning.Owner.SetActive(false));
    }

    /// <summary>
    /// The pop-up rises during the first third of its time and fades over the whole of it: with 2
    /// seconds, it climbs for about 0.67. The caller fills in the text through the component
    /// returned.
    /// </summary>
    private T SpawnPopup<T>(string templateName, float timeShow) where T : Component
    {
        isShowingKillReward = true;
        var popup = poolInGameUI.Spawn(templateName, rectSpawnReward);
        var group = popup.Get<UiGroup>();
        popup.TweenLocalPosition(Vector3.Up * PopupRise, timeShow / 3);
        group.TweenAlpha(0, timeShow).Eased(Ease.InQuad).WhenDone(() =>
        {
            poolInGameUI.Despawn(popup);
            // The object will be spawned again, so the alpha that the fade took to 0 has to be
            // restored or the next pop-up would be invisible.
            group.Alpha = 1;
            isShowingKillReward = false;
        });
        return popup.Get<T>();
    }

    private T SpawnBar<T>(string templateName, SceneObject target, int id, int level) where T : EnemyHub
    {
        var bar = poolInGameUI.Spawn(templateName, containerEnemyHub).Get<T>();
        bar.Setup(target, id, level);
        return bar;
    }

    private void FollowTargetFire()
    {
        // The target may be destroyed while the marker is on; the marker then stays at its last
        // place until it is switched off.
        if (goTargetFire.IsActive && transTargetFire.Exists() && mainCam.Exists())
            goTargetFire.Position = mainCam.WorldToScreenPoint(transTargetFire.Position) with { Z = 0 };
    }
}
