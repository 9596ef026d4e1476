/*
 * Adds one for each GetItem report whose id equals the row's item_id, with num_item as the goal.
 */
namespace Ashgrove.Game.Progression;

/// <summary>Counts finds of one battle item, whatever their amounts.</summary>
public sealed class QuestGetItem() : CountingQuest<ConfigQuestGetItemRecord>(QuestActionType.GetItem)
{
    protected override KVDataConfig<ConfigQuestGetItemRecord> Table => Tables.configQuestGetItem;

    protected override int Goal => Record.num_item;

    /// <summary>
    /// There is no wildcard: an item_id of 0 matches only a find that reports 0.
    /// </summary>
    protected override bool Counts(QuestActionData action) =>
        action is QuestActionGetItemData find && find.idItem == Record.item_id;
}
