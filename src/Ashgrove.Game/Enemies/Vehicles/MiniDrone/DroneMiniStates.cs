/*
 * Drives the small drone by switching between flying its entry path, attacking and dying, with the
 * control, its gun and its animation data shared through the parent. The entry state hands the
 * path to the spline follower, turns at each waypoint and calls OnCallEndPath when no waypoint is
 * left. The attack state runs on timers in OnUpdate, one list entry at a time, and touches only
 * gun and lean, so the flight goes on by itself. The dead state does its work once, on entry.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Flies the entry path, nose first.</summary>
public sealed class DroneMiniStartMoveState(DroneMiniControl parent) : FSMState
{
    private (float Forward, float Right) lean;

    public override void OnEnter(object? userData)
    {
        var follower = parent.splineMovement;
        follower.Reached = DoActionStartMove;
        follower.Start((WaypointPath?)userData ?? throw new ArgumentNullException(nameof(userData)));
        if (follower.NextWaypoint is { } next)
            lean = DroneDataBiding.LeanTowards(parent.Owner, next.Position);
    }

    /// <summary>
    /// The lean is worked out once on entry, and LeanTo covers a share of the remaining way in each
    /// update: from 0 towards a forward lean of 10 it gives 1, then 1.9.
    /// </summary>
    public override void OnUpdate() => parent.dataBinding.LeanTo(lean);

    /// <summary>
    /// Pitch is kept, yaw snaps to the next waypoint and roll is cleared.
    /// </summary>
    private void DoActionStartMove(int index)
    {
        var body = parent.Owner;
        if (parent.splineMovement.NextWaypoint is { } next)
            body.Angles = new(body.Angles.X, Quaternion.Looking(next.Position - body.Position).Angles.Y, 0f);
        else
            parent.OnCallEndPath();
    }
}

/// <summary>Plays the attacks of one waypoint's row while the drone flies on. Whatever their type, each is a burst.</summary>
public sealed class DroneMiniAttackState(DroneMiniControl parent) : FSMState
{
    private const float ShortestBurst = 1f, LongestBurst = 1.5f;

    private List<EnemyAttackData> listEnemyAttackData = [];
    private int countAttack;
    private bool isShooting;

    /// <summary>Seconds into the present burst, and since the last one ended.</summary>
    private float timeEndShoot, timeEndStepShoot;

    public override void OnEnter(object? userData)
    {
        // Without a record the list is empty, so the drone only steadies itself and fires nothing.
        listEnemyAttackData = (userData as ConfigBossAroundPathRecord)?.GetListMoveAttackData() ?? [];
        (countAttack, timeEndShoot, timeEndStepShoot, isShooting) = (0, 0f, 0f, false);
        parent.dataBinding.IsAim = true;
    }

    public override void OnUpdate()
    {
        var world = World.Current;
        parent.dataBinding.Steady();
        // This clock also runs during a burst, so a delay once passed stays passed until the burst
        // ends and both clocks restart.
        timeEndStepShoot += world.Time.Delta;
        if (countAttack >= listEnemyAttackData.Count || timeEndStepShoot < listEnemyAttackData[countAttack].timeDelay
            || MissionManager.Required.isEndMission)
        {
            return;
        }

        if (!isShooting)
            parent.droneMiniWeapon.Shooting();
        isShooting = true;
        timeEndShoot += world.Time.Delta;
        // The limit is drawn anew in each update: no burst ends before 1 s, and the chance of
        // ending grows until 1.5 s.
        if (timeEndShoot < world.Random.Range(ShortestBurst, LongestBurst))
            return;
        parent.droneMiniWeapon.StopShooting();
        (timeEndShoot, timeEndStepShoot, isShooting) = (0f, 0f, false);
        countAttack++;
    }

    /// <summary>
    /// Leaving in mid-burst skips the stop in OnUpdate, so the gun is silenced here as well.
    /// </summary>
    public override void OnExit()
    {
        parent.dataBinding.IsAim = false;
        parent.droneMiniWeapon.StopShooting();
    }
}

public sealed class DroneMiniDeadState(DroneMiniControl parent) : FSMState
{
    private const float LingerSeconds = 0.3f;

    public override void OnEnter()
    {
        parent.CreateExplosion();
        parent.OnDead(LingerSeconds);
    }
}
