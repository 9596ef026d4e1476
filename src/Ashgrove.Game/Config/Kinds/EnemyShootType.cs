namespace Ashgrove.Game.Config;

/// <summary>The weapon of one attack of a vehicle or a boss.</summary>
public enum EnemyShootType
{
    Bullet = 1,
    RPG = 2,
    Special = 3,
}
