namespace Ashgrove.Engine.Navigation;

public enum RouteStatus
{
    /// <summary>Not computed.</summary>
    None,

    /// <summary>The goal cannot be reached; the route ends as near to it as one can walk.</summary>
    Partial,

    Complete,
}

/// <summary>A way over the walk mesh, as the corners to head for. Corner 0 is the start; both ends lie on the surface.</summary>
public sealed class Route
{
    internal readonly List<Vector3> corners = [];

    public RouteStatus Status { get; internal set; }

    public bool IsComplete => Status == RouteStatus.Complete;

    public IReadOnlyList<Vector3> Corners => corners;

    public void Clear()
    {
        corners.Clear();
        Status = RouteStatus.None;
    }
}
