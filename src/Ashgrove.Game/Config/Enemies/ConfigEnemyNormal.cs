namespace Ashgrove.Game.Config;

/// <summary>The soldiers of each group of a battle, in order of appearance.</summary>
public sealed class ConfigEnemyNormal : KVDataConfig<ConfigEnemyNormalRecord>
{
    public List<ConfigEnemyNormalRecord> GetListWaveConfig(string enemyNormalID, int battleID) =>
        records.FindAll(row => row.battle_id == battleID && row.enemy_normal_id == enemyNormalID);
}

public sealed class ConfigEnemyNormalRecord : ConfigRecord
{
    public int battle_id;
    public string enemy_normal_id = "";

    /// <summary>Seconds after the group's previous soldier.</summary>
    public float time_delay;

    public int enemy_id;
    public string path_id = "";
    public FreeFightType free_fight_type;
}
