namespace Ashgrove.Game.Config;

/// <summary>The strength of each vehicle kind at each level, before a wave's factors.</summary>
public sealed class ConfigTransportLevel : KVDataConfig<ConfigTransportLevelRecord>
{
    public ConfigTransportLevelRecord? GetConfig(int transportID, int levelID) =>
        records.Find(row => row.transport_id == transportID && row.level_id == levelID);
}

public sealed class ConfigTransportLevelRecord : ConfigRecord
{
    public int transport_id;
    public int level_id;
    public int hp;
    public int damage;
    public int damage_rpg;
}
