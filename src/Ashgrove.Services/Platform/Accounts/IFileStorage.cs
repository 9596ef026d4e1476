namespace Ashgrove.Services.Platform;

/// <summary>The backend's read-only bucket of files.</summary>
public interface IFileStorage
{
    /// <summary>Calls exactly one of the two completions, on the main thread.</summary>
    void Download(string path, int maxBytes, Action<byte[]> done, Action<string> failed);
}
