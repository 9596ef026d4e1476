namespace Ashgrove.Game.Profile;

/// <summary>Why the profile last answered that something was not stored, so that the player is told the right thing.</summary>
public enum ProfileFailure
{
    /// <summary>The backend could not be reached, or did not answer; what failed waits to be sent again.</summary>
    Unreachable,

    /// <summary>The backend refused a change for good, as a full profile does; memory has taken it back.</summary>
    Refused,

    /// <summary>The change went wrong in the game itself, and none of it was kept.</summary>
    TakenBack,

    /// <summary>The device's save store did not take the profile.</summary>
    NotSaved,
}
