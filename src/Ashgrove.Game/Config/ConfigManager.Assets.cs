/*
 * Gives typed access to the manager's copies of the design assets and fixes the order in which
 * they load. Init and LoadAll walk AssetTypes, and Load copies each packaged asset into the assets
 * dictionary under its type. The properties look it up there through Loaded, which throws
 * InvalidOperationException for a type not yet stored and loads nothing on demand. A new table
 * therefore needs both a property and an entry in AssetTypes; with the property alone, neither
 * Init nor LoadAll would load it.
 */
namespace Ashgrove.Game.Config;

// The design assets by name. Reading one before it is loaded is an error.
public sealed partial class ConfigManager
{
    /// <summary>
    /// PathOf builds the path from the class name, here Config/ConfigDefault. Renaming the class
    /// without its packaged asset makes Load throw a TableException.
    /// </summary>
    public ConfigDefault configDefault => Loaded<ConfigDefault>();
    /// <summary>
    /// ApplyRemoteConfig writes the backend's values into this loaded copy, so it must run after
    /// the asset has loaded. Loading the type again stores a fresh copy and drops those values.
    /// </summary>
    public ConfigDefaultNewUser configDefaultNewUser => Loaded<ConfigDefaultNewUser>();
    public ConfigDailyLogin configDailyLogin => Loaded<ConfigDailyLogin>();
    public ConfigDailyLoginBigReward configDailyLoginBigReward => Loaded<ConfigDailyLoginBigReward>();
    public ConfigUserLevel configUserLevel => Loaded<ConfigUserLevel>();
    public ConfigMaterial configMaterial => Loaded<ConfigMaterial>();
    /// <summary>
    /// Starts the chain behind a chest's rewards: chest_slot_list gives the slots, a slot gives its
    /// group_reward_id, and a row of that group names a random-reward table and a group within it.
    /// </summary>
    public ConfigChest configChest => Loaded<ConfigChest>();
    /// <summary>
    /// GetListConfig keeps to one group, but GetConfigDefault searches the whole table and returns
    /// the first row flagged as default, whichever group it belongs to.
    /// </summary>
    public ConfigChestGroupReward configChestGroupReward => Loaded<ConfigChestGroupReward>();
    /// <summary>
    /// In a group of three rows, an index_default of 1 makes the slot use the second row each time,
    /// while -1 leaves the choice to the weights.
    /// </summary>
    public ConfigChestSlot configChestSlot => Loaded<ConfigChestSlot>();
    /// <summary>
    /// Also serves as the fallback for fixed-weight draws, through random_detail_group_default_id
    /// in the chest group rows.
    /// </summary>
    public ConfigRandomNormal configRandomNormal => Loaded<ConfigRandomNormal>();
    /// <summary>
    /// A row's weight comes from its list by level: with "20,30,50", a level 2 player gives it
    /// weight 30.
    /// </summary>
    public ConfigRandomByUserLV configRandomByUserLV => Loaded<ConfigRandomByUserLV>();
    /// <summary>
    /// Rows carry a second list, applied after the draw: with "100,50,10", a player who owns a
    /// great many keeps the drawn reward 10 times in 100.
    /// </summary>
    public ConfigRandomByUserLVColl configRandomByUserLVColl => Loaded<ConfigRandomByUserLVColl>();
    public ConfigItem configItem => Loaded<ConfigItem>();
    public ConfigItemBattle configItemBattle => Loaded<ConfigItemBattle>();
    public ConfigSkin configSkin => Loaded<ConfigSkin>();
    public ConfigSkinDetail configSkinDetail => Loaded<ConfigSkinDetail>();
    /// <summary>
    /// A tab holds no goods itself; its purchase_id selects the rows of configPurchase that fill
    /// it.
    /// </summary>
    public ConfigShop configShop => Loaded<ConfigShop>();
    /// <summary>
    /// Shop tabs, packets and one-time deals point here by purchase_id, which several rows may
    /// share. It is not the row's key, so look it up with GetListPurchaseID, which returns an empty
    /// list for an unknown id.
    /// </summary>
    public ConfigPurchase configPurchase => Loaded<ConfigPurchase>();
    public ConfigMarket configMarket => Loaded<ConfigMarket>();
    /// <summary>
    /// GetIdOneTimeDeal in the schedule rows reads this table and configPurchase through the
    /// manager, so both must be loaded before a deal is picked. A scheduled id with no row here is
    /// passed over.
    /// </summary>
    public ConfigOneTimeDeal configOneTimeDeal => Loaded<ConfigOneTimeDeal>();
    /// <summary>
    /// With rows unlocking at missions 0, 5 and 10, GetOneTimeDeal(7) returns the row for 5. Rows
    /// with a negative mission_unlock are left out, and the result is null when no row qualifies.
    /// </summary>
    public ConfigOneTimeDealSchedule configOneTimeDealSchedule => Loaded<ConfigOneTimeDealSchedule>();
    public ConfigPacket configPacket => Loaded<ConfigPacket>();
    public ConfigBattle configBattle => Loaded<ConfigBattle>();
    public ConfigMission configMission => Loaded<ConfigMission>();
    public ConfigMapMission configMapMission => Loaded<ConfigMapMission>();
    public ConfigMissionDetail configMissionDetail => Loaded<ConfigMissionDetail>();
    public ConfigMissionQuest configMissionQuest => Loaded<ConfigMissionQuest>();
    public ConfigPath configPath => Loaded<ConfigPath>();
    public ConfigEnemy configEnemy => Loaded<ConfigEnemy>();
    public ConfigEnemyBossAround configEnemyBossAround => Loaded<ConfigEnemyBossAround>();
    public ConfigEnemyLevel configEnemyLevel => Loaded<ConfigEnemyLevel>();
    public ConfigEnemyNormal configEnemyNormal => Loaded<ConfigEnemyNormal>();
    public ConfigEnemyTransport configEnemyTransport => Loaded<ConfigEnemyTransport>();
    public ConfigExplosive configExplosive => Loaded<ConfigExplosive>();
    /// <summary>
    /// Loaded looks up the exact type, so this table and configEnemyBossAround are separate
    /// entries, and neither can stand in for the other.
    /// </summary>
    public ConfigBossAround configBossAround => Loaded<ConfigBossAround>();
    public ConfigBossAroundLevel configBossAroundLevel => Loaded<ConfigBossAroundLevel>();
    public ConfigBossAroundPath configBossAroundPath => Loaded<ConfigBossAroundPath>();
    public ConfigTransport configTransport => Loaded<ConfigTransport>();
    public ConfigTransportLevel configTransportLevel => Loaded<ConfigTransportLevel>();
    public ConfigTransportPath configTransportPath => Loaded<ConfigTransportPath>();
    public ConfigWeapon configWeapon => Loaded<ConfigWeapon>();
    public ConfigWeaponOpposition configWeaponOpposition => Loaded<ConfigWeaponOpposition>();
    public ConfigWeaponUnlockLevel configWeaponUnlockLevel => Loaded<ConfigWeaponUnlockLevel>();
    /// <summary>
    /// Init loads one table a step, so while it runs the tables above can be readable when the
    /// quest tables from here on still throw.
    /// </summary>
    public ConfigMainQuest configMainQuest => Loaded<ConfigMainQuest>();
    public ConfigAchievement configAchievement => Loaded<ConfigAchievement>();
    public ConfigQuestFreeGoldByAD configQuestFreeGoldByAD => Loaded<ConfigQuestFreeGoldByAD>();
    public ConfigQuestKillEnemy configQuestKillEnemy => Loaded<ConfigQuestKillEnemy>();
    public ConfigQuestOpenChest configQuestOpenChest => Loaded<ConfigQuestOpenChest>();
    public ConfigQuestWinMission configQuestWinMission => Loaded<ConfigQuestWinMission>();
    public ConfigDailyQuest configDailyQuest => Loaded<ConfigDailyQuest>();
    public ConfigQuestUseItem configQuestUseItem => Loaded<ConfigQuestUseItem>();
    public ConfigQuestGetItem configQuestGetItem => Loaded<ConfigQuestGetItem>();
    public ConfigQuestOpenShop configQuestOpenShop => Loaded<ConfigQuestOpenShop>();
    public ConfigQuestInviteFriend configQuestInviteFriend => Loaded<ConfigQuestInviteFriend>();
    public ConfigQuestPlayPvPWithFriend configQuestPlayPvPWithFriend => Loaded<ConfigQuestPlayPvPWithFriend>();
    public ConfigQuestPlayCoopWithFriend configQuestPlayCoopWithFriend => Loaded<ConfigQuestPlayCoopWithFriend>();
    public ConfigQuestUnlockUserLevel configQuestUnlockUserLevel => Loaded<ConfigQuestUnlockUserLevel>();
    public ConfigQuestUpgradeGun configQuestUpgradeGun => Loaded<ConfigQuestUpgradeGun>();
    public ConfigQuestHeadshot configQuestHeadshot => Loaded<ConfigQuestHeadshot>();
    public ConfigQuestCampaign configQuestCampaign => Loaded<ConfigQuestCampaign>();
    public ConfigMainQuestReward configMainQuestReward => Loaded<ConfigMainQuestReward>();
    public ConfigDailyQuestReward configDailyQuestReward => Loaded<ConfigDailyQuestReward>();
    public ConfigQuestKillZombie configQuestKillZombie => Loaded<ConfigQuestKillZombie>();
    public ConfigCollectEvent configCollectEvent => Loaded<ConfigCollectEvent>();
    public ConfigCollectEventItem configCollectEventItem => Loaded<ConfigCollectEventItem>();
    public ConfigCollectIEventExchange configCollectIEventExchange => Loaded<ConfigCollectIEventExchange>();
    public ConfigProgressEvent configProgressEvent => Loaded<ConfigProgressEvent>();
    public ConfigProgressEventMission configProgressEventMission => Loaded<ConfigProgressEventMission>();
    public ConfigTrialGun configTrialGun => Loaded<ConfigTrialGun>();
    public ConfigTutorial configTutorial => Loaded<ConfigTutorial>();
    public ConfigTutorialStep configTutorialStep => Loaded<ConfigTutorialStep>();
    public ConfigVideoReward configVideoReward => Loaded<ConfigVideoReward>();
    public ConfigArmor configArmor => Loaded<ConfigArmor>();
    public ConfigArmorDetail configArmorDetail => Loaded<ConfigArmorDetail>();
    /// <summary>
    /// Comes last in AssetTypes, so Init's callBack runs one step after this table loads. A
    /// TableException from an earlier table ends the routine before it gets here, and callBack is
    /// not called.
    /// </summary>
    public ConfigTip configTip => Loaded<ConfigTip>();

