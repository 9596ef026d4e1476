/*
 * Asks for the rocket clip on entry, launches at playerPos on the clip's enter event and reports
 * through isDoneAttack on its end event.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Fires one rocket.</summary>
public sealed class BossSpiderMachineShootRocketState(BossSpiderMachineControl parent) : BossSpiderMachineAimedState
{
    public override void OnEnter() => parent.bossSpiderMachineDataBinding.ShootRocket();

    public override void EnterAnimation()
    {
        parent.PlayWeaponRocketSFX();
        parent.bossSpiderMachineRocketWeapon.Shooting(playerPos);
    }

    public override void EndAnimation() => parent.isDoneAttack = true;
}
