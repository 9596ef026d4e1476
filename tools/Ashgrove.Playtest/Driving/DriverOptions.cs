namespace Ashgrove.Playtest.Driving;

/// <summary>How a <see cref="GameDriver"/> sets its game up.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public DateTimeOffset Start { get; init; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

    /// <summary>A folder of data that outlives the driver. By default the driver makes one of its own and removes it at the end.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Off leaves the world empty, with the shipped content and services at hand.</summary>
    public bool Boots { get; init; } = true;

    /// <summary>
    /// By default nothing listens at the backend's address, so a playtest cannot touch a developer's own server.
    /// For online play, name a <see cref="Online.BackendProcess"/> here: <c>new() { BackendUrl = backend.Url }</c>.
    /// </summary>
    public ServiceSettings Services { get; init; } = new() { BackendUrl = "http://127.0.0.1:1" };

    /// <summary>Changes how the world is made, at the start and at each restart.</summary>
    public Func<GameLauncher, GameLauncher>? Adjust { get; init; }

    /// <summary>Runs on the first world before it boots: the place to store a prepared profile or preferences.</summary>
    public Action<World>? Prepare { get; init; }
}
