namespace Ashgrove.Playtest.Driving;

/// <summary>The game did not do what a playtest expected of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
