namespace Ashgrove.Game.Progression;

/// <summary>One battle-item reward found in a chest.</summary>
public sealed class QuestActionGetItemData : QuestActionData
{
    public int idItem;

    public QuestActionGetItemData() => questActionType = QuestActionType.GetItem;
}
