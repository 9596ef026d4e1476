namespace Ashgrove.Game.Config;

/// <summary>Quests for finding a battle item in chests.</summary>
public sealed class ConfigQuestGetItem : KVDataConfig<ConfigQuestGetItemRecord>;

public sealed class ConfigQuestGetItemRecord : ConfigQuestRecord
{
    public int num_item;
    public int item_id;
}
