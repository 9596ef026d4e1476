namespace Ashgrove.Playtest.Bots;

/// <summary>Against the spider machine: shoot its belly while it rears, then leave the cover that it has aimed at.</summary>
public sealed class SpiderTactic : Tactic
{
    public override float Worth(EnemyOnDamage hitBox) => hitBox.Owner.FindAbove<BossSpiderMachineControl>() is null ? 1f : 8f;

    public override bool MustChangeCover(IReadOnlyList<EnemyControl> enemies) =>
        enemies.OfType<BossSpiderMachineControl>().FirstOrDefault()?.CurrentState
            is BossSpiderMachineAimedState attack and not BossSpiderMachineThreatenState
        && Vector3.Distance(attack.playerPos, PlayerControl.Required.GetPosToEnemyShoot()) <= BossSpiderMachineFireWeapon.Reach;
}
