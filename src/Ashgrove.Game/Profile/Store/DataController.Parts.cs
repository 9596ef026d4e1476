/*
 * Gives the rest of DataController typed access to the stored profile. A getter reads one data
 * path through Model, and its updater writes the same path and hands the callback on. Updaters of
 * single dictionary entries take a string key, which the other parts of the class build with
 * DataKeyUtilites.ToKey, while the remaining updaters write the whole value at their path. Rules
 * about amounts, levels and unlocking belong to the callers, which wrap several of these writes in
 * StoreTogether when they must be stored as one change.
 */
namespace Ashgrove.Game.Profile;

// The plain reads and writes: each touches one data path and has no rules of its own.
public abstract partial class DataController
{
    public PlayerInfo GetPlayerInfo() => Model.ReadData<PlayerInfo>(DataPath.PLAYER_INFO_DATA);

    /// <summary>
    /// Writes the whole record, including deviceID and timeLogin, which the heartbeat also writes
    /// through paths of their own. Read the record just before changing it, as UpdateExp does, or
    /// an older heartbeat goes back into the profile.
    /// </summary>
    public void UpdatePlayerInfo(PlayerInfo playerInfo, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_INFO_DATA, playerInfo, callBack);

    /// <summary>
    /// Null is a valid answer, because the field has no value until a reset time is stored.
    /// </summary>
    public string? GetTimeResetMarketData() => Model.ReadData<string?>(DataPath.PLAYER_TIMERESET_MARKET_DATA);

    public void UpdateTimeResetMarketData(string timeResetMarket, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_TIMERESET_MARKET_DATA, timeResetMarket, callBack, isSingle: true);

    public Dictionary<string, MarketData> GetListMarketData() =>
        Model.ReadData<Dictionary<string, MarketData>>(DataPath.PLAYER_MARKET_DATA);

    /// <summary>
    /// Writes one offer under its key, where UpdateDicMarketData writes the whole set.
    /// </summary>
    public void UpdateMarketData(string id, MarketData marketData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_MARKET_DATA, id, marketData, callBack);

    /// <summary>
    /// The dictionary given becomes the value of the path, so it must hold each offer that is to
    /// remain.
    /// </summary>
    public void UpdateDicMarketData(Dictionary<string, MarketData> dic, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_MARKET_DATA, dic, callBack);

    public Dictionary<string, ItemData> GetPlayerItemData() =>
        Model.ReadData<Dictionary<string, ItemData>>(DataPath.PLAYER_ITEM_DATA);

    /// <summary>
    /// Stores the entry with the amount it carries. To add to an amount, use
    /// UpdateAmountPlayerItemData: with 5 owned, a change of 3 goes there as 3, but here as an
    /// entry whose amount is 8.
    /// </summary>
    public void UpdatePlayerItemData(string id, ItemData itemData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_ITEM_DATA, id, itemData, callBack);

    public Dictionary<string, ItemBattleData> GetPlayerItemBattleData() =>
        Model.ReadData<Dictionary<string, ItemBattleData>>(DataPath.PLAYER_ITEMBATTLE_DATA);

    public void UpdatePlayerItemBattleData(string id, ItemBattleData itemBattleData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_ITEMBATTLE_DATA, id, itemBattleData, callBack);

    public Dictionary<string, MaterialData> GetPlayerMaterialData() =>
        Model.ReadData<Dictionary<string, MaterialData>>(DataPath.PLAYER_MATERIAL_DATA);

    /// <summary>
    /// Can store a material that had no entry before, which is how CollectUnwritten adds one before
    /// raising its amount.
    /// </summary>
    public void UpdatePlayerMaterialData(string id, MaterialData materialData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_MATERIAL_DATA, id, materialData, callBack);

    public Dictionary<string, SkinPartData> GetPlayerSkinData() =>
        Model.ReadData<Dictionary<string, SkinPartData>>(DataPath.PLAYER_SKIN_DATA);

    public void UpdatePlayerSkinData(string id, SkinPartData skinData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_SKIN_DATA, id, skinData, callBack);

    /// <summary>
    /// Also holds weapons of which only parts are owned, so a key found here does not prove
    /// ownership; the level must be above 0.
    /// </summary>
    public Dictionary<string, WeaponData> GetWeaponAvailableData() =>
        Model.ReadData<Dictionary<string, WeaponData>>(DataPath.PLAYER_WEAPON_AVAILABLE_DATA);

    /// <summary>
    /// Leaves the two slots alone. They hold copies, so a change to an equipped weapon needs
    /// UpdateAllWeaponSlot afterwards.
    /// </summary>
    public void UpdateWeaponAvailableData(string id, WeaponData weaponData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_WEAPON_AVAILABLE_DATA, id, weaponData, callBack);

    /// <summary>
    /// Null means an empty slot, which GetAllWeaponEquipped filters out.
    /// </summary>
    public WeaponData? GetWeaponDataSlot1() => Model.ReadData<WeaponData?>(DataPath.PLAYER_WEAPONSLOT1_DATA);

    /// <summary>
    /// Null is accepted and empties the slot. SwitchWeapon relies on this when only one weapon is
    /// carried.
    /// </summary>
    public void UpdateWeaponDataSlot1(WeaponData? weaponData, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_WEAPONSLOT1_DATA, weaponData, callBack);

    public WeaponData? GetWeaponDataSlot2() => Model.ReadData<WeaponData?>(DataPath.PLAYER_WEAPONSLOT2_DATA);

    public void UpdateWeaponDataSlot2(WeaponData? weaponData, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_WEAPONSLOT2_DATA, weaponData, callBack);

    public int GetIdCurrentArmor() => Model.ReadData<int>(DataPath.PLAYER_IDCURRENT_ARMOR_DATA);

