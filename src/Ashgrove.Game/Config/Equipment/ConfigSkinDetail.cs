namespace Ashgrove.Game.Config;

/// <summary>The bonuses of the weapon skins, one to a row.</summary>
public sealed class ConfigSkinDetail : KVDataConfig<ConfigSkinDetailRecord>;

public sealed class ConfigSkinDetailRecord : ConfigRecord
{
    public string description = "";
    public int skin_detail_id;
    public PropertyType property_type;
    public int value_percent;
}
