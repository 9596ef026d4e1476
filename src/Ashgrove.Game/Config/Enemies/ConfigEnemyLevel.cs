namespace Ashgrove.Game.Config;

/// <summary>The strength of each soldier kind at each level, before a wave's factors.</summary>
public sealed class ConfigEnemyLevel : KVDataConfig<ConfigEnemyLevelRecord>
{
    public ConfigEnemyLevelRecord? GetConfig(int enemyID, int enemyLevelID) =>
        records.Find(row => row.enemy_id == enemyID && row.enemy_level_id == enemyLevelID);
}

public sealed class ConfigEnemyLevelRecord : ConfigRecord
{
    public int enemy_id;
    public int enemy_level_id;
    public int hp;
    public int damage;
    public int damage_grenade;
    public int recover_hp_percent;
    public float recover_hp_time;
}
