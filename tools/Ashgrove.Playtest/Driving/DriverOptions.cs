namespace Ashgrove.Playtest.Driving;

/// <summary>How a <see cref="GameDriver"/> sets its game up.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public DateTimeOffset Start { get; init; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Off leaves the world empty, with the shipped content and services at hand.</summary>
    public bool Boots { get; init; } = true;

    /// <summary>Changes how the world is made, at the start and at each restart.</summary>
    public Func<GameLauncher, GameLauncher>? Adjust { get; init; }

    /// <summary>Runs on the first world before it boots: the place to store a prepared profile or preferences.</summary>
    public Action<World>? Prepare { get; init; }
}
