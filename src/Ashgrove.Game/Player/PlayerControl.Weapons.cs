namespace Ashgrove.Game.Player;

// The weapons in hand and on the back: reloading and changing them, both of which happen behind cover.
public sealed partial class PlayerControl
{
    public const float ChangeSeconds = 1f;

    private const float ReadyAfterChangeSeconds = 0.3f;

    public WeaponBehaviour? weaponMain;
    public WeaponBehaviour? weaponVice;

    /// <summary>A change of weapon waits for the soldier to hide.</summary>
    public bool isChangeGun;

    private Routine? reload;

    public SceneObject anchorWeaponMain => playerConfig.anchorWeaponMain;
    public SceneObject anchorWeaponVice => playerConfig.anchorWeaponVice;

    /// <summary>Zooms the weapon in hand, if it has a scope.</summary>
    public bool IsSetZoom { set => weaponMain?.SetZoom(value); }

    private bool IsClipEmpty => weaponMain is not { countBulletCurrent: > 0 };

    public void SetActiveCrossHair(bool isShown) => weaponMain?.crossHairControl.SetActiveCrossHair(isShown);

    public void PlayAnimFire() => dataBiding.IsFire = true;

    public void OnReloadEvent(float delay)
    {
        // A request marked while leaning out has not taken the soldier back, so in the open it is heard again.
        bool isAiming = ActionType == PlayerActionType.COVER_AIM;
        if (weaponMain?.CheckCurrentBulletToReload() != true || (isReloading && !isAiming))
            return;
        IsSetZoom = false;
        isReloading = true;
        if (isAiming)
            SwitchLocomotionAction(PlayerActionType.COVER_SWITCH_HIDE);
        else if (ActionType == PlayerActionType.COVER_HIDE)
            OnReloadAfterSwitchHide();
    }

    public void OnReloadAfterSwitchHide()
    {
        if (!isReloading)
            return;
        SetActiveCrossHair(false);
        ActiveIK = false;
        weaponMain?.OnReload(0f);
    }

    /// <param name="refill">Called at the end, unless the reload is broken off.</param>
    public void PlayAnimReload(Action? refill)
    {
        float seconds = weaponMain?.reloadTime ?? 0f;
        dataBiding.ReloadSeconds = seconds;
        dataBiding.IsReload = true;
        reload = RestartRoutine(FinishReload(seconds, refill));
    }

    public void OnStopReload() => StopRoutine(nameof(FinishReload));

    public void OnChangeGun(WeaponBehaviour main, WeaponBehaviour? vice)
    {
        isChangeGun = true;
        isReloading = false;
        OnStopReload();
        OnStopFire();
        (weaponMain, weaponVice) = (main, vice);
        main.isWeaponMain = true;
        vice?.isWeaponMain = false;

        if (ActionType is PlayerActionType.NONE or PlayerActionType.COVER_HIDE)
            OnChangeGunAfterSwitchHide();
        else if (ActionType is PlayerActionType.COVER_AIM or PlayerActionType.COVER_SWITCH_AIM)
            SwitchLocomotionAction(PlayerActionType.COVER_SWITCH_HIDE);
    }

    public void OnChangeGunAfterSwitchHide()
    {
        if (!isChangeGun)
            return;
        ChangeWeapon();
        isChangeGun = false;
    }

    public void ChangeWeapon()
    {
        isCanFire = false;
        isReloading = false;
        if (!isMoveStart)
            SoundManager.instance?.SwitchGunSFX();
        dataBiding.IsChangeGun = true;
        SetActiveCrossHair(true);
        weaponVice?.crossHairControl.SetActiveCrossHair(false);
        ActiveIK = false;
        RestartRoutine(DelayActiveIK());

        Mount(weaponMain, anchorWeaponMain);
        weaponMain?.ActiveWeaponWithShader(true);
        Mount(weaponVice, anchorWeaponVice);
    }

    /// <summary>Breaks off a running reload for a lean-out, and gives back the crosshair that it had hidden.</summary>
    internal void InterruptReload()
    {
        if (reload is { IsDone: false })
            SetActiveCrossHair(true);
        OnStopReload();
    }

    private static void Mount(WeaponBehaviour? weapon, SceneObject anchor) =>
        weapon?.Owner.At(Vector3.Zero).Turned(Quaternion.Identity).Scaled(1f).SetParent(anchor, keepWorldPose: false);

    private IEnumerator<Wait> FinishReload(float seconds, Action? refill)
    {
        yield return Wait.Seconds(seconds);
        isReloading = false;
        ActiveIK = true;
        SetActiveCrossHair(true);
        refill.Raise();
    }

    private IEnumerator<Wait> DelayActiveIK()
    {
        yield return Wait.Seconds(ChangeSeconds);
        if (!isReloading)
            ActiveIK = true;
        yield return Wait.Seconds(ReadyAfterChangeSeconds);
        isCanFire = true;
    }
}
