namespace Ashgrove.Game.App;

/// <summary>Keys of the stored settings that more than one class reads.</summary>
public static class PreferenceKeys
{
    /// <summary>Present once a profile has been created on this device.</summary>
    public const string CreateDataLocal = "CreateDataLocal";

    public const string Sensitivity = "Sensitivity";
    public const string WarningHideCover = "WarningHideCover";
    public const string WarningChangeCover = "WarningChangeCover";

    /// <summary>Present once the player has answered the request for a rating.</summary>
    public const string Rate = "Rate";
}
