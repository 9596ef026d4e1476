namespace Ashgrove.Game.Enemies;

/// <summary>The machine-gunner's gun. It fires as a rifle does, from a larger stock of bullets.</summary>
public sealed class WeaponEnemyMachine : WeaponEnemyGun
{
    private const int PreloadedBullets = 25;
    private const int PreloadedImpacts = 20;
    private const int PoolLimit = 50;

    protected override void StockPool() =>
        poolBullet.Add(projectilePrefab, PreloadedBullets, PoolLimit).Add(prefabImpactMetal, PreloadedImpacts, PoolLimit);
}
