using System.Globalization;
using Microsoft.Extensions.Options;

namespace Ashgrove.Backend;

/// <summary>The two functions that name no player: the clock and the new-player settings.</summary>
internal static class UtilityEndpoints
{
    public static void MapUtilities(this WebApplication app)
    {
        app.MapGet("/utilities/GetServerTime", () => DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        app.MapPost("/utilities/getConfigDefaultNewUser", (IOptionsMonitor<NewPlayerSettings> settings) => settings.CurrentValue);
    }
}

/// <summary>What a new player starts with, and the version below which a build must update.</summary>
internal sealed class NewPlayerSettings
{
    public float VersionGame { get; set; }

    public string ListItemDefault { get; set; } = "";
}
