/*
 * Judges the device once, in the constructor, and keeps the verdict for the whole run through the
 * shared instance. The hardware and screen readings are field initialisers, so they are ready
 * before the constructor body calls isTablet and isDeviceLowPerformance. DefaultGraphicsLevel then
 * turns the two verdicts into a level.
 */
namespace Ashgrove.Game.App;

/// <summary>The device's class by screen and strength, judged once in a run.</summary>
public sealed class DeviceInfo
{
    private const int MediumScreenHeight = 500;
    private const int LargeScreenHeight = 900;
    private const float TabletDiagonalInches = 6;
    private const int LeastMemoryMb = 1513;
    private const int MediumProcessorCount = 5;
    private const int StrongProcessorCount = 8;
    private const string RevisionMark = "rev";

    public readonly string deviceModel;
    public readonly FormFactor formFactor;

    private readonly List<string> lowDeviceList = ["asus ASUS_T00I"];
    private readonly Hardware hardware = World.Current.Shared<Hardware>();
    private readonly Vector2 screenSize = World.Current.Screen.Size;

    public DeviceInfo()
    {
        // Set before the performance level, because isDeviceLowPerformance looks this name up in
        // the low list.
        deviceModel = hardware.Model;
        formFactor = isTablet() ? FormFactor.tablet
            : screenSize.Y < MediumScreenHeight ? FormFactor.small
            : screenSize.Y < LargeScreenHeight ? FormFactor.medium
            : FormFactor.large;
        // Memory is tested first and overrides the rest. With 2000 MB and processor revision 3,
        // four cores give Low, six give Medium and eight give High.
        performanceLevel = hardware.SystemMemoryMb < LeastMemoryMb ? PerformanceLevel.ULow
            : !isDeviceLowPerformance() ? PerformanceLevel.High
            : hardware.ProcessorCount < MediumProcessorCount ? PerformanceLevel.Low
            : PerformanceLevel.Medium;
    }

    public static DeviceInfo instance => World.Current.Shared<DeviceInfo>();

    public PerformanceLevel performanceLevel { get; }

    /// <summary>The graphics level for a player who has not chosen one.</summary>
    public int DefaultGraphicsLevel => performanceLevel switch
    {
        PerformanceLevel.High when formFactor is FormFactor.large or FormFactor.tablet => GraphicsLevel.High,
        PerformanceLevel.Medium => GraphicsLevel.Medium,
        PerformanceLevel.ULow => GraphicsLevel.Lowest,
        _ => GraphicsLevel.Low,
    };

    /// <summary>
    /// A 2048 by 1536 screen at 320 dots per inch measures 6.4 by 4.8 inches, a diagonal of 8, so
    /// it is a tablet.
    /// </summary>
    public bool isTablet() =>
        (hardware.ScreenDotsPerInch > 0 ? screenSize / hardware.ScreenDotsPerInch : screenSize).Length() >= TabletDiagonalInches;

    public bool isDeviceLowPerformance()
    {
        if (lowDeviceList.Contains(deviceModel))
            return true;
        if (hardware.ProcessorCount >= StrongProcessorCount)
            return false;
        // An unreadable revision is null, and null >= 6 is false, so such a device counts as low.
        var isCapable = ProcessorRevision() >= 6 && hardware is { ProcessorCount: >= 2, SystemMemoryMb: >= 512, GraphicsMemoryMb: >= 250 };
        return !isCapable;
    }

    // The text reads like "ARMv7 Processor rev 3 (v7l)".
    private int? ProcessorRevision() =>
        hardware.ProcessorType.Split(RevisionMark, 2) is [_, var after]
        && after.Trim().Split(' ', 2) is [var number, _]
        && int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var revision)
            ? revision
            : null;
}
