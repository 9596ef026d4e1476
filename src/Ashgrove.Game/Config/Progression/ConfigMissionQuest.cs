/*
 * Gathers the quest rows that belong to one mission, in table order, with an empty list for a
 * mission that has none. Each row's reward text is parsed only when asked for.
 */
namespace Ashgrove.Game.Config;

/// <summary>The star quests of the campaign missions.</summary>
public sealed class ConfigMissionQuest : KVDataConfig<ConfigMissionQuestRecord>
{
    public List<ConfigMissionQuestRecord> GetListMissionQuest(int mission_id) =>
        records.FindAll(row => row.mission_id == mission_id);
}

public sealed class ConfigMissionQuestRecord : ConfigRecord
{
    public int mission_id;
    public int slot;
    public QuestType quest_type;
    public int quest_detail_id;
    [RewardColumn] public string reward_list = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);
}
