namespace Ashgrove.Game.Config;

/// <summary>The bonuses of the armour sets, one to a row.</summary>
public sealed class ConfigArmorDetail : KVDataConfig<ConfigArmorDetailRecord>
{
    public List<ConfigArmorDetailRecord> GetListConfig(int armor_detail_id) =>
        records.FindAll(row => row.armor_detail_id == armor_detail_id);
}

public sealed class ConfigArmorDetailRecord : ConfigRecord
{
    public string description = "";
    public int armor_detail_id;
    public PropertyType property_type;
    public int value_percent;
}
