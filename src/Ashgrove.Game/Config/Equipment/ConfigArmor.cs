namespace Ashgrove.Game.Config;

/// <summary>The armour sets the player can assemble and wear.</summary>
public sealed class ConfigArmor : KVDataConfig<ConfigArmorRecord>;

public sealed class ConfigArmorRecord : ConfigRecord
{
    public string armor_name = "";
    public string description = "";

    /// <summary>Names the player's model in this armour, and its icon.</summary>
    public string prefab_name = "";

    public int armor_detail_id;
    public int num_part;
    public RareType rare_type;
}
