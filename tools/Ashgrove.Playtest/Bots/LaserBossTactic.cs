namespace Ashgrove.Playtest.Bots;

/// <summary>Against the laser boss: the barrel in its hand first, then its escort, and never stay where the beam is going.</summary>
public sealed class LaserBossTactic : Tactic
{
    public override float Worth(EnemyOnDamage hitBox) => hitBox.Owner.FindAbove<EnemyControl>() switch
    {
        BossLazerBarrelControl => 30f,
        BossLazerControl => 0.1f,
        _ => 1f,
    };

    public override bool MustChangeCover(IReadOnlyList<EnemyControl> enemies) => enemies.OfType<BossLazerControl>().Any(boss =>
        boss.CurrentState is BossLazerWaitShootState or BossLazerShootState or BossLazerThrowState
        && Vector3.Distance(boss.currentTargetPos, PlayerControl.Required.GetPosToEnemyShoot()) <= BossLazerWeaponLazer.BurnRadius);
}
