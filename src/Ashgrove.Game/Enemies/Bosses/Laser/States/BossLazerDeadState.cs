/*
 * Splits the death in two: entering moves the cables, reports the kill and shuts off beam, sound
 * and barrel, while the jolt, the particles and the cries wait for the animation callbacks.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The boss reports its death at once, and then takes its time over dying.</summary>
public sealed class BossLazerDeadState(BossLazerControl parent) : FSMState
{
    private const float SecondsUntilRemoved = 12;
    private const float JoltHeight = 1, JoltSeconds = 0.25f;

    public override void OnEnter()
    {
        UiIngame.instance?.SetActiveTargetFire(false);
        parent.HangCablesFrom(parent.groupAnchor);
        parent.OnDead(SecondsUntilRemoved);
        // Death can cut an attack short before it clears this flag, and StopActionMethod waits on
        // it.
        parent.isDoAttackAction = false;
        parent.weaponLaser.StopShooting();
        parent.weaponLaser.StopShootSFX();
        parent.bossLazerBarrelControl.Show(false);
        parent.dataBinding.deadAnim = true;
    }

    public override void EnterAnimation()
    {
        parent.Owner.TweenPosition(parent.Owner.Position + Vector3.Up * JoltHeight, JoltSeconds);
        parent.PlayCallSFX();
        parent.PlayDeadParticlesFX();
    }

    public override void MiddleAnimation() => parent.PlayCallSFX();

    public override void EndAnimation() => parent.PlayDeadSFX();
}
