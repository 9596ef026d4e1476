namespace Ashgrove.Game.Profile;

/// <summary>The profile kept on this device. Every write is stored and answered before it returns.</summary>
public sealed class DataLocalControl : DataController
{
    private const float HeartbeatSeconds = 30f;

    /// <summary>A device that has missed two heartbeats no longer holds the account.</summary>
    private const double HoldSeconds = 65;

    public required DataLocalModel databaseModel;

    protected override DataModel Model => databaseModel;

    private static string DeviceId => World.FindService<IDevice>()?.Id ?? "";

    public static SceneObject Build()
    {
        var model = new DataLocalModel();
        return new SceneObject(nameof(DataLocalControl)).With(model).With(new DataLocalControl { databaseModel = model });
    }

    public override void InitData() => StartCreateData();

    public void StartCreateData() => StartRoutine(OnCreateData());

    /// <summary>Nothing else changes a local profile, so there is nothing to read again.</summary>
    public override void GetDataAgain(Action<bool>? callBack = null) => callBack?.Invoke(true);

    public override void ResetAllData(Action<bool>? callBack = null) => databaseModel.ClearAllData(callBack);

    public override void UnlockWeapon(int idWeapon, Action<bool>? callBack = null)
    {
        if (GetWeaponAvailableData().GetValueOrDefault(DataKeyUtilites.ToKey(idWeapon)) is { level: > 0 })
            callBack?.Invoke(true);
        else
            base.UnlockWeapon(idWeapon, callBack);
    }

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

    private IEnumerator<Wait> OnCreateData()
    {
        var defaults = new NewProfile(this);
        return CompleteProfile(
            [.. defaults.FirstSteps(DeviceId), defaults.Campaign, defaults.Armor, defaults.Tutorial, defaults.DailyLogin]);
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