    /// <summary>Every design asset, in the order of loading.</summary>
    public static IReadOnlyList<Type> AssetTypes { get; } =
    [
        typeof(ConfigDefault), typeof(ConfigDefaultNewUser), typeof(ConfigDailyLogin), typeof(ConfigDailyLoginBigReward),
        typeof(ConfigUserLevel), typeof(ConfigMaterial), typeof(ConfigChest), typeof(ConfigChestGroupReward),
        typeof(ConfigChestSlot), typeof(ConfigRandomNormal), typeof(ConfigRandomByUserLV), typeof(ConfigRandomByUserLVColl),
        typeof(ConfigItem), typeof(ConfigItemBattle), typeof(ConfigSkin), typeof(ConfigSkinDetail), typeof(ConfigShop),
        typeof(ConfigPurchase), typeof(ConfigMarket), typeof(ConfigOneTimeDeal), typeof(ConfigOneTimeDealSchedule),
        typeof(ConfigPacket), typeof(ConfigBattle), typeof(ConfigMission), typeof(ConfigMapMission),
        typeof(ConfigMissionDetail), typeof(ConfigMissionQuest), typeof(ConfigPath), typeof(ConfigEnemy),
        typeof(ConfigEnemyBossAround), typeof(ConfigEnemyLevel), typeof(ConfigEnemyNormal), typeof(ConfigEnemyTransport),
        typeof(ConfigExplosive), typeof(ConfigBossAround), typeof(ConfigBossAroundLevel), typeof(ConfigBossAroundPath),
        typeof(ConfigTransport), typeof(ConfigTransportLevel), typeof(ConfigTransportPath), typeof(ConfigWeapon),
        typeof(ConfigWeaponOpposition), typeof(ConfigWeaponUnlockLevel), typeof(ConfigMainQuest), typeof(ConfigAchievement),
        typeof(ConfigQuestFreeGoldByAD), typeof(ConfigQuestKillEnemy), typeof(ConfigQuestOpenChest),
        typeof(ConfigQuestWinMission), typeof(ConfigDailyQuest), typeof(ConfigQuestUseItem), typeof(ConfigQuestGetItem),
        typeof(ConfigQuestOpenShop), typeof(ConfigQuestInviteFriend), typeof(ConfigQuestPlayPvPWithFriend),
        typeof(ConfigQuestPlayCoopWithFriend), typeof(ConfigQuestUnlockUserLevel), typeof(ConfigQuestUpgradeGun),
        typeof(ConfigQuestHeadshot), typeof(ConfigQuestCampaign), typeof(ConfigMainQuestReward),
        typeof(ConfigDailyQuestReward), typeof(ConfigQuestKillZombie), typeof(ConfigCollectEvent),
        typeof(ConfigCollectEventItem), typeof(ConfigCollectIEventExchange), typeof(ConfigProgressEvent),
        typeof(ConfigProgressEventMission), typeof(ConfigTrialGun), typeof(ConfigTutorial), typeof(ConfigTutorialStep),
        typeof(ConfigVideoReward), typeof(ConfigArmor), typeof(ConfigArmorDetail), typeof(ConfigTip),
    ];
}
