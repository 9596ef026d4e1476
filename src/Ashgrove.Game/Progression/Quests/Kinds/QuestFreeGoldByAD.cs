namespace Ashgrove.Game.Progression;

/// <summary>Counts videos watched for free gold or a free chest.</summary>
public sealed class QuestFreeGoldByAD() : CountingQuest<ConfigQuestFreeGoldByADRecord>(QuestActionType.WatchAdsGetFreeGold)
{
    protected override KVDataConfig<ConfigQuestFreeGoldByADRecord> Table => Tables.configQuestFreeGoldByAD;

    protected override int Goal => Record.num_ad;
}
