namespace Ashgrove.Game.Config;

/// <summary>Quests for using a battle item; item 0 stands for any.</summary>
public sealed class ConfigQuestUseItem : KVDataConfig<ConfigQuestUseItemRecord>;

public sealed class ConfigQuestUseItemRecord : ConfigQuestRecord
{
    public int num_item;
    public int item_id;
    public bool one_time;
}
