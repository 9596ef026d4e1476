namespace Ashgrove.Game.Player;

/// <summary>Stays behind cover, where reloads and weapon changes are carried out.</summary>
public sealed class PlayerCoverHideAction : PlayerBaseAction
{
    private const float SettleSeconds = 0.4f;

    public override PlayerActionType actionType => PlayerActionType.COVER_HIDE;

    protected override void Begin()
    {
        Player.OnReloadAfterSwitchHide();
        Player.OnChangeGunAfterSwitchHide();
        Player.CallEventSwitchLocomotion(false);
        // The wait for the trigger runs on the player, so that an early lean-out does not leave the gun dead.
        Player.AllowFireAfter(SettleSeconds);
        StartRoutine(DelayCallEvent());
    }

    private IEnumerator<Wait> DelayCallEvent()
    {
        yield return Wait.Seconds(SettleSeconds);
        Player.CallEventChangingCoverPlayer(false);
    }
}
