namespace Ashgrove.Game.Player;

/// <summary>Drops whatever the soldier was doing, just before he runs to the spot that has been chosen.</summary>
public sealed class PlayerOutCoverAction : PlayerBaseAction
{
    private const float LeaveSeconds = 0.01f;

    public override PlayerActionType actionType => PlayerActionType.OUT_COVER;

    protected override void Begin()
    {
        Player.dataBiding.IsOutCover = true;
        Player.SetActiveCrossHair(false);
        Player.OnStopFire();
        Player.OnStopReload();
        Player.CallEventSwitchLocomotion(true);
        HandOver(PlayerActionType.MOVE, LeaveSeconds);
    }
}
