namespace Ashgrove.Game.Player;

// What the controls ask of the soldier. A request is carried out at once, marked for a later action, or ignored.
public sealed partial class PlayerControl
{
    private const int MedkitHealth = 50;
    private const float HealingEffectSeconds = 1.5f;

    /// <summary>The fire button is held.</summary>
    public bool isFire;

    /// <summary>Whether the gun may fire, and the fire button may lean the soldier out.</summary>
    public bool isCanFire = true;

    /// <summary>A reload is asked for or running.</summary>
    public bool isReloading;

    /// <summary>A throw waits for the soldier to aim.</summary>
    public bool isGrenade;

    public void OnFireEvent(bool isPressed)
    {
        isFire = isPressed;
        if (!isPressed)
        {
            OnStopFire();
            return;
        }

        if (ActionType == PlayerActionType.COVER_HIDE)
        {
            RestartRoutine(DelaySwitchAim());
        }
        else if (ActionType == PlayerActionType.COVER_AIM)
        {
            OnFireAfterSwitchAim();
        }
    }

    public void OnFireAfterSwitchAim()
    {
        TakeGripForSide();
    }

    public void OnStopFire()
    {
        isFire = false;
    }

    public void OnToggleCoverEvent(bool leanOut)
    {
        if (ActionType == PlayerActionType.MOVE)
            return;
        if (leanOut)
        {
            TakeGripForSide();
            isReloading = false;
        }
        SwitchLocomotionAction(leanOut ? PlayerActionType.COVER_SWITCH_AIM : PlayerActionType.COVER_SWITCH_HIDE);
    }

    public void ChangeCoverPlayer(bool isRightSide)
    {
        if (isRightSide ? isLimitCoverRight : isLimitCoverLeft)
            return;
        currentCoverPlayer = dicCoverPlayer[currentIndexCoverPlayer + (isRightSide ? 1 : -1)];
        CallEventChangingCoverPlayer(true);
        SwitchLocomotionAction(PlayerActionType.OUT_COVER);
    }

    public void OnUseMedkit(Action? callback)
    {
        playerHealth.UpdateHealth(MedkitHealth);
        SoundManagerIngame.instance.HpInCresetSFX();
        RestartRoutine(TurnOnParticleHealing());
        callback.Raise();
    }

    internal void AllowFireAfter(float seconds) => RestartRoutine(DelayAllowFire(seconds));

    internal void ForbidFire()
    {
        isCanFire = false;
        StopRoutine(nameof(DelayAllowFire));
    }

    private void JoinControls(InputManager controls)
    {
        controls.OnFireEvent += OnFireEvent;
        controls.OnToggleCoverEvent += OnToggleCoverEvent;
        controls.OnChangePlayerCoverEvent += ChangeCoverPlayer;
        controls.OnUseMedKitEvent += OnUseMedkit;
    }

    /// <summary>On a left spot the mirrored model aims by its clip alone, and so need not wait for the hand.</summary>
    private void TakeGripForSide()
    {
        ActiveIK = currentCoverPlayer.IsRightSide;
        if (currentCoverPlayer.IsRightSide)
            return;
        isCanFire = true;
    }

    private IEnumerator<Wait> DelaySwitchAim()
    {
        yield return Wait.Until(() => isCanFire);
        SwitchLocomotionAction(PlayerActionType.COVER_SWITCH_AIM);
    }

    private IEnumerator<Wait> DelayAllowFire(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isCanFire = true;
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
