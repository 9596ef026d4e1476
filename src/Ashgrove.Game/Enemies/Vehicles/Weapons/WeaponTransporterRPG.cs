/*
 * Launches one pooled rocket per call from a random tube on the chosen side, handing it the target
 * point, damage and radius. Setup has to come first, since it stocks the pool and takes damage and
 * radius from the weapon data.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>A carrier's rocket launcher. A rocket flies to a point, and hurts the player only if he is still near it.</summary>
public sealed class WeaponTransporterRPG : WeaponEnemy
{
    private const int Preloaded = 5, PoolLimit = 20;

    public required Template projectilePrefab;
    public required SceneObject[] arrayTransSpawnRocketLeft, arrayTransSpawnRocketRight;
    public float radiusRPG;

    public override void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        poolBullet.Add(projectilePrefab, Preloaded, PoolLimit);
        originDamage = realDamage = dataWeapon.damageRPG;
        radiusRPG = dataWeapon.radiusRPG;
    }

    public override void Shooting(Vector3 targetPos)
    {
        audioSource?.PlayOneOf(fireSound);
        // A target at local X 2 gets a left tube once isDoneTutorialUI is set; before that, or at
        // X 0 or less, a right one.
        bool isFromLeft = Owner.ToLocal(targetPos).X > 0f && DataAPIManager.Required.GetTutorialData().isDoneTutorialUI;
        var tube = Random.Pick(isFromLeft ? arrayTransSpawnRocketLeft : arrayTransSpawnRocketRight);
        poolBullet.Spawn(projectilePrefab, tube.Position, tube.Rotation).Get<BulletEnemyRocket>()
            .Setup(targetPos, originDamage, radiusRPG);
    }

    public override void StopShooting()
    {
        if (isHaveReload)
            Reload();
    }
}
