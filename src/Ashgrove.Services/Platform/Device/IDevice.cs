namespace Ashgrove.Services.Platform;

/// <summary>What the machine says about itself.</summary>
public interface IDevice
{
    /// <summary>Stable between runs, and different for each data folder.</summary>
    string Id { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The English name of the system's language, such as "Vietnamese".</summary>
    string Language { get; }
}
