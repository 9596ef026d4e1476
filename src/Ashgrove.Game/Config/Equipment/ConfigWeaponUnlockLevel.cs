namespace Ashgrove.Game.Config;

/// <summary>The user levels at which the weapons of a group may grow further.</summary>
public sealed class ConfigWeaponUnlockLevel : KVDataConfig<ConfigWeaponUnlockLevelRecord>
{
    public List<ConfigWeaponUnlockLevelRecord> GetListWeaponUnlockLevel(int weapon_level_id) =>
        records.FindAll(row => row.weapon_level_id == weapon_level_id);
}

public sealed class ConfigWeaponUnlockLevelRecord : ConfigRecord
{
    public int weapon_level_id;
    public int weapon_level;
    public int user_level;
}
