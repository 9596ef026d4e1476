/*
 * DeviceInfo derives the level from memory, listed model and processor details.
 */
namespace Ashgrove.Game.App;

public enum PerformanceLevel { ULow, Low, Medium, High, Ultra }
