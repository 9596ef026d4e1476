namespace Ashgrove.Game.Config;

/// <summary>How rare a weapon or an armour is.</summary>
public enum RareType
{
    normal = 1,
    common = 2,
    epic = 3,
    legendary = 4,
}
