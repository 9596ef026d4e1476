/*
 * Checks how quests start, count, finish and are claimed, without any screens. The constructor
 * writes small tables and signs in; Begin then creates a quest under the hub, and reports go
 * through the hub's LogQuest to the live quests. Results are read both from the QuestData in
 * memory and from the saved document, so a quest that counts but is not stored is caught.
 */
using Ashgrove.Game.Tests.Profile;

namespace Ashgrove.Game.Tests.Progression;

public sealed class QuestObjectTests : ProfileTest
{
    /// <summary>
    /// The theory below sends this whole list to one quest, so its expected counts are tallies over
    /// these entries. Adding or changing an entry can alter several cases, and Kill relies on the
    /// first one being a plain soldier kill.
    /// </summary>
    private static readonly QuestActionData[] Actions =
    [
        new QuestActionKillEnemyData { enemyType = EnemyTypeEnum.Soldier, idEnemy = 1 },
        new QuestActionKillEnemyData { enemyType = EnemyTypeEnum.Soldier, idEnemy = 2, isHeadshot = true, multipleKill = 2 },
        new QuestActionKillEnemyData { enemyType = EnemyTypeEnum.Soldier, idEnemy = 1, isGrenade = true, multipleKill = 3 },
        new QuestActionKillEnemyData { enemyType = EnemyTypeEnum.Transport, idEnemy = 1, isHeadshot = true },
        new QuestActionWinMissionData { percentRemainHealth = 50, idWeapon = 1 },
        new QuestActionWinMissionData { percentRemainHealth = 49, isGrenade = true },
        new QuestActionUseItemData { idItem = 1 },
        new QuestActionUseItemData { idItem = 2 },
        new QuestActionGetItemData { idItem = 2 },
        new QuestActionOpenChestData { chestType = ChestType.BronzeChest },
        new QuestActionOpenChestData { chestType = ChestType.GoldChest },
        new QuestActionUpgradeGunData { idWeapon = 1 },
        new QuestActionUpgradeGunData { idWeapon = 2 },
        new QuestActionCampaignData { idCampaign = 1, idMission = 2 },
        new QuestActionCampaignData { idCampaign = 1, idMission = 3 },
        new QuestActionCampaignData { idCampaign = 2, idMission = 7 },
        new QuestActionKillZombieData { idZombie = 4 },
        new QuestActionKillZombieData { idZombie = 5 },
        new() { questActionType = QuestActionType.UserLevel },
        new() { questActionType = QuestActionType.OpenShop },
    ];

    public QuestObjectTests()
    {
        Fill(Tables.configMapMission, "1,,,,\"2,3;4\"");
        // Quest 1 needs two kills and is the daily one, quest 2 needs three and is the
        // achievement, and quest 3 needs one and serves the star quests.
        Fill(Tables.configQuestKillEnemy, "1,Hunter,Kill two,2", "2,Veteran,Kill more,3", "3,Star,Kill one,1");
        Fill(Tables.configDailyQuest, "1,1,1,1");
        Fill(Tables.configAchievement, "8,5,1,2,,1");
        Fill(Tables.configMissionQuest, "1,2,0,1,3", "2,3,0,1,3");
        SignIn();
    }

    private static QuestController Hub => QuestController.instance;

    /// <summary>
    /// Parsed from the store at each read, so it shows the saved progress and not the live object.
    /// </summary>
    private DailyQuestData StoredDaily => Stored.playerQuestObjectData.playerDailyQuestData!.listDailyQuestData[0];

    /// <summary>
    /// A blank or zero cell sets no condition: use item 9,0 counts both items, while 9,2 counts
    /// one. Four kills match the bare kill row, but 9,1,1 ends at 2, for the two soldier kills with
    /// idEnemy 1. The win row 9,50 ends at 1 because 50 percent health meets its limit and 49 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(QuestType.QuestKillEnemy, "9", 0, 4)]
    [InlineData(QuestType.QuestKillEnemy, "9,1,1", 0, 2)]
    [InlineData(QuestType.QuestKillEnemy, "9,1,0,0,true", 0, 1)]
    [InlineData(QuestType.QuestKillEnemy, "9,0,0,0,0,true", 0, 1)]
    [InlineData(QuestType.QuestKillEnemy, "9,0,0,0,0,0,true", 0, 1)]
    [InlineData(QuestType.QuestKillEnemy, "9,0,0,0,0,0,0,0,true", 0, 0)]
    [InlineData(QuestType.QuestWinMission, "9,50", 0, 1)]
    [InlineData(QuestType.QuestWinMission, "9,0,0,2", 0, 1)]
    [InlineData(QuestType.QuestWinMission, "9,0,0,4", 0, 0)]
    [InlineData(QuestType.QuestWinMission, "9,0,0,0,true", 0, 1)]
    [InlineData(QuestType.QuestUseItem, "9,0", 0, 2)]
    [InlineData(QuestType.QuestUseItem, "9,2", 0, 1)]
    [InlineData(QuestType.QuestGetItem, "9,1", 0, 0)]
    [InlineData(QuestType.QuestOpenChest, "9,0", 0, 2)]
    [InlineData(QuestType.QuestOpenChest, "9,3", 0, 1)]
    [InlineData(QuestType.QuestOpenShop, "9", 0, 1)]
    [InlineData(QuestType.QuestUnlockUserLevel, "9", 1, 2)]
    [InlineData(QuestType.QuestUpgradeGun, "1,9", 1, 2)]
    [InlineData(QuestType.QuestCampaign, "1", 1, 2)]
    [InlineData(QuestType.QuestKillZombie, "9,3;4", 0, 1)]
    public void EachKindStartsAndCountsByItsRow(QuestType type, string cells, int start, int end)
    {
        // Won before the quest begins, so that the campaign quest finds progress already made and
        // starts at 1 and not at 0.
        Answers(done => Profile.WinMission(1, 2, [], done));
        // The table is found by name, such as ConfigQuestKillEnemy for QuestKillEnemy, and Single
        // throws if there is no such type. The row has id 7, two blank cells, and then the cells
        // of the case.
        Fill(Tables.Load(ConfigManager.AssetTypes.Single(table => table.Name == $"Config{type}")), $"7,,,{cells}");

        var quest = Begin(type, 7);
        Assert.Equal(start, quest.progress);
        Array.ForEach(Actions, Hub.LogQuest);
        Assert.Equal(end, quest.progress);
    }

