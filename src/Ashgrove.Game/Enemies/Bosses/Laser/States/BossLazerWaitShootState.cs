namespace Ashgrove.Game.Enemies;

/// <summary>The arm settles on its target: the last moment to leave that cover.</summary>
public sealed class BossLazerWaitShootState(BossLazerControl parent) : FSMState
{
    private const float RealSeconds = 2;

    private Tween? tweenWaitShoot;

    public override void OnEnter()
    {
        parent.dataBinding.waitShootAnim = true;
        (parent.isShootAim, parent.isDoAttackAction) = (true, false);

        // A death leaves this state, and so ends the wait.
        tweenWaitShoot = Tween.Timer(parent, RealSeconds).Unscaled().WhenDone(() => parent.GoToState(parent.shootState));
    }

    public override void OnExit() => tweenWaitShoot?.Kill();
}
