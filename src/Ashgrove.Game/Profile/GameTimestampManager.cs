namespace Ashgrove.Game.Profile;

/// <summary>
/// The clock of every timed and day-based rule. With a local profile it is the device's; online it is the backend's time
/// at the last fetch plus what the device has measured since.
/// </summary>
public sealed class GameTimestampManager : SingletonMono<GameTimestampManager>
{
    public DateTime timeOpenAppServer;
    public DateTime timeOpenAppLocal;
    public int hoursWantToReach;

    public static DateTime Now => instance.GetCurrentTime();

    private static DateTime DeviceTime => World.Clock.GetUtcNow().UtcDateTime;

    private static bool IsOnline => DataAPIManager.instance?.dataSaveType == DataSaveType.CLOUD;

    public DateTime GetCurrentTime() =>
        IsOnline ? timeOpenAppServer + (DeviceTime - timeOpenAppLocal) + TimeSpan.FromHours(hoursWantToReach) : DeviceTime;

    public DateTime GetServerTime() => timeOpenAppServer;

    /// <summary>Asks the backend for its time. Until that arrives, and if it never does, the clock runs on as it was.</summary>
    public void GetOpenServerTime()
    {
        if (NetworkConnectivityCheck.Required.IsConnected())
            HttpManager.instance.OnGet(URLConfig.POST_GETSERVERTIME, null, reply => SetServerTime(reply?.Text));
        else
            ConnectionErrorDialog.ShowWithOk();
    }

    /// <summary>Sets the clock by the backend's date text. Text that is no date changes nothing.</summary>
    public void SetServerTime(string? text)
    {
        if (DateText.TryRead(text, out var time))
            (timeOpenAppServer, timeOpenAppLocal) = (time, DeviceTime);
    }

    // The device's clock may have been changed while the player was away.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && BootLoaderManager.instance is { isInitDataCompleted: true } && IsOnline)
            GetOpenServerTime();
    }
}
