namespace Ashgrove.Game.Enemies;

/// <param name="currentPointPickUp">The point whose action anchor faces the ledge.</param>
public sealed record SoldierActionClimbToStandData(PointPickup currentPointPickUp) : SoldierActionData;

/// <summary>Turns to a ledge and climbs it. The clip carries him, so every ledge has the clip's height.</summary>
public sealed class SoldierActionClimbToStand : SoldierAction<SoldierRifleControl, SoldierActionClimbToStandData>
{
    private const float Seconds = 1.733f;

    public override bool IsTraversing => IsUnderWay;

    protected override void Begin()
    {
        parent.AddRootMotion(RootMotion.Free);
        CallOut(EnemyActionSFXType.cover_me);
        TurnAlong(data.currentPointPickUp.transAction ?? trans).WhenDone(() => parent.dataBiding.Is_Climb = true);
        RestartRoutine(FinishAction(Seconds));
    }
}
