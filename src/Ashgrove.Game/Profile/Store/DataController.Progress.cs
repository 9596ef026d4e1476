namespace Ashgrove.Game.Profile;

// Experience, the login streak and quests.
public abstract partial class DataController
{
    /// <summary>
    /// Adds experience. One call raises the level by one at most; the rest waits for the next gain. A new level pays its
    /// rewards in the same change that records it, so that neither can be stored without the other.
    /// </summary>
    /// <param name="callBack">Hears whether all of the change was stored.</param>
    public void UpdateExp(int amountExp, Action<bool>? callBack = null) => StoreTogether(() =>
    {
        var info = GetPlayerInfo();
        var levelBefore = info.currentUserLevel;
        if (!info.isLevelMax)
        {
            info.currentTotalExp += amountExp;
            if (info.currentTotalExp >= info.expToReachNextLevel)
                LevelUp(info);
        }

        UpdatePlayerInfo(info);
        if (info.currentUserLevel > levelBefore && !info.isLevelMax)
            PayLevel(info.currentUserLevel);
    }, callBack);

    /// <summary>What reaching a level pays.</summary>
    public static List<RewardData> LevelPrizes(int level) =>
        Tables.configUserLevel.GetRecordByLevel(level)?.GetListRewardData().Concrete() ?? [];

    /// <summary>Starts the login streak afresh. Daily packs were paid for, so they stay.</summary>
    public void CreatePlayerDailyLoginData(Action<bool>? callBack = null) =>
        UpdatePlayerDailyLoginData(
            new PlayerDailyLoginData
            {
                numberDayLogin = 0,
                lastDayLogin = GameTimestampManager.Now.AddDays(-1).ToDateText(),
                listShopPackDaily = GetPlayerDailyLoginData().listShopPackDaily,
            },
            callBack);

    /// <summary>No store keeps main quests, so none is ever done.</summary>
    public virtual bool DoneOneMainQuest() => false;

    public virtual void ClaimSumMainQuestReward()
    {
    }

    public void DoneOneDailyQuest(Action<bool>? callBack = null) =>
        ChangeDailyQuests(daily => daily.currentNumberDailyQuestDone++, callBack);

    public void ClaimSumDailyQuestReward() => ChangeDailyQuests(daily => daily.isClaimSumQuest = true, null);

    /// <summary>
    /// Stores a quest's progress. The callback is answered once for each place that tracks the quest, and so not at all
    /// for a quest that is tracked nowhere.
    /// </summary>
    public void UpdateStateQuest(QuestData questData, Action<bool>? callBack = null)
    {
        foreach (var entry in GetPlayerDailyQuestData()?.listDailyQuestData.ToArray() ?? [])
        {
            if (DailyQuestController.IsEntryOf(entry, questData))
                ChangeDailyQuests(_ => (entry.progress, entry.questState) = (questData.progress, questData.questState), callBack);
        }

        // Star quests last for one play and are stored only with the win.
        var starQuests = MissionQuestController.instance.listQuestData;
        for (var left = starQuests.Count(quest => quest.IsSameQuest(questData)); left > 0; left--)
            callBack?.Invoke(true);

        UpdateStateAchievement(questData, callBack);
    }

    /// <summary>Decides when an achievement's progress is written: here, at once.</summary>
    protected virtual void UpdateStateAchievement(QuestData questData, Action<bool>? callBack) =>
        WriteAchievement(questData, callBack);

    /// <summary>Answers false, and leaves the callback alone, when the quest is no achievement.</summary>
    protected bool WriteAchievement(QuestData quest, Action<bool>? callBack)
    {
        if (Tables.configAchievement.GetRecordByQuestDetailIdAndQuestType(quest.questDetailID, quest.questType) is not { } row)
            return false;

        var achievements = GetPlayerAchievementData() ?? new PlayerAchievementData();
        var entry = achievements.listAchievementData.Find(entry => entry.achievementGroupDetailID == row.achievementGroupDetail);
        if (entry is null)
        {
            entry = new() { achievementGroupDetailID = row.achievementGroupDetail, currentIndexDifficult = quest.questDifficultLevel };
            achievements.listAchievementData.Add(entry);
        }

        entry.id = row.id;
        entry.progress = quest.progress;
        if (!quest.isDoneAchievement)
            entry.currentIndexDifficult = quest.questDifficultLevel;
        UpdatePlayerAchievementData(achievements, callBack);
        return true;
    }

    // Paid in the change that reaches the level: the dialog that announces it waits for the home screen, and the game may
    // be closed before that.
    private void PayLevel(int level)
    {
        CollectRewardObjectData(LevelPrizes(level));
        Analytics.Log("USER_LEVEL", "level", level);
    }

    private static void LevelUp(PlayerInfo info)
    {
        info.currentUserLevel++;
        if (Tables.configUserLevel.GetRecordByKey(info.currentUserLevel + 1) is not { } next)
        {
            info.isLevelMax = true;
            return;
        }

        // Settled before the quests hear of it, because they store the profile as it then stands.
        info.currentTotalExp -= info.expToReachNextLevel;
        info.expToReachNextLevel = next.exp_collect;
        QuestController.instance.LogQuest(QuestActionType.UserLevel);
        Analytics.Log($"UNLOCK_LEVEL_{info.currentUserLevel}");
    }

    private void ChangeDailyQuests(Action<PlayerDailyQuestData> change, Action<bool>? callBack)
    {
        if (GetPlayerDailyQuestData() is not { } daily)
        {
            Model.Decline(callBack);
            return;
        }

        change(daily);
        UpdatePlayerDailyQuestData(daily, callBack);
    }
}
