namespace Ashgrove.Game.Config;

/// <summary>The user levels and their rewards. Ids are the level numbers, from 1.</summary>
public sealed class ConfigUserLevel : KVDataConfig<ConfigUserLevelRecord>
{
    public ConfigUserLevelRecord? GetRecordByLevel(int level) => records.Find(row => row.level == level);
}

public sealed class ConfigUserLevelRecord : ConfigRecord
{
    public string level_name = "";
    public string description = "";
    public int level;

    /// <summary>The experience needed to get here from the level before.</summary>
    public int exp_collect;

    [RewardColumn] public string reward_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);
}
