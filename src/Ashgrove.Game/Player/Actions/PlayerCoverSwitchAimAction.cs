/*
 * Moves the camera and the model into the aiming pose, breaks off a reload, and hands over to
 * COVER_AIM after a short delay.
 */
namespace Ashgrove.Game.Player;

/// <summary>Leans out. From here on the model hangs under the camera, so that it turns with the aim.</summary>
public sealed class PlayerCoverSwitchAimAction : PlayerBaseAction
{
    public const float LeanSeconds = 0.25f;

    private const float LeanToThrowSeconds = 0.1f;
    private const float CameraSpeed = 6f;

    public override PlayerActionType actionType => PlayerActionType.COVER_SWITCH_AIM;

    protected override void Begin()
    {
        Player.dataBiding.IsAim = true;
        Player.thirdPersonCamera.ChangeState(Spot.coverType, isAim: true, CameraSpeed);
        Player.ActiveIK = false;
        // The parent comes first, because the position, scale and angles below are relative to the
        // camera.
        Model.SetParent(Player.thirdPersonCamera.Owner);
        Model.LocalPosition = Spot.PosPlayerSnapIncam;
        Model.LocalScale = PlayerControl.ModelScale * new Vector3(Spot.LocalScaleXCover, 1f, 1f);
        Model.LocalAngles = Spot.LocalAnglePlayerSnapIncam;

        Player.InterruptReload();
        Player.CallEventSwitchLocomotion(true);
        Player.CallEventHideCover(false);
        // Without cover there is nothing to lean out of, so the delay is 0 instead of 0.25
        // seconds; a grenade takes 0.1 in either case.
        float delay = Spot.coverType == CoverType.NONE ? 0f : LeanSeconds;
        HandOver(PlayerActionType.COVER_AIM, Player.isGrenade ? LeanToThrowSeconds : delay);
    }
}
