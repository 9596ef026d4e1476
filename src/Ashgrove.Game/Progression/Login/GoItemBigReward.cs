/*
 * Draws one cell of the login streak in either of two states. Setup draws it with today still to
 * be claimed, and OnResetItem shifts the marks once today is claimed, using the day number that
 * Setup stored.
 */
namespace Ashgrove.Game.Progression;

/// <summary>One day of the login streak.</summary>
public sealed class GoItemBigReward : Component
{
    private const string NextDayText = "NEXT DAY";

    public required SceneObject goBgGold;
    public required IReadOnlyList<ItemRewardInItemBigReward> listItemRewardDailyLogin;
    public required UiLabel txtNameReward;
    public required SceneObject goRewarded;

    private int numberDayLogin;

    public void Setup(ConfigDailyLoginRecord row, int today)
    {
        numberDayLogin = row.day;
        if (row.day is 3 or 7 or 14)
            txtNameReward.Color = new Color(0, 1, 0, 1);
        txtNameReward.Text = row.day == today + 1 ? NextDayText : row.day_name;
        listItemRewardDailyLogin.Show(row.GetListRewardData().Concrete());
        // With today 4, days 1 to 3 are marked rewarded and day 4 is highlighted; after
        // OnResetItem(4), days 1 to 4 are rewarded and day 5 is highlighted.
        goRewarded.SetActive(row.day < today);
        goBgGold.SetActive(row.day == today);
    }

    /// <summary>Moves the marks on by a day, once today has been claimed.</summary>
    public void OnResetItem(int today)
    {
        bool isNext = numberDayLogin == today + 1;
        txtNameReward.Text = isNext ? NextDayText : $"Day {numberDayLogin}";
        goRewarded.SetActive(numberDayLogin <= today);
        goBgGold.SetActive(isNext);
    }
}
