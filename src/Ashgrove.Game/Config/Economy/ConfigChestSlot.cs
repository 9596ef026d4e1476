namespace Ashgrove.Game.Config;

/// <summary>The reward slots of the chests. Each slot rolls one reward.</summary>
public sealed class ConfigChestSlot : KVDataConfig<ConfigChestSlotRecord>;

public sealed class ConfigChestSlotRecord : ConfigRecord
{
    public int group_reward_id;

    /// <summary>The position, from 0, of the group's row that the slot always uses; negative to draw one by weight.</summary>
    public int index_default;
}
