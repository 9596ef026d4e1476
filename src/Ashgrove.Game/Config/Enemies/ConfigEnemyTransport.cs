namespace Ashgrove.Game.Config;

/// <summary>The appearances of vehicles in a battle, each with its route.</summary>
public sealed class ConfigEnemyTransport : KVDataConfig<ConfigEnemyTransportRecord>
{
    public ConfigEnemyTransportRecord? GetConfig(int battleID, int transportID) =>
        records.Find(row => row.battle_id == battleID && row.enemy_transport_id == transportID);
}

public sealed class ConfigEnemyTransportRecord : ConfigRecord
{
    public int battle_id;

    /// <summary>The vehicle kind.</summary>
    public int transport_id;

    /// <summary>The number by which a wave names this appearance.</summary>
    public int enemy_transport_id;

    [NumberColumn(';')] public string scene_path_id_list = "";
    public bool is_loop;
    public bool is_random;

    public List<int> GetListPathId() => ListColumn.Numbers(scene_path_id_list, ';');
}
