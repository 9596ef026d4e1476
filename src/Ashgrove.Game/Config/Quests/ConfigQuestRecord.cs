namespace Ashgrove.Game.Config;

/// <summary>What the rows of all quest kinds have alike: a title and a line of explanation.</summary>
public abstract class ConfigQuestRecord : ConfigRecord
{
    public string quest_name = "";
    public string description = "";
}
