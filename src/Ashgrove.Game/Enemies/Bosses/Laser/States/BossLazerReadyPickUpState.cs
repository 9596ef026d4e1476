/*
 * Readies the barrel, places it at the first animation callback, and at the middle one turns the
 * boss and starts the wait for the throw.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The boss fetches a barrel and holds it up: the player's chance to shoot it.</summary>
public sealed class BossLazerReadyPickUpState(BossLazerControl parent) : FSMState
{
    private Tween? tweenRotate;

    public override void OnEnter()
    {
        parent.isDoAttackAction = true;
        parent.OnSetupBarrel();
        parent.PlayThrowClip();
        parent.dataBinding.readyThrowAnim = true;
    }

    public override void EnterAnimation()
    {
        parent.PlayGetBarrelClip();
        parent.bossLazerBarrelControl.OnSetBarrelPosition();
    }

    public override void MiddleAnimation()
    {
        parent.isDoAttackAction = false;
        tweenRotate = parent.TurnToTarget().WhenDone(parent.WaitToThrowAction);
    }

    /// <summary>
    /// Killing the turn keeps its callback from starting that wait after the state is left.
    /// </summary>
    public override void OnExit() => tweenRotate?.Kill();
}
