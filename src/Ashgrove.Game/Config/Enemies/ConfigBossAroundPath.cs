namespace Ashgrove.Game.Config;

/// <summary>What a boss or a drone does along the scene paths of a battle, one step to a row.</summary>
public sealed class ConfigBossAroundPath : KVDataConfig<ConfigBossAroundPathRecord>
{
    private readonly List<List<ConfigBossAroundPathRecord>> listRecord = [];

    /// <summary>
    /// The steps of each listed path, whatever the boss type. The next call overwrites the answer, so copy it.
    /// </summary>
    public List<List<ConfigBossAroundPathRecord>> GetListScenePathID(
        IEnumerable<int> listScenePathID, int battleID, BossType bossType)
    {
        listRecord.Clear();
        foreach (var path in listScenePathID)
            listRecord.Add(records.FindAll(row => row.battle_id == battleID && row.scene_path_id == path));
        return listRecord;
    }
}

public sealed class ConfigBossAroundPathRecord : ConfigScenePathRecord
{
    public BossType boss_type;
}
