/*
 * The first entry with a living boss starts a random path and makes EventPoint its waypoint
 * handler; later entries resume the path. At a waypoint EventPoint either starts a new path, when
 * the old one is at its end, or queues that waypoint's attacks. If there are some, the path pauses
 * and GoToNextAttack takes over.
 */
using static Ashgrove.Game.Enemies.BossMachineShieldDataBinding;

namespace Ashgrove.Game.Enemies;

/// <summary>Strafes along the move paths with its face to the player, and stops where a waypoint has attacks.</summary>
public sealed class BossMachineShieldMoveState(BossMachineShieldControl parent) : FSMState
{
    /// <summary>A way that lies less to one side than this counts as straight ahead.</summary>
    private const float AheadWithin = 0.15f;

    public float speedRotate = 2f;

    private bool hasSetOut;

    private PathFollower Follower => parent.splineMovement;

    public override void OnEnter()
    {
        if (!parent.isAlive)
            return;
        if (!hasSetOut)
            OnCallEndPath();
        if (!Follower.IsUnderWay)
            return;
        parent.PlayMoveSFX();
        Follower.Resume();
        // isStart holds until DoAction first runs, so only this approach can use Forward. A
        // sideways share of 0.1 gives Forward, 0.5 ToTheRight and -0.5 ToTheLeft.
        if (parent.isStart)
            parent.bossMachineDataBinding.Move = Sideways(parent.pathContainer?[Follower.CurrentIndex]) switch
            {
                > AheadWithin => ToTheRight,
                < -AheadWithin => ToTheLeft,
                _ => Forward,
            };
        else
            CheckDirectToMove();
    }

    public override void OnUpdate()
    {
        // Turns by a share of the angle left: 2 * 0.02 = 4 percent in a 0.02-second step.
        if (!parent.isStart)
            parent.Owner.Rotation = Maths.Slerp(parent.Owner.Rotation, parent.FacingPlayer(), speedRotate * World.Current.Time.Delta);
    }

    public override void OnExit() => parent.bossMachineDataBinding.Move = Stand;

    private void OnCallEndPath()
    {
        hasSetOut = true;
        // Replaces the handler that the entry walk left on the same follower.
        if (parent.StartRandomPath())
            Follower.Reached = EventPoint;
    }

    private void EventPoint(int waypoint)
    {
        if (Follower.NextWaypoint is null)
            OnCallEndPath();
        else
            DoAction(waypoint);
    }

    private void DoAction(int waypoint)
    {
        parent.isStart = false;
        parent.QueueAttacksAt(waypoint);
        // With nothing queued the boss walks on, and only its strafe direction is renewed.
        if (parent.listAttackState.Count == 0)
        {
            CheckDirectToMove();
            return;
        }
        parent.SplinePause();
        // During a heal the attacks stay queued, and the heal-done state starts them later.
        if (!parent.isHealing)
            parent.GoToNextAttack();
    }

    /// <summary>
    /// Zero, which a missing waypoint also gives, counts as left.
    /// </summary>
    private void CheckDirectToMove() => parent.bossMachineDataBinding.Move = Sideways(Follower.NextWaypoint) > 0f
        ? ToTheRight : ToTheLeft;

    private float Sideways(SceneObject? waypoint) =>
        waypoint is null ? 0f : Vector3.Dot((waypoint.Position - parent.Owner.Position).Normalized, parent.Owner.Right);
}
