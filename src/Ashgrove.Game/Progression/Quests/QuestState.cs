namespace Ashgrove.Game.Progression;

/// <summary>How far a quest has come.</summary>
public enum QuestState
{
    InProgress = 0,
    Done = 1,
    Rewarded = 2,
}
