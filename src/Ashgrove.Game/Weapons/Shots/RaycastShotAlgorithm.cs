/*
 * Settles a shot with one ray in a single call, for weapons that PrepareProjectiles finds without
 * a projectile. A miss shows only a tracer. A hit places an impact chosen by tag and passes the
 * damage to the object's EnemyOnDamage, if it has one.
 */
namespace Ashgrove.Game.Weapons;

/// <summary>Resolves a hit along the whole range at once, for a fixed damage that is credited to no weapon.</summary>
public sealed class RaycastShotAlgorithm : ShotAlgorithm
{
    private const int Damage = 10;
    private const int NoWeapon = 0;
    private const float TracerSeconds = 2;

    public void FireHandle(WeaponBehaviour weapon)
    {
        var aim = BulletHits.Aim(weapon);
        if (!World.Current.Physics.CastRay(aim, out var hit, weapon.range, WeaponBehaviour.maskBullet))
        {
            weapon.CreateTracer(aim.Direction, TracerSeconds);
            return;
        }
        // An unlisted tag, such as Shield, gives null: PlaceImpact then shows nothing, but the
        // damage below is still passed on.
        var impact = hit.Tag switch
        {
            HitTags.Flesh => weapon.prefabImpactEnemy,
            HitTags.Metal or HitTags.EnemyMetal => weapon.prefabImpactMetal,
            HitTags.Dirt => weapon.prefabImpactDirt,
            HitTags.Concrete => weapon.prefabImpactConcrete,
            _ => null,
        };
        BulletHits.PlaceImpact(impact, hit, showsHole: true);
        hit.Object.Find<EnemyOnDamage>()?.ApplyDamage(aim.Direction, hit.Point, Damage, NoWeapon, null);
    }
}
