/*
 * Pairs a number of quests with a reward text, which GetListRewardData parses anew on each call.
 */
namespace Ashgrove.Game.Config;

/// <summary>The milestone rewards of the main quests.</summary>
public sealed class ConfigMainQuestReward : KVDataConfig<ConfigMainQuestRewardRecord>;

public sealed class ConfigMainQuestRewardRecord : ConfigRecord
{
    public int num_quest;
    [RewardColumn] public string reward_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);
}
