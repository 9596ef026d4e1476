namespace Ashgrove.Game.Config;

/// <summary>Upgrade materials, each for one weapon kind and one property.</summary>
public sealed class ConfigMaterial : KVDataConfig<ConfigMaterialRecord>;

public sealed class ConfigMaterialRecord : ConfigRecord
{
    public string material_name = "";
    public string description = "";
    public string image_name = "";
    public WeaponType weapon_type;
    public MaterialType property_type;
    public string random_percent = "";
    public int cash_sell;
    public int rare;
}
