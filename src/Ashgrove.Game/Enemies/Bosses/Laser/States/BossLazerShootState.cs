/*
 * Switches the beam on at the first animation callback and off at the last, then lowers the arm
 * and returns to idle.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The beam burns for as long as the clip lasts.</summary>
public sealed class BossLazerShootState(BossLazerControl parent) : FSMState
{
    public override void OnEnter() => parent.dataBinding.shootAnim = true;

    public override void EnterAnimation()
    {
        // If the mission ends in mid-beam, the boss finishes the shot first.
        parent.isDoAttackAction = true;
        parent.weaponLaser.Shooting();
        parent.weaponLaser.PlayStartShootSFX();
        parent.weaponLaser.PlayShootLoopSFX();
    }

    public override void EndAnimation()
    {
        parent.weaponLaser.StopShooting();
        parent.weaponLaser.PlayEndShootSFX();
        parent.isShootAim = parent.isDoAttackAction = false;
        parent.GoToState(parent.idleState);
    }
}