    /// <summary>
    /// The id is stored without a look at the armour dictionary, so the caller must check it.
    /// </summary>
    public void UpdateIdCurrentArmor(int idCurrentArmor, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_IDCURRENT_ARMOR_DATA, idCurrentArmor, callBack, isSingle: true);

    public Dictionary<string, ArmorData> GetDicArmorData() =>
        Model.ReadData<Dictionary<string, ArmorData>>(DataPath.PLAYER_DIC_ARMOR_DATA);

    /// <summary>
    /// Stores a finished entry, unlike the overload with an int id, which adds parts to the armour
    /// and then calls this one.
    /// </summary>
    public void UpdateArmorData(string id, ArmorData armorData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_DIC_ARMOR_DATA, id, armorData, callBack);

    public int GetTotalStarCampaign() => Model.ReadData<int>(DataPath.PLAYER_TOTALSTAR_CAMPAIGN_DATA);

    /// <summary>
    /// Takes the new total and not the gain: with 12 stars stored and 2 won, WinMission passes 14.
    /// </summary>
    public void UpdateTotalStarCampaign(int totalStar, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_TOTALSTAR_CAMPAIGN_DATA, totalStar, callBack, isSingle: true);

    public int GetIdCurrentCampaign() => Model.ReadData<int>(DataPath.PLAYER_IDCURRENTCAMPAIGN_DATA);

    /// <summary>
    /// Moves only the id. WinMission also stores an entry for the new campaign in the same change,
    /// since a win in a campaign without an entry is declined.
    /// </summary>
    public void UpdateIdCurrentCampaign(int idCurrentCampaign, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_IDCURRENTCAMPAIGN_DATA, idCurrentCampaign, callBack, isSingle: true);

    public Dictionary<string, CampaignData> GetDicCampaignData() =>
        Model.ReadData<Dictionary<string, CampaignData>>(DataPath.PLAYER_DIC_CAMPAIGN_DATA);

    public void UpdateDicPlayerCampaignData(string id, CampaignData campaignData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_DIC_CAMPAIGN_DATA, id, campaignData, callBack);

    public Dictionary<string, ChestFreeTimeData> GetDateTimeChest() =>
        Model.ReadData<Dictionary<string, ChestFreeTimeData>>(DataPath.PLAYER_DATETIME_CHEST_DATA);

    public void UpdateDateTimeChest(string id, ChestFreeTimeData chestFreeTimeData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_DATETIME_CHEST_DATA, id, chestFreeTimeData, callBack);

    public void UpdateDicDateTimeChest(Dictionary<string, ChestFreeTimeData> dic, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_DATETIME_CHEST_DATA, dic, callBack);

    public Dictionary<string, CampaignDateTimeData> GetDateTimeCampaign() =>
        Model.ReadData<Dictionary<string, CampaignDateTimeData>>(DataPath.PLAYER_DATETIME_CAMPAIGN_DATA);

    public void UpdateDateTimeCampaign(string id, CampaignDateTimeData campaignDateTimeData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_DATETIME_CAMPAIGN_DATA, id, campaignDateTimeData, callBack);

    public RefreshQuestDateTimeData GetDateTimeRefreshQuest() =>
        Model.ReadData<RefreshQuestDateTimeData>(DataPath.PLAYER_DATETIME_REFRESHQUEST_DATA);

    public void UpdateDateTimeRefreshQuest(RefreshQuestDateTimeData refreshData, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_DATETIME_REFRESHQUEST_DATA, refreshData, callBack);

    public PlayerDailyLoginData GetPlayerDailyLoginData() =>
        Model.ReadData<PlayerDailyLoginData>(DataPath.PLAYER_DAILYLOGIN_DATA);

    /// <summary>
    /// Writes the whole record, so whatever must survive has to be carried over, as
    /// CreatePlayerDailyLoginData does with listShopPackDaily.
    /// </summary>
    public void UpdatePlayerDailyLoginData(PlayerDailyLoginData playerDailyLoginData, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_DAILYLOGIN_DATA, playerDailyLoginData, callBack);

    /// <summary>
    /// Null until the profile is created; ChangeDailyQuests then declines the change.
    /// </summary>
    public PlayerDailyQuestData? GetPlayerDailyQuestData() =>
        Model.ReadData<PlayerDailyQuestData?>(DataPath.PLAYER_DAILYQUEST_DATA);

    public void UpdatePlayerDailyQuestData(PlayerDailyQuestData playerDailyQuestData, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_DAILYQUEST_DATA, playerDailyQuestData, callBack);

    /// <summary>
    /// Null until the profile is created; WriteAchievement then starts from an empty record.
    /// </summary>
    public PlayerAchievementData? GetPlayerAchievementData() =>
        Model.ReadData<PlayerAchievementData?>(DataPath.PLAYER_ACHIEVEMENT_DATA);

    public void UpdatePlayerAchievementData(PlayerAchievementData playerAchievementData, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_ACHIEVEMENT_DATA, playerAchievementData, callBack);

    public PlayerTutorialData GetTutorialData() => Model.ReadData<PlayerTutorialData>(DataPath.PLAYER_TUTORIAL_DATA);

    public void UpdateTutorialData(PlayerTutorialData playerTutorialData, Action<bool>? callBack = null) =>
        Model.UpdateData(DataPath.PLAYER_TUTORIAL_DATA, playerTutorialData, callBack);

    public Dictionary<string, PacketData> GetPacketData() =>
        Model.ReadData<Dictionary<string, PacketData>>(DataPath.PLAYER_PACKET_DATA);

    public void UpdatePacketData(string id, PacketData packetData, Action<bool>? callBack = null) =>
        Model.UpdateDataDictionary(DataPath.PLAYER_PACKET_DATA, id, packetData, callBack);
}
