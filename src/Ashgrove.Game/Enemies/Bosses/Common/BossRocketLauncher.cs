/*
 * Spawns rockets from a pool at the launcher's muzzle and hands each its target, damage and blast
 * radius. Setup has to come before the first shot, because it registers the prefab with the pool
 * and stores the rocket damage and radius that Shooting passes on.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Launches one homing rocket for each shot. Rockets in flight are never called back.</summary>
public abstract class BossRocketLauncher : WeaponEnemy
{
    private const int PreloadedRockets = 5;
    private const int MostRockets = 20;

    public required Template projectilePrefab;
    public required SceneObject transSpawnRocket;
    public float radiusRPG;

    protected virtual bool SoundsThisLaunch => true;

    public override void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        poolBullet.Add(projectilePrefab, PreloadedRockets, MostRockets);
        originDamage = realDamage = dataWeapon.damageRPG;
        radiusRPG = dataWeapon.radiusRPG;
    }

    public override void Shooting(Vector3 targetPos)
    {
        isAttacking = true;
        if (SoundsThisLaunch)
            audioSource?.PlayOneOf(fireSound);
        var rocket = poolBullet.Spawn(projectilePrefab, transSpawnRocket.Position, transSpawnRocket.Rotation);
        var trail = rocket.FindBelow<ParticleEmitter>();
        // A reused rocket can still carry particles from its last flight, so they are cleared
        // first.
        trail?.Clear();
        trail?.Play();
        rocket.Get<BulletEnemyRocket>().Setup(targetPos, originDamage, radiusRPG);
    }

    public override void StopShooting() => isAttacking = false;
}
