/*
 * Shows the login streak, today's rewards with a claim button, or the next day's once claimed.
 * DailyLoginManager owns the state: its event redraws the tab when a day begins, and its
 * isUpdateData flag tells whether today is already claimed. A claim sets that flag, which lets the
 * manager's countdown run, and then flies the rewards and moves the display on.
 */
namespace Ashgrove.Game.Progression;

/// <summary>
/// The login streak. A new day is paid with its record, as the day begins; its counters rise only as the claim button
/// plays the flight.
/// </summary>
public sealed class QuestViewDailyLoginTab : Component
{
    public const float RowHeight = 180;
    public const int DaysPerRow = 5;

    private const float ScrollSeconds = 0.5f;

    public required UiLabel txtNumberDailyLogin;
    public required UiLabel txtCountDown;
    public required SceneObject rectContainerBigReward;
    public required IReadOnlyList<ItemRewardDailyLogin> listPrefabReward;
    public required Template goItemBigReward;
    public required SceneObject btnClaim;

    private readonly List<GoItemBigReward> listPrefabBigReward = [];
    /// <summary>
    /// Holds the rewards on display: today's until the claim, the next day's after it.
    /// </summary>
    private List<RewardData> listDailyLoginRewardData = [];
    private bool isCanClaim;

    private static DailyLoginManager Manager => DailyLoginManager.Required;
    private static ConfigDailyLogin Table => ConfigManager.Required.configDailyLogin;
    private static int Today => DataAPIManager.Required.GetPlayerDailyLoginData().numberDayLogin;

    public void Setup()
    {
        // The cells are created once, so an empty list marks the first Setup; subscribing again on
        // later ones would redraw the tab several times per event.
        if (listPrefabBigReward.Count == 0)
        {
            listPrefabBigReward.GrownTo(Table.GetAllRecords().Count, goItemBigReward, rectContainerBigReward);
            Manager.eventUpdateDailyLogin += OnUpdateDailyLogin;
            Manager.txtDailyTimeCountDown = txtCountDown;
        }
        OnUpdateDailyLogin();
        SetAnchorScrollRect();
    }

    /// <summary>The row of the strip that is scrolled to for a day. The strip's scroll view keeps it within its content.</summary>
    public static int ScrollStep(int day) => (int)(day / 5.1f);

    public void OnUpdateDailyLogin()
    {
        // The manager can raise its event while the tab is out of sight; Setup redraws it on
        // opening.
        if (!ViewManager.Required.IsCurrent(ViewIndex.QuestView) || !Owner.IsActive)
            return;
        listPrefabBigReward.Fill(Table.GetAllRecords(), (cell, row) => cell.Setup(row, Today));
        // A stopped countdown means that a day is waiting for its claim.
        isCanClaim = !Manager.isUpdateData;
        if (!isCanClaim)
        {
            OnSetNextDayReward();
            return;
        }
        txtNumberDailyLogin.Text = $"Day {Today}";
        txtCountDown.Text = "CLAIM DAILY";
        btnClaim.SetActive(true);
        RewardDailyLogin(Today);
        // The day's rewards were granted with its record; the tab only shows them.
        Manager.isAutoClaimData = false;
    }

    public void OnClickClaim()
    {
        // A second click must not pass, as TakeDay would find nothing held and fly the displayed
        // rewards instead.
        if (!isCanClaim)
            return;
        (isCanClaim, Manager.isUpdateData) = (false, true);
        SystemUiControl.instance.CheckNotifyUi();
        // This must come before OnSetNextDayReward, which replaces the list with the next day's
        // rewards.
        RewardPayout.Fly(Manager.TakeDay(listDailyLoginRewardData), Owner.Position);
        OnSetNextDayReward();
        if (!DataAPIManager.Required.GetTutorialData().isDoneTutorialUI)
            TutorialManager.instance.OnCallBack();
    }

    private void OnSetNextDayReward()
    {
        btnClaim.SetActive(false);
        txtNumberDailyLogin.Text = "Next Rewards";
        listPrefabBigReward.ForEach(cell => cell.OnResetItem(Today));
        // The streak wraps after the last row: with 30 rows, day 4 shows day 5 and day 30 shows
        // day 1.
        RewardDailyLogin(Today % Table.GetAllRecords().Count + 1);
    }

    /// <summary>
    /// Day 5 gives step 0 and stays at the top, day 6 gives step 1 and scrolls by 180.
    /// </summary>
    private void SetAnchorScrollRect() => rectContainerBigReward.Rect.TweenAnchoredY(ScrollStep(Today) * RowHeight, ScrollSeconds);

    private void RewardDailyLogin(int day)
    {
        listDailyLoginRewardData = Table.GetRecordByDay(day)?.GetListRewardData().Concrete() ?? [];
        listPrefabReward.Show(listDailyLoginRewardData);
    }
}
