namespace Ashgrove.Game.Enemies;

/// <summary>The entrance through the trap door, which the boss carries with it for a while.</summary>
public sealed class BossLazerStartState(BossLazerControl parent) : FSMState
{
    public override void OnEnter()
    {
        parent.doorTrans?.SetParent(parent.bossDoorPos);
        parent.doorTrans?.LocalPosition = Vector3.Zero;
        parent.isDoAttackAction = false;
        parent.dataBinding.startAnim = true;
    }

    public override void OnUpdate()
    {
        if (parent.doorTrans is { } door)
            door.LocalRotation = Quaternion.Euler(0, 0, -door.Rotation.Z);
    }

    public override void EndAnimation()
    {
        if (!parent.isShowIntroBoss)
            parent.OnTurnOnBossIntro();
        parent.HangCablesFrom(parent.Owner);
        parent.GoToState(parent.idleState);
    }

    // Also when the entrance is cut short, or the door would hover over the boss for good.
    public override void OnExit() => parent.doorTrans?.SetActive(false);
}
