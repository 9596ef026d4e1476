namespace Ashgrove.Services.Platform;

/// <summary>One reminder. None repeats.</summary>
public sealed record LocalNotification
{
    /// <summary>When it falls due, on the device's own clock.</summary>
    public required DateTime FireTimeUtc { get; init; }

    /// <summary>Tells the game which reminder this is when it comes back.</summary>
    public required string Data { get; init; }

    public required string Title { get; init; }

    /// <summary>A reminder replaces a shown one with the same tag.</summary>
    public required string Tag { get; init; }

    public required string Body { get; init; }

    public string Ticker { get; init; } = "";

    public string Icon { get; init; } = "";

    public string Sound { get; init; } = "";
}
