namespace Ashgrove.Game.Config;

/// <summary>Quests for bringing a weapon to an upgrade level.</summary>
public sealed class ConfigQuestUpgradeGun : KVDataConfig<ConfigQuestUpgradeGunRecord>;

public sealed class ConfigQuestUpgradeGunRecord : ConfigQuestRecord
{
    public int weapon_id;
    public int gun_level;
    public string guide_image = "";
    public string guide_description = "";
}
