/*
 * Turns the backend's JSON reply into two nullable settings, which ConfigManager.ApplyRemoteConfig
 * lays over the packaged ones, keeping the packaged value wherever one is null. Version and Items
 * each judge their own member, so a malformed item list does not cost the version.
 */
using System.Text.Json;

namespace Ashgrove.Game.Config;

/// <summary>The backend's copy of the new-player settings. A member that is absent or malformed reads as null.</summary>
public sealed class ConfigDefaultNewUserData
{
    public float? versionGame;
    public string? listItemDefault;

    public static ConfigDefaultNewUserData Read(string? reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply ?? "");
            var root = document.RootElement;
            // TryGetProperty throws on a root that is not an object, such as an array, so the kind
            // is checked first.
            return root.ValueKind == JsonValueKind.Object
                ? new() { versionGame = Version(root), listItemDefault = Items(root) }
                : new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    private static float? Version(JsonElement root) =>
        root.TryGetProperty(nameof(versionGame), out var member) && member.ValueKind == JsonValueKind.Number
            ? member.GetSingle()
            : null;

    private static string? Items(JsonElement root)
    {
        if (!root.TryGetProperty(nameof(listItemDefault), out var member) || member.ValueKind != JsonValueKind.String)
            return null;
        try
        {
            var text = member.ToString();
            // A list that yields no reward counts as absent, so it cannot replace the packaged
            // one.
            return ListColumn.Rewards(text).Count > 0 ? text : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
