namespace Ashgrove.Playtest.Driving;

/// <summary>Brings an arena's boss into a <see cref="ProvingGround"/>, and deals with it there.</summary>
public static class WalkerTrials
{
    public const int ShieldArena = 4, SpiderArena = 7;

    /// <summary>Sends in the arena's own boss at its first level.</summary>
    /// <param name="isKnown">Whether the player has seen its card before.</param>
    /// <param name="change">Changes its record, paths included, before it is set up.</param>
    public static T SendArenaBoss<T>(this ProvingGround ground, bool isKnown = true, Action<EnemyBossCreateData>? change = null)
        where T : BossEnemy
    {
        var tables = ConfigManager.Required;
        var row = tables.configEnemyBossAround.GetListConfig(MissionManager.Required.battleID, "boss").Single();
        (ground.Wave.enemy_boss_around_level, ground.Wave.enemy_boss_around_hp_factor) = (1, 1);
        var data = EnemyBossCreateData.For(ground.Wave, row, [row.scene_path_id_start, .. row.GetListPathID()]);
        change?.Invoke(data);
        if (isKnown)
            ground.Game.World.Preferences.SetText(IntroCard.KeyOf(EnemyTypeEnum.Boss, row.boss_around_id), "");
        var boss = ground.Game.World.Assets.Instantiate(EnemyReserve.BossFolder + tables.configBossAround.Require(row.boss_around_id).prefab_name).Get<T>();
        boss.Setup(data);
        return boss;
    }

    /// <summary>One bullet of the starting rifle.</summary>
    public static void Wound(this BossEnemy boss, int damage) => boss.OnDamage(damage, TypeBodyHit.UP, idWeapon: 1);
}
