namespace Ashgrove.Game.Config;

/// <summary>What soldiers, vehicles and bosses have alike: the name and picture on their marker.</summary>
public abstract class ConfigEnemyKindRecord : ConfigRecord
{
    public string enemy_name = "";
    public string enemy_hub_image = "";
    public string description = "";
}
