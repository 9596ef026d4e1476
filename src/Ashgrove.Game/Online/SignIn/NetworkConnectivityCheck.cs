/*
 * Passes each question on to the platform's reachability service and keeps no copy of the answer;
 * the change event serves the log alone, and only while this component is enabled.
 */
namespace Ashgrove.Game.Online;

/// <summary>Says whether the device is online, and logs when that changes.</summary>
public sealed class NetworkConnectivityCheck : ManualSingletonMono<NetworkConnectivityCheck>
{
    private static IReachability Reachability => World.Service<IReachability>();

    public bool IsConnected() => Reachability.IsConnected;

    protected override void OnEnable() => Reachability.Changed += LogChange;

    protected override void OnDisable() => Reachability.Changed -= LogChange;

    private static void LogChange(bool isConnected) => Log.Info("Is Connected : " + isConnected);
}
