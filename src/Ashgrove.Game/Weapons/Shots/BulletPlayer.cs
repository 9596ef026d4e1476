namespace Ashgrove.Game.Weapons;

/// <summary>
/// The player's projectile. Its body flies it; each frame it checks the way it has come, so it cannot skip a thin target.
/// </summary>
public sealed class BulletPlayer() : ShortLived(BulletPools.PlayerName, lifespan: 2)
{
    /// <summary>The point whose way is checked.</summary>
    public required SceneObject transDetectCollider;

    /// <summary>It explodes where it hits.</summary>
    public bool IsDamGrenade;

    private WeaponBehaviour? weapon;
    private bool isHitDamage;
    private Vector3 previousPosition;

    public void Setup(WeaponBehaviour weapon, bool isHitDamage)
    {
        this.weapon = weapon;
        this.isHitDamage = isHitDamage;
        previousPosition = transDetectCollider.Position;
    }

    protected override void OnUpdate()
    {
        var (from, to) = (previousPosition, transDetectCollider.Position);
        previousPosition = to;
        if (!isHitDamage || weapon is null || !World.Physics.CastLine(from, to, out var hit, WeaponBehaviour.maskBullet))
            return;
        Despawn();
        BulletHits.ShowOnSurface(weapon, hit, IsDamGrenade ? weapon.prefabImpactEnemy : null, showsHole: hit.Layer != Layers.Enemy);
        BulletHits.DealDamage(weapon, hit, (to - from).Normalized, IsDamGrenade);
    }
}
