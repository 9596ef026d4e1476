/*
 * Finds a plain item by id through the inherited lookups, or by its type.
 */
namespace Ashgrove.Game.Config;

/// <summary>The plain items: currencies, experience and chests.</summary>
public sealed class ConfigItem : KVDataConfig<ConfigItemRecord>
{
    /// <summary>
    /// Scans in id order, so the lowest id wins if a type repeats; null means that no row has the
    /// type.
    /// </summary>
    public ConfigItemRecord? GetRecordByItemType(ItemType itemType) =>
        records.Find(row => row.item_type == itemType);
}

public sealed class ConfigItemRecord : ConfigRecord
{
    public string item_name = "";
    public string description = "";
    public string image_name = "";
    public ItemType item_type;
}
