namespace Ashgrove.Game.Mission;

/// <summary>On each waypoint of a machine's path: its speed from there on.</summary>
public sealed class WaypointSpeed : Component
{
    /// <summary>0 or less keeps the speed it has.</summary>
    public float speed = -1f;
}
