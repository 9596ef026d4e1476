namespace Ashgrove.Game.Config;

/// <summary>The explosive objects of the battles, found by the name of their scene object.</summary>
public sealed class ConfigExplosive : KVDataConfig<ConfigExplosiveRecord>
{
    public ConfigExplosiveRecord? GetRecordByExplosiveName(string explosive_name) =>
        records.Find(row => row.explosive_name == explosive_name);
}

public sealed class ConfigExplosiveRecord : ConfigRecord
{
    public string explosive_name = "";
    public int hp;
    public int damage;
    public float explosive_radius;
}
