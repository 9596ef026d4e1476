/*
 * Turns the end of a run into a cover pose: Begin settles the side of a low spot, passes it to the
 * animator and the camera, and hands over to COVER_HIDE after a delay that depends on the cover's
 * height.
 */
namespace Ashgrove.Game.Player;

/// <summary>Settles into the spot at the end of a run.</summary>
public sealed class PlayerInCoverAction : PlayerBaseAction
{
    public const float HighSeconds = 1.3f;
    public const float LowSeconds = 1.5f;

    private const float CameraSpeed = 2f;

    public override PlayerActionType actionType => PlayerActionType.IN_COVER;

    protected override void Begin()
    {
        var binder = Player.dataBiding;
        // Uses the Move_X left by the run, and must precede the reads of coverType below; zero
        // counts as L_RIGHT.
        if (Spot.IsLow)
            Spot.coverType = binder.Move_X > 0f ? CoverType.L_LEFT : CoverType.L_RIGHT;
        // A half-blended 0.6 becomes 1.
        binder.Move_X = MathF.Sign(binder.Move_X);
        binder.IndexCover = (int)Spot.coverType;
        binder.IsSnapCover = true;

        Player.thirdPersonCamera.ChangeState(Spot.coverType, isAim: false, CameraSpeed);
        Player.SetActiveCrossHair(true);
        Player.OnStopFire();
        Player.CallEventChangingCoverPlayer(true);
        HandOver(PlayerActionType.COVER_HIDE, Spot.coverType == CoverType.NONE ? 0f : Spot.IsLow ? LowSeconds : HighSeconds);
    }
}
