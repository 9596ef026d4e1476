namespace Ashgrove.Game.Weapons;

/// <summary>What the mech's weapon launches an energy ball with.</summary>
public sealed class BulletEnemyEnergyData
{
    public required Vector3 _target;
    public required int _damage;
    public required float explodeRadiusEffect;

    /// <summary>Spawned from the enemy bullet pool, so it must return there by itself.</summary>
    public required Template goExplosion;

    public float bulletHeight;
    public float bulletSpeed;
    public required IEnergyVolley mechWeaponEnergy;
}

/// <summary>A weapon that waits until every ball of its volley has landed or been shot down.</summary>
public interface IEnergyVolley
{
    /// <summary>The balls that are accounted for.</summary>
    int totalCountBullet { get; set; }
}
