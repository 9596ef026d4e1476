namespace Ashgrove.Game.Config;

/// <summary>The chests: what opening one takes, its free timer and the slots it rolls.</summary>
public sealed class ConfigChest : KVDataConfig<ConfigChestRecord>
{
    public ConfigChestRecord? GetRecordByChestType(ChestType chestType) =>
        records.Find(row => row.chest_type == chestType);
}

public sealed class ConfigChestRecord : ConfigRecord
{
    public string chest_name = "";
    public string description = "";
    public string prefab_name = "";
    public ChestType chest_type;

    /// <summary>Two entries: the chest item that is spent, then the price when none is owned.</summary>
    [RewardColumn] public string item_open_list = "";

    /// <summary>Seconds until the next free chest.</summary>
    public int time_free;

    /// <summary>The chest has the free timer, and a video opens it in place of the price.</summary>
    public bool watch_ad;

    [NumberColumn(',')] public string chest_slot_list = "";

    public List<int> GetListChestSlot() => ListColumn.Numbers(chest_slot_list, ',');

    public List<RewardConfigData> ItemOpendData() => ListColumn.Rewards(item_open_list);

    public List<string> GetListDescription() => [.. description.Split(';')];
}

/// <summary>The whole table as one document.</summary>
public sealed class ConfigChestData
{
    public List<ConfigChestRecord> records = [];
}
