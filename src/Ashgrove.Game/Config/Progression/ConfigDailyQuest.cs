namespace Ashgrove.Game.Config;

/// <summary>The pool of daily quests. The rows of one slot are alternatives.</summary>
public sealed class ConfigDailyQuest : KVDataConfig<ConfigDailyQuestRecord>
{
    /// <summary>Draws a day's quests, one for each slot.</summary>
    public List<ConfigDailyQuestRecord> GetListConfigDailyQuest() =>
        [.. records.GroupBy(row => row.slot).Select(slot => HelperMethods.GetRandomObjectInList(slot.ToList()))];
}

public sealed class ConfigDailyQuestRecord : ConfigRecord
{
    public int slot;
    public QuestType quest_type;
    public int quest_detail_id;
    [RewardColumn] public string reward_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);
}
