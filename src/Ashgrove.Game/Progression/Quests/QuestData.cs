namespace Ashgrove.Game.Progression;

/// <summary>
/// The live state of one quest. Its owner and its quest object share the instance, so screens see progress at once.
/// </summary>
public sealed class QuestData
{
    /// <summary>The quest's row in the table of its kind.</summary>
    public int questDetailID;

    /// <summary>-1 asks the quest object for its kind's starting value.</summary>
    public int progress;

    public List<RewardConfigData> listQuestReward = [];

    /// <summary>The star of an achievement; 0 for other quests.</summary>
    public int questDifficultLevel;

    public QuestType questType;
    public QuestState questState;
    public string questName = "";
    public string questDescription = "";

    /// <summary>The count at which the quest is done.</summary>
    public int questCondition;

    public bool isDoneAchievement;

    public bool IsSameQuest(QuestData other) => questType == other.questType && questDetailID == other.questDetailID;
}
