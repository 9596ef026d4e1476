namespace Ashgrove.Game.Progression;

/// <summary>Counts uses of one battle item, or of any when its row names none.</summary>
public sealed class QuestUseItem() : CountingQuest<ConfigQuestUseItemRecord>(QuestActionType.UseItem)
{
    protected override KVDataConfig<ConfigQuestUseItemRecord> Table => Tables.configQuestUseItem;

    protected override int Goal => Record.num_item;

    protected override bool Counts(QuestActionData action) =>
        action is QuestActionUseItemData use
        && (use.idItem == Record.item_id || Tables.configItemBattle.GetRecordByKey(Record.item_id) is null);
}
