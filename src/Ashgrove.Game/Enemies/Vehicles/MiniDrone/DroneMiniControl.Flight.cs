/*
 * Moves the mini drone along its paths and turns its body. It flies in on its entry path or clear
 * of its carrier, then takes its move paths in a circle, the end of each starting the next. Every
 * waypoint reached may start an attack and sets the speed, lean and turn for the coming leg. A
 * turn is only recorded by BeginTurn; LateUpdateSystem carries it out frame by frame, once the
 * flight in is over.
 */
namespace Ashgrove.Game.Enemies;

// Its way from path to path. The follower only carries it: it turns its body itself, towards the player.
public sealed partial class DroneMiniControl
{
    private const float DropSecondsPerUnit = 0.25f, DropTurnRate = 4f;
    private const float AimSeconds = 0.5f, LookAheadSeconds = 1f;
    private const float BanksFromSpeed = 2f;
    private const float NodeSlowdown = 0.5f, NodeSpurt = 1.5f, SpurtSeconds = 0.5f, ApproachSpurt = 2f;

    private static readonly Vector3 LookAhead = new(0f, -1f, 5f);

    /// <summary>Seconds for the body's turn after a waypoint, and at the start of a path.</summary>
    public required float timeNextNode, timeNextpath;

    /// <summary>Degrees of roll while it flies fast to either side.</summary>
    public required float angleFlySideL, angleFlySideR;

    /// <summary>Flying in, or away from the drone that dropped it.</summary>
    private bool isStart;

    /// <summary>
    /// The follower's speed at take-off, kept because waypoints change the speed later.
    /// </summary>
    private float baseSpeed;
    private (float Forward, float Right) lean;
    private Quaternion quaFromAngle = Quaternion.Identity, quaToAngle = Quaternion.Identity;
    /// <summary>
    /// The turn's length in seconds, and the part of it done, from 0 to 1.
    /// </summary>
    private float timeRate, time;
    private Tween? pacing;

    public override void LateUpdateSystem()
    {
        if (isStart || !isStartActionWithConfig || idCurrentPath < 0)
            return;
        // With a length of 2 seconds, a frame of 0.02 adds 0.01. A length of zero finishes the
        // turn at once and avoids the division.
        time = timeRate > 0f ? MathF.Min(time + Time.Delta / timeRate, 1f) : 1f;
        dataBinding.LeanTo(lean);
        Owner.LocalRotation = Maths.Slerp(quaFromAngle, quaToAngle, time);
    }

    /// <summary>The entry path, or a move path, is at its end.</summary>
    internal void OnCallEndPath()
    {
        goModel.LocalRotation = Quaternion.Identity;
        if (StartNextPath() is { } path)
            RotateFirstPointAttack(path[0].Position);
    }

    private void TakeOff()
    {
        (isStart, baseSpeed) = (true, splineMovement.Speed);
        // Taken before RemoveEntryPath runs. The list needs at least one path, even for a drone
        // that was dropped and does not fly it.
        var entry = UsePath(listPathMovement[0]);
        RemoveEntryPath();
        if (isHaveUsePathStart)
            GoToState(droneMiniStartState, entry);
        else
            FlyClearOfCarrier();
    }

    private void FlyClearOfCarrier()
    {
        BeginTurn(FacingPlayer(roll: 0f), seconds: 0f);
        transIkTarget.TweenPosition(TargetPosition, AimSeconds);
        // A quarter of a second per unit is 4 units a second, so 8 units take 2 seconds.
        Owner.TweenPosition(posToMoveAfterDrop, Vector3.Distance(Owner.Position, posToMoveAfterDrop) * DropSecondsPerUnit)
            .Eased(Ease.Linear)
            .WhenUpdated(() => Owner.LocalRotation = Maths.Slerp(quaFromAngle, quaToAngle, DropTurnRate * Time.Delta))
            .WhenDone(() => StartNextPath());
    }

