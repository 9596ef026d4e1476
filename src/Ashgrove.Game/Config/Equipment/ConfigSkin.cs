/*
 * Describes weapon skins, found through the inherited id lookups; skin_detail_id is the value they
 * share with the bonus rows in ConfigSkinDetail.
 */
namespace Ashgrove.Game.Config;

/// <summary>Weapon skins that can be collected.</summary>
public sealed class ConfigSkin : KVDataConfig<ConfigSkinRecord>;

public sealed class ConfigSkinRecord : ConfigRecord
{
    public string skin_name = "";
    public string description = "";
    public string description2 = "";
    public string image_name = "";
    public int weapon_id;
    public int skin_detail_id;
    public int num_part;
    public int rare;
    public int index;
}
