namespace Ashgrove.Game.Enemies;

/// <summary>The boss reels from a barrel that burst in its hand.</summary>
public sealed class BossLazerThrowBeHitState(BossLazerControl parent) : FSMState
{
    public override void OnEnter()
    {
        parent.StopWaitThrowMethod();
        parent.PlayCallSFX();
        parent.isDoAttackAction = parent.isBarrelExploded = false;
        parent.dataBinding.throwBeHitAnim = true;
    }

    public override void EndAnimation() => parent.GoToState(parent.idleState);
}
