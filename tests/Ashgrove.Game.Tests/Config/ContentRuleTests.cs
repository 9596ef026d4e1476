/*
 * Breaks one design table at a time and expects the matching rule class to report it. For each
 * case the rules run on the packaged tables, the named table is filled with the bad rows, and new
 * rules run again. The problem must be absent the first time and present the second, which ties
 * the report to those rows.
 */
using Ashgrove.Game.Tests.Profile;
using Ashgrove.Playtest.Checks;

namespace Ashgrove.Game.Tests.Config;

/// <summary>The content check must notice a broken table, and say which row of it.</summary>
public sealed class ContentRuleTests : ProfileTest
{
    /// <summary>
    /// Each case gives the rules, the table to fill, its new rows as CSV and the start of the
    /// expected report. Empty cells are simply left out of the case. The row blamed may be a later
    /// one, as when daily quests 1 and 2 both name quest 999 and id 2 is reported. It may also be
    /// in another table: a ConfigMission cut down to mission 2 leaves ConfigTransport id 1 without
    /// a mission that brings it, and the same row serves two more repertoire checks.
    /// </summary>
    [Theory]
    [InlineData(typeof(ProfileRules), typeof(ConfigItem), "2,,,,1", "ConfigItem id 2: its id must equal its item type")]
    [InlineData(typeof(RewardRules), typeof(ConfigDailyLogin), "4,,4,\"1,6,98\"", "ConfigDailyLogin id 4: ConfigWeapon has no id 98")]
    [InlineData(typeof(CampaignRules), typeof(ConfigMapMission), "1,,,,\"2;3,4\"", "ConfigMapMission id 1: it must end on a main mission")]
    [InlineData(typeof(WaveRules), typeof(ConfigMission), "77,,,0,,,1,9999", "ConfigMission id 77: ConfigMissionDetail has no group 9999")]
    [InlineData(typeof(RepertoireRules), typeof(ConfigMission), "2,,,0,,,2,2,10,,,2", "ConfigTransport id 1: no mission brings this vehicle")]
    [InlineData(typeof(RepertoireRules), typeof(ConfigMission), "2,,,0,,,2,2,10,,,2", "TypePointAttackAction Grenade: no mission's soldier attacks")]
    [InlineData(typeof(RepertoireRules), typeof(ConfigMission), "2,,,0,,,2,2,10,,,2", "WeaponType Sniper: no mission recommends")]
    [InlineData(typeof(EnemyTableRules), typeof(ConfigEnemyBossAround), "5,1,1,a,0,999", "ConfigEnemyBossAround id 5: ConfigBossAroundPath has no row")]
    [InlineData(typeof(WeaponTableRules), typeof(ConfigWeapon), "100,Gun", "ConfigWeapon id 100: ids must lie between")]
    [InlineData(typeof(EconomyRules), typeof(ConfigRandomByUserLV), "3,1,4,1,1,1,1,0,50", "ConfigRandomByUserLV id 3: needs a weight for every")]
    [InlineData(typeof(ShopRules), typeof(ConfigOneTimeDealSchedule), "8,1,999", "ConfigOneTimeDealSchedule id 8: ConfigOneTimeDeal has no id 999")]
    [InlineData(typeof(QuestTableRules), typeof(ConfigDailyQuest), "1,1,1,999\n2,2,1,999", "ConfigDailyQuest id 2: shares its quest with ConfigDailyQuest id 1")]
    [InlineData(typeof(QuestReachRules), typeof(ConfigQuestKillEnemy), "1,,,500,1,0,0,1,0,0,0,0,,", "ConfigMissionQuest id 3: mission 2 has")]
    [InlineData(typeof(QuestReachRules), typeof(ConfigQuestKillEnemy), "8,,,2,2,0,0,1,0,0,0,0,,", "ConfigQuestKillEnemy id 8: only soldiers die of a headshot")]
    [InlineData(typeof(QuestReachRules), typeof(ConfigMissionQuest), "1,2,1,2,1,\"40,4,3;200,4,1\"", "ConfigMissionQuest id 1: the win shows and pays one")]
    [InlineData(typeof(QuestReachRules), typeof(ConfigMarket), "1,Parts,,1,21", "ConfigQuestOpenShop id 1: no market slot offers")]
    [InlineData(typeof(QuestReachRules), typeof(ConfigAchievement), "1,1,1,12,\"1,4,1;1,4,2;1,4,4;1,4,5\",1,Medal_Kills,", "ConfigAchievement id 1: an achievement shows only")]
    [InlineData(typeof(CalendarRules), typeof(ConfigDailyQuestReward), "1,\n3,", "ConfigDailyQuestReward id 3: ids must run from 1")]
    [InlineData(typeof(SpriteRules), typeof(ConfigTip), "6,Nowhere", "ConfigTip id 6: no sprite \"Nowhere\"")]
    [InlineData(typeof(LevelScreenRules), typeof(ConfigUserLevel), "1,,,1,0,\n2,,,2,200,\"1,4,1;1,4,2;1,5,1;1,5,2\"", "ConfigUserLevel id 2: the level screens show only 3 rewards")]
    [InlineData(typeof(OfferScreenRules), typeof(ConfigPurchase), "1,,,21,,0,6,8,1\n2,,,21,,0,5,1,9\n3,,,21,,0,5,2,9\n4,,,21,,0,5,3,9", "ConfigTrialGun id 1: its dialog shows only 2 supplies")]
    [InlineData(typeof(QuestScreenRules), typeof(ConfigDailyQuestReward), "1,\"1,4,1;1,4,1;1,4,1;1,4,1\"", "ConfigDailyQuestReward id 1: the screen shows only 3")]
    [InlineData(typeof(QuestScreenRules), typeof(ConfigAchievement), "1,1,1,12,\"1,4,1\",2,Medal_Kills,", "ConfigAchievement id 1: its name")]
    public void ABrokenRowIsReported(Type rules, Type table, string rows, string problem)
    {
        // Without this check a case could pass on a fault that the packaged content already had.
        Assert.DoesNotContain(Problems(), found => found.StartsWith(problem, StringComparison.Ordinal));
        // The rows take the place of the table's content, so a case can also break a rule by what
        // it leaves out. They must land in the same table that the rules read.
        Fill(Tables.Load(table), rows);
        // Other problems may be reported beside this one, since a cut-down table can break several
        // rules. Comparing the start alone lets the rest of the wording change.
        Assert.Contains(Problems(), found => found.StartsWith(problem, StringComparison.Ordinal));

        // Makes new rules for each run, so nothing from the first run can carry over into the
        // second. The rule class needs a constructor without parameters.
        IReadOnlyList<string> Problems() => ((ContentRules)Activator.CreateInstance(rules)!).Run();
    }
}
