namespace Ashgrove.Game.Weapons;

/// <summary>A projectile that does no damage and leaves its weapon's concrete impact on the first thing in its way.</summary>
public sealed class BulletGrenade() : ShortLived(BulletPools.PlayerName, lifespan: 2)
{
    private WeaponBehaviour? weapon;
    private Vector3 previousPosition;

    public void Setup(WeaponBehaviour weapon)
    {
        this.weapon = weapon;
        previousPosition = Owner.Position;
    }

    protected override void OnUpdate()
    {
        var from = previousPosition;
        previousPosition = Owner.Position;
        if (weapon?.prefabImpactConcrete is not { } impact || !World.Physics.CastLine(from, Owner.Position, out var hit))
            return;
        Owner.Position = hit.Point;
        Despawn();
        BulletPools.Player.Spawn(impact, hit.Point, Quaternion.FromTo(Vector3.Forward, hit.Normal));
    }
}
