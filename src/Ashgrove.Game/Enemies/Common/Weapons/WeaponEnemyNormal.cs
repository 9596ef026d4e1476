namespace Ashgrove.Game.Enemies;

/// <summary>The rifle soldier's gun: a rifle, a sniper rifle or a shotgun, by the first of its flags that is set.</summary>
public sealed class WeaponEnemyNormal : WeaponEnemyGun
{
    private const int Preloaded = 10;

    /// <summary>A shotgun is never reloaded: after each volley it simply holds this many.</summary>
    private const int ShotgunRefill = 6;

    public bool isRifle;
    public bool isWeaponSniper;
    public bool isWeaponShotgun;

    protected override int RoundsPerVolley => IsSniper ? 1 : isRifle || IsShotgun ? base.RoundsPerVolley : 0;

    protected override int BulletsPerRound => IsSniper ? 1 : base.BulletsPerRound;

    protected override bool EjectsShells => isRifle;

    protected override bool CountsBullets => base.CountsBullets && !IsShotgun;

    private bool IsSniper => !isRifle && isWeaponSniper;

    private bool IsShotgun => !isRifle && !isWeaponSniper && isWeaponShotgun;

    protected override void StockPool() =>
        poolBullet.Add(projectilePrefab, Preloaded, 2 * mangazineCapacity).Add(prefabImpactMetal, Preloaded, 2 * mangazineCapacity);

    protected override void Replenish()
    {
        if (IsShotgun)
            currentBulletAmount = ShotgunRefill;
        else
            base.Replenish();
    }
}
