/*
 * Asks for the fire clip on entry and leaves the shot to the clip's enter event; the end event
 * silences the boss and reports through isDoneAttack.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Breathes fire until its clip ends.</summary>
public sealed class BossSpiderMachineShootFireState(BossSpiderMachineControl parent) : BossSpiderMachineAimedState
{
    public override void OnEnter() => parent.bossSpiderMachineDataBinding.ShootFire();

    public override void EnterAnimation()
    {
        parent.PlayWeaponFireSFX();
        parent.bossSpiderMachineFireWeapon.Shooting(playerPos);
    }

    public override void EndAnimation()
    {
        parent.StopAllSFX();
        parent.isDoneAttack = true;
    }
}
