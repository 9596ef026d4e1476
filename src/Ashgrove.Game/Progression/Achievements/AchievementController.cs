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

    /// <summary>Whether the profile holds the claim of a level: its group's record has moved past it.</summary>
    public static bool IsClaimKept(QuestData claimed) =>
        RowOf(claimed) is { } row
        && DataAPIManager.Required.GetPlayerAchievementData()?.listAchievementData
            .Find(entry => entry.achievementGroupDetailID == row.achievementGroupDetail) is { } record
        && record.currentIndexDifficult > claimed.questDifficultLevel;

    /// <summary>
    /// Makes a claimed level live again after its change was taken back, in place of the next level, whose quest would
    /// otherwise store the group as moved on without the claimed level's rewards.
    /// </summary>
    /// <returns>The level to show.</returns>
    public QuestData Reopen(QuestData claimed, QuestData shown)
    {
        if (claimed.questState != QuestState.Rewarded || RowOf(claimed) is not { } row)
            return shown;
        if (shown != claimed)
        {
            foreach (var quest in Owner.FindAllBelow<QuestObject>(includeInactive: true).Where(quest => quest.questData == shown))
                quest.DestroyQuest();
            listQuestData.Remove(shown);
        }
        var reopened = QuestOf(row, claimed.progress);
        CreateQuestObject(reopened);
        return reopened;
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
