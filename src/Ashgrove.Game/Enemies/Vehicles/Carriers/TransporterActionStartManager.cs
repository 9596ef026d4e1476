namespace Ashgrove.Game.Enemies;

public enum TransporterActionStartType
{
    Move = 1,
    StopAndMove = 2,
}

/// <summary>On a vehicle placed in the scene: when and where it makes off.</summary>
public sealed class TransporterActionStartManager : Component
{
    public required WaypointPath pathStart;
    public required TransporterActionStartType transporterActionStartType;
}
