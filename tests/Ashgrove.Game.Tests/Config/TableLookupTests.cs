/*
 * Checks the questions that the game asks of its tables: which missions belong together, which
 * attacks a path holds, what an upgrade costs, which quests or deals are drawn and what a backend
 * reply may change. Most tests fill a table with a few rows through the ProfileTest base and
 * compare the answers of its lookup methods. Draws are random, so those tests repeat them and
 * judge the results as a whole.
 */
using Ashgrove.Game.Tests.Profile;

namespace Ashgrove.Game.Tests.Config;

public sealed class TableLookupTests : ProfileTest
{
    [Fact]
    public void ACampaignKnowsItsMainAndSideMissions()
    {
        var campaigns = Tables.configMapMission;
        // Semicolons part the groups, and the first number of each is the main mission: 10 with
        // sides 11 and 12, then 20 with none.
        Fill(campaigns, "2,,,,\"10,11,12;20\"");

        Assert.Equal([10, 20], campaigns.GetRecordByKey(2)!.GetListMissionID());
        Assert.Equal([11, 12], campaigns.GetRecordByKey(2)!.GetListMissionVicesByID(10));
        Assert.Equal([10, 11, 12, 20], campaigns.GetListAllMission(2));
        // Side mission 12 has parent 10; the main missions 20 and 10 have none and give 0. A
        // mission in no campaign, 99, falls back to campaign 1.
        Assert.Equal([10, 0, 0], new[] { 12, 20, 10 }.Select(campaigns.GetIdMissionParent));
        Assert.Equal([2, 1], new[] { 12, 99 }.Select(campaigns.GetIdCampaignWithIdMission));
        Assert.Equal(0, campaigns.GetTotalMissionInCampaign(7));
    }

    [Fact]
    public void AttackPlansAreReadByNameOrNumberAndAnEmptyOneIsNone()
    {
        // The empty eighth cell is the move plan, which must come back as null. In the ninth,
        // "Fire" and 2 both name an action, and "0" and "yes" are both read as a flag.
        Fill(Tables.configPath, "1,1,a,7,3,0,0,,\"0.5,Fire,0;2,2,yes\"");
        Fill(Tables.configTransportPath, "1,1,3,0,\"1.5,RPG;0,1\"", "2,1,7,0", "3,2,3,0");

        var point = Assert.Single(Tables.configPath.GetListConfigPath("a", 1));
        var plan = point.GetStayAttackActionData()!;
        Assert.Null(point.GetMoveAttackActionData());
        Assert.Equal((7, true), (plan.idPoint, plan.isStay));
        Assert.Equal(
            [(0.5f, TypePointAttackAction.Fire, false), (2f, TypePointAttackAction.Grenade, true)],
            plan.listAttackActionData.Select(attack => (attack.delayTime, attack.attackAction, attack.isCover)));

        // The answer follows the ids asked for, repeats included. Row 3 also has path 3 but a 2 in
        // its second cell, so asking with 1 must pass it over.
        var route = Tables.configTransportPath.GetListScenePathID([3, 7, 3], 1);
        Assert.Equal([1, 2, 1], route.Select(steps => Assert.Single(steps).id));
        Assert.Equal([EnemyShootType.RPG, EnemyShootType.Bullet], route[0][0].GetListMoveAttackData()!.Select(attack => attack.attackType));
    }

    /// <summary>
    /// With growth 1 the cost is a straight line: level 4 of 10 gives 100 + 900 * 3/9 = 400. The
    /// last level gives the maximum at growth 2 as well, level 0 counts as the first, and a curve
    /// of a single level must not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 1f, 1, 100)]
    [InlineData(10, 1f, 4, 400)]
    [InlineData(10, 2f, 10, 1000)]
    [InlineData(10, 1.5f, 0, 100)]
    [InlineData(1, 1f, 3, 100)]
    public void UpgradeCurves(int levels, float growth, int level, int cash) =>
        Assert.Equal(cash, new ConfigWeaponRecord { minValue = 100, maxValue = 1000, maxLevel = levels, growthFactor = growth }.UpgradeCash(level));

