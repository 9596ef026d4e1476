/*
 * Looks up achievement rows by group or by the quest they track. GetListAchievementGroupID gives
 * the group ids, and GetListQuestGroup then gives the rows of one group. The other two lookups
 * start from a quest detail id and type, which must be matched together, and return null when no
 * row fits.
 */
namespace Ashgrove.Game.Config;

/// <summary>Achievements in groups of rising difficulty. Each row is one star of one group.</summary>
public sealed class ConfigAchievement : KVDataConfig<ConfigAchievementRecord>
{
    /// <summary>
    /// Each id appears once, in the order in which its group first occurs in the table.
    /// </summary>
    public List<int> GetListAchievementGroupID() => [.. records.Select(row => row.achievementGroupDetail).Distinct()];

    public List<ConfigAchievementRecord> GetListQuestGroup(int idGroup) =>
        records.FindAll(row => row.achievementGroupDetail == idGroup);

    /// <summary>
    /// Several stars may share one quest, and then the first row in table order wins; the
    /// overload-like lookup below also takes the star to pick an exact row.
    /// </summary>
    public ConfigAchievementRecord? GetRecordByQuestDetailIdAndQuestType(int quest_detail_id, QuestType quest_type) =>
        records.Find(row => row.questDetailID == quest_detail_id && row.questType == quest_type);

    public ConfigAchievementRecord? GetRecordByQuestDetailIdAndQuestTypeAndStar(
        int quest_detail_id, QuestType quest_type, int difficultStars) =>
        records.Find(row =>
            row.questDetailID == quest_detail_id && row.questType == quest_type && row.difficultStars == difficultStars);
}

public sealed class ConfigAchievementRecord : ConfigRecord
{
    public int achievementGroupDetail;
    public QuestType questType;
    public int questDetailID;
    [RewardColumn] public string rewardList = "";
    public int difficultStars;
    public string image_name = "";
    public string service_id = "";

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(rewardList);
}
