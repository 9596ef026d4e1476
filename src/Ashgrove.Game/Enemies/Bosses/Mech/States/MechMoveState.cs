/*
 * MechControl picks the next waypoint; this state turns towards it by at most 1.8 degrees in a
 * 0.02-second step.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The mech steers for its next waypoint and goes as fast as its walk carries it.</summary>
public sealed class MechMoveState(MechControl parent) : FSMState
{
    public const float DegreesPerSecond = 90;

    public override void OnEnter() => parent.dataBiding.Walk = !parent.isStopMove;

    public override void OnUpdate()
    {
        if (parent.transNextPoint is not { } next || parent.isStopMove)
            return;
        var mech = parent.Owner;
        float seconds = World.Current.Time.Delta;
        var lookRotation = next.Position - mech.Position;
        if (lookRotation != Vector3.Zero)
            mech.LocalRotation = Maths.RotateTowards(mech.LocalRotation, Quaternion.Looking(lookRotation), seconds * DegreesPerSecond);
        // Movement follows the mech's own forward, not the line to the waypoint, so it walks in a
        // curve while still turning.
        mech.Position += mech.Forward * (parent.dataBiding.Move_Y * seconds * parent.moveSpeed);
    }
}
