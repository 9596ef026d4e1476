namespace Ashgrove.Game.Config;

/// <summary>The appearances of bosses and drones in a battle, each with its route.</summary>
public sealed class ConfigEnemyBossAround : KVDataConfig<ConfigEnemyBossAroundRecord>
{
    public List<ConfigEnemyBossAroundRecord> GetListConfig(int battleID, string enemyBossAroundID) =>
        records.FindAll(row => row.battle_id == battleID && row.enemy_boss_around_id == enemyBossAroundID);
}

public sealed class ConfigEnemyBossAroundRecord : ConfigRecord
{
    public int battle_id;

    /// <summary>The boss or drone kind.</summary>
    public int boss_around_id;

    /// <summary>The group by which a wave or a large drone's drop names this appearance.</summary>
    public string enemy_boss_around_id = "";

    public float delay_time;
    public int scene_path_id_start;
    [NumberColumn(';')] public string scene_path_id_move_list = "";
    public bool is_none_random_path;

    public List<int> GetListPathID() => ListColumn.Numbers(scene_path_id_move_list, ';');
}
