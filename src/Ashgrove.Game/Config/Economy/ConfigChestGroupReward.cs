namespace Ashgrove.Game.Config;

/// <summary>The rows of the chests' reward groups. Each points at a group of one random-reward table.</summary>
public sealed class ConfigChestGroupReward : KVDataConfig<ConfigChestGroupRewardRecord>
{
    public List<ConfigChestGroupRewardRecord> GetListConfig(int gorupRewardID) =>
        records.FindAll(row => row.group_reward_id == gorupRewardID);

    public ConfigChestGroupRewardRecord? GetConfigDefault() => records.Find(row => row.is_group_default);
}

public sealed class ConfigChestGroupRewardRecord : ConfigRecord
{
    public int group_reward_id;
    public int random_percent;

    /// <summary>The row that a roll falls back on when a draw by user level finds nothing.</summary>
    public bool is_group_default;

    public RandomType random_type;
    public int random_detail_group_id;

    /// <summary>The fixed-weight group used, unfiltered, when a fixed-weight draw finds nothing.</summary>
    public int random_detail_group_default_id;
}
