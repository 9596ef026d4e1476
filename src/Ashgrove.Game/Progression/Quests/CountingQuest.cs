namespace Ashgrove.Game.Progression;

/// <summary>
/// What all kinds of quest do alike: read a row, add one for each action that counts, store it, and be done at the goal.
/// A kind says only which table, which action and which rule.
/// </summary>
public abstract class CountingQuest<TRecord>(QuestActionType counted) : QuestObject where TRecord : ConfigQuestRecord, new()
{
    protected static ConfigManager Tables => ConfigManager.Required;

    protected TRecord Record { get; private set; } = new();

    protected abstract KVDataConfig<TRecord> Table { get; }

    protected abstract int Goal { get; }

    /// <summary>The progress of a quest that has none stored.</summary>
    protected virtual int StartingValue => 0;

    public sealed override void SetupQuestObject(Action<QuestData>? callBack = null)
    {
        if (Table.GetRecordByKey(questData.questDetailID) is { } record)
        {
            Record = record;
            JoinHub();
            FillQuestData();
        }
        else
        {
            Log.Error($"{Table.GetType().Name} has no id {questData.questDetailID}, so its quest cannot be done.");
        }

        callBack?.Invoke(questData);
    }

    public sealed override void QuestCollectDataHandle(QuestActionData action)
    {
        if (action.questActionType == counted && Counts(action))
            CountOne();
    }

    public override void TriggerQuest(QuestTriggerType trigger)
    {
    }

    /// <summary>Whether an action of this kind's type meets the row's filters.</summary>
    protected virtual bool Counts(QuestActionData action) => true;

    protected virtual void FillQuestData()
    {
        if (questData.progress < 0)
            questData.progress = StartingValue;
        questData.questCondition = Goal;
        questData.questName = Record.quest_name;
        questData.questDescription = Record.description;
        questData.questState = questData.progress >= Goal ? QuestState.Done : QuestState.InProgress;
    }

    protected virtual void CountOne()
    {
        int before = questData.progress++;
        StoreProgress(before);
    }

    // Once the quest is done, every count's own write stores it as done; marking it again would store nothing new. A
    // count whose change was taken back, refused, or dropped after an outage was never made, here as in the profile; of
    // several, the first decides.
    private void StoreProgress(int? before = null) => Profile.UpdateStateQuest(questData, isStored =>
    {
        if (before is { } uncounted)
            Profile.WhenGone(isStored, () => questData.progress = Math.Min(questData.progress, uncounted));
        if (questData.questState != QuestState.InProgress || questData.progress < questData.questCondition)
            return;
        if (isStored)
            DoneQuest();
        // Only a write that waits to be stored is worth storing again: one whose change was taken back is gone with it.
        else if (Profile.HasUnstoredWrites)
            RestartRoutine(StoreAgainOnceCaughtUp());
    });

    /// <summary>
    /// The count that reached the goal was not stored, and may be the last that the quest ever gets, as a campaign's last
    /// first win is. So once the store has caught up with memory, the progress is stored again, and that answer decides.
    /// </summary>
    private IEnumerator<Wait> StoreAgainOnceCaughtUp()
    {
        yield return Wait.Until(() => !Profile.HasUnstoredWrites);
        StoreProgress();
    }
}
