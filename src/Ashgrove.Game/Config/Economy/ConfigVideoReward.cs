namespace Ashgrove.Game.Config;

/// <summary>The reward of each video of the home screen's series, from 1.</summary>
public sealed class ConfigVideoReward : KVDataConfig<ConfigVideoRewardRecord>
{
    public ConfigVideoRewardRecord? GetConfig(int video_order) => records.Find(row => row.video_order == video_order);
}

public sealed class ConfigVideoRewardRecord : ConfigRecord
{
    public int video_order;
    [RewardColumn] public string reward_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);
}
