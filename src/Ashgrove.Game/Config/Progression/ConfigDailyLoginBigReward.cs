/*
 * Holds rows of rewards by number of days; the reward text is parsed into a new list on each
 * GetListRewardData call.
 */
namespace Ashgrove.Game.Config;

/// <summary>The big rewards of a login streak.</summary>
public sealed class ConfigDailyLoginBigReward : KVDataConfig<ConfigDailyLoginBigRewardRecord>;

public sealed class ConfigDailyLoginBigRewardRecord : ConfigRecord
{
    public string day_name = "";
    public int num_day;
    [RewardColumn] public string reward_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);
}
