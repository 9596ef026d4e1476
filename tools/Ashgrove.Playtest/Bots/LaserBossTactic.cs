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

    public override bool MustChangeCover(IReadOnlyList<EnemyControl> enemies) => enemies.OfType<BossLazerControl>().Any(IsAimedAtPlayer);

    // The arm follows the cover that it was turned to, which need not be where the player stood as it turned: he may have
    // been on his way there.
    private static bool IsAimedAtPlayer(BossLazerControl boss)
    {
        var player = PlayerControl.Required;
        bool isNear = Vector3.Distance(boss.currentTargetPos, player.GetPosToEnemyShoot()) <= BossLazerWeaponLazer.BurnRadius;
        return boss.CurrentState switch
        {
            BossLazerWaitShootState or BossLazerShootState => isNear || boss.weaponLaser.targetShootLaser == player.currentCoverPlayer.Owner,
            BossLazerThrowState => isNear,
            _ => false,
        };
    }
}
