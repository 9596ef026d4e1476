namespace Ashgrove.Game.Config;

/// <summary>Quests for reaching a user level.</summary>
public sealed class ConfigQuestUnlockUserLevel : KVDataConfig<ConfigQuestUnlockUserLevelRecord>;

public sealed class ConfigQuestUnlockUserLevelRecord : ConfigQuestRecord
{
    public int user_level;
}
