namespace Ashgrove.Services.Platform;

/// <summary>The read-only, live view of the tree that the web functions write.</summary>
public interface ILiveDatabase
{
    /// <summary>
    /// Delivers the node's value now, after each change and after each reconnection, on the main thread, until the
    /// subscription is disposed.
    /// </summary>
    IDisposable Watch(string nodePath, Action<LiveDelivery> deliver);
}

/// <summary>A node's address with its JSON (null when it holds no value), or an error.</summary>
public sealed record LiveDelivery(string Address, string? Json, string? Error = null);
