/*
 * Fills the gaps in a profile through the `DataController` it is given, checking each part before
 * writing it. `DataController.CompleteProfile` drives it: `FindMissingRow` must answer null before
 * any step runs, a step that answers true is followed by a wait, and `StoreSettings` comes after
 * the last step. The steps hold no state of their own and meet only in the profile, so order
 * matters: `FirstSlot` picks from the weapons that the `Weapon` steps wrote, and `DailyLogin`
 * judges by the tutorial record. The public steps are not in the `FirstSteps` list, so a store
 * adds them itself.
 */
namespace Ashgrove.Game.Profile;

/// <summary>
/// A new player's defaults, as steps that each write one part of the profile if it is missing. They run at every start,
/// so a profile from an older version, or one whose writes were lost, is completed too.
/// </summary>
public sealed class NewProfile(DataController data)
{
    private const int FirstCampaign = 1;
    private const int FirstArmor = 1;
    private const int FirstArmorParts = 25;
    /// <summary>
    /// The row whose `exp_collect` a level 1 player has to reach; `FindMissingRow` checks it
    /// because `Info` requires it.
    /// </summary>
    private const int SecondLevel = 2;
    private const int DefaultSkin = 1;
    private const float DefaultSensitivity = 0.5f;

    /// <summary>The menu tutorial has the player claim day 1 in this step, so until then the day must stay claimable.</summary>
    private const int TutorialLoginStep = 3;

    /// <summary>
    /// Each type here is both checked by `FindMissingRow` and given a step by `FirstSteps`, so a
    /// type added here needs a row in the item table, or no profile is completed.
    /// </summary>
    private static readonly ItemType[] Items =
        [ItemType.cash, ItemType.gold, ItemType.exp, ItemType.bronze_chest, ItemType.silver_chest, ItemType.gold_chest];

    private static readonly ItemFunctionType[] BattleItems =
    [
        ItemFunctionType.grenade, ItemFunctionType.hp_buff, ItemFunctionType.damage_buff,
        ItemFunctionType.double_cash, ItemFunctionType.double_critical, ItemFunctionType.rate_of_fire_buff,
    ];

    /// <summary>Answers whether it wrote something that the next step should wait for.</summary>
    public delegate bool Step();

    private static ConfigManager Tables => ConfigManager.Required;

    private static DateTime Now => GameTimestampManager.Now;

    /// <summary>Names a design row that a profile cannot be made without, if one is missing.</summary>
    public static string? FindMissingRow()
    {
        if (Tables.configUserLevel.GetRecordByKey(SecondLevel) is null)
            return $"ConfigUserLevel has no id {SecondLevel}";
        // All three tables are checked here, but only the first problem is reported: items, then
        // battle items, then starting weapons.
        IEnumerable<string> missing =
        [
            .. Items.Where(type => Tables.configItem.GetRecordByItemType(type) is null)
                .Select(type => $"ConfigItem has no row of type {type}"),
            .. BattleItems.Where(function => Tables.configItemBattle.GetRecordByItemFunctionType(function) is null)
                .Select(function => $"ConfigItemBattle has no row of function {function}"),
            .. Tables.configDefault.GetListNewUserWeaponID().Where(id => Tables.configWeapon.GetRecordByKey(id) is null)
                .Select(id => $"ConfigWeapon has no id {id}"),
        ];
        return missing.FirstOrDefault();
    }

    /// <summary>
    /// Writes a preference only where its key is absent, so a sensitivity the player has chosen
    /// survives the next start.
    /// </summary>
    public static void StoreSettings()
    {
        var preferences = World.Current.Preferences;
        if (!preferences.Has(PreferenceKeys.Sensitivity))
            preferences.SetFloat(PreferenceKeys.Sensitivity, DefaultSensitivity);
        if (!preferences.Has(PreferenceKeys.CreateDataLocal))
            preferences.SetInt(PreferenceKeys.CreateDataLocal, 1);
    }

    /// <summary>A weapon as its table row starts it, at level 0; null when there is no such row.</summary>
    public static WeaponData? LockedWeapon(int id) => Tables.configWeapon.GetRecordByKey(id) is not { } row ? null : new()
    {
        id = id,
        damageUI = row.progressDamage,
        accuracyUI = row.progressAccuracy,
        criticalUI = row.progressCritical,
        weaponPower = row.weaponPower,
        idSkin = DefaultSkin,
        timeUpgrade = Now.ToDateText(),
    };

