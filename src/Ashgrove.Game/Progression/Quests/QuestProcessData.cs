namespace Ashgrove.Game.Progression;

/// <summary>A count kept apart from <see cref="QuestData"/>, for the kinds of quest that store nothing.</summary>
public abstract class QuestProcessData
{
    public string questName = "";
    public string questDescription = "";
    public int process;
    public int questCondition;
}

public sealed class QuestPlayCoopWithFriendData : QuestProcessData;

public sealed class QuestPlayPvPWithFriendData : QuestProcessData;
