namespace Ashgrove.Game.Progression;

/// <summary>Counts down to the end of the day and then advances the login streak. The login tab pays the day.</summary>
public sealed class DailyLoginManager : ManualSingletonMono<DailyLoginManager>
{
    private const string DaysKey = "CountDailyLogin";

    // A day that began in its own last seconds would end before it could be claimed.
    private static readonly TimeSpan ShortestDay = TimeSpan.FromSeconds(5);

    public UiLabel? txtDailyTimeCountDown;

    /// <summary>The countdown runs: from the claim until the end of the day.</summary>
    public bool isUpdateData;

    /// <summary>A new day's rewards wait for the tab to grant them.</summary>
    public bool isAutoClaimData;

    private DateTime? timeCountDownDailyLogin;
    private bool isFocus;

    // The day's rewards, stored with the day and held back from the counters until its claim plays on the tab.
    private List<HeldReward> heldDay = [];

    public event Action? eventUpdateDailyLogin;

    private static PlayerDailyLoginData dailyLoginData => DataAPIManager.Required.GetPlayerDailyLoginData();

    private static bool IsHomeShown => ViewManager.Required.IsCurrent(ViewIndex.HomeView);

    public void CheckDailyLogin()
    {
        var (record, table, now) = (dailyLoginData, ConfigManager.Required.configDailyLogin, GameTimestampManager.Now);
        if (now - timeCountDownDailyLogin is not { TotalDays: > 0 and var elapsed })
            return;
        bool continues = elapsed < 1;
        int next = record.numberDayLogin + 1;
        int day = continues && next <= table.GetAllRecords().Count ? next : 1;
        var end = (now + ShortestDay).EndOfDay();
        var rewards = table.GetRecordByDay(day)?.GetListRewardData().Concrete() ?? [];

        // A day left unclaimed is counted as the next begins; the new one waits for its claim on the tab.
        RewardArrivals.instance.Land(heldDay);
        var held = RewardArrivals.instance.Hold(rewards);

        // The day and what it pays are one change: a day stored without its rewards would never pay them. The record
        // moves inside it, so that a change taken back takes the day back too.
        SystemUiControl.instance.ToggleLoadingImage(true);
        DataAPIManager.Required.StoreTogether(() =>
        {
            (record.numberDayLogin, record.lastDayLogin) = (day, end.ToDateText());
            record.isDoneDailyLogin = table.GetRecordByKey(day) is null;
            DataAPIManager.Required.UpdatePlayerDailyLoginData(record);
            DataAPIManager.Required.CollectRewardObjectData(rewards);
        }, isStored =>
        {
            SystemUiControl.instance.EndWait(isStored);
            if (!DataAPIManager.Required.IsKept(isStored))
            {
                TryAgainAtHome(held);
                return;
            }
            // Memory holds the day either way, and what failed is sent again. Dropped by a refusal after an outage, the day
            // never began: what it counted is counted out, and it begins again at home; it is reported only once stored.
            (timeCountDownDailyLogin, heldDay) = (end, held);
            var profile = DataAPIManager.Required;
            int numberDay = record.numberDayLogin;
            profile.WhenStored(isStored, () =>
            {
                if (continues)
                    Analytics.Log("DAILY_LOGIN_NEW_REWEARD", "day", numberDay);
            });
            bool hadAdsCount = World.Preferences.Has(AdsManager.CountKey);
            int adsCount = World.Preferences.GetInt(AdsManager.CountKey);
            World.Preferences.SetInt(AdsManager.CountKey, hadAdsCount ? 0 : 1);
            bool isCounted = !record.isDoneDailyLogin;
            if (isCounted)
                CountDay(isStored);
            profile.IfDropped(isStored, () =>
            {
                if (hadAdsCount)
                    World.Preferences.SetInt(AdsManager.CountKey, adsCount);
                else
                    World.Preferences.Delete(AdsManager.CountKey);
                if (isCounted)
                    World.Preferences.SetInt(DaysKey, World.Preferences.GetInt(DaysKey) - 1);
                TryAgainAtHome(held);
                eventUpdateDailyLogin.Raise();
            });
            eventUpdateDailyLogin.Raise();
        });
    }

    /// <summary>The day's rewards for its claim to fly: held back since the day began, unless a battle has shown them since.</summary>
    public List<HeldReward> TakeDay(IEnumerable<RewardData> shown)
    {
        var day = heldDay.Count > 0 ? heldDay : RewardArrivals.Unheld(shown);
        heldDay = [];
        return day;
    }

    protected override void OnStart() => StartRoutine(WaitForHome());

    protected override void OnFocusChanged(bool hasFocus) => isFocus = hasFocus;

    protected override void OnUpdate()
    {
        if (timeCountDownDailyLogin is not { } end || !isFocus || !isUpdateData || dailyLoginData.isDoneDailyLogin)
            return;
        var left = end - GameTimestampManager.Now;
        if (left < TimeSpan.Zero)
        {
            (isUpdateData, isAutoClaimData) = (false, true);
            txtDailyTimeCountDown?.Text = "CLAIM DAILY";
            CheckDailyLogin();
        }
        else if (txtDailyTimeCountDown is { Owner.IsActiveInTree: true })
        {
            txtDailyTimeCountDown.Text = MenuText.Countdown(left);
        }
    }

    private static void CountDay(bool isStored)
    {
        int days = World.Preferences.GetInt(DaysKey) + 1;
        World.Preferences.SetInt(DaysKey, days);
        if (days is 2 or 3 or 7 or 14)
            DataAPIManager.Required.WhenStored(isStored, () => Analytics.Log($"DAILY_LOGIN_{days}"));
    }

    /// <summary>
    /// The day's change was taken back, so the day is as it was, still to begin: its rewards let go of the counters, the tab
    /// offers no claim, and the day begins again once the player next comes home, not at every step of a fault that stays.
    /// </summary>
    private void TryAgainAtHome(List<HeldReward> held)
    {
        RewardArrivals.instance.Land(held);
        (isUpdateData, isAutoClaimData, timeCountDownDailyLogin) = (true, false, null);
        StartRoutine(WaitForHome(isAway: true));
    }

    private IEnumerator<Wait> WaitForHome(bool isAway = false)
    {
        yield return ProfileReady.Wait;
        if (isAway)
            yield return Wait.While(() => IsHomeShown);
        yield return Wait.Until(() => IsHomeShown);
        timeCountDownDailyLogin = dailyLoginData.lastDayLogin.ToDate().EndOfDay();
        isUpdateData = true;
    }
}
