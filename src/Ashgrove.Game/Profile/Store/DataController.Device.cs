namespace Ashgrove.Game.Profile;

// Which device holds the account.
public abstract partial class DataController
{
    private const float HeartbeatSeconds = 30f;

    /// <summary>A device that has missed two heartbeats no longer holds the account.</summary>
    private const double HoldSeconds = 65;

    protected static string DeviceId => World.FindService<IDevice>()?.Id ?? "";

    /// <summary>Takes the account for this device and keeps it with a heartbeat, unless another device holds it.</summary>
    public bool CheckAcountLogin()
    {
        var info = GetPlayerInfo();
        var silence = GameTimestampManager.instance.timeOpenAppServer - info.timeLogin.ToDate();
        if (info.deviceID != DeviceId && info.deviceID.Length > 1 && silence.TotalSeconds <= HoldSeconds)
            return false;
        Model.UpdateData(DataPath.PLAYER_INFO_DATA_DEVICE, DeviceId);
        RestartRoutine(PushOnlineTime());
        return true;
    }

    private IEnumerator<Wait> PushOnlineTime()
    {
        for (var time = GameTimestampManager.instance.timeOpenAppServer; ; time = time.AddSeconds(HeartbeatSeconds))
        {
            Model.UpdateData(DataPath.PLAYER_INFO_DATA_TIMELOGIN, time.ToDateText());
            yield return Wait.Seconds(HeartbeatSeconds);
        }
    }
}
