/*
 * Turns the InputManager's events into actions of the soldier; JoinControls subscribes to them
 * during Setup. ActionType decides the course: behind cover, a fire or grenade request sets its
 * flag and leans him out, while in the open the matching AfterSwitchAim method runs at once. Those
 * methods test isFire or isGrenade again, since the request may be gone by then. isCanFire holds
 * shots back until a timed routine or a left spot sets it.
 */
namespace Ashgrove.Game.Player;

// What the controls ask of the soldier. A request is carried out at once, marked for a later action, or ignored.
public sealed partial class PlayerControl
{
    private const int MedkitHealth = 50;
    private const float HealingEffectSeconds = 1.5f;
    private const float GrenadeSightRange = 20f;

    /// <summary>The fire button is held.</summary>
    public bool isFire;

    /// <summary>Whether the gun may fire, and the fire button may lean the soldier out.</summary>
    public bool isCanFire = true;

    /// <summary>A reload is asked for or running.</summary>
    public bool isReloading;

    /// <summary>A throw waits for the soldier to aim.</summary>
    public bool isGrenade;

    private Action? callBackThrowGrenade;

    public void OnFireEvent(bool isPressed)
    {
        // Recorded before the checks below, so that a press that cannot fire yet still counts as
        // held when DelayAllowFire ends.
        isFire = isPressed;
        if (!isPressed)
        {
            OnStopFire();
            return;
        }
        if (isReloading)
        {
            // With no round left the reload must go on. Otherwise it is broken off, and as
            // FinishReload then does not reach its end, the flag and the crosshair are put back
            // here and the refill is not called.
            if (IsClipEmpty)
                return;
            isReloading = false;
            OnStopReload();
            SetActiveCrossHair(true);
        }

        if (ActionType == PlayerActionType.COVER_HIDE)
        {
            IsSetZoom = true;
            RestartRoutine(DelaySwitchAim());
        }
        else if (ActionType == PlayerActionType.COVER_AIM)
        {
            OnFireAfterSwitchAim();
        }
    }

    public void OnFireAfterSwitchAim()
    {
        // Comes before the check because on a left spot it sets isCanFire, which lets the shot go
        // in this same call.
        TakeGripForSide();
        if (!isFire || !isCanFire)
            return;
        weaponMain?.OnFire(true);
        MissionManager.instance?.isFireFirst = true;
    }

    public void OnStopFire()
    {
        isFire = false;
        weaponMain?.OnFire(false);
    }

    public void OnToggleCoverEvent(bool leanOut)
    {
        if (ActionType == PlayerActionType.MOVE || IsClipEmpty)
            return;
        if (leanOut)
        {
            TakeGripForSide();
            isReloading = false;
        }
        SwitchLocomotionAction(leanOut ? PlayerActionType.COVER_SWITCH_AIM : PlayerActionType.COVER_SWITCH_HIDE);
        IsSetZoom = leanOut;
    }

    public void ChangeCoverPlayer(bool isRightSide)
    {
        // Relies on spot ids that run from 1 to the count without gaps: with three spots, a step
        // right from 2 finds 3, and from 3 it is ignored. A gap would make the lookup throw.
        if (isRightSide ? isLimitCoverRight : isLimitCoverLeft)
            return;
        IsSetZoom = false;
        currentCoverPlayer = dicCoverPlayer[currentIndexCoverPlayer + (isRightSide ? 1 : -1)];
        CallEventChangingCoverPlayer(true);
        SwitchLocomotionAction(PlayerActionType.OUT_COVER);
    }

    /// <param name="callback">Called when the throw is over; it must release the controls' lock.</param>
    public void OnThrowGrenade(Action? callback)
    {
        callBackThrowGrenade = callback;
        isGrenade = true;
        if (ActionType == PlayerActionType.COVER_HIDE)
            SwitchLocomotionAction(PlayerActionType.COVER_SWITCH_AIM);
        else if (ActionType == PlayerActionType.COVER_AIM)
            OnThrowGrenadeAfterSwitchAim();
    }

