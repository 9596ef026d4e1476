namespace Ashgrove.Playtest.Shots;

/// <summary>A scene to set up and photograph. The name starts with its area, as in "weapon-rifle", and names the files.</summary>
public sealed record Shot(string Name, Action<Shoot> Take);
