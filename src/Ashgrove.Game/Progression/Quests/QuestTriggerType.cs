namespace Ashgrove.Game.Progression;

/// <summary>Moments at which a quest may start over.</summary>
public enum QuestTriggerType
{
    InGameTrigger = 1,
}
