/*
 * Names places in the PlayerData tree by joining field names with slashes; the same text serves to
 * write a value and to listen for it. A listener hears only its exact path, so a write to one
 * dictionary entry, announced on the path that Entry builds, does not reach listeners of the
 * dictionary itself. A field renamed in the tree must be renamed here too.
 */
namespace Ashgrove.Game.Profile;

/// <summary>The parts of the profile that can be written and listened to, as field names from its root.</summary>
public static class DataPath
{
    /// <summary>
    /// Covers the whole record; the two paths below each reach a single field of it and are
    /// announced separately.
    /// </summary>
    public const string PLAYER_INFO_DATA = "playerInfoData";
    public const string PLAYER_INFO_DATA_DEVICE = "playerInfoData/deviceID";
    public const string PLAYER_INFO_DATA_TIMELOGIN = "playerInfoData/timeLogin";
    public const string PLAYER_MARKET_DATA = "playerMarketData/listMarketData";
    public const string PLAYER_TIMERESET_MARKET_DATA = "playerMarketData/timeResetMarket";
    public const string PLAYER_OBJECT_DATA = "playerObjData";
    /// <summary>
    /// Entries are keyed by ToKey, so Entry(PLAYER_ITEM_DATA, 5) gives
    /// playerObjData/playerItemData/dicItemData/K_5.
    /// </summary>
    public const string PLAYER_ITEM_DATA = "playerObjData/playerItemData/dicItemData";
    public const string PLAYER_ITEMBATTLE_DATA = "playerObjData/playerItemBattleData/dicItemBattleData";
    public const string PLAYER_MATERIAL_DATA = "playerObjData/playerMaterialData/dicMaterialData";
    public const string PLAYER_SKIN_DATA = "playerObjData/playerSkinData/dicSkinPartData";
    public const string PLAYER_WEAPON_AVAILABLE_DATA = "playerWeaponData/dicAvailableWeapon";
    public const string PLAYER_WEAPONSLOT1_DATA = "playerWeaponData/weaponDataSlot1";
    public const string PLAYER_WEAPONSLOT2_DATA = "playerWeaponData/weaponDataSlot2";
    public const string PLAYER_DATETIME_CHEST_DATA = "playerDateTimeData/dicChestFreeTime";
    public const string PLAYER_DATETIME_CAMPAIGN_DATA = "playerDateTimeData/dicCampaignDateTimeData";
    public const string PLAYER_DATETIME_REFRESHQUEST_DATA = "playerDateTimeData/refreshQuestDateTimeData";
    public const string PLAYER_DAILYLOGIN_DATA = "playerDailyLoginData";
    public const string PLAYER_DAILYQUEST_DATA = "playerQuestObjectData/playerDailyQuestData";
    public const string PLAYER_ACHIEVEMENT_DATA = "playerQuestObjectData/playerAchievementData";
    /// <summary>
    /// A number stored beside the campaign dictionary, not computed from it on reading, so a change
    /// of stars has to write both.
    /// </summary>
    public const string PLAYER_TOTALSTAR_CAMPAIGN_DATA = "playerCampaignData/totalStarAllCampaign";
    public const string PLAYER_DIC_CAMPAIGN_DATA = "playerCampaignData/dicCampaignData";
    public const string PLAYER_IDCURRENTCAMPAIGN_DATA = "playerCampaignData/idCurrentCampaign";
    public const string PLAYER_TUTORIAL_DATA = "playerTutorialData";
    public const string PLAYER_PACKET_DATA = "playerPacketData/dicPacket";
    public const string PLAYER_IDCURRENT_ARMOR_DATA = "playerArmorData/idCurrentArmor";
    public const string PLAYER_DIC_ARMOR_DATA = "playerArmorData/dicArmorData";

    /// <summary>The path on which changes of one dictionary entry are announced.</summary>
    public static string Entry(string dictionaryPath, int id) => $"{dictionaryPath}/{DataKeyUtilites.ToKey(id)}";
}
