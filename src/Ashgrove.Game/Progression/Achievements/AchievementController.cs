namespace Ashgrove.Game.Progression;

/// <summary>Keeps one live quest for each group of achievements: the level that the player is working on.</summary>
public sealed class AchievementController : QuestOwner<AchievementController>
{
    public const int StarsPerGroup = 3;

    private static ConfigAchievement Table => ConfigManager.Required.configAchievement;

    public static bool CanClaim(QuestData quest) => quest is { questState: QuestState.Done, isDoneAchievement: false };

    public static int StarsEarned(QuestData quest) => quest.isDoneAchievement ? StarsPerGroup : quest.questDifficultLevel - 1;

    public static ConfigAchievementRecord? RowOf(QuestData quest) =>
        Table.GetRecordByQuestDetailIdAndQuestTypeAndStar(quest.questDetailID, quest.questType, quest.questDifficultLevel);

    /// <summary>
    /// Ends a level and starts the next, which the callback is given. After the last level there is none. The writes go in
    /// the claim's change, whose answer ends the wait.
    /// </summary>
    public void QuestReward(QuestData questData, Action<QuestData>? callBack = null)
    {
        if (RowOf(questData) is not { } row)
            return;
        QuestController.instance.QuestReward(questData);
        listQuestData.Remove(questData);

        var group = Table.GetListQuestGroup(row.achievementGroupDetail);
        int star = questData.questDifficultLevel;
        bool isLast = star >= group.Count;
        var next = isLast ? QuestOf(group[^1], questData.progress) : QuestOf(group[star], -1);
        next.questDifficultLevel = star + 1;
        if (!isLast)
            CreateQuestObject(next, callBack);
        DataAPIManager.Required.UpdateStateQuest(next);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(Initialize());
    }

    private static QuestData QuestOf(ConfigAchievementRecord row, int progress) => new()
    {
        questType = row.questType,
        questDetailID = row.questDetailID,
        listQuestReward = row.GetListRewardData(),
        questDifficultLevel = row.difficultStars,
        progress = progress,
    };

    private IEnumerator<Wait> Initialize()
    {
        yield return ProfileReady.Wait;
        var saved = DataAPIManager.Required.GetPlayerAchievementData()?.listAchievementData ?? [];
        foreach (int group in Table.GetListAchievementGroupID())
        {
            if (saved.Find(entry => entry.achievementGroupDetailID == group) is { } record && Table.GetRecordByKey(record.id) is { } row)
            {
                var quest = QuestOf(row, record.progress);
                quest.isDoneAchievement = row.difficultStars < record.currentIndexDifficult;
                CreateQuestObject(quest);
            }
            else
            {
                CreateQuestObject(QuestOf(Table.GetListQuestGroup(group)[0], -1));
            }
        }
    }
}
