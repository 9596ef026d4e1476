namespace Ashgrove.Game.Progression;

/// <summary>Counts market offers bought with a video.</summary>
public sealed class QuestOpenShop() : CountingQuest<ConfigQuestOpenShopRecord>(QuestActionType.OpenShop)
{
    protected override KVDataConfig<ConfigQuestOpenShopRecord> Table => Tables.configQuestOpenShop;

    protected override int Goal => Record.num_open_shop;
}
