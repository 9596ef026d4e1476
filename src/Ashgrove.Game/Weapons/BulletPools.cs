namespace Ashgrove.Game.Weapons;

/// <summary>The two pools that projectiles and their impacts come from.</summary>
public static class BulletPools
{
    public const string PlayerName = "PoolBulletPlayer";
    public const string EnemyName = "PoolBulletEnemy";

    public static Pool Player => World.Current.Pools[PlayerName];

    public static Pool Enemy => World.Current.Pools[EnemyName];
}
