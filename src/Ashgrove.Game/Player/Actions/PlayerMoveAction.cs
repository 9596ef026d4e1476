/*
 * Carries the soldier to the current spot's anchorSnap. Begin fixes the target and starts two
 * routines, one for the camera and one for the footsteps. OnFixedStep then moves the model and
 * blends the run animation until it is close enough to switch to IN_COVER. End plays the stopping
 * sound and, after the first run only, opens the game.
 */
namespace Ashgrove.Game.Player;

/// <summary>Runs in a straight line to the current cover spot. The end of the first run is the start of play.</summary>
public sealed class PlayerMoveAction : PlayerBaseAction
{
    private const float ArrivalDistance = 0.1f;
    private const float CameraDelaySeconds = 0.01f;
    private const float CameraSpeed = 1f;
    private const float FirstStepSeconds = 0.1f;
    private const float StepSeconds = 0.4f;
    private const float PitchSpread = 0.1f;
    private const float StepVolume = 0.6f;
    private const float StopVolume = 1.5f;

    private Vector3 posTarget;
    private float x;
    private float y;
    private bool isSprint;

    public override PlayerActionType actionType => PlayerActionType.MOVE;

    private Vector3 Direction => (posTarget - Model.Position).Normalized;

    protected override void Begin()
    {
        isSprint = false;
        Player.dataBiding.SetSpeedAnim(1f);
        Player.dataBiding.IsMove = true;
        Player.dataBiding.ChangeAnimationRootMotion(false);
        TakeModelOffCamera();
        posTarget = Spot.anchorSnap.Position;
        // Direction reads posTarget, so the target has to be set first. Starting x at its final
        // value spares the sideways blend a ramp from the last run.
        x = MathF.Round(Direction.X);
        StartRoutine(DelayChangeStateCamera());
        Player.CallEventHideCover(true);
        StartRoutine(PlayRunSound());
    }

    protected override void OnFixedStep()
    {
        var binder = Player.dataBiding;
        // Rounding picks a whole-number heading, and the blend approaches it by at most one unit a
        // second: a direction of (0.8, 0, 0.6) aims for 1 and 1, while (0.95, 0, 0.3) aims for 1
        // and 0.
        binder.Move_X = x = Maths.MoveTowards(x, MathF.Round(Direction.X), Time.Delta);
        binder.Move_Y = y = Maths.MoveTowards(y, MathF.Round(Direction.Z), Time.Delta);

        float speed = ConfigManager.Required.configDefault.speedMovePlayer;
        // The player's root and the model get the same position, so they stay together during the
        // run.
        Player.transPlayer.Position = Model.Position = Maths.MoveTowards(Model.Position, posTarget, speed * Time.Delta);

        // Sets the sprint trigger once per run, on the first step; a dead soldier gets false,
        // which fires nothing.
        if (!isSprint)
        {
            isSprint = true;
            binder.IsSprint = !binder.IsDead;
            binder.IsAim = false;
        }
        if (Vector3.Distance(Model.Position, posTarget) <= ArrivalDistance)
            Player.SwitchLocomotionAction(PlayerActionType.IN_COVER);
    }

    protected override void End()
    {
        SoundManagerIngame.instance.PlayMoveSFX(SoundManagerIngame.StopStep, PitchSpread, StopVolume);
        // The flag is cleared before the start calls, so later runs stop at this return.
        if (!Player.isMoveStart)
            return;
        Player.isMoveStart = false;
        UiIngame.instance?.OnStartUI();
        Player.OnStartGame();
    }

    private IEnumerator<Wait> DelayChangeStateCamera()
    {
        yield return Wait.Seconds(CameraDelaySeconds);
        CameraState? state = Spot.coverType switch
        {
            CoverType.H_LEFT => CameraState.MOVE_LEFT,
            CoverType.H_RIGHT => CameraState.MOVE_RIGHT,
            CoverType.L_LEFT => CameraState.MOVE_RIGHT_INVERT,
            CoverType.L_RIGHT => CameraState.MOVE_LEFT_INVERT,
            _ => null,
        };
        // A spot of type NONE keeps the pose the camera already had.
        if (state is not null)
            Player.thirdPersonCamera.ChangeState(state.Value, CameraSpeed);
    }

    private IEnumerator<Wait> PlayRunSound()
    {
        yield return Wait.Seconds(FirstStepSeconds);
        // The loop has no exit of its own; it lasts until the routine is stopped.
        while (true)
        {
            SoundManagerIngame.instance.PlayMoveSFX(SoundManagerIngame.ConcreteStep, PitchSpread, StepVolume);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
