/*
 * Casts the aim ray up to twice, first to NearRange against maskBullet, then to the weapon's
 * range. A near hit gets its impact and damage here. Otherwise the weapon launches a projectile,
 * whose own checks in flight settle the damage.
 */
namespace Ashgrove.Game.Weapons;

/// <summary>Resolves a hit close by at once, and sends a projectile to anything farther.</summary>
public sealed class CreateBulletShotAlgorithm : ShotAlgorithm
{
    private const float NearRange = 9;

    public void FireHandle(WeaponBehaviour weapon)
    {
        var physics = World.Current.Physics;
        var aim = BulletHits.Aim(weapon);
        if (physics.CastRay(aim, out var hit, NearRange, WeaponBehaviour.maskBullet))
        {
            weapon.CreateStreak(hit.Point);
            var onShield = weapon.isBulletGrenade ? weapon.prefabImpactConcrete : null;
            BulletHits.ShowOnSurface(weapon, hit, onShield, showsHole: true);
            BulletHits.DealDamage(weapon, hit, aim.Direction, weapon.isBulletGrenade);
        }
        else if (physics.CastRay(aim, out hit, weapon.range))
        {
            // This ray has no mask, since its hit only gives the projectile a point to fly at.
            weapon.CreateStreak(hit.Point);
            weapon.CreateBullet(hit.Point);
        }
        else
        {
            // With nothing in range, the projectile is launched with isHitDamage false and skips
            // its hit checks.
            weapon.CreateStreak(aim.PointAt(weapon.range));
            weapon.CreateBulletWithDirection(aim.Direction);
        }
    }
}
