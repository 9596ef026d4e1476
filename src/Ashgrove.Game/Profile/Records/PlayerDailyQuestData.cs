namespace Ashgrove.Game.Profile;

/// <summary>Today's quests and the bonus for finishing them all.</summary>
public sealed class PlayerDailyQuestData
{
    public int currentDailyQuestRewardID;
    public int currentNumberDailyQuestDone;
    public string? currentDateCreateQuest;
    public bool isClaimSumQuest;
    public List<DailyQuestData> listDailyQuestData = [];
}

/// <summary>One of today's quests, by its id in the daily-quest table.</summary>
public sealed class DailyQuestData
{
    public int id;
    public int progress;
    public QuestState questState;
}