    /// <summary>The steps that every store runs first, in this order.</summary>
    public IEnumerable<Step> FirstSteps(string playerId) =>
    [
        () => Info(playerId),
        MarketTime,
        .. Tables.configChest.GetAllRecords().Where(chest => chest.watch_ad).Select(chest => new Step(() => ChestTimer(chest))),
        QuestRefreshTime,
        .. Items.Select(type => new Step(() => Item(type))),
        .. BattleItems.Select(function => new Step(() => BattleItem(function))),
        .. Tables.configDefault.GetListNewUserWeaponID().Select((id, slot) => new Step(() => Weapon(id, slot))).Reverse(),
        FirstSlot,
        DailyQuests,
        Achievements,
    ];

    /// <summary>
    /// An id of 0 or less counts as no campaign. The id and its record are repaired separately: a
    /// stored id of 3 without a record keeps the 3 and gains a record for it.
    /// </summary>
    public bool Campaign()
    {
        var isNew = data.GetIdCurrentCampaign() <= 0;
        if (isNew)
            data.UpdateIdCurrentCampaign(FirstCampaign);
        // Read again, because the write above may just have changed it from 0 to 1.
        var id = data.GetIdCurrentCampaign();
        var key = DataKeyUtilites.ToKey(id);
        // The record exists, but a freshly written id still has to be answered as a write.
        if (data.GetDicCampaignData().ContainsKey(key))
            return isNew;
        data.UpdateDicPlayerCampaignData(key, new CampaignData { id = id });
        return true;
    }

    /// <summary>
    /// With the armor record present and a current id above 0 nothing is written; with the record
    /// present and no current id, only the id is.
    /// </summary>
    public bool Armor()
    {
        var key = DataKeyUtilites.ToKey(FirstArmor);
        var isNew = !data.GetDicArmorData().ContainsKey(key);
        if (isNew)
            data.UpdateArmorData(key, new ArmorData { id = FirstArmor, numPartArmor = FirstArmorParts });
        // A stop between the two writes would otherwise leave the player without a model for good.
        else if (data.GetIdCurrentArmor() > 0)
            return false;
        data.UpdateIdCurrentArmor(FirstArmor);
        return true;
    }

    /// <summary>
    /// A negative `indexStep` means the tutorial has no record yet; 0 and above is progress and is
    /// kept.
    /// </summary>
    public bool Tutorial()
    {
        if (data.GetTutorialData().indexStep >= 0)
            return false;
        data.UpdateTutorialData(new PlayerTutorialData { indexStep = 1 });
        return true;
    }

    /// <summary>
    /// Writes the login record when its day count is negative, and again at each start while the
    /// tutorial's claim is still ahead. At tutorial step 3 with the UI part not done it is created
    /// anew; at step 4, or once that part is done, a count of 0 or more is kept.
    /// </summary>
    public bool DailyLogin()
    {
        var isBeforeClaim = data.GetTutorialData() is { isDoneTutorialUI: false, indexStep: <= TutorialLoginStep };
        if (data.GetPlayerDailyLoginData().numberDayLogin >= 0 && !isBeforeClaim)
            return false;
        data.CreatePlayerDailyLoginData();
        return true;
    }

    /// <summary>
    /// `isCreateData` alone decides: while it is false the whole record is replaced, level and
    /// experience included.
    /// </summary>
    private bool Info(string playerId)
    {
        if (data.GetPlayerInfo().isCreateData)
            return false;
        var need = Tables.configUserLevel.Require(SecondLevel).exp_collect;
        data.UpdatePlayerInfo(new() { uuid = playerId, isCreateData = true, currentUserLevel = 1, expToReachNextLevel = need });
        return true;
    }

    private bool MarketTime()
    {
        if (data.GetTimeResetMarketData() is not null)
            return false;
        data.UpdateTimeResetMarketData(Now.ToDateText());
        return true;
    }

    private bool ChestTimer(ConfigChestRecord chest)
    {
        var key = DataKeyUtilites.ToKey(chest.id);
        if (data.GetDateTimeChest().ContainsKey(key))
            return false;
        // Counted from this moment, so a `time_free` of 3600 makes the chest free one hour after
        // the step runs.
        var free = Now.AddSeconds(chest.time_free);
        data.UpdateDateTimeChest(key, new() { idChest = chest.id, nextTimeFree = free.ToDateText(), isCouting = true });
        return true;
    }

