namespace Ashgrove.Game.Config;

/// <summary>Quests for opening chests; chest type 0 stands for any.</summary>
public sealed class ConfigQuestOpenChest : KVDataConfig<ConfigQuestOpenChestRecord>;

public sealed class ConfigQuestOpenChestRecord : ConfigQuestRecord
{
    public int num_open_chest;
    public ChestType chest_type;
}
