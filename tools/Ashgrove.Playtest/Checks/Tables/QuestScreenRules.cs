using System.Text.RegularExpressions;
using Ashgrove.Content.Screens;

namespace Ashgrove.Playtest.Checks;

/// <summary>What the quest screen needs of its tables: room for each row's rewards, a full streak, and achievement names that name their levels.</summary>
public sealed partial class QuestScreenRules : ContentRules
{
    private const int ShortestStreak = 14;

    protected override void Check()
    {
        FitsCells(Tables.configDailyQuest, row => row.GetListRewardData());
        FitsCells(Tables.configDailyQuestReward, row => row.GetListRewardData());
        FitsCells(Tables.configAchievement, row => row.GetListRewardData());
        FitsCells(Tables.configDailyLogin, row => row.GetListRewardData());

        Require(Tables.configDailyLogin.Rows.Count >= ShortestStreak, Tables.configDailyLogin, $"needs at least {ShortestStreak} days");
        // Without a reward the first day's claim would leave the tutorial's overlay up.
        if (Tables.configDailyLogin.GetRecordByDay(1) is { } first)
            Require(first.GetListRewardData().Count > 0, first, "the first day must pay something");

        // The game service knows a level by its name: the group's stem, a space, and an I for each star.
        var names = new Dictionary<string, ConfigAchievementRecord>();
        foreach (var row in Tables.configAchievement.GetAllRecords())
        {
            if (QuestName(row) is not { } name)
                continue;
            var levels = LevelMark().Matches(name);
            Require(levels.Count == 1 && levels[0].Value.Length - 1 == row.difficultStars && levels[0].Index + levels[0].Length == name.Length,
                row, $"its name \"{name}\" must end in a space and {row.difficultStars} I, and have no such mark before");
            Require(names.TryAdd(name, row), row, $"shares its name \"{name}\" with {(names.TryGetValue(name, out var other) ? NameOf(other) : "")}");
        }
    }

    [GeneratedRegex(@"\ I+")]
    private static partial Regex LevelMark();

    private static string? QuestName(ConfigAchievementRecord row) =>
        (QuestTableRules.QuestRow(row.questType, row.questDetailID) as ConfigQuestRecord)?.quest_name;

    private void FitsCells<T>(KVDataConfig<T> table, Func<T, List<RewardConfigData>> rewards) where T : ConfigRecord, new()
    {
        foreach (var row in table.GetAllRecords())
            Require(rewards(row).Count <= QuestScreen.RewardCells, row, $"the screen shows only {QuestScreen.RewardCells} rewards");
    }
}
