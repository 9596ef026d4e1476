namespace Ashgrove.Game.Profile;

/// <summary>
/// The whole saved state of a player. The field names of this tree are the stored format and the words of the data paths,
/// and its dictionaries are keyed by <see cref="DataKeyUtilites.ToKey"/>.
/// </summary>
public sealed class PlayerData
{
    public PlayerInfo playerInfoData = new();
    public PlayerWeaponData playerWeaponData = new();
    public PlayerCampaignData playerCampaignData = new();
    public PlayerObjectData playerObjData = new();
    public PlayerDateTimeData playerDateTimeData = new();
    public PlayerMarketData playerMarketData = new();
    public PlayerTutorialData playerTutorialData = new();
    public PlayerDailyLoginData playerDailyLoginData = new();
    public PlayerQuestObjectData playerQuestObjectData = new();
    public PlayerPacketData playerPacketData = new();
    public PlayerArmorData playerArmorData = new();
}
