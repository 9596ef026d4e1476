namespace Ashgrove.Content.Battles;

/// <summary>A waypoint of a carrier's path. Attack lists read "delay,Bullet;delay,RPG".</summary>
/// <param name="Speed">From there on.</param>
/// <param name="Figure">How a helicopter carries itself from there on.</param>
public readonly record struct VehicleStop(Vector3 Position, float Speed = -1, HelicopterFlyType? Figure = null)
{
    /// <summary>An action that is given its place later.</summary>
    public VehicleStop() : this(Vector3.Zero) { }

    /// <summary>The attacks that it halts there for.</summary>
    public string Stay { get; init; } = "";

    /// <summary>The attacks that it makes from there on without halting. They leave no room for a drop.</summary>
    public string OnTheMove { get; init; } = "";

    /// <summary>Its attacks never end, so it stays until it is destroyed.</summary>
    public bool DigsIn { get; init; }

    public bool Drops { get; init; }

    public bool HasAction => Drops || Stay.Length + OnTheMove.Length > 0;
}
