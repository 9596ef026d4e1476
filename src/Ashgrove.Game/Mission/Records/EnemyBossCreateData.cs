namespace Ashgrove.Game.Mission;

/// <summary>One boss or mini drone: its kind, its strength and the rows of its paths.</summary>
public sealed class EnemyBossCreateData : EnemyCreateData
{
    /// <summary>The rows of each scene path, the entry path first.</summary>
    public required List<List<ConfigBossAroundPathRecord>> listConfigBossAroundPathRecord;

    public float enemyDamageFactor;
    public float enemyHPFactor;
    public int idConfigBossAround;
    public int idConfigBossAroundLevel;
    public bool is_none_random_path;

    /// <summary>The number on its health bar: the id of its level row.</summary>
    public int level;

    public static EnemyBossCreateData For(ConfigMissionDetailRecord wave, ConfigEnemyBossAroundRecord row, IEnumerable<int> scenePathIds)
    {
        var tables = ConfigManager.Required;
        var kind = tables.configBossAround.Require(row.boss_around_id);
        var stats = tables.configBossAroundLevel.GetConfigLevel(kind.id, wave.enemy_boss_around_level)
            ?? throw new KeyNotFoundException($"Boss {kind.id} has no level {wave.enemy_boss_around_level}.");
        return new()
        {
            // The table refills one list for every caller.
            listConfigBossAroundPathRecord = [.. tables.configBossAroundPath.GetListScenePathID(scenePathIds, row.battle_id, kind.boss_type)],
            enemyDamageFactor = wave.enemy_damage_factor,
            enemyHPFactor = wave.enemy_boss_around_hp_factor,
            idConfigBossAround = kind.id,
            idConfigBossAroundLevel = stats.id,
            is_none_random_path = row.is_none_random_path,
            level = stats.id,
        };
    }
}
