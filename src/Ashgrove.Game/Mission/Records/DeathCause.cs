namespace Ashgrove.Game.Mission;

/// <summary>The values of <see cref="EnemyDieParam.idWeapon"/> that name no weapon.</summary>
public static class DeathCause
{
    public const int None = 0;
    public const int Grenade = 100;
    public const int LaserBarrel = 200;
    public const int MechBullet = 300;
    public const int MapObject = 400;
}
