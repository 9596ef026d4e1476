namespace Ashgrove.Game.Profile;

/// <summary>Where the profile lives: in the device's save store or on the backend.</summary>
public enum DataSaveType
{
    LOCAL = 1,
    CLOUD = 2,
}
