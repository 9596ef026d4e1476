namespace Ashgrove.Game.Weapons;

/// <summary>The mech's energy ball. It explodes when its weapon says so, or earlier when the player shoots it down.</summary>
public sealed class BulletEnemyEnergy : Component, IPooled
{
    private const float ExplosionHeight = 0.5f;

    public required HommingControl hommingControl;

    private BulletEnemyEnergyData? bulletEnemyEnergyData;

    /// <summary>Whether the ball has been launched and has not exploded yet.</summary>
    public bool IsArmed => bulletEnemyEnergyData is not null;

    /// <summary>Launches a ball that hangs on the mech; <paramref name="callBack"/> hears when it lands.</summary>
    public void Setup(BulletEnemyEnergyData data, Action? callBack)
    {
        Owner.SetParent(null);
        bulletEnemyEnergyData = data;
        Owner.Get<ExplosionBulletBossMech>().Setup(data, this);
        hommingControl.target = data._target;
        hommingControl.OnShoot(callBack);
    }

    public void OnExplosion()
    {
        if (bulletEnemyEnergyData is not { } data)
            return;
        // Its landing, which the weapon would count, will never come.
        if (!hommingControl.isLanding)
            data.mechWeaponEnergy.totalCountBullet++;
        var position = Owner.Position;
        if (PlayerControl.instance is { } player
            && Vector3.Distance(position, player.GetPosToEnemyShoot()) <= data.explodeRadiusEffect)
        {
            InGameManager.instance?.OnExplodeBulletBossMech(position, data.explodeRadiusEffect, data._damage);
            player.OnTakeDamage(data._damage, null, false, null);
        }
        BulletPools.Enemy.Spawn(data.goExplosion, position + Vector3.Up * ExplosionHeight, Owner.Rotation);
        BulletPools.Enemy.Despawn(Owner);
    }

    public void OnDespawned() => bulletEnemyEnergyData = null;
}
