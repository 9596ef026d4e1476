/*
 * Holds what the robot's two kinds of trip share. RollTo stores the target, sets the walker going,
 * tips the model and counts the trip; the derived states then check Distance in each update and
 * either steer or move on. The walker moves the body but does not turn it, so Steer has to. Body
 * and model turn separately: steering acts on the owner, leaning on the pivot.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Rolls to a place: leaning if that takes a turn, and rocking if it lies ahead.</summary>
public abstract class MonoWheelRollingState(MonoWheelControl robot) : FSMState
{
    private const float RollingSoundDelay = 1f;
    private const float StraightAhead = 0.8f, WellToTheRight = 0.7f;
    private const float LeanSeconds = 0.3f, RockingDelay = 0.8f;

    protected Vector3 posTarget;

    protected MonoWheelControl parent => robot;

    protected float Distance => Vector3.Distance(posTarget, parent.Owner.Position);

    /// <summary>
    /// The rocking loops forever and would otherwise fight the attack state's righting of the same
    /// pivot.
    /// </summary>
    public override void OnExit() => parent.parentTrans.KillTweens();

    protected void RollTo(Vector3 target)
    {
        posTarget = target;
        parent.OnPlayStartMoveClip();
        Tween.Timer(parent.Owner, RollingSoundDelay).Unscaled().WhenDone(parent.OnPlayMoveClip);
        parent.dataBiding.Move();

        // Setup and the drop leave the walker disabled, and idling leaves it stopped, so both are
        // undone before it gets a destination.
        var agent = parent.m_Agent;
        (agent.Enabled, agent.IsStopped, agent.TurnsOwner, agent.Speed) = (true, false, false, parent.agentSpeedMove);
        agent.SetDestination(target);
        Lean();
        parent.countPointMove++;
    }

    protected void Steer() => parent.TurnAlong(posTarget - parent.Owner.Position);

    private void Lean()
    {
        var pivot = parent.parentTrans;
        var direction = (posTarget - parent.Owner.Position).Normalized;
        float ahead = Vector3.Dot(parent.Owner.Forward, direction), right = Vector3.Dot(parent.Owner.Right, direction);
        if (ahead <= StraightAhead)
        {
            // Ahead 0.5 with right 0.87 gives 1, and with right -0.87 gives -1. For a target
            // behind, the sign turns over: ahead -0.5 with right 0.87 gives -1.
            float side = (ahead > 0f) == (right >= WellToTheRight) ? 1f : -1f;
            pivot.TweenLocalRotation(Tipped(side * parent.rotateMoveLeftRight), LeanSeconds);
            return;
        }
        // This swing tips the model to one end; the next waits 0.8 s, then goes to the other end
        // and back until OnExit kills it.
        pivot.TweenLocalRotation(Tipped(-parent.rotateMoveForward), parent.timeRotateMoveForward);
        pivot.TweenLocalRotation(Tipped(parent.rotateMoveForward), parent.timeRotateMoveForward)
            .Delayed(RockingDelay).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    private Quaternion Tipped(float degrees) => Quaternion.Euler(degrees, MonoWheelControl.PivotYaw, parent.parentTrans.LocalAngles.Z);
}

/// <summary>Rolls to another of the robots' points.</summary>
public sealed class MonoWheelMoveState(MonoWheelControl robot) : MonoWheelRollingState(robot)
{
    private const float ArrivesWithin = 0.5f;

    public override void OnEnter() => RollTo(parent.ClaimAnotherPoint());

    public override void OnUpdate()
    {
        // If the robot holds no point and none is free, its target is its own position: Distance
        // is 0 and it attacks at the next update, with the trip counted all the same.
        if (Distance <= ArrivesWithin)
            parent.GoToState(parent.attackState);
        else
            Steer();
    }
}

/// <summary>The final run, to where the player was as it began.</summary>
public sealed class MonoWheelMoveToDestroyState(MonoWheelControl robot) : MonoWheelRollingState(robot)
{
    public const float DetonatesWithin = 4f;

    public override void OnEnter() => RollTo(PlayerControl.Required.GetPosToEnemyShoot());

    public override void OnUpdate()
    {
        if (Distance < DetonatesWithin)
            parent.DestroySelf();
        else
            Steer();
    }
}
