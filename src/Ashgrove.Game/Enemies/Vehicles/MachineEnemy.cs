namespace Ashgrove.Game.Enemies;

/// <summary>What the vehicles and the robot share: which of the player's blasts reach them, and the cause of the last one.</summary>
public abstract class MachineEnemy : EnemyControl
{
    /// <summary>The <see cref="DeathCause"/> or special weapon of the last blast that reached it.</summary>
    protected int blastCause;

    public void OnPlayerGrenadeExplode(Vector3 posExplode, float range, int damage, int force) =>
        TakeBlast(DeathCause.Grenade, posExplode, range, force, damage);

    public void OnExplosionWeaponSpecial(Vector3 posExplode, float range, int damage, int force, int idWeapon) =>
        TakeBlast(idWeapon, posExplode, range, force, damage);

    public void OnPlayerExplosionObjectMap(Vector3 posExplode, float range, int damage) =>
        TakeBlast(DeathCause.MapObject, posExplode, range, MachineBlasts.MapObjectForce, damage);

    private void TakeBlast(int cause, Vector3 centre, float range, float force, int damage)
    {
        if (!MachineBlasts.Reaches(cause, centre, range, Owner.Position))
            return;
        blastCause = cause;
        OnDamageByExplosion(centre, range, force, damage);
    }
}
