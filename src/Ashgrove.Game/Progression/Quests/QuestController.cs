namespace Ashgrove.Game.Progression;

/// <summary>
/// The hub between the game and its quests. Whoever sees the player do something reports it here, and every live quest
/// decides at once whether it counts. Nothing is queued: an action that no quest hears is lost.
/// </summary>
public sealed class QuestController : SingletonMono<QuestController>
{
    public event Action<QuestActionData>? onQuestCollectDataHandle;
    public event Action<QuestTriggerType>? triggerQuestEvent;
    public event Action<QuestData>? rewardQuestEvent;

    public void LogQuest(QuestActionData action) => onQuestCollectDataHandle.Raise(action);

    /// <summary>Reports an action that carries no details.</summary>
    public void LogQuest(QuestActionType type) => LogQuest(new QuestActionData { questActionType = type });

    public void TriggerCalculateQuest(QuestTriggerType trigger) => triggerQuestEvent.Raise(trigger);

    /// <summary>Tells the quest whose state is this very instance that its reward was claimed.</summary>
    public void QuestReward(QuestData questData) => rewardQuestEvent.Raise(questData);
}
