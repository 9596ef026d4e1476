namespace Ashgrove.Game.Enemies;

public sealed record SoldierActionStandIdleData : SoldierActionData;

/// <summary>Stands a soldier up and leaves him so: it never reports.</summary>
public sealed class SoldierActionStandIdle : SoldierAction<SoldierRifleControl, SoldierActionStandIdleData>
{
    protected override void Begin() => parent.dataBiding.Height = SoldierRifleDataBiding.Standing;
}

// Actions that no plan uses. The first two do nothing and never report.
public sealed class SoldierActionRunAim : SoldierActionBase;

public sealed class SoldierActionCrouchWalk : SoldierActionBase;

/// <summary>Only lets some time pass; crouching about a point is done by <see cref="SoldierActionMoveAroundPoint"/>.</summary>
public sealed class SoldierActionCrouchMoveAroundPoint : SoldierAction<SoldierRifleControl, SoldierActionData>
{
    private const float Seconds = 2f;

    protected override void Begin() => RestartRoutine(FinishAction(Seconds));
}