    [Fact]
    public void AQuestIsStoredAsItCountsIsDoneAtItsGoalAndEndsWhenClaimed()
    {
        var daily = Begin(QuestType.QuestKillEnemy, 1);
        Begin(QuestType.QuestKillEnemy, 2);
        var counter = World.Objects.Find<QuestKillEnemy>()!;
        Assert.Equal(("Hunter", "Kill two", 2), (daily.questName, daily.questDescription, daily.questCondition));

        Kill();
        Assert.Equal((1, QuestState.InProgress), (StoredDaily.progress, StoredDaily.questState));
        Kill();
        // An equal type and id are not enough to claim: this is another object, so the quest stays
        // Done until its own data is passed below.
        Hub.QuestReward(new() { questType = daily.questType, questDetailID = daily.questDetailID });
        Assert.Equal((2, QuestState.Done), (StoredDaily.progress, StoredDaily.questState));

        Hub.QuestReward(daily);
        // Once claimed, the quest must ignore both a late call to finish it and a further kill, so
        // it stays at 2 and Rewarded.
        counter.DoneQuest();
        Kill();
        Assert.Equal((2, QuestState.Rewarded), (StoredDaily.progress, StoredDaily.questState));
        var achievement = Assert.Single(Stored.playerQuestObjectData.playerAchievementData!.listAchievementData);
        // The achievement heard all three kills, including the one after the daily quest had
        // ended.
        Assert.Equal((8, 5, 3), (achievement.id, achievement.achievementGroupDetailID, achievement.progress));
    }

    [Fact]
    public void StarQuestsBelongToTheMissionLastShownAndStoreNothing()
    {
        var stars = MissionQuestController.instance;
        stars.CreateQuest(2);
        var earlier = Assert.Single(stars.listQuestData);
        stars.CreateQuest(3);
        // Noted after both missions have been set up, so the comparison covers the kill alone.
        var writes = Store.Writes;

        Kill();

        // The kill goes to the quest of mission 3, which needs just one; the quest of mission 2
        // was replaced and stays at 0.
        Assert.Equal((0, QuestState.Done), (earlier.progress, Assert.Single(stars.listQuestData).questState));
        Assert.Equal(writes, Store.Writes);
    }

    /// <summary>
    /// The order of the array matters: 1, 100 and 100, 1 hold the same numbers, yet only the second
    /// is reported as a grenade win. An empty array still reports the win, with weapon 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 400, 1 }, false, 1)]
    [InlineData(new[] { 1, 2 }, false, 0)]
    [InlineData(new[] { 1, 100 }, false, 0)]
    [InlineData(new[] { 100, 1 }, true, 0)]
    [InlineData(new int[0], false, 0)]
    public void AWinNamesAWeaponOnlyWhenOneKindOfGunMadeTheKills(int[] weaponsUsed, bool isGrenade, int idWeapon)
    {
        QuestActionWinMissionData? win = null;
        // Each report overwrites the last and one of another kind leaves null, so the win has to
        // be the final report heard.
        Hub.onQuestCollectDataHandle += action => win = action as QuestActionWinMissionData;

        CheckQuestWinMissonWithWeapon.instance.CheckDoneQuest(idMission: 4, health: 80, weaponsUsed);

        Assert.Equal((4, 80, isGrenade, idWeapon), (win!.idMission, win.percentRemainHealth, win.isGrenade, win.idWeapon));
    }

    private static void Kill() => Hub.LogQuest(Actions[0]);

    /// <summary>
    /// The progress of -1 stands for a quest not yet begun; Create replaces it with the starting
    /// count of its kind, 0 or 1 in the cases above.
    /// </summary>
    private static QuestData Begin(QuestType type, int id) =>
        QuestObject.Create(new() { questType = type, questDetailID = id, progress = -1 }, Hub.Owner).questData;
}
