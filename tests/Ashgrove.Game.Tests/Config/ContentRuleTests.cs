using Ashgrove.Game.Tests.Profile;
using Ashgrove.Playtest.Checks;

namespace Ashgrove.Game.Tests.Config;

/// <summary>The content check must notice a broken table, and say which row of it.</summary>
public sealed class ContentRuleTests : ProfileTest
{
    [Theory]
    [InlineData(typeof(ProfileRules), typeof(ConfigItem), "2,,,,1", "ConfigItem id 2: its id must equal its item type")]
    [InlineData(typeof(RewardRules), typeof(ConfigDailyLogin), "4,,4,\"1,6,98\"", "ConfigDailyLogin id 4: ConfigWeapon has no id 98")]
    [InlineData(typeof(CampaignRules), typeof(ConfigMapMission), "1,,,,\"2;3,4\"", "ConfigMapMission id 1: it must end on a main mission")]
    [InlineData(typeof(WaveRules), typeof(ConfigMission), "77,,,0,,,1,9999", "ConfigMission id 77: ConfigMissionDetail has no group 9999")]
    [InlineData(typeof(EnemyTableRules), typeof(ConfigEnemyBossAround), "5,1,1,a,0,999", "ConfigEnemyBossAround id 5: ConfigBossAroundPath has no row")]
    [InlineData(typeof(WeaponTableRules), typeof(ConfigWeapon), "100,Gun", "ConfigWeapon id 100: ids must lie between")]
    [InlineData(typeof(EconomyRules), typeof(ConfigRandomByUserLV), "3,1,4,1,1,1,1,0,50", "ConfigRandomByUserLV id 3: needs a weight for every")]
    [InlineData(typeof(ShopRules), typeof(ConfigOneTimeDealSchedule), "8,1,999", "ConfigOneTimeDealSchedule id 8: ConfigOneTimeDeal has no id 999")]
    [InlineData(typeof(QuestTableRules), typeof(ConfigDailyQuest), "1,1,1,999\n2,2,1,999", "ConfigDailyQuest id 2: shares its quest with ConfigDailyQuest id 1")]
    [InlineData(typeof(CalendarRules), typeof(ConfigDailyQuestReward), "1,\n3,", "ConfigDailyQuestReward id 3: ids must run from 1")]
    [InlineData(typeof(SpriteRules), typeof(ConfigTip), "6,Nowhere", "ConfigTip id 6: no sprite \"Nowhere\"")]
    [InlineData(typeof(QuestScreenRules), typeof(ConfigDailyQuestReward), "1,\"1,4,1;1,4,1;1,4,1;1,4,1\"", "ConfigDailyQuestReward id 1: the screen shows only 3")]
    [InlineData(typeof(QuestScreenRules), typeof(ConfigAchievement), "1,1,1,12,\"1,4,1\",2,Medal_Kills,", "ConfigAchievement id 1: its name")]
    public void ABrokenRowIsReported(Type rules, Type table, string rows, string problem)
    {
        Assert.DoesNotContain(Problems(), found => found.StartsWith(problem, StringComparison.Ordinal));
        Fill(Tables.Load(table), rows);
        Assert.Contains(Problems(), found => found.StartsWith(problem, StringComparison.Ordinal));

        IReadOnlyList<string> Problems() => ((ContentRules)Activator.CreateInstance(rules)!).Run();
    }
}
