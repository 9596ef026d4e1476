/*
 * Carries the used item's id, which QuestUseItem compares with its row.
 */
namespace Ashgrove.Game.Progression;

/// <summary>One battle item used.</summary>
public sealed class QuestActionUseItemData : QuestActionData
{
    public int idItem;

    public QuestActionUseItemData() => questActionType = QuestActionType.UseItem;
}
