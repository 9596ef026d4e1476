namespace Ashgrove.Playtest.Bots;

/// <summary>The bot's hand on the mouse. It closes in on a target over several frames, and never quite hits the middle.</summary>
public sealed class AimingHand(GameDriver game, RandomSource random, BotHand? skill = null)
{
    private const float PixelsPerDegree = 11f;
    private const float ShareClosedPerStep = 0.22f;
    private const float FastestTurnPerStep = 3f;
    private const int StepsBetweenTremors = 15;

    private readonly float aimErrorDegrees = (skill ?? BotHand.Practised).AimErrorDegrees;
    private Vector2 tremor;

    public bool IsFiring { get; private set; }

    /// <returns>How many degrees the crosshair is still off.</returns>
    public float Follow(Vector3 point)
    {
        if (game.World.Time.Frame % StepsBetweenTremors == 0)
            tremor = random.InsideUnitCircle() * aimErrorDegrees;
        var camera = PlayerControl.Required.thirdPersonCamera._camera;
        var local = camera.Owner.ToLocalDirection(point - camera.Owner.Position);
        var off = new Vector2(Maths.Atan2(local.X, local.Z), Maths.Atan2(local.Y, local.XZ.Length()));
        var turn = (off + tremor) * ShareClosedPerStep;
        game.MoveMouse(turn.Normalized * MathF.Min(turn.Length(), FastestTurnPerStep) * PixelsPerDegree);
        return off.Length();
    }

    public void SetTrigger(bool isDown)
    {
        if (isDown == IsFiring)
            return;
        IsFiring = isDown;
        if (isDown)
            game.ButtonDown();
        else
            game.ButtonUp();
    }
}