    public void OnThrowGrenadeAfterSwitchAim()
    {
        if (!isGrenade)
            return;
        MissionManager.instance?.isFireFirst = true;
        // InputManager drops the button's release once the lock is on, so a held fire has to end
        // here.
        if (isFire)
            OnStopFire();
        InputManager.isLockControl = true;
        IsSetZoom = false;
        isReloading = false;
        isGrenade = false;
        dataBiding.IsGrenade = true;
        ActiveIK = false;

        var view = thirdPersonCamera.Owner;
        if (World.Physics.CastRay(view.Position, view.Forward, out var hit, GrenadeSightRange))
            grenadeControl.OnThrowWithRaycast(hit.Point, OnGrenadeThrown);
        else
            grenadeControl.OnThrowWithDirection(view, OnGrenadeThrown);
    }

    public void OnUseMedkit(Action? callback)
    {
        // At 80 of 100 health, 20 points fill the health and the other 30 go to the armour, up to
        // its total.
        playerHealth.UpdateHealth(MedkitHealth);
        SoundManagerIngame.instance.HpInCresetSFX();
        RestartRoutine(TurnOnParticleHealing());
        callback.Raise();
    }

    internal void AllowFireAfter(float seconds) => RestartRoutine(DelayAllowFire(seconds));

    internal void ForbidFire()
    {
        isCanFire = false;
        // A wait left over from AllowFireAfter would set isCanFire again.
        StopRoutine(nameof(DelayAllowFire));
    }

    /// <summary>
    /// Must run once for the same controls, since a second subscription would carry out each
    /// request twice.
    /// </summary>
    private void JoinControls(InputManager controls)
    {
        controls.OnReloadEvent += OnReloadEvent;
        controls.OnFireEvent += OnFireEvent;
        controls.OnToggleCoverEvent += OnToggleCoverEvent;
        controls.OnChangePlayerCoverEvent += ChangeCoverPlayer;
        controls.OnGrenadeEvent += OnThrowGrenade;
        controls.OnUseMedKitEvent += OnUseMedkit;
    }

    /// <summary>On a left spot the mirrored model aims by its clip alone, and so need not wait for the hand.</summary>
    private void TakeGripForSide()
    {
        ActiveIK = currentCoverPlayer.IsRightSide;
        if (currentCoverPlayer.IsRightSide)
            return;
        // The routine stopped below would have set this after a change of gun, so it has to be set
        // by hand.
        isCanFire = true;
        StopRoutine(nameof(DelayActiveIK));
    }

    private void OnGrenadeThrown()
    {
        if (currentCoverPlayer.IsRightSide)
            ActiveIK = true;
        if (weaponMain is { isCanZoom: true })
            SwitchLocomotionAction(PlayerActionType.COVER_SWITCH_HIDE);
        callBackThrowGrenade.Raise();
    }

    private IEnumerator<Wait> DelaySwitchAim()
    {
        // After a change of gun isCanFire stays false for 1 + 0.3 seconds, and the lean-out waits
        // that long.
        yield return Wait.Until(() => isCanFire);
        SwitchLocomotionAction(PlayerActionType.COVER_SWITCH_AIM);
    }

    private IEnumerator<Wait> DelayAllowFire(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isCanFire = true;
        // A button held through the wait fires without a new press.
        if (isFire && ActionType == PlayerActionType.COVER_AIM)
            OnFireAfterSwitchAim();
    }

    private IEnumerator<Wait> TurnOnParticleHealing()
    {
        playerConfig.goParticleHealing.SetActive(true);
        playerConfig.goParticleHealing.Find<ParticleEmitter>()?.Play();
        yield return Wait.Seconds(HealingEffectSeconds);
        playerConfig.goParticleHealing.SetActive(false);
    }
}
