namespace Ashgrove.Game.Progression;

/// <summary>Counts head shots that are reported on their own.</summary>
public sealed class QuestHeadshot() : CountingQuest<ConfigQuestHeadshotRecord>(QuestActionType.Headshot)
{
    protected override KVDataConfig<ConfigQuestHeadshotRecord> Table => Tables.configQuestHeadshot;

    protected override int Goal => Record.num_headshot;
}
