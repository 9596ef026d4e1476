/*
 * Fires bursts from a looped timer. Setup sets the magazine size, pools and hit rates and must
 * come first, because OpenFire derives its loop count from the magazine. Shooting and
 * ShootThreaten both go through OpenFire, and each loop's end calls FireVolley, which spawns the
 * bullets. Whether a bullet hurts is rolled as it is fired, not when it arrives.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The machine-shield boss's minigun. A burst stays on the point it began on, so running from there escapes it.</summary>
public sealed class BossMachineShieldWeapon : WeaponEnemy
{
    private const float SpreadPerPoint = 0.03f;
    private const float BeatenZone = 3f;
    private const float SoundSeconds = 0.36f, FlashSeconds = 0.03f;

    public required Template projectilePrefab, prefabImpactMetal;
    public required SceneObject transMuzzleFlash, transPosSpawnBullet;
    public ParticleEmitter? particleShell;

    /// <summary>Seconds between volleys.</summary>
    public required float rateOfFire;

    public int numberBulletsPerRound = 1;
    public int mangazineCapacity;
    public int bulletAccuracy = 80;

    // Percent, while the player aims, hides and runs.
    public int rateHitPlayer, rateHitPlayerCover, rateHitPlayerMoving;

    /// <summary>Where the current burst is aimed.</summary>
    public Vector3 playerCurrentCoverPos;

    /// <summary>
    /// The running burst, kept so that a new burst or StopShooting can end it.
    /// </summary>
    private Tween? tween;

    public override void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        base.Setup(dataWeapon);
        mangazineCapacity = dataWeapon.totalMagazineBullet;
        poolBullet.Add(projectilePrefab, mangazineCapacity, 2 * mangazineCapacity)
            .Add(prefabImpactMetal, mangazineCapacity, 2 * mangazineCapacity);
        (rateHitPlayer, rateHitPlayerCover, rateHitPlayerMoving) =
            (dataWeapon.hitRate, dataWeapon.hitRateCover, dataWeapon.hitRateMoving);
        StopShooting();
    }

    /// <summary>
    /// Only a burst that can hurt records its target here, because RollHit measures the player's
    /// distance from that point.
    /// </summary>
    public override void Shooting(Vector3 targetPos) => OpenFire(playerCurrentCoverPos = targetPos, canHurt: true);

    public override void ShootThreaten(Vector3 targetPos) => OpenFire(targetPos, canHurt: false).WhenDone(StopShooting);

    public override void StopShooting()
    {
        tween?.Kill();
        transMuzzleFlash.SetActive(false);
        isAttacking = false;
    }

    private Tween OpenFire(Vector3 target, bool canHurt)
    {
        isAttacking = true;
        tween?.Kill();
        // Volleys come at the end of a loop, so the first is fired rateOfFire seconds after the
        // call. The division drops the remainder: a magazine of 100 with 3 bullets per volley
        // gives 33 volleys, or 99 bullets. numberBulletsPerRound must not be 0.
        return tween = Tween.Timer(this, rateOfFire).Looped(mangazineCapacity / numberBulletsPerRound)
            .WhenLoopEnds(() => FireVolley(target, canHurt));
    }

    private void FireVolley(Vector3 target, bool canHurt)
    {
        // Restarting drops the last volley's pending Stop, which would cut this sound short when
        // volleys come faster than SoundSeconds.
        RestartRoutine(PlayShootFPX());
        RestartRoutine(ShootEffect());
        particleShell?.Play();
        for (int i = 0; i < numberBulletsPerRound; i++)
            ShootBullet(ShootAccuracyDirection(target), canHurt && RollHit());
    }

    private Vector3 ShootAccuracyDirection(Vector3 target)
    {
        // The aim point is shifted along world x and y only. With an accuracy of 80 the shift is
        // at most 20 * 0.03 = 0.6 units each way, and with 100 it is nothing.
        var offset = new Vector3(Random.Range(-SpreadPerPoint, SpreadPerPoint), Random.Range(-SpreadPerPoint, SpreadPerPoint), 0f);
        return (target + offset * (100 - bulletAccuracy) - transPosSpawnBullet.Position).Normalized;
    }

    /// <summary>
    /// The distance is taken anew for each bullet, so a player 4 units from the burst's aim point
    /// is not hurt, whatever the roll.
    /// </summary>
    private bool RollHit() => Random.Value < HitChance(rateHitPlayer, rateHitPlayerCover, rateHitPlayerMoving)
        && Vector3.Distance(playerCurrentCoverPos, TargetPosition) <= BeatenZone;

    private void ShootBullet(Vector3 direction, bool isHit)
    {
        var bullet = poolBullet.Spawn(projectilePrefab, transPosSpawnBullet.Position, transPosSpawnBullet.Rotation);
        // The player takes the damage at once, before the bullet has flown.
        if (isHit)
            PlayerControl.Required.OnTakeDamage(realDamage, transMuzzleFlash);
        bullet.Get<BulletEnemyNormal>().Setup(realDamage, direction, isHit, WeaponEnemyType.None);
    }

    private IEnumerator<Wait> PlayShootFPX()
    {
        audioSource?.PlayOneOf(fireSound);
        yield return Wait.Seconds(SoundSeconds);
        audioSource?.Stop();
    }

    private IEnumerator<Wait> ShootEffect()
    {
        transMuzzleFlash.SetActive(true);
        yield return Wait.Seconds(FlashSeconds);
        transMuzzleFlash.SetActive(false);
    }
}
