namespace Ashgrove.Game.Config;

/// <summary>The battle scenes. Missions, paths, waves, vehicles and bosses name a battle by its id.</summary>
public sealed class ConfigBattle : KVDataConfig<ConfigBattleRecord>;

public sealed class ConfigBattleRecord : ConfigRecord
{
    public string scene_name = "";
}
