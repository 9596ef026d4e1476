/*
 * Animation callbacks drive the burst: entry takes aim and sets the trigger, EnterAnimation opens
 * fire, MiddleAnimation ceases it, and EndAnimation picks what follows.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>One minigun burst. All the bursts queued at a stop follow one another.</summary>
public sealed class BossMachineShieldFireState(BossMachineShieldControl parent) : FSMState
{
    public Vector3 positionTarget;

    public override void OnEnter()
    {
        parent.StopSFX();
        if (parent.isAlive)
            positionTarget = parent.TakeAim();
        parent.bossMachineDataBinding.FireMini();
    }

    public override void EnterAnimation() => parent.weaponMiniGun.Shooting(positionTarget);

    public override void MiddleAnimation() => parent.weaponMiniGun.StopShooting();

    public override void EndAnimation()
    {
        // Takes out one entry, so a state queued three times is entered twice more.
        parent.listAttackState.Remove(this);
        if (parent.listAttackState.Contains(this))
            parent.GoToState(this);
        else
            parent.GoToNextAttack();
    }

    /// <summary>
    /// Ends the burst when the state is left before MiddleAnimation.
    /// </summary>
    public override void OnExit() => parent.weaponMiniGun.StopShooting();
}
