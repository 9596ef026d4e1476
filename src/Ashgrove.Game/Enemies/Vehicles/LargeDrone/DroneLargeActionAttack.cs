namespace Ashgrove.Game.Enemies;

/// <summary>The large drone's attack. A rocket goes to where the player was when its warning flashed.</summary>
public sealed class DroneLargeActionAttack : AircraftActionAttack
{
    protected override IEnumerable<Wait> Play(TransporterControl carrier, EnemyAttackData attack)
    {
        if (attack.attackType == EnemyShootType.RPG)
            UiIngame.Required.WarningRocket();
        var posToFireRPG = carrier.TargetPosition;
        yield return Wait.Seconds(attack.timeDelay);

        carrier.weaponTransporter?.Attack(attack.attackType, posToFireRPG);
        carrier.Mover.IsAim = true;
        yield return Wait.Seconds(BurstSeconds);
        carrier.weaponTransporter?.StopAttack();
    }
}
