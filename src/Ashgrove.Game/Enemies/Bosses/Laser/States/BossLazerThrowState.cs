/*
 * Starts the throw animation, launches the barrel at the stored target on the middle callback, and
 * goes back to idle at the end.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The throw of a barrel.</summary>
public sealed class BossLazerThrowState(BossLazerControl parent) : FSMState
{
    public override void OnEnter() => parent.dataBinding.throwAnim = true;

    public override void MiddleAnimation() => parent.OnThrowBarrel();

    public override void EndAnimation()
    {
        parent.isDoAttackAction = false;
        parent.GoToState(parent.idleState);
    }
}
