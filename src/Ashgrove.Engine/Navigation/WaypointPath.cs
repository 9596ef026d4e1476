namespace Ashgrove.Engine.Navigation;

/// <summary>
/// A way laid out in a scene for a <see cref="PathFollower"/>. Its waypoints are objects, so they can carry markers.
/// </summary>
public sealed class WaypointPath : Component
{
    public required IReadOnlyList<SceneObject> Waypoints { get; init; }

    public int Count => Waypoints.Count;

    public SceneObject this[int index] => Waypoints[index];
}
