namespace Ashgrove.Game.Config;

/// <summary>What a new player starts with, and the newest version of the game. Online, the backend's values win.</summary>
public sealed class ConfigDefaultNewUser : SettingsAsset
{
    public float versionGame = 0.1f;
    [RewardColumn] public string listItemDefault = "";

    public List<RewardConfigData> GetListItemDefault() => ListColumn.Rewards(listItemDefault);
}
