namespace Ashgrove.Game.Config;

/// <summary>The bonuses for finishing all of a day's quests, taken in turn from id 1.</summary>
public sealed class ConfigDailyQuestReward : KVDataConfig<ConfigDailyQuestRewardRecord>;

public sealed class ConfigDailyQuestRewardRecord : ConfigRecord
{
    [RewardColumn] public string reward_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);
}
