/*
 * Derives IsConnected from two flags, the network's state and a manual switch, and raises Changed
 * only when the combined result flips. Network events reach Set through post, while Switch calls
 * it directly.
 */
using System.Net.NetworkInformation;

namespace Ashgrove.Services.Desktop;

/// <summary>A backend on this machine can always be reached; any other needs a network card that is up.</summary>
public sealed class DesktopReachability : IReachability, IDisposable
{
    private readonly Action<Action> post;
    private readonly bool needsNetwork;
    private bool hasRoute = true;
    private bool isSwitchedOff;

    public DesktopReachability(ServiceSettings settings, Action<Action> post)
    {
        this.post = post;
        // An address that cannot be parsed counts as remote and needs the network.
        needsNetwork = !(Uri.TryCreate(settings.BackendUrl, UriKind.Absolute, out var backend) && backend.IsLoopback);
        if (!needsNetwork)
            return;
        // Subscribing before reading the state means that a change between the two steps is still
        // reported.
        NetworkChange.NetworkAvailabilityChanged += OnAvailabilityChanged;
        hasRoute = NetworkInterface.GetIsNetworkAvailable();
    }

    public event Action<bool>? Changed;

    public bool IsConnected => hasRoute && !isSwitchedOff;

    /// <summary>Pulls or restores the plug, whatever the network does.</summary>
    public void Switch(bool isOn) => Set(hasRoute, !isOn);

    public void Dispose()
    {
        // The event is static and would otherwise keep this object alive.
        if (needsNetwork)
            NetworkChange.NetworkAvailabilityChanged -= OnAvailabilityChanged;
    }

    private void OnAvailabilityChanged(object? sender, NetworkAvailabilityEventArgs change) =>
        post(() => Set(change.IsAvailable, isSwitchedOff));

    private void Set(bool route, bool switchedOff)
    {
        // Taken before the flags change. Losing the network while switched off goes from false to
        // false and raises nothing.
        var wasConnected = IsConnected;
        (hasRoute, isSwitchedOff) = (route, switchedOff);
        if (IsConnected != wasConnected)
            Changed.Raise(IsConnected);
    }
}
