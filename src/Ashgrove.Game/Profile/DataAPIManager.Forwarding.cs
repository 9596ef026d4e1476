/*
 * Lets the game reach the player's profile through the manager, by handing every call to
 * Controller and returning what it returns. Nothing is checked, cached or caught here, so a null,
 * an exception or an odd value passes straight through. Controller is read afresh on each call, so
 * no method holds on to an earlier one. Reads give their result directly, while writes report,
 * where they do, through an optional callBack that is passed along untouched.
 */
namespace Ashgrove.Game.Profile;

// Each of these is the controller's operation of the same name, unchanged.
public sealed partial class DataAPIManager
{
    public void InitLinkToData() => Controller.InitLinkToData();

    /// <summary>
    /// Null is a possible answer, so callers must test for it before they read a member.
    /// </summary>
    public PlayerData? GetPlayerData() => Controller.GetPlayerData();

    /// <summary>
    /// Leaving out callBack passes an explicit null, so a default in the controller's own signature
    /// would not take effect. The same holds for the other optional callbacks here.
    /// </summary>
    public void GetDataAgain(Action<bool>? callBack = null) => Controller.GetDataAgain(callBack);

    /// <summary>
    /// The time travels as text and is neither parsed nor formatted here, so its writer and its
    /// reader must agree on the form. Null is a possible answer.
    /// </summary>
    public string? GetTimeResetMarketData() => Controller.GetTimeResetMarketData();

    public void UpdateTimeResetMarketData(string timeResetMarket, Action<bool>? callBack = null) =>
        Controller.UpdateTimeResetMarketData(timeResetMarket, callBack);

    public Dictionary<string, MarketData> GetListMarketData() => Controller.GetListMarketData();

    /// <summary>
    /// Addresses one entry by its key, whereas UpdateDicMarketData hands over a whole dictionary.
    /// </summary>
    public void UpdateMarketData(string id, MarketData marketData, Action<bool>? callBack = null) =>
        Controller.UpdateMarketData(id, marketData, callBack);

    public void UpdateDicMarketData(Dictionary<string, MarketData> dic, Action<bool>? callBack = null) =>
        Controller.UpdateDicMarketData(dic, callBack);

    public PlayerInfo GetPlayerInfo() => Controller.GetPlayerInfo();

    public void UpdatePlayerInfo(PlayerInfo playerInfo, Action<bool>? callBack = null) =>
        Controller.UpdatePlayerInfo(playerInfo, callBack);

    /// <summary>
    /// The amount is not limited here: zero and negative numbers reach the controller too.
    /// </summary>
    public void UpdateExp(int amountExp, Action<bool>? callBack = null) => Controller.UpdateExp(amountExp, callBack);

    /// <summary>
    /// The whole list goes over in one call with one callBack, while CollectReward takes a single
    /// reward.
    /// </summary>
    public void CollectRewardObjectData(List<RewardData> listRewardData, Action<bool>? callBack = null) =>
        Controller.CollectRewardObjectData(listRewardData, callBack);

    public Dictionary<string, ItemData> GetPlayerItemData() => Controller.GetPlayerItemData();

    public void UpdateAmountPlayerItemData(string id, int amount, Action<bool>? callBack = null) =>
        Controller.UpdateAmountPlayerItemData(id, amount, callBack);

    public Dictionary<string, ItemBattleData> GetPlayerItemBattleData() => Controller.GetPlayerItemBattleData();

    public Dictionary<string, MaterialData> GetPlayerMaterialData() => Controller.GetPlayerMaterialData();

    public void UpdatePlayerMaterialData(string id, MaterialData materialData, Action<bool>? callBack = null) =>
        Controller.UpdatePlayerMaterialData(id, materialData, callBack);

    public Dictionary<string, SkinPartData> GetPlayerSkinData() => Controller.GetPlayerSkinData();

    /// <summary>
    /// The keys are strings, while UnlockWeapon and EquipWeapon take int ids, so an int id cannot
    /// be used for a lookup as it stands.
    /// </summary>
    public Dictionary<string, WeaponData> GetWeaponAvailableData() => Controller.GetWeaponAvailableData();

    public void UpdateWeaponAvailableData(string id, WeaponData weaponData, Action<bool>? callBack = null) =>
        Controller.UpdateWeaponAvailableData(id, weaponData, callBack);

