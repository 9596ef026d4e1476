namespace Ashgrove.Game.Config;

/// <summary>What a vehicle does along the scene paths of a battle, one step to a row.</summary>
public sealed class ConfigTransportPath : KVDataConfig<ConfigTransportPathRecord>
{
    /// <summary>The steps of each listed path, one list for each id.</summary>
    public List<List<ConfigTransportPathRecord>> GetListScenePathID(IEnumerable<int> listScenePathID, int battleID) =>
        [.. listScenePathID.Select(path => records.FindAll(row => row.battle_id == battleID && row.scene_path_id == path))];
}

public sealed class ConfigTransportPathRecord : ConfigScenePathRecord
{
    /// <summary>The scene points from which dropped soldiers start, taken in turn.</summary>
    [NumberColumn(';')] public string point_drop_list = "";

    public bool is_drop_enemy;
    public bool is_drop_boss;
    public float distance_drop_enemy;
    public bool is_attack_loop;
    public bool is_move_drop;

    public List<int>? GetListPointDrop() => point_drop_list.Length == 0 ? null : ListColumn.Numbers(point_drop_list, ';');
}
