/*
 * Checks how many writes a run of quest reports costs and what happens when the store refuses
 * them. Reports and updates made inside StoreTogether are held back until its action returns, then
 * stored as one, and only then are their callbacks answered. The watched store supplies the count
 * of writes and the refusals.
 */
using Ashgrove.Game.Tests.Profile;

namespace Ashgrove.Game.Tests.Progression;

/// <summary>How a mission's many reports reach the save store.</summary>
public sealed class QuestStoringTests : ProfileTest
{
    private static readonly QuestActionKillEnemyData Kill = new() { enemyType = EnemyTypeEnum.Soldier, idEnemy = 1 };

    public QuestStoringTests()
    {
        Fill(Tables.configQuestKillEnemy, "1,Hunter,Kill two,2", "2,Veteran,Kill six,6");
        Fill(Tables.configDailyQuest, "1,1,1,1");
        Fill(Tables.configAchievement, "8,5,1,2,,1");
        SignIn();
    }

    private static DailyQuestData StoredDaily(PlayerData stored) => stored.playerQuestObjectData.playerDailyQuestData!.listDailyQuestData[0];

    [Fact]
    public void ReportsStoredTogetherAreOneWriteAndEachQuestThatIsDoneOneMore()
    {
        var daily = Begin(1);
        var achievement = Begin(2);
        // Noted after both quests have begun, so that storing their start is left out of the
        // count.
        var writes = Store.Writes;

        Profile.StoreTogether(() =>
        {
            for (var i = 0; i < 4; i++)
                QuestController.instance.LogQuest(Kill);
            Assert.Equal(writes, Store.Writes);
        });

        // One write holds the four reports, and a second records that the daily quest, with a goal
        // of 2, is done. The achievement needs 6 and adds none.
        Assert.Equal(writes + 2, Store.Writes);
        Assert.Equal((QuestState.Done, QuestState.InProgress), (daily.questState, achievement.questState));
        var stored = Stored;
        Assert.Equal((4, QuestState.Done), (StoredDaily(stored).progress, StoredDaily(stored).questState));
        Assert.Equal(4, Assert.Single(stored.playerQuestObjectData.playerAchievementData!.listAchievementData).progress);

        // Once done, a count is stored once, and the quest stays done.
        QuestController.instance.LogQuest(Kill);
        // Outside StoreTogether this kill is stored once for each of the two quests that count it,
        // which takes the total from writes + 2 to writes + 4.
        Assert.Equal((writes + 4, 5, QuestState.Done), (Store.Writes, StoredDaily(Stored).progress, StoredDaily(Stored).questState));
    }

    [Fact]
    public void WritesStoredTogetherAreAnsweredInOrderOnlyOnceStoredAndAllFailTogether()
    {
        var heard = new List<string>();
        Profile.StoreTogether(() =>
        {
            // The callback reads the store at the moment it is called, so its text proves that the
            // value was already saved.
            Profile.UpdateIdCurrentArmor(3, isStored => heard.Add($"armour {isStored} {Stored.playerArmorData.idCurrentArmor}"));
            Profile.UpdateTotalStarCampaign(7, isStored => heard.Add($"stars {isStored} {Stored.playerCampaignData.totalStarAllCampaign}"));
            heard.Add("issued");
        });
        Assert.Equal(["issued", "armour True 3", "stars True 7"], heard);

        var daily = Begin(1);
        // Set after the quest has begun, so its start is stored and just the reports below are
        // refused.
        Store.Refuses = _ => true;
        Profile.StoreTogether(() =>
        {
            QuestController.instance.LogQuest(Kill);
            QuestController.instance.LogQuest(Kill);
        });
        // Two kills meet the goal and stay counted in memory, but the quest may not become Done
        // while its progress is not stored.
        Assert.Equal((2, QuestState.InProgress), (daily.progress, daily.questState));
    }

    private static QuestData Begin(int id) =>
        QuestObject.Create(new() { questType = QuestType.QuestKillEnemy, questDetailID = id, progress = -1 }, QuestController.instance.Owner).questData;
}
