/*
 * DeviceInfo tests for a tablet first, then sorts by screen height.
 */
namespace Ashgrove.Game.App;

public enum FormFactor { tablet, small, medium, large }
