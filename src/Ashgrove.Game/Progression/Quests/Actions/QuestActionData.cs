namespace Ashgrove.Game.Progression;

/// <summary>One action reported to the quest hub. Actions that carry details have a subclass, which sets its own type.</summary>
public class QuestActionData
{
    public QuestActionType questActionType;
}
