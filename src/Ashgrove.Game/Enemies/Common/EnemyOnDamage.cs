namespace Ashgrove.Game.Enemies;

/// <summary>
/// A hit-box: sits beside a collider and hands the player's hits to the enemy above it. On an object with a <see cref="Body"/>
/// the hit counts as one on a ragdoll bone, which only soldiers take health for.
/// </summary>
public class EnemyOnDamage : Component
{
    public TypeBodyHit typeBodyHit;

    private EnemyControl? parent;

    public virtual void ApplyDamage(Vector3 force, Vector3 point, int damage, int idWeapon, Action<object?>? callback = null)
    {
        parent = parent.OrNull() ?? Owner.FindAbove<EnemyControl>();
        if (parent is not { isAlive: true })
            return;
        if (Owner.Find<Body>() is { } bone)
            parent.OnApplyForceRagdoll(bone, force, point, damage, typeBodyHit, idWeapon, callback);
        else
            parent.OnDamage(damage, typeBodyHit, idWeapon);
    }
}
