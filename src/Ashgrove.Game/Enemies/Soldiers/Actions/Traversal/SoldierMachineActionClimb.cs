namespace Ashgrove.Game.Enemies;

public sealed record SoldierMachineActionClimbData : SoldierActionData;

/// <summary>
/// The machine-gunner's climb. His first heave always goes towards the player's end of the battle, whichever way he
/// faces.
/// </summary>
public sealed class SoldierMachineActionClimb : SoldierAction<SoldierMachineControl, SoldierMachineActionClimbData>
{
    private const float HeaveSeconds = 1f;
    private const float Seconds = 2.733f;

    private static readonly Vector3 Heave = new(0f, 0.55f, -0.68f);

    public override bool IsTraversing => IsUnderWay;

    protected override void Begin()
    {
        parent.AddRootMotion(RootMotion.Free);
        parent.dataBiding.Is_Climb = true;
        trans.TweenPosition(trans.Position + Heave, HeaveSeconds);
        RestartRoutine(FinishAction(Seconds));
    }
}
