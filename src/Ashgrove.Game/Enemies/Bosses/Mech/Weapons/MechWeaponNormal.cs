/*
 * Fires a burst of rounds at one cover. Attack keeps the burst, the aim point and the cover, then
 * starts StartAttack, which calls Shooting for each round and waits for isAttacking to drop before
 * going on. Shooting runs a looped timer, and every loop calls Shoot, which shows the effects,
 * picks a barrel and spawns a bullet. Setup has to run first, as it fills the pool and sets the
 * hit rates that the shots use.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The mech's cannon. It rakes one cover, and can only hit a player who is at that cover.</summary>
public sealed class MechWeaponNormal : WeaponEnemy
{
    private const int Preloaded = 25, PoolLimit = 50;
    private const float FlashSeconds = 0.05f, SecondsAfterBurst = 0.1f;
    private const float SpreadPerPoint = 0.01f;

    public required Template projectilePrefab, prefabImpactMetal;
    public required List<SceneObject> listTransMuzzleFlash, listTransPosSpawnBullet;

    /// <summary>Seconds between two shots.</summary>
    public required float rateOfFire;

    public ParticleEmitter[] particleShell = [];
    public int mangazineCapacity, currentBulletAmount;
    public int bulletAccuracy = 80;

    // Percent, while the player aims, hides and runs.
    public int rateHitPlayer, rateHitPlayerCover, rateHitPlayerMoving;

    /// <summary>The cover under fire, from the start of a burst to its end.</summary>
    public CoverPlayer? coverPlayer;

    private DataMechAttack? dataMechAttack;
    private Vector3 targetPosition;
    private Tween? tween;

    public override void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        base.Setup(dataWeapon);
        poolBullet.Add(projectilePrefab, Preloaded, PoolLimit).Add(prefabImpactMetal, Preloaded, PoolLimit);
        HideFlashes();
        isAttacking = false;
        (rateHitPlayer, rateHitPlayerCover, rateHitPlayerMoving) =
            (dataWeapon.hitRate, dataWeapon.hitRateCover, dataWeapon.hitRateMoving);
        mangazineCapacity = currentBulletAmount = dataWeapon.totalMagazineBullet;
    }

    public void Attack(Action? callBack, DataMechAttack burst, Vector3 aimPoint, CoverPlayer cover)
    {
        (dataMechAttack, targetPosition, coverPlayer) = (burst, aimPoint, cover);
        RestartRoutine(StartAttack(burst, callBack));
    }

    /// <summary>One round of the burst.</summary>
    public override void Shooting()
    {
        // Raised before the timer starts, because StartAttack waits on it straight after this call
        // and would otherwise run on to its pause at once.
        isAttacking = true;
        tween?.Kill();
        // With a rateOfFire of 0.2 and a loopShootTimes of 5, the shots fall at 0.2, 0.4 and so on
        // up to 1 second, and then the flag drops.
        tween = Tween.Timer(this, rateOfFire).Looped(dataMechAttack?.loopShootTimes ?? 1)
            .WhenLoopEnds(Shoot).WhenDone(() => isAttacking = false);
    }

    /// <summary>Ends the burst without calling back.</summary>
    public override void StopShooting()
    {
        StopRoutine(nameof(StartAttack));
        (isAttacking, coverPlayer) = (false, null);
        // The timer runs apart from the routine, so stopping the routine alone would let the rest
        // of the round fire.
        tween?.Kill();
    }

    public override void EndReload() => currentBulletAmount = mangazineCapacity;

    private IEnumerator<Wait> StartAttack(DataMechAttack burst, Action? callBack)
    {
        for (int round = 0; round < burst.randomAttackCount; round++)
        {
            yield return Wait.Seconds(rateOfFire);
            Shooting();
            yield return Wait.While(() => isAttacking);
            // This pause follows the last round too, so the callback comes after it and a further
            // 0.1 seconds.
            yield return Wait.Seconds(Random.Range(burst.mechControl.timeWaitShootFrom, burst.mechControl.timeWaitShootTo));
        }
        yield return Wait.Seconds(SecondsAfterBurst);
        callBack.Raise();
    }

    private void Shoot()
    {
        dataMechAttack?.mechControl.dataBiding.FireCannon = true;
        audioSource?.PlayOneOf(fireSound);
        // Restarting drops the wait of an older flash, which could otherwise hide this one early.
        RestartRoutine(ShootEffect());
        foreach (var shells in particleShell)
            shells.Play();
        var shootTrans = Random.Pick(listTransPosSpawnBullet);
        ShootBullet(shootTrans, ShootAccuracyDirection(shootTrans));
    }

    /// <summary>Each shot strays from the last one's aim, so the fire wanders over the cover.</summary>
    private Vector3 ShootAccuracyDirection(SceneObject shootTrans)
    {
        var stray = new Vector3(Random.Range(-SpreadPerPoint, SpreadPerPoint), Random.Range(-SpreadPerPoint, SpreadPerPoint), 0);
        // At an accuracy of 80 the factor is 20, so one shot moves the aim by at most 0.2 on x and
        // on y; at 100 it stays put.
        targetPosition += stray * (100 - bulletAccuracy);
        return (targetPosition - shootTrans.Position).Normalized;
    }

    private void ShootBullet(SceneObject shootTrans, Vector3 direction)
    {
        if (isHaveReload)
            currentBulletAmount--;
        var bullet = poolBullet.Spawn(projectilePrefab, shootTrans.Position, shootTrans.Rotation);
        var player = PlayerControl.Required;
        float chance = HitChance(rateHitPlayer, rateHitPlayerCover, rateHitPlayerMoving);
        // The cover is compared at each shot, so a player who has moved to another one mid-burst
        // is missed without a roll.
        bool isHit = player.currentCoverPlayer.id == coverPlayer?.id && Random.Value < chance;
        if (isHit)
            player.OnTakeDamage(realDamage, Random.Pick(listTransMuzzleFlash));
        // The outcome is settled before the bullet flies, and is handed to it as isHit.
        bullet.Get<BulletEnemyNormal>().Setup(realDamage, direction, isHit, WeaponEnemyType.None);
    }

    private IEnumerator<Wait> ShootEffect()
    {
        foreach (var flash in listTransMuzzleFlash)
        {
            flash.SetActive(true);
            flash.LocalAngles = new(0, 0, Random.Range(0, 360));
        }
        yield return Wait.Seconds(FlashSeconds);
        HideFlashes();
    }

    private void HideFlashes() => listTransMuzzleFlash.ForEach(flash => flash.SetActive(false));
}
