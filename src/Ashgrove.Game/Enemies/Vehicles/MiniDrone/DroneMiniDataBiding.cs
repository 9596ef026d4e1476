namespace Ashgrove.Game.Enemies;

/// <summary>The mini drone's lean, and the aim of its gun.</summary>
public sealed class DroneMiniDataBiding : DroneDataBiding
{
    private const float AimSeconds = 1f, RestSeconds = 0.5f;

    /// <summary>The share of the way to a new lean that is made in each step.</summary>
    private const float PitchShare = 0.1f, RollShare = 0.05f;

    public required AimSolver aimIK;

    private Tween? aimTween;

    public bool IsAim
    {
        get;
        set
        {
            field = value;
            aimTween?.Kill();
            aimTween = Tween.Of(this, aimIK.Weight, value ? 1f : 0f, value ? AimSeconds : RestSeconds, weight =>
                aimIK.Weight = weight);
        }
    }

    public void LeanTo((float Forward, float Right) lean) => (MoveRotate, BodyMoveRotate) =
        (Maths.Lerp(MoveRotate, lean.Forward, PitchShare), Maths.Lerp(BodyMoveRotate, lean.Right, RollShare));

    public void Steady() => (MoveRotate, BodyMoveRotate) = (MoveRotate * (1f - RollShare), BodyMoveRotate * (1f - RollShare));
}
