/*
 * Checks two rules of the quest screens as plain static calls, with no world, profile or window
 * behind them.
 */
namespace Ashgrove.Game.Tests.Progression;

public sealed class QuestScreenRuleTests
{
    /// <summary>
    /// What counts is whether three quests are claimed: a fourth that is merely done changes
    /// nothing, but two claimed and one done are not enough.
    /// </summary>
    [Theory]
    [InlineData(new[] { QuestState.Rewarded, QuestState.Rewarded, QuestState.Rewarded }, true)]
    [InlineData(new[] { QuestState.Rewarded, QuestState.Rewarded, QuestState.Rewarded, QuestState.Done }, true)]
    [InlineData(new[] { QuestState.Rewarded, QuestState.Done, QuestState.Rewarded }, false)]
    [InlineData(new[] { QuestState.Rewarded, QuestState.Rewarded }, false)]
    [InlineData(new QuestState[0], false)]
    public void The_day_is_cleared_only_when_a_whole_days_quests_are_claimed(QuestState[] states, bool isCleared)
    {
        var day = new PlayerDailyQuestData { listDailyQuestData = [.. states.Select(state => new DailyQuestData { questState = state })] };
        Assert.Equal(isCleared, QuestViewDailyQuestTab.IsDayCleared(day, amount: 3));
    }

    /// <summary>
    /// The cases fit (day - 1) / 5 in whole numbers: day 5 gives 0, day 6 gives 1 and day 11 gives
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    public void The_login_strip_scrolls_a_row_for_each_five_days_passed(int day, int step) =>
        Assert.Equal(step, QuestViewDailyLoginTab.ScrollStep(day));
}
