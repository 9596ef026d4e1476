namespace Ashgrove.Game.Config;

/// <summary>The strength of each boss kind at each level, before a wave's factors.</summary>
public sealed class ConfigBossAroundLevel : KVDataConfig<ConfigBossAroundLevelRecord>
{
    public ConfigBossAroundLevelRecord? GetConfigLevel(int bossID, int levelID) =>
        records.Find(row => row.boss_around_id == bossID && row.level_id == levelID);
}

public sealed class ConfigBossAroundLevelRecord : ConfigRecord
{
    public int boss_around_id;
    public int level_id;
    public int hp;
    public int damage;
    public int damage_rpg;
}
