namespace Ashgrove.Game.Config;

/// <summary>Quests for head shots reported on their own.</summary>
public sealed class ConfigQuestHeadshot : KVDataConfig<ConfigQuestHeadshotRecord>;

public sealed class ConfigQuestHeadshotRecord : ConfigQuestRecord
{
    public int num_headshot;
}
