/*
 * Carries the kind of chest, which QuestOpenChest compares with its row's chest_type.
 */
namespace Ashgrove.Game.Progression;

/// <summary>One chest opened.</summary>
public sealed class QuestActionOpenChestData : QuestActionData
{
    public ChestType chestType;

    public QuestActionOpenChestData() => questActionType = QuestActionType.OpenChest;
}
