/*
 * Hands the path given on entry to the parent's follower and starts it. Each waypoint reached
 * calls DoAction, which stores the direction to the next one for OnUpdate to turn towards; the
 * last waypoint leads to the threaten state instead.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Walks the entry path, which is the argument, facing the way it goes.</summary>
public sealed class BossMachineShieldStartMoveState(BossMachineShieldControl parent) : FSMState
{
    private const float TurnRate = 5f;

    private Vector3 direction;

    public override void OnEnter(object? userData)
    {
        parent.bossMachineDataBinding.Move = BossMachineShieldDataBinding.Forward;
        parent.PlayMoveSFX();
        parent.splineMovement.Path = (WaypointPath?)userData;
        parent.splineMovement.Start();
        parent.splineMovement.Reached = DoAction;
    }

    public override void OnUpdate()
    {
        // The direction is zero until a waypoint has been reached, and gives nothing to look
        // along.
        if (direction != Vector3.Zero)
            parent.Owner.Rotation = Maths.Slerp(parent.Owner.Rotation, Quaternion.Looking(direction),
                TurnRate * World.Current.Time.Delta);
    }

    public override void OnExit() => parent.bossMachineDataBinding.Move = BossMachineShieldDataBinding.Stand;

    private void DoAction(int waypoint)
    {
        if (parent.splineMovement.NextWaypoint is { } next)
        {
            direction = (next.Position - parent.Owner.Position).Normalized;
            return;
        }
        // Set only when the entry path is done, for the paths that the move state starts later.
        parent.splineMovement.ApproachesPath = true;
        parent.GoToState(parent.bossMachineShieldThreatenState);
    }
}