    private bool QuestRefreshTime()
    {
        if (!string.IsNullOrEmpty(data.GetDateTimeRefreshQuest().nextTimeRefresh))
            return false;
        data.UpdateDateTimeRefreshQuest(new() { nextTimeRefresh = Now.EndOfDay().ToDateText() });
        return true;
    }

    private bool Item(ItemType type)
    {
        var row = Tables.configItem.GetRecordByItemType(type);
        // The profile is keyed by the row's id, not by the item type. An item already present
        // keeps its amount, even if that is 0.
        if (row is null || data.GetPlayerItemData().ContainsKey(DataKeyUtilites.ToKey(row.id)))
            return false;
        var item = new ItemData { id = row.id, amount = StartingAmount(ObjectType.item, row.id), itemType = type };
        data.UpdatePlayerItemData(DataKeyUtilites.ToKey(row.id), item);
        return true;
    }

    private bool BattleItem(ItemFunctionType function)
    {
        var row = Tables.configItemBattle.GetRecordByItemFunctionType(function);
        if (row is null || data.GetPlayerItemBattleData().ContainsKey(DataKeyUtilites.ToKey(row.id)))
            return false;
        data.UpdatePlayerItemBattleData(DataKeyUtilites.ToKey(row.id), new ItemBattleData
        {
            id = row.id,
            amount = StartingAmount(ObjectType.item_battle, row.id),
            itemBattleType = row.item_battle_type,
            itemFunctionType = function,
        });
        return true;
    }

    /// <summary>
    /// `slot` is the weapon's place in the table's list, numbered before `FirstSteps` reverses it.
    /// For a list of 5, 8, 9, weapon 9 is only owned, then 8 goes to slot 2, and 5 comes last, to
    /// slot 1.
    /// </summary>
    private bool Weapon(int id, int slot)
    {
        var key = DataKeyUtilites.ToKey(id);
        // An owned weapon ends the step before the slots are looked at, so a lost slot 1 write is
        // left to `FirstSlot`.
        if (data.GetWeaponAvailableData().ContainsKey(key) || LockedWeapon(id) is not { } weapon)
            return false;
        // Raised from the locked level 0 before either write, so the owned record and the slot
        // both start at level 1.
        weapon.level = 1;
        data.UpdateWeaponAvailableData(key, weapon);
        if (slot == 0)
            data.UpdateWeaponDataSlot1(weapon);
        else if (slot == 1)
            data.UpdateWeaponDataSlot2(weapon);
        return true;
    }

    /// <summary>Refills slot 1 when its write was lost, with a starting weapon that the other slot does not hold.</summary>
    private bool FirstSlot()
    {
        if (data.GetWeaponDataSlot1() is not null)
            return false;
        // With 5 and 8 in the list and 8 in slot 2, this finds 5. An empty slot 2 rules out no id.
        var weapon = Tables.configDefault.GetListNewUserWeaponID()
            .Where(id => id != data.GetWeaponDataSlot2()?.id)
            .Select(id => data.GetWeaponAvailableData().GetValueOrDefault(DataKeyUtilites.ToKey(id)))
            .FirstOrDefault();
        if (weapon is null)
            return false;
        data.UpdateWeaponDataSlot1(weapon);
        return true;
    }

    private bool DailyQuests()
    {
        if (data.GetPlayerDailyQuestData() is not null)
            return false;
        data.UpdatePlayerDailyQuestData(new PlayerDailyQuestData
        {
            currentDailyQuestRewardID = 1,
            currentDateCreateQuest = Now.ToDateText(),
            listDailyQuestData = Tables.configDailyQuest.GetListConfigDailyQuest()
                .ConvertAll(row => new DailyQuestData { id = row.id, progress = -1 }),
        });
        return true;
    }

    /// <summary>
    /// Answers false even after writing, so the next step follows without a wait.
    /// </summary>
    private bool Achievements()
    {
        if (data.GetPlayerAchievementData() is null)
            data.UpdatePlayerAchievementData(new PlayerAchievementData());
        return false;
    }

    /// <summary>
    /// Matches type as well as id, since an item and a battle item may share an id. Without an
    /// entry in the table the player starts with 0.
    /// </summary>
    private static int StartingAmount(ObjectType type, int id) => Tables.configDefaultNewUser.GetListItemDefault()
        .Find(entry => entry.rewardObjectType == type && entry.rewardObjectID == id)?.rewardAmount ?? 0;
}
