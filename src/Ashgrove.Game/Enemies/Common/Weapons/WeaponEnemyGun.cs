namespace Ashgrove.Game.Enemies;

/// <summary>An enemy's gun: fires paced volleys at the player and rolls each bullet's hit against the player's stance.</summary>
public abstract class WeaponEnemyGun : WeaponEnemy
{
    private const float FlashSeconds = 0.05f;

    /// <summary>How far a bullet may pass beside the player for each point of accuracy below 100.</summary>
    private const float SpreadPerPoint = 0.03f;

    public required Template projectilePrefab;
    public required Template prefabImpactMetal;
    public required SceneObject transMuzzleFlash;
    public required SceneObject transPosSpawnBullet;
    public ParticleEmitter? particleShell;

    /// <summary>Seconds a round; the first comes after one such period.</summary>
    public required float rateOfFire;

    public int numberBulletsPerRound = 1;
    public int mangazineCapacity = 30;
    public int currentBulletAmount;
    public int bulletAccuracy = 80;
    public WeaponEnemyType weaponEnemyType = WeaponEnemyType.Riffile;

    // Percent, while the player aims, hides and runs.
    public int rateHitPlayer;
    public int rateHitPlayerCover;
    public int rateHitPlayerMoving;

    private Tween? tween;
    private int roundsLeft;

    protected virtual int RoundsPerVolley =>
        Math.Max(isHaveReload ? currentBulletAmount / numberBulletsPerRound : mangazineCapacity, 1);

    protected virtual int BulletsPerRound => numberBulletsPerRound;

    protected virtual bool EjectsShells => true;

    protected virtual bool CountsBullets => isHaveReload;

    protected virtual bool IsEmpty => currentBulletAmount <= 0;

    public override void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        base.Setup(dataWeapon);
        StockPool();
        transMuzzleFlash.SetActive(false);
        isAttacking = false;
        (rateHitPlayer, rateHitPlayerCover, rateHitPlayerMoving) =
            (dataWeapon.hitRate, dataWeapon.hitRateCover, dataWeapon.hitRateMoving);
        mangazineCapacity = currentBulletAmount = dataWeapon.totalMagazineBullet;
    }

    public override void Shooting()
    {
        if (isHaveReload && IsEmpty)
        {
            Reload();
            return;
        }
        isAttacking = true;
        tween?.Kill();
        roundsLeft = RoundsPerVolley;
        if (roundsLeft > 0)
            tween = Tween.Timer(this, rateOfFire).Looped(roundsLeft).WhenLoopEnds(FireRound);
    }

    public override void StopShooting()
    {
        isAttacking = false;
        tween?.Kill();
    }

    public override void EndReload() => currentBulletAmount = mangazineCapacity;

    public override void AutoDestroyWepaon()
    {
        StopShooting();
        transMuzzleFlash.SetActive(false);
        Remove();
    }

    protected abstract void StockPool();

    /// <summary>Sounds a round, just before it leaves the muzzle.</summary>
    protected virtual void OnRound() => audioSource?.PlayOneOf(fireSound);

    /// <summary>After the round that empties the magazine, and again after a volley's last round.</summary>
    protected virtual void Replenish()
    {
        if (isHaveReload)
            Reload();
    }

    protected override void OnDestroy() => Owner.KillTweens();

    private void FireRound()
    {
        // A listener may stop the volley within its last round; the volley still ends properly.
        var isLast = --roundsLeft == 0;
        OnRound();
        StartRoutine(ShootEffect());
        for (var i = 0; i < BulletsPerRound; i++)
            ShootBullet();

        if (IsEmpty)
        {
            tween?.Kill();
            Replenish();
        }
        if (isLast)
        {
            isAttacking = false;
            Replenish();
        }
    }

    private IEnumerator<Wait> ShootEffect()
    {
        transMuzzleFlash.SetActive(true);
        transMuzzleFlash.LocalAngles = new(0f, 0f, Random.Range(0, 360));
        yield return Wait.Seconds(FlashSeconds);
        transMuzzleFlash.SetActive(false);
    }

    private void ShootBullet()
    {
        if (EjectsShells)
            particleShell?.Play();
        if (CountsBullets)
            currentBulletAmount--;

        var direction = SpreadDirection();
        var bullet = poolBullet.Spawn(projectilePrefab, transPosSpawnBullet.Position, transPosSpawnBullet.Rotation);
        var isHit = Random.Value < HitChance(rateHitPlayer, rateHitPlayerCover, rateHitPlayerMoving);
        if (isHit)
            PlayerControl.Required.OnTakeDamage(realDamage, transMuzzleFlash, false, null);
        bullet.Get<BulletEnemyNormal>().Setup(realDamage, direction, isHit, weaponEnemyType);
    }

    private Vector3 SpreadDirection()
    {
        var offset = new Vector3(Random.Range(-SpreadPerPoint, SpreadPerPoint), Random.Range(-SpreadPerPoint, SpreadPerPoint), 0f);
        return (TargetPosition + offset * (100 - bulletAccuracy) - transPosSpawnBullet.Position).Normalized;
    }
}
