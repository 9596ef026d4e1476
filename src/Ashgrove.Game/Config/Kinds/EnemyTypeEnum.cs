namespace Ashgrove.Game.Config;

/// <summary>The families of enemy.</summary>
public enum EnemyTypeEnum
{
    None = 0,
    Soldier = 1,
    Transport = 2,
    Boss = 3,
    Zombie = 4,
}
