namespace Ashgrove.Game.Progression;

/// <summary>A quest for games with a friend. Its count lives in memory only and starts afresh with each quest object.</summary>
public abstract class FriendPlayQuest<TRecord>(QuestActionType counted, QuestProcessData count) : CountingQuest<TRecord>(counted)
    where TRecord : ConfigQuestRecord, new()
{
    public readonly QuestProcessData currentQuestData = count;

    protected override void FillQuestData()
    {
    }

    protected override void CountOne()
    {
        if (++currentQuestData.process >= Goal)
            DoneQuest();
    }
}
