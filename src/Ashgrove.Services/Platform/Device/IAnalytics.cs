namespace Ashgrove.Services.Platform;

/// <summary>Records named events about how the game is played.</summary>
public interface IAnalytics
{
    void Log(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
