/*
 * Carries out a shot or throw held over from the lean-out, then reports the switch as over once
 * the aim has settled. Leaving earlier cancels that report.
 */
namespace Ashgrove.Game.Player;

/// <summary>Aims from the spot; shots and grenades leave only in this action.</summary>
public sealed class PlayerCoverAimAction : PlayerBaseAction
{
    private const float SettleSeconds = 0.4f;

    public override PlayerActionType actionType => PlayerActionType.COVER_AIM;

    protected override void Begin()
    {
        Player.OnFireAfterSwitchAim();
        Player.OnThrowGrenadeAfterSwitchAim();
        Player.CallEventChangingCoverPlayer(false);
        StartRoutine(DelayCallEvent());
    }

    /// <summary>
    /// Undoes what the lean-out set: inverse kinematics come back on and the mirrored scale is
    /// reset.
    /// </summary>
    protected override void End()
    {
        Player.ActiveIK = true;
        Model.LocalScale = PlayerControl.ModelScale;
    }

    private IEnumerator<Wait> DelayCallEvent()
    {
        yield return Wait.Seconds(SettleSeconds);
        Player.CallEventSwitchLocomotion(false);
    }
}
