/*
 * Runs one stop of the robot as a chain of callbacks: the pivot is righted, the body turns to
 * where the player stood on entry, OpenFire starts the gun, and the gun's callback picks the next
 * state. Only once firing has begun does OnUpdate follow the player.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Rights itself, turns to the player and fires; then it goes on to another point, or to its final run.</summary>
public sealed class MonoWheelAttackState(MonoWheelControl parent) : FSMState
{
    private const float RightingSeconds = 0.2f;

    private Tween? tweenRotate;
    private bool isAttack;

    public override void OnEnter()
    {
        isAttack = false;
        parent.OnPlayStopMoveClip();
        var facing = Quaternion.Looking(PlayerControl.Required.GetPosToEnemyShoot() - parent.Owner.Position);
        tweenRotate = parent.parentTrans.TweenLocalRotation(Quaternion.Euler(0f, MonoWheelControl.PivotYaw, 0f), RightingSeconds)
            .WhenDone(() => parent.Owner.TweenRotation(facing, parent.rotateSpeed).WhenDone(OpenFire));
    }

    public override void OnUpdate()
    {
        if (isAttack)
            parent.TurnAlong(PlayerControl.Required.transPlayer.Position - parent.Owner.Position);
    }

    public override void OnExit() => tweenRotate?.Kill();

    private void OpenFire()
    {
        parent.dataBiding.Attack();
        parent.OnPlayAttackClip();
        parent.monoWheelWeapon.Attack(CheckGoToState);
        isAttack = true;
    }

    private void CheckGoToState()
    {
        parent.aimIK.Weight = 0f;
        // RollTo raises countPointMove for each trip. With totalPointMove at 3, the robot rolls on
        // after stops 1 and 2 and starts its final run after stop 3.
        parent.GoToState(parent.countPointMove < parent.totalPointMove ? parent.moveState : parent.moveToDestroyState);
    }
}
