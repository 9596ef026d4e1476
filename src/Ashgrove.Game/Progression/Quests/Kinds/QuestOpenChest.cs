namespace Ashgrove.Game.Progression;

/// <summary>Counts openings of one chest, or of any when its row names none.</summary>
public sealed class QuestOpenChest() : CountingQuest<ConfigQuestOpenChestRecord>(QuestActionType.OpenChest)
{
    protected override KVDataConfig<ConfigQuestOpenChestRecord> Table => Tables.configQuestOpenChest;

    protected override int Goal => Record.num_open_chest;

    protected override bool Counts(QuestActionData action) =>
        action is QuestActionOpenChestData opening && (Record.chest_type == 0 || opening.chestType == Record.chest_type);
}
