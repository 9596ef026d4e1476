namespace Ashgrove.Game.Enemies;

/// <summary>The part of an enemy that a hit-box covers.</summary>
public enum TypeBodyHit
{
    NORMAL = 0,
    HEAD = 1,
    LEFT_UP = 2,
    RIGHT_UP = 3,
    LEFT_DOWN = 4,
    RIGHT_DOWN = 5,
    UP = 6,
    DOWN = 7,
    MIDDLE = 8,
}
