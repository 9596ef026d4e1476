namespace Ashgrove.Game.Enemies;

/// <summary>A gun that is part of a machine. All of them draw on one stock of bullets.</summary>
public abstract class MountedGun : WeaponEnemyGun
{
    private const int Preloaded = 25, PoolLimit = 50;

    protected MountedGun() => weaponEnemyType = WeaponEnemyType.None;

    protected override void StockPool() =>
        poolBullet.Add(projectilePrefab, Preloaded, PoolLimit).Add(prefabImpactMetal, Preloaded, PoolLimit);
}

/// <summary>A carrier's machine gun. Each of its clips is a short burst, which is left to play out.</summary>
public sealed class WeaponTransporterNormal : MountedGun
{
    protected override void OnRound()
    {
        if (audioSource is { IsPlaying: false })
            base.OnRound();
    }
}

/// <summary>The mini drone's gun, which has one burst for a clip.</summary>
public sealed class DroneMiniWeapon : MountedGun
{
    protected override void OnRound()
    {
        if (audioSource is { IsPlaying: false })
            audioSource.PlayOnce(fireSound.FirstOrDefault());
    }
}
