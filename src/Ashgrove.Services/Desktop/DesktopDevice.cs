using System.Runtime.InteropServices;

namespace Ashgrove.Services.Desktop;

/// <summary>This computer. Its id is random and kept in the data folder, so it says nothing about the hardware.</summary>
public sealed class DesktopDevice(DataFolder folder) : IDevice
{
    public string Id => field ??= folder.KeptRandomText("device-id");

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Language =>
        CultureInfo.InstalledUICulture is { Name.Length: > 0 } culture ? culture.EnglishName.Split(" (")[0] : "English";
}