    [Fact]
    public void TheDailyDrawTakesOneOfEachSlotInOrderOfAppearance()
    {
        // Quests 1 and 3 share slot 2, which appears first, and quest 2 has slot 1. A draw is
        // therefore "12" or "32", and "21" would mean that slots were sorted by number.
        Fill(Tables.configDailyQuest, "1,2", "2,1", "3,2");
        var draws = Enumerable.Range(0, 40).Select(_ => string.Concat(Tables.configDailyQuest.GetListConfigDailyQuest().Select(row => row.id)));
        Assert.Equal(["12", "32"], draws.Distinct().Order());
    }

    [Fact]
    public void WeightsDecideADrawAndZeroNeverWins()
    {
        // ToList fixes the draws; a lazy query would draw anew for each assertion.
        var draws = Enumerable.Range(0, 2000).Select(_ => HelperMethods.ChooseObjectWithPercent([0, 30, 0, 10])).ToList();
        Assert.Equal([1, 3], draws.Distinct().Order());
        // Weight 30 of 40 makes about 1500 of 2000, and the margin of 100 is some five standard
        // deviations.
        Assert.InRange(draws.Count(index => index == 1), 1400, 1600);
        // With all weights zero the last index is given, and with no weights -1.
        Assert.Equal((1, -1), (HelperMethods.ChooseObjectWithPercent([0, 0]), HelperMethods.ChooseObjectWithPercent([])));
    }

    [Fact]
    public void ADealIsOfferedOnlyForAWeaponThePlayerLacks()
    {
        SignIn();
        Fill(Tables.configPurchase, "1,,,10,,0,6,1", "2,,,11,,0,5,1", "3,,,12,,0,6,50");
        Fill(Tables.configOneTimeDeal, "1,,,10,a,a", "2,,,11,b,", "3,,,12,a,c");
        // The row for mission 3 stays in force until 6, so mission 5 is offered deals 1, 2 and 99:
        // a weapon the player has, something that is no weapon, and no deal at all, hence -1.
        // Mission 6 adds deal 3 for weapon 50, which is chosen. Mission 2 precedes all rows and
        // gives null.
        Fill(Tables.configOneTimeDealSchedule, "1,3,1;2;99", "2,6,1;2;3", "3,6,");
        var schedule = Tables.configOneTimeDealSchedule;

        Assert.Null(schedule.GetOneTimeDeal(2));
        Assert.Equal([-1, 3], new[] { 5, 6 }.Select(mission => schedule.GetOneTimeDeal(mission)!.GetIdOneTimeDeal()));
        // Store ids come once each, in order of first appearance, without the empty cell.
        Assert.Equal(["a", "b", "c"], Tables.configOneTimeDeal.GetStoreID());
    }

    /// <summary>
    /// A missing field keeps its packaged value and an unknown one is ignored. One field of the
    /// wrong type rejects the whole reply, so "7,4" is not taken beside the version "new".
    /// </summary>
    [Theory]
    [InlineData("""{"versionGame":1.2,"listItemDefault":"7,4,2","more":1}""", 1.2f, "7,4,2")]
    [InlineData("""{"versionGame":1.2}""", 1.2f, null)]
    [InlineData("""{"versionGame":"new","listItemDefault":"7,4"}""", null, null)]
    [InlineData("[1]", null, null)]
    [InlineData("<html>", null, null)]
    [InlineData(null, null, null)]
    public void TheBackendReplacesOnlyWhatItSendsWellFormedAndOnlyForThisRun(string? reply, float? version, string? items)
    {
        var packaged = Settings();
        Tables.ApplyRemoteConfig(reply);
        Assert.Equal((version ?? packaged.Version, items ?? packaged.Items), Settings());
        // What the reply changed must not have been saved: a new run starts from the packaged
        // values.
        Restart();
        Assert.Equal(packaged, Settings());

        static (float Version, string Items) Settings() => (Tables.configDefaultNewUser.versionGame, Tables.configDefaultNewUser.listItemDefault);
    }
}
