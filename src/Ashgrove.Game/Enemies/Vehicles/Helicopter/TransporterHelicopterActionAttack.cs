namespace Ashgrove.Game.Enemies;

/// <summary>The helicopter's attack. Its gun runs on from one entry to the next, and a rocket entry is only a pause.</summary>
public sealed class TransporterHelicopterActionAttack : AircraftActionAttack
{
    protected override IEnumerable<Wait> Play(TransporterControl carrier, EnemyAttackData attack)
    {
        if (attack.attackType != EnemyShootType.RPG)
        {
            yield return Wait.Seconds(attack.timeDelay);
            carrier.weaponTransporter?.Attack(attack.attackType);
            carrier.Mover.IsAim = true;
        }
        yield return Wait.Seconds(BurstSeconds);
    }
}
