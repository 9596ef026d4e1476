namespace Ashgrove.Game.Weapons;

/// <summary>The hit-box by which the mech's energy ball can be shot down. A ball that has not been launched cannot.</summary>
public sealed class ExplosionBulletBossMech : EnemyOnDamage, IPooled
{
    /// <summary>The row of the explosive table that holds a ball's health.</summary>
    public const string ExplosiveName = "TownBigNuc";

    private const int FallbackHealth = 100;

    public int currentHP = FallbackHealth;

    private BulletEnemyEnergy? bulletEnemyEnergy;

    public void Setup(BulletEnemyEnergyData ballData, BulletEnemyEnergy ball)
    {
        var record = ConfigManager.Required.configExplosive.GetRecordByExplosiveName(ExplosiveName);
        if (record is null)
            Log.Error($"The explosive table has no row named \"{ExplosiveName}\".");
        currentHP = record?.hp ?? FallbackHealth;
        Arm(ball);
    }

    public override void ApplyDamage(Vector3 force, Vector3 point, int damage, int idWeapon, Action<object?>? callback = null)
    {
        if (bulletEnemyEnergy is null)
            return;
        currentHP -= damage;
        if (currentHP <= 0)
            bulletEnemyEnergy.OnExplosion();
    }

    public void OnDespawned() => Arm(null);

    protected override void OnCreate() => Arm(null);

    // Loaded balls hang in front of the weapon part that the player must hit, so shots pass through them.
    private void Arm(BulletEnemyEnergy? ball)
    {
        bulletEnemyEnergy = ball;
        Owner.Get<Collider>().Enabled = ball is not null;
    }
}
