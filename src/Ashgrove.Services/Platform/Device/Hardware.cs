using System.Runtime.InteropServices;

namespace Ashgrove.Services.Platform;

/// <summary>How strong the machine is. The defaults are an ordinary desktop, so that playtests run alike everywhere.</summary>
public sealed record Hardware
{
    public const float UsualDotsPerInch = 96;

    public string Model { get; init; } = "Desktop";
    public int ProcessorCount { get; init; } = 8;
    public string ProcessorType { get; init; } = "X64";
    public int SystemMemoryMb { get; init; } = 8192;

    /// <summary>0 when it is not known; OpenGL has no portable way to ask.</summary>
    public int GraphicsMemoryMb { get; init; }

    public float ScreenDotsPerInch { get; init; } = UsualDotsPerInch;

    public static Hardware OfThisMachine(float displayScale) => new()
    {
        ProcessorCount = Environment.ProcessorCount,
        ProcessorType = RuntimeInformation.ProcessArchitecture.ToString(),
        SystemMemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ScreenDotsPerInch = UsualDotsPerInch * displayScale,
    };
}
