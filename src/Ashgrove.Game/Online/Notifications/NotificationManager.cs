/*
 * Turns times saved in the profile into local notifications. Losing the focus or quitting runs
 * Reschedule, which clears the reminders already shown and lets CheckNotifi work out the delays.
 * Each RegisNotifi method builds its notification and passes it to Replace, which keeps one
 * scheduled id for each kind in the preferences so that a later call can cancel it. When a
 * notification arrives or launches the game, StandDown cancels them all, and the next departure
 * sets them again.
 */
namespace Ashgrove.Game.Online;

/// <summary>Whenever the player leaves, sets reminders for the free chest, the daily reward and a weapon's upgrade.</summary>
public sealed class NotificationManager : SingletonMono<NotificationManager>
{
    private const int FreeChestId = 1;
    private const int DailyRewardHour = 7;

    /// <summary>
    /// Registered with the service by Replace before each scheduling.
    /// </summary>
    public NotificationKinds m_notificationType = NotificationKinds.Alert | NotificationKinds.Badge | NotificationKinds.Sound;

    private static INotifications Service => World.Service<INotifications>();

    public string ScheduleLocalNotification(LocalNotification notification) => Service.Schedule(notification);

    public void CancelLocalNotification(string id) => Service.Cancel(id);

    public void CancelAllLocalNotifications() => Service.CancelAll();

    public void ClearAllNotification() => Service.CancelAll();

    /// <summary>Removes those already shown.</summary>
    public void ClearNotifications() => Service.ClearShown();

    public NotificationKinds EnabledNotificationTypes() => Service.EnabledKinds;

    public void RegisterForRemoteNotifications() => Service.RegisterForRemote();

    public void UnregisterForRemoteNotifications() => Service.UnregisterForRemote();

    public LocalNotification CreateNotificationOpenChest(long seconds) =>
        Create(seconds, data: "OpenChest", title: "Free Chest", tag: "FreeChest", body: "Open free chest now!");

    public LocalNotification CreateNotificationDailyReward(long seconds) =>
        Create(seconds, data: "DailyReward", title: "Daily reward", tag: "DailyReward", body: "Claim daily rewards now!");

    public LocalNotification CreateNotificationUpgradeWeapon(long seconds, string weaponName) =>
        Create(seconds, data: "UpgradeWeapon", title: "Gun upgrade", tag: "UpgradeWeapon", body: weaponName + " is upgraded complete!");

    public void RegisNotifiOpenchest(long seconds) => Replace("NOTICE_OC", CreateNotificationOpenChest(seconds));

    public void RegisNotifiDialyReward(long seconds) => Replace("NOTICE_DR", CreateNotificationDailyReward(seconds));

    public void RegisNotifiUpgradeWeapon(long seconds, string weaponName) =>
        Replace("NOTICE_UW", CreateNotificationUpgradeWeapon(seconds, weaponName));

    /// <summary>Sets each reminder whose moment lies ahead. The others are left as they were.</summary>
    public void CheckNotifi()
    {
        // Leaving before the boot has its data complete sets nothing, since the delays below are
        // computed from the profile.
        if (BootLoaderManager.instance is not { isInitDataCompleted: true })
            return;
        var profile = DataAPIManager.Required;
        if (profile.GetPlayerInfo().currentUserLevel <= 0)
            return;

        // Null when the profile has no entry for this chest; it then gets no reminder.
        var chest = profile.GetDateTimeChest().GetValueOrDefault(DataKeyUtilites.ToKey(FreeChestId));
        if (chest is not null && SecondsUntil(chest.nextTimeFree.ToDate()) is { } chestDelay)
            RegisNotifiOpenchest(chestDelay);

        // Seven in the morning of the day after the last login, whatever its hour: logins on
        // Monday at 02:00 and at 23:00 both give Tuesday 07:00.
        var lastLogin = profile.GetPlayerDailyLoginData().lastDayLogin.ToDate();
        if (SecondsUntil(lastLogin.Date.AddDays(1).AddHours(DailyRewardHour)) is { } rewardDelay)
            RegisNotifiDialyReward(rewardDelay);

        // The weapons share one slot, so the last of them is the one remembered.
        foreach (var weapon in profile.GetWeaponAvailableData().Values.Where(weapon => weapon.isCounting))
        {
            // Skips an upgrade whose time has come, and a weapon without a config row to take the
            // name from.
            if (SecondsUntil(weapon.timeUpgrade.ToDate()) is { } delay
                && ConfigManager.Required.configWeapon.GetRecordByKey(weapon.id) is { } row)
                RegisNotifiUpgradeWeapon(delay, row.weaponName);
        }
    }

    protected override void OnEnable()
    {
        Service.Launched += DidLaunchWithLocalNotificationEvent;
        Service.Received += DidReceiveLocalNotificationEvent;
    }

    protected override void OnDisable()
    {
        Service.Launched -= DidLaunchWithLocalNotificationEvent;
        Service.Received -= DidReceiveLocalNotificationEvent;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Reschedule();
    }

    /// <summary>
    /// Quitting may follow a loss of focus that has already rescheduled; Replace keeps the second
    /// pass from doubling the reminders.
    /// </summary>
    protected override void OnQuit() => Reschedule();

    /// <summary>
    /// Whole seconds left, rounded down, or null once the moment is reached: 90.7 seconds give 90,
    /// and half a second gives 0, which still counts as ahead.
    /// </summary>
    private static long? SecondsUntil(DateTime moment) =>
        moment - GameTimestampManager.Now is { Ticks: > 0 } delay ? (long)delay.TotalSeconds : null;

    // The delay is measured on the game's clock but counted on the device's, which may be set differently.
    private static LocalNotification Create(long seconds, string data, string title, string tag, string body) => new()
    {
        FireTimeUtc = World.Clock.GetUtcNow().UtcDateTime.AddSeconds(seconds),
        Data = data,
        Title = title,
        Tag = tag,
        Body = body,
        Ticker = "ticker ticks over here",
        Icon = "Icon_128.png",
        Sound = "SFXNotify.wav",
    };

    private void Reschedule()
    {
        ClearNotifications();
        CheckNotifi();
    }

    /// <summary>
    /// The old id has to be read and cancelled before the new one overwrites it, as this key is its
    /// only record here. With two weapons counting, the second call cancels the reminder of the
    /// first.
    /// </summary>
    private void Replace(string preferenceKey, LocalNotification notification)
    {
        if (World.Preferences.Has(preferenceKey))
            CancelLocalNotification(World.Preferences.GetText(preferenceKey));
        Service.RegisterKinds(m_notificationType);
        World.Preferences.SetText(preferenceKey, ScheduleLocalNotification(notification));
    }

    private void DidLaunchWithLocalNotificationEvent(LocalNotification notification) =>
        StandDown(nameof(DidLaunchWithLocalNotificationEvent), notification);

    private void DidReceiveLocalNotificationEvent(LocalNotification notification) =>
        StandDown(nameof(DidReceiveLocalNotificationEvent), notification);

    /// <summary>
    /// Cancels every reminder, not just the one that came in. The ids stay in the preferences until
    /// Replace overwrites them.
    /// </summary>
    private void StandDown(string cause, LocalNotification notification)
    {
        Log.Info($"{cause}: {notification.Data}");
        CancelAllLocalNotifications();
    }
}
