namespace Ashgrove.Game.Profile;

/// <summary>
/// The clock of every timed and day-based rule. With a local profile it is the device's; online it is the backend's time
/// at the last fetch plus what the device has measured since.
/// </summary>
public sealed partial class GameTimestampManager : SingletonMono<GameTimestampManager>
{
    public DateTime timeOpenAppServer;
    public DateTime timeOpenAppLocal;
    public int hoursWantToReach;

    public static DateTime Now => instance.GetCurrentTime();

    private static DateTime DeviceTime => World.Clock.GetUtcNow().UtcDateTime;

    public DateTime GetCurrentTime() =>
        DataAPIManager.instance?.dataSaveType == DataSaveType.CLOUD
            ? timeOpenAppServer + (DeviceTime - timeOpenAppLocal) + TimeSpan.FromHours(hoursWantToReach)
            : DeviceTime;

    public DateTime GetServerTime() => timeOpenAppServer;

    /// <summary>Sets the clock by the backend's date text. Text that is no date changes nothing.</summary>
    public void SetServerTime(string? text)
    {
        if (DateText.TryRead(text, out var time))
            (timeOpenAppServer, timeOpenAppLocal) = (time, DeviceTime);
    }
}
