/*
 * Finds main quests by slot, by campaign progress or by the quest they track.
 * GetListLoopConfigBySlot narrows the rows of GetListConfigBySlot to a single unlock value.
 * Rewards and the finish price stay as text in the row and are parsed on request.
 */
namespace Ashgrove.Game.Config;

/// <summary>A line of main quests by slot, unlocked campaign by campaign.</summary>
public sealed class ConfigMainQuest : KVDataConfig<ConfigMainQuestRecord>
{
    public List<ConfigMainQuestRecord> GetListConfigBySlot(int slot) => records.FindAll(row => row.slot == slot);

    /// <summary>The slot's rows of the latest campaign unlocked so far.</summary>
    public List<ConfigMainQuestRecord> GetListLoopConfigBySlot(int slot, int campaign_unlock)
    {
        var rows = GetListConfigBySlot(slot);
        // With rows unlocked at 1, 3 and 5 and campaign_unlock 4, latest is 3. The appended -1
        // keeps Max from throwing when no row is unlocked yet; the result is then empty unless a
        // row itself holds -1.
        var latest = rows.Select(row => row.campaign_unlock).Where(unlock => unlock <= campaign_unlock).Append(-1).Max();
        return rows.FindAll(row => row.campaign_unlock == latest);
    }

    public ConfigMainQuestRecord? GetRecordByQuestDetailIdAndQuestType(int quest_detail_id, QuestType quest_type) =>
        records.Find(row => row.quest_detail_id == quest_detail_id && row.quest_type == quest_type);
}

public sealed class ConfigMainQuestRecord : ConfigRecord
{
    public int slot;
    public int campaign_unlock;
    public QuestType quest_type;
    public int quest_detail_id;
    [RewardColumn] public string reward_list = "";
    [RewardColumn] public string finish_price = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);

    /// <summary>
    /// Only the first entry counts as the price, and empty text gives null.
    /// </summary>
    public RewardConfigData? GetFinishPriceData() => ListColumn.Rewards(finish_price).FirstOrDefault();
}
