using System.Text.Json;

namespace Ashgrove.Services.Desktop;

/// <summary>Keeps analytics events in the data folder, one line of JSON each. A full file replaces the previous one.</summary>
public sealed class AnalyticsLog(DataFolder folder, TimeProvider clock) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int MaxFileBytes = 256 << 10;

    public void Log(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var line = JsonSerializer.Serialize(new { time = clock.GetUtcNow(), name, parameters }) + "\n";
        var file = new FileInfo(folder.PathOf(FileName));
        DataFolder.Attempt(() =>
        {
            file.Directory?.Create();
            if (file.Exists && file.Length + line.Length > MaxFileBytes)
                File.Move(file.FullName, folder.PathOf(PreviousFileName), overwrite: true);
            File.AppendAllText(file.FullName, line);
        });
    }
}
