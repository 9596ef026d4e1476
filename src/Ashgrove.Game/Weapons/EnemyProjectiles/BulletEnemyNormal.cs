namespace Ashgrove.Game.Weapons;

/// <summary>An enemy's bullet. It is only for show: the weapon has rolled the hit already.</summary>
public sealed class BulletEnemyNormal() : ShortLived(BulletPools.EnemyName, lifespan: 3)
{
    private static readonly Vector3 SoldierTrailScale = new(0.6f, 0.6f, 0.4f);

    public required int speed;
    public required LayerSet maskBullet;
    public required Template prefabImpactMetal;

    /// <summary>The trail.</summary>
    public required SceneObject lineObj;

    public Vector3 dirTarget;
    public bool isHitPlayer;

    private Vector3 builtTrailScale;

    public void Setup(int damage, Vector3 dirTarget, bool isHitPlayer, WeaponEnemyType weaponEnemyType)
    {
        lineObj.LocalScale = weaponEnemyType == WeaponEnemyType.None ? builtTrailScale : SoldierTrailScale;
        this.isHitPlayer = isHitPlayer;
        Owner.Forward = this.dirTarget = dirTarget;
    }

    protected override void OnCreate() => builtTrailScale = lineObj.LocalScale;

    protected override void OnFixedStep()
    {
        var stride = speed * Time.Delta;
        var forward = Owner.Forward;
        Owner.Position += forward * stride;
        if (!World.Physics.CastRay(Owner.Position, forward, out var hit, stride, maskBullet))
            return;
        SoundManagerIngame.instance.PlayImpactSFX();
        BulletPools.Enemy.Spawn(prefabImpactMetal, hit.Point, Quaternion.Looking(-forward))
            .Get<ImpactControl>().Setup(BulletPools.EnemyName, isBulletHold: true);
        Despawn();
    }
}
