/*
 * Compares a profile's saved progress with the configuration tables to find what is left over.
 * Take replaces the three lists with the present state but only adds to the two sets of daily
 * rows, so it must run while each day's list is still in the profile. ToJson reports what Take
 * gathered, but reads the user level and the daily pool afresh.
 */
using System.Text.Json.Nodes;
using Ashgrove.Playtest.Checks;

namespace Ashgrove.Playtest.Bots;

/// <summary>
/// What a profile has not yet got out of the progression tables: levels not reached, achievement levels not claimed, star
/// quests not earned, and the daily quests of the pool that its day's list did not hold or that were not claimed.
/// </summary>
public sealed class CareerTally
{
    private readonly HashSet<int> dailyRowsClaimed = [];
    private readonly HashSet<int> dailyRowsDrawn = [];

    private static DataAPIManager Profile => DataAPIManager.Required;
    private static ConfigManager Tables => ConfigManager.Required;

    public IReadOnlyList<int> LevelsUnreached { get; private set; } = [];
    public IReadOnlyList<string> AchievementLevelsUnclaimed { get; private set; } = [];
    public IReadOnlyList<string> StarQuestsMissed { get; private set; } = [];

    /// <summary>
    /// Also true before the first Take, when the lists are still empty. Missed stars and daily
    /// quests do not count against it.
    /// </summary>
    public bool IsComplete => LevelsUnreached.Count == 0 && AchievementLevelsUnclaimed.Count == 0;

    public void Take()
    {
        foreach (var quest in Profile.GetPlayerDailyQuestData()?.listDailyQuestData ?? [])
        {
            dailyRowsDrawn.Add(quest.id);
            // A claim counts only if a Take sees it in this state; the sets keep repeated looks
            // from counting a row twice.
            if (quest.questState == QuestState.Rewarded)
                dailyRowsClaimed.Add(quest.id);
        }

        var info = Profile.GetPlayerInfo();
        LevelsUnreached = [.. Tables.configUserLevel.GetAllRecords().Select(row => row.level).Where(level => level > info.currentUserLevel)];

        var saved = Profile.GetPlayerAchievementData()?.listAchievementData ?? [];
        // Rows from the group's current index upwards are unclaimed: index 3 of 5 leaves 3, 4 and
        // 5. A group with no saved entry starts at 1.
        AchievementLevelsUnclaimed = [.. Tables.configAchievement.GetAllRecords()
            .Where(row => row.difficultStars >= (saved.Find(entry => entry.achievementGroupDetailID == row.achievementGroupDetail)?.currentIndexDifficult ?? 1))
            .Select(row => NameOf(row.questType, row.questDetailID) ?? $"achievement {row.id}")];

        // Throws if two campaigns hold the same mission id.
        var won = Profile.GetDicCampaignData().Values.SelectMany(campaign => campaign.dicMissionData.Values).ToDictionary(mission => mission.id);
        // Stars are matched by zero-based position but printed from one, so mission 4's first is
        // "4:1". A mission without saved data misses all of its stars.
        StarQuestsMissed = [.. Tables.configMapMission.GetAllRecords()
            .SelectMany(campaign => Tables.configMapMission.GetListAllMission(campaign.id))
            .SelectMany(mission => Tables.configMissionQuest.GetListMissionQuest(mission).Select((quest, star) => (mission, star)))
            .Where(quest => !(won.TryGetValue(quest.mission, out var data) && data.listStarQuestDone.Contains(quest.star)))
            .Select(quest => $"{quest.mission}:{quest.star + 1}")];
    }

    /// <summary>
    /// Never claimed covers rows not drawn as well as those drawn and left: 20 in the pool with 9
    /// claimed gives 11.
    /// </summary>
    public JsonObject ToJson() => new()
    {
        ["userLevel"] = Profile.GetPlayerInfo().currentUserLevel,
        ["levelsUnreached"] = LevelsUnreached.Count,
        ["achievementLevelsUnclaimed"] = new JsonArray([.. AchievementLevelsUnclaimed.Select(name => JsonValue.Create(name))]),
        ["starQuestsMissed"] = new JsonArray([.. StarQuestsMissed.Select(quest => JsonValue.Create(quest))]),
        ["dailyRowsDrawn"] = dailyRowsDrawn.Count,
        ["dailyRowsClaimed"] = dailyRowsClaimed.Count,
        ["dailyRowsNeverClaimed"] = Tables.configDailyQuest.Rows.Count(row => !dailyRowsClaimed.Contains(row.id)),
    };

    private static string? NameOf(QuestType type, int detailId) =>
        (QuestTableRules.QuestRow(type, detailId) as ConfigQuestRecord)?.quest_name;
}
