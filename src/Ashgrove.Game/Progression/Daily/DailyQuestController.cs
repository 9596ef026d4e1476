namespace Ashgrove.Game.Progression;

/// <summary>Draws the day's quests, once for each start of the game, and keeps those that are still unclaimed.</summary>
public sealed class DailyQuestController : QuestOwner<DailyQuestController>
{
    private static ConfigManager Tables => ConfigManager.Required;

    /// <summary>Read afresh each time, since a refresh from the server replaces the record.</summary>
    public static PlayerDailyQuestData playerDailyQuestData => DataAPIManager.Required.GetPlayerDailyQuestData() ?? new();

    /// <summary>Whether a stored entry of the day is this quest: its row names the quest's detail and type.</summary>
    public static bool IsEntryOf(DailyQuestData entry, QuestData quest) =>
        Tables.configDailyQuest.GetRecordByKey(entry.id) is { } row
        && row.quest_detail_id == quest.questDetailID && row.quest_type == quest.questType;

    public void QuestReward(QuestData questData)
    {
        QuestController.instance.QuestReward(questData);
        listQuestData.Remove(questData);
    }

    /// <summary>
    /// Makes a claimed quest live again if the day's stored record holds it unclaimed, as it does once a claim is dropped.
    /// </summary>
    /// <returns>Whether the quest is live again.</returns>
    public bool Reopen(QuestData quest)
    {
        if (listQuestData.Contains(quest)
            || playerDailyQuestData.listDailyQuestData.Find(entry => IsEntryOf(entry, quest)) is not { questState: not QuestState.Rewarded } stored)
            return false;
        (quest.progress, quest.questState) = (stored.progress, stored.questState);
        CreateQuestObject(quest);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(InitOnceLoaded());
    }

    private static void Draw(PlayerDailyQuestData day)
    {
        day.listDailyQuestData = Tables.configDailyQuest.GetListConfigDailyQuest().ConvertAll(row => new DailyQuestData { id = row.id });
        day.currentDateCreateQuest = GameTimestampManager.Now.ToDateText();
        day.currentNumberDailyQuestDone = 0;
        day.isClaimSumQuest = false;
    }

    private IEnumerator<Wait> InitOnceLoaded()
    {
        yield return ProfileReady.Wait;
        Init();
        SystemUiControl.instance.topBarControl.GetListQuestDataStart();
    }

    private void Init()
    {
        var day = playerDailyQuestData;
        bool isSound = day.listDailyQuestData.Count > 0
            && day.listDailyQuestData.TrueForAll(quest => Tables.configDailyQuest.GetRecordByKey(quest.id) is not null);
        bool isChanged = !isSound || GameTimestampManager.Now > day.currentDateCreateQuest.ToDate().EndOfDay();
        if (isChanged)
            Draw(day);
        if (Tables.configDailyQuestReward.GetRecordByKey(day.currentDailyQuestRewardID) is null)
            (day.currentDailyQuestRewardID, isChanged) = (1, true);

        foreach (var stored in day.listDailyQuestData.Where(quest => quest.questState != QuestState.Rewarded))
        {
            var row = Tables.configDailyQuest.Require(stored.id);
            CreateQuestObject(new()
            {
                questState = stored.questState,
                progress = stored.progress,
                questType = row.quest_type,
                questDetailID = row.quest_detail_id,
                listQuestReward = row.GetListRewardData(),
            });
        }
        // A record that the day leaves as it is, such as the one a new profile has just stored, is not written again.
        if (!isChanged)
            return;
        SystemUiControl.instance.ToggleLoadingImage(true);
        DataAPIManager.Required.UpdatePlayerDailyQuestData(day, Till.Finally());
    }
}