    /// <summary>
    /// Either slot may be answered with null. GetAllWeaponEquipped returns a list declared without
    /// nulls, which spares its callers that test.
    /// </summary>
    public WeaponData? GetWeaponDataSlot1() => Controller.GetWeaponDataSlot1();

    public WeaponData? GetWeaponDataSlot2() => Controller.GetWeaponDataSlot2();

    public List<WeaponData> GetAllWeaponEquipped() => Controller.GetAllWeaponEquipped();

    /// <summary>
    /// Takes one weapon, not a list, and has no callBack, so the caller gets no report of the
    /// outcome.
    /// </summary>
    public void UpdateAllWeaponSlot(WeaponData weaponDataSlot) => Controller.UpdateAllWeaponSlot(weaponDataSlot);

    public void UnlockWeapon(int idWeapon, Action<bool>? callBack = null) => Controller.UnlockWeapon(idWeapon, callBack);

    /// <summary>
    /// Both ids are ints, so a swapped pair still compiles: the weapon to equip comes first, the
    /// one it replaces second.
    /// </summary>
    public void EquipWeapon(int idWeapon, int idWeaponReplaced, Action<bool>? callBack = null) =>
        Controller.EquipWeapon(idWeapon, idWeaponReplaced, callBack);

    public void SwitchWeapon(Action<bool>? callBack = null) => Controller.SwitchWeapon(callBack);

    public Dictionary<string, ChestFreeTimeData> GetDateTimeChest() => Controller.GetDateTimeChest();

    public void UpdateDateTimeChest(string id, ChestFreeTimeData chestFreeTimeData, Action<bool>? callBack = null) =>
        Controller.UpdateDateTimeChest(id, chestFreeTimeData, callBack);

    public void UpdateDicDateTimeChest(Dictionary<string, ChestFreeTimeData> dic, Action<bool>? callBack = null) =>
        Controller.UpdateDicDateTimeChest(dic, callBack);

    public Dictionary<string, CampaignDateTimeData> GetDateTimeCampaign() => Controller.GetDateTimeCampaign();

    public void UpdateDateTimeCampaign(string id, CampaignDateTimeData campaignDateTimeData, Action<bool>? callBack = null) =>
        Controller.UpdateDateTimeCampaign(id, campaignDateTimeData, callBack);

    /// <summary>
    /// A single record, unlike the times of chests and campaigns above, which are looked up by key.
    /// </summary>
    public RefreshQuestDateTimeData GetDateTimeRefreshQuest() => Controller.GetDateTimeRefreshQuest();

    public void UpdateDateTimeRefreshQuest(RefreshQuestDateTimeData refreshData, Action<bool>? callBack = null) =>
        Controller.UpdateDateTimeRefreshQuest(refreshData, callBack);

    public PlayerDailyLoginData GetPlayerDailyLoginData() => Controller.GetPlayerDailyLoginData();

    public void UpdatePlayerDailyLoginData(PlayerDailyLoginData playerDailyLoginData, Action<bool>? callBack = null) =>
        Controller.UpdatePlayerDailyLoginData(playerDailyLoginData, callBack);

    /// <summary>
    /// Takes no record, so the caller cannot choose the starting values; UpdatePlayerDailyLoginData
    /// is the one that accepts them.
    /// </summary>
    public void CreatePlayerDailyLoginData(Action<bool>? callBack = null) => Controller.CreatePlayerDailyLoginData(callBack);

    /// <summary>
    /// May be null, as may the achievements below, whereas the daily login record is declared as
    /// present.
    /// </summary>
    public PlayerDailyQuestData? GetPlayerDailyQuestData() => Controller.GetPlayerDailyQuestData();

    public void UpdatePlayerDailyQuestData(PlayerDailyQuestData playerDailyQuestData, Action<bool>? callBack = null) =>
        Controller.UpdatePlayerDailyQuestData(playerDailyQuestData, callBack);

    public PlayerAchievementData? GetPlayerAchievementData() => Controller.GetPlayerAchievementData();

    public void UpdatePlayerAchievementData(PlayerAchievementData playerAchievementData, Action<bool>? callBack = null) =>
        Controller.UpdatePlayerAchievementData(playerAchievementData, callBack);

    public int GetTotalStarCampaign() => Controller.GetTotalStarCampaign();

    public void UpdateTotalStarCampaign(int totalStar, Action<bool>? callBack = null) =>
        Controller.UpdateTotalStarCampaign(totalStar, callBack);

    public int GetIdCurrentMissionMain() => Controller.GetIdCurrentMissionMain();

