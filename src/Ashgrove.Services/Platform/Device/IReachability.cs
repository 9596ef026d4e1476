namespace Ashgrove.Services.Platform;

/// <summary>Whether the backend's network can be reached. Cheap enough to read every frame.</summary>
public interface IReachability
{
    bool IsConnected { get; }

    event Action<bool>? Changed;
}