    /// <returns>None if it has no move path, and so hovers.</returns>
    private WaypointPath? StartNextPath()
    {
        isStart = false;
        if (listPathMovement.Count == 0)
            return null;
        // Three paths run 0, 1, 2, 0; a single one is flown over and over.
        idCurrentPath = (idCurrentPath + 1) % listPathMovement.Count;
        var path = ClaimPath(idCurrentPath);
        splineMovement.ApproachesPath = true;
        // Set before Start, so that waypoints of the new path are reported with that path and not
        // the last one.
        splineMovement.Reached = index => CheckPointEvent(path, index);
        splineMovement.Start(path);
        return path;
    }

    private void CheckPointEvent(WaypointPath path, int index)
    {
        bool isLast = index == path.Count - 1;
        // OnCallEndPath has already started the next path when it returns, so the code below reads
        // the follower's own path and index, not the arguments.
        if (isLast)
            OnCallEndPath();
        else if (RowAt(index) is { attack_in_move_list.Length: > 0 } row)
            GoToState(droneMiniAttackState, row);

        // A waypoint that names no speed gives 0, which leaves the speed as it is and the body
        // without roll.
        float speed = isLast ? baseSpeed : path[index].Find<WaypointSpeed>()?.speed ?? 0f;
        if (splineMovement is { NextWaypoint: { } next, Path: { } current })
            OnSetEulerDroneNextNode(speed, next.Position, current[splineMovement.CurrentIndex], isFirstNode: isLast || index == 0);
    }

    private void OnSetEulerDroneNextNode(float speed, Vector3 next, SceneObject waypoint, bool isFirstNode)
    {
        OnSetSpeed(speed, next);
        lean = DroneDataBiding.LeanTowards(Owner, next);
        // A next point straight ahead counts as left. The roll is used only from speed 2 upwards.
        float bank = Vector3.Dot(next - Owner.Position, waypoint.Right) > 0f ? angleFlySideR : angleFlySideL;
        transIkTarget.TweenPosition(TargetPosition, AimSeconds);
        BeginTurn(FacingPlayer(speed >= BanksFromSpeed ? bank : 0f), isFirstNode ? timeNextNode / 2f : timeNextNode);
    }

    /// <summary>It checks at the waypoint, spurts, and holds that pace for the leg against a slower change of speed.</summary>
    private void OnSetSpeed(float speed, Vector3 next)
    {
        pacing?.Kill();
        // The old pacing is already stopped, so the drone keeps whatever speed it had reached.
        if (speed <= 0f)
            return;
        // For a speed of 4 it drops to 2, then runs from 4 to 6 in half a second and holds 6.
        float top = speed * NodeSpurt;
        SetSpeed(speed * NodeSlowdown);
        // The second tween goes into the same field, so the next waypoint can stop the hold as
        // well.
        pacing = Tween.Of(this, speed, top, SpurtSeconds, SetSpeed)
            .WhenDone(() => pacing = Tween.Of(this, top, top, Vector3.Distance(Owner.Position, next) / top, SetSpeed));
    }

    private void RotateFirstPointAttack(Vector3 firstPoint)
    {
        BeginTurn(Quaternion.Looking(firstPoint - Owner.Position), timeNextpath);
        // With a base speed of 3 and 12 units to go, it starts at 6 and is back to 3 after 2
        // seconds, then turns to the player.
        float rush = baseSpeed * ApproachSpurt;
        Tween.Of(this, rush, baseSpeed, Vector3.Distance(Owner.Position, firstPoint) / rush, SetSpeed)
            .WhenDone(() => BeginTurn(FacingPlayer(roll: 0f), timeNextNode / 2f));
        transIkTarget.TweenLocalPosition(LookAhead, LookAheadSeconds);
    }

    private void SetSpeed(float speed) => splineMovement.Speed = speed;

    /// <summary>
    /// Starts from the present rotation, so a turn that cuts another short does not jump.
    /// </summary>
    private void BeginTurn(Quaternion to, float seconds) =>
        (quaFromAngle, quaToAngle, timeRate, time) = (Owner.LocalRotation, to, seconds, 0f);

    /// <summary>
    /// Only the heading is taken from the direction; a player above or below does not tip the body.
    /// </summary>
    private Quaternion FacingPlayer(float roll) =>
        Quaternion.Euler(0f, Quaternion.Looking(TargetPosition - Owner.Position).Angles.Y, roll);
}
