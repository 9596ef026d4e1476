namespace Ashgrove.Game.Enemies;

/// <summary>
/// What the walking actions share. The agent only finds the way and the floor's height; the clips do the travelling, steered
/// corner by corner through the walk blend, so a soldier can strafe and back away while he faces the player.
/// </summary>
public abstract class SoldierPathAction<TData> : SoldierAction<SoldierControl, TData> where TData : SoldierActionData
{
    protected const string NoWayToMove = "Null Path Move";
    protected const float ArrivalDistance = 0.2f;
    protected const float SteeringSeconds = 0.05f;

    protected readonly Route paths = new();

    /// <summary>Where he is going.</summary>
    protected Vector3 posTarget;

    /// <summary>The corner he is heading for.</summary>
    protected Vector3 posAim;

    protected virtual float SteeringPeriod => SteeringSeconds;

    /// <summary>Sets off for a point, or for the anchor of its cover.</summary>
    protected void Target(PointPickup point)
    {
        posTarget = point.cover?.transAnchor.Position ?? point.GetPosition();
        parent.AddRootMotion(RootMotion.OverFloor);
    }

    protected bool FindPath()
    {
        parent.m_Agent.Warp(trans.Position);
        parent.m_Agent.FindRoute(posTarget, paths);
        return paths.IsComplete;
    }

    /// <summary>Like <see cref="FindPath"/>, where a missing way means a fault of the scene.</summary>
    protected bool RequirePath(string complaint)
    {
        if (FindPath())
            return true;
        Log.Error(complaint);
        return false;
    }

    /// <summary>
    /// Takes a point for the soldier and frees his last one. On his route he turns a holder out; in free fight he gives way and
    /// his plan moves on inside this call.
    /// </summary>
    /// <returns>Whether this action is still to walk there.</returns>
    protected bool Claim(PointPickup point)
    {
        parent.ReleasePoint();
        parent.currentPointPickup = point;
        if (point.currentEnemy is { } holder && holder != parent)
        {
            if (parent.isModeFreeFight)
            {
                parent.ForceStep();
                return false;
            }
            if (holder is SoldierControl rival && (rival is SoldierRifleControl || parent is SoldierMachineControl))
            {
                rival.currentPointPickup?.currentEnemy = null;
                rival.ForceStep();
            }
        }
        point.currentEnemy = parent;
        return true;
    }

    protected bool CheckReachPos(Vector3 pos, float distance) => Vector3.Distance(trans.Position, pos) <= distance;

    /// <summary>Walks the path that was last found.</summary>
    protected void Walk(int gait, Action arrived)
    {
        parent.dataBiding.Speed = gait;
        RestartRoutine(LoopMove());
        RestartRoutine(MoveBypath(ArrivalDistance, ArrivalDistance, arrived));
    }

    protected IEnumerator<Wait> MoveBypath(float cornerReach, float endReach, Action? arrived)
    {
        for (var corner = 1; corner < paths.Corners.Count; corner++)
        {
            posAim = paths.Corners[corner];
            // Otherwise he would take his first steps in the direction of his last walk.
            if (corner == 1)
                parent.dataBiding.MoveVelocity = parent.BlendTowards(posAim);
            do
                yield return Wait.NextStep;
            while (!CheckReachPos(posAim, corner == paths.Corners.Count - 1 ? endReach : cornerReach));
        }
        arrived?.Invoke();
    }

    /// <summary>Goes on after the arrival, so that he keeps turning to the player.</summary>
    protected IEnumerator<Wait> LoopMove()
    {
        yield return Wait.Seconds(SteeringSeconds);
        while (true)
        {
            PlayAnim();
            yield return Wait.Seconds(SteeringPeriod);
        }
    }

    protected virtual void PlayAnim()
    {
        parent.dataBiding.MoveVelocity = parent.BlendTowards(posAim);
        parent.FacePlayer();
    }

    protected virtual void StopAction()
    {
        StopRoutine(nameof(MoveBypath));
        Halt();
        Report();
    }
}
