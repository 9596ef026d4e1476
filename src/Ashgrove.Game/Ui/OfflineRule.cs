namespace Ashgrove.Game.Ui;

/// <summary>An online profile cannot be used without a network, so most screens then refuse to open.</summary>
public static class OfflineRule
{
    public static bool IsConnected => NetworkConnectivityCheck.Required.IsConnected();

    public static bool Applies => DataAPIManager.instance?.dataSaveType == DataSaveType.CLOUD && !IsConnected;
}
