namespace Ashgrove.Game.Config;

/// <summary>Grenades, medkits and the buffs that last one mission.</summary>
public sealed class ConfigItemBattle : KVDataConfig<ConfigItemBattleRecord>
{
    public ConfigItemBattleRecord? GetRecordByItemFunctionType(ItemFunctionType itemFunctionType) =>
        records.Find(row => row.item_function_type == itemFunctionType);
}

public sealed class ConfigItemBattleRecord : ConfigRecord
{
    public string item_name = "";
    public string description = "";
    public string image_name = "";
    public ItemFunctionType item_function_type;
    public ItemBattleType item_battle_type;

    /// <summary>A grenade's damage, or a buff's size in percent.</summary>
    public int value;

    /// <summary>
    /// Whether a player may get the item and take it into a mission. Nothing in battle reads a double critical, so its row
    /// stays only for the profiles that already hold some.
    /// </summary>
    public bool IsOffered => item_function_type != ItemFunctionType.double_critical;
}
