namespace Ashgrove.Game.Config;

/// <summary>The tips of the loading screen.</summary>
public sealed class ConfigTip : KVDataConfig<ConfigTipRecord>
{
    /// <summary>A blank tip when the table is empty, so that a mission still loads.</summary>
    public ConfigTipRecord GetRandomTip() => records.Count == 0 ? new() : HelperMethods.GetRandomObjectInList(records);
}

public sealed class ConfigTipRecord : ConfigRecord
{
    public string image_name = "";
    public WeaponType gun_type;
    public string description = "";
}
