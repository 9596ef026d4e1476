/*
 * Takes the soldier from aiming back to hiding: Begin ends the shooting, blends the camera to the
 * spot's pose without aim and schedules COVER_HIDE, while OnUpdate draws the model to anchorHide.
 */
namespace Ashgrove.Game.Player;

/// <summary>Pulls back behind cover.</summary>
public sealed class PlayerCoverSwitchHideAction : PlayerBaseAction
{
    public const float PullBackSeconds = 0.7f;

    private const float CameraSpeed = 5f;
    private const float ReturnRate = 30f;

    public override PlayerActionType actionType => PlayerActionType.COVER_SWITCH_HIDE;

    protected override void Begin()
    {
        Player.dataBiding.IsAim = false;
        Player.ForbidFire();
        Player.thirdPersonCamera.ChangeState(Spot.coverType, isAim: false, CameraSpeed);
        TakeModelOffCamera();
        Player.OnStopFire();
        Player.CallEventSwitchLocomotion(true);
        Player.CallEventHideCover(true);
        // Without a cover side the delay is zero instead of 0.7 seconds.
        HandOver(PlayerActionType.COVER_HIDE, Spot.coverType == CoverType.NONE ? 0f : PullBackSeconds);
    }

    /// <summary>
    /// At 60 frames a second the share is 30 / 60, so half the remaining gap closes each frame.
    /// </summary>
    protected override void OnUpdate() =>
        Model.Position = Maths.Lerp(Model.Position, Spot.anchorHide.Position, ReturnRate * Time.Delta);
}
