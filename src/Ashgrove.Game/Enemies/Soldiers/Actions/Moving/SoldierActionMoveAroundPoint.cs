namespace Ashgrove.Game.Enemies;

/// <param name="pointPickup">The point whose move-around positions he uses.</param>
/// <param name="speedMove">The gait.</param>
public sealed record SoldierActionMoveAroundPointData(PointPickup pointPickup, int speedMove) : SoldierActionData;

/// <summary>
/// Keeps a rifle soldier shifting from one position of his point to the next, until some time after he reached the first.
/// </summary>
public sealed class SoldierActionMoveAroundPoint : SoldierPathAction<SoldierActionMoveAroundPointData>
{
    private const float StaySeconds = 3.5f;
    private const float BlendSeconds = 0.25f;

    private bool isStop;

    protected override float SteeringPeriod => BlendSeconds;

    protected override void Begin()
    {
        isStop = false;
        parent.FacePlayer();
        parent.AddRootMotion(RootMotion.OverFloor);
        GotoNextPoint();
    }

    protected override void PlayAnim()
    {
        var binding = parent.dataBiding;
        Tween.Of(this, () => binding.MoveVelocity, parent.BlendTowards(posAim), BlendSeconds, blend => binding.MoveVelocity = blend);
        parent.FacePlayer();
    }

    protected override void StopAction()
    {
        StopAllRoutines();
        base.StopAction();
    }

    // The next action steers for itself.
    protected override void OnDisable()
    {
        base.OnDisable();
        this.KillTweens();
    }

    private void GotoNextPoint()
    {
        posTarget = data.pointPickup.GetPosMoveArround();
        if (!RequirePath(NoWayToMove))
        {
            StopAction();
            return;
        }
        this.KillTweens();
        RestartRoutine(PlayRunSound());
        Walk(data.speedMove, () => StartRoutine(WalkOn()));
    }

    /// <summary>A leg of no length ends at once, so the next must wait for another step.</summary>
    private IEnumerator<Wait> WalkOn()
    {
        if (!isStop)
            StartRoutine(DelayStopAction());
        yield return Wait.NextStep;
        GotoNextPoint();
    }

    private IEnumerator<Wait> DelayStopAction()
    {
        isStop = true;
        yield return Wait.Seconds(StaySeconds);
        StopAction();
    }
}

/// <summary>Walks the machine-gunner to the next position of his point, and ends there.</summary>
public sealed class SoldierMachineActionMoveAroundPoint : SoldierPathAction<SoldierActionMoveAroundPointData>
{
    protected override void Begin()
    {
        posTarget = data.pointPickup.GetPosMoveArround();
        parent.FacePlayer();
        parent.AddRootMotion(RootMotion.OverFloor);
        if (!RequirePath(NoWayToMove))
        {
            StopAction();
            return;
        }
        RestartRoutine(PlayRunSound());
        Walk(data.speedMove, StopAction);
    }
}
