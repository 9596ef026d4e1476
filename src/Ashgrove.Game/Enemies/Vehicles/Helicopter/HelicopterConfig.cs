namespace Ashgrove.Game.Enemies;

public enum HelicopterFlyType
{
    /// <summary>Nose down, making way.</summary>
    FlyHorizontal = 1,

    /// <summary>Level, as for a hover.</summary>
    FlyVertical = 2,

    /// <summary>Nose up, braking.</summary>
    FlyHade = 3,
}

/// <summary>On a waypoint: how a helicopter carries itself from there on.</summary>
public sealed class HelicopterConfig : Component
{
    public required HelicopterFlyType helicopterFlyType;
}