    public int GetIdCurrentCampaign() => Controller.GetIdCurrentCampaign();

    public void UpdateIdCurrentCampaign(int idCurrentCampaign, Action<bool>? callBack = null) =>
        Controller.UpdateIdCurrentCampaign(idCurrentCampaign, callBack);

    public Dictionary<string, CampaignData> GetDicCampaignData() => Controller.GetDicCampaignData();

    /// <summary>
    /// Takes one campaign and its key, despite the Dic in its name; UpdateDicMarketData and
    /// UpdateDicDateTimeChest take the dictionary itself.
    /// </summary>
    public void UpdateDicPlayerCampaignData(string id, CampaignData campaignData, Action<bool>? callBack = null) =>
        Controller.UpdateDicPlayerCampaignData(id, campaignData, callBack);

    /// <summary>
    /// The campaign's id goes before the mission's, and as both are ints the compiler does not
    /// catch a swap.
    /// </summary>
    public void WinMission(int idCampaign, int idMission, List<int> listStarQuestDone, Action<bool>? callBack = null) =>
        Controller.WinMission(idCampaign, idMission, listStarQuestDone, callBack);

    /// <summary>
    /// PlayerControl looks this id up in the armour table when it creates the model and again in
    /// Setup, and throws if no row has it.
    /// </summary>
    public int GetIdCurrentArmor() => Controller.GetIdCurrentArmor();

    public void UpdateIdCurrentArmor(int idCurrentArmor, Action<bool>? callBack = null) =>
        Controller.UpdateIdCurrentArmor(idCurrentArmor, callBack);

    public Dictionary<string, ArmorData> GetDicArmorData() => Controller.GetDicArmorData();

    public void UpdateArmorData(string id, ArmorData armorData, Action<bool>? callBack = null) =>
        Controller.UpdateArmorData(id, armorData, callBack);

    /// <summary>
    /// PlayerHealth reads this on every hit: while isDoneTutorialIngame is false, a blow that takes
    /// health from 30 to -5 leaves it at 20. The answer therefore has to be quick and not null.
    /// </summary>
    public PlayerTutorialData GetTutorialData() => Controller.GetTutorialData();

    public void UpdateTutorialData(PlayerTutorialData playerTutorialData, Action<bool>? callBack = null) =>
        Controller.UpdateTutorialData(playerTutorialData, callBack);

    public Dictionary<string, PacketData> GetPacketData() => Controller.GetPacketData();

    public void UpdatePacketData(string id, PacketData packetData, Action<bool>? callBack = null) =>
        Controller.UpdatePacketData(id, packetData, callBack);

    public void CollectReward(RewardData rewardData, Action<bool>? callBack = null) =>
        Controller.CollectReward(rewardData, callBack);

    /// <summary>
    /// Needs the type and the id together; GetItemAmount asks by an ItemType alone.
    /// </summary>
    public int GetObjectAmount(ObjectType objType, int objID) => Controller.GetObjectAmount(objType, objID);

    public void ChangeObjectDataAmount(ObjectType objectType, int id, int amount, Action<bool>? callBack = null) =>
        Controller.ChangeObjectDataAmount(objectType, id, amount, callBack);

    public void ChangeItemAmount(ItemType itemType, int amount, Action<bool>? callBack = null) =>
        Controller.ChangeItemAmount(itemType, amount, callBack);

    public int GetItemAmount(ItemType itmType) => Controller.GetItemAmount(itmType);

    /// <summary>
    /// Answers at once with a bool, while its daily counterpart reports through callBack, so the
    /// two are not called in the same way.
    /// </summary>
    public bool DoneOneMainQuest() => Controller.DoneOneMainQuest();

    public void DoneOneDailyQuest(Action<bool>? callBack = null) => Controller.DoneOneDailyQuest(callBack);

    /// <summary>
    /// Neither this nor the daily claim returns a value or takes a callBack, so a caller that shows
    /// the result has to read the profile again.
    /// </summary>
    public void ClaimSumMainQuestReward() => Controller.ClaimSumMainQuestReward();

    public void ClaimSumDailyQuestReward() => Controller.ClaimSumDailyQuestReward();

    /// <summary>
    /// No separate id goes along, so the record itself has to identify its quest.
    /// </summary>
    public void UpdateStateQuest(QuestData questData, Action<bool>? callBack = null) =>
        Controller.UpdateStateQuest(questData, callBack);
}
