namespace Ashgrove.Game.Config;

/// <summary>The weapon property that a material improves.</summary>
public enum MaterialType
{
    damage = 1,
    accuracy = 2,
    critical = 3,
}
