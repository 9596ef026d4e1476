namespace Ashgrove.Game.Enemies;

/// <summary>A carrier's gun and rocket launcher as its attacks see them. An order for a weapon it lacks does nothing.</summary>
public sealed class WeaponTransporter : Component
{
    /// <summary>A gun mount that always faces the camera.</summary>
    public SceneObject? transNormalGun;

    public WeaponTransporterNormal? weaponNormal;
    public WeaponTransporterRPG? weaponRPG;

    private SceneObject? target;

    public bool IsAttacking => weaponNormal is { isAttacking: true };

    public void Setup(DataCreateEnemyWeapon data)
    {
        target = Camera.Main?.Owner;
        weaponNormal?.Setup(data);
        weaponRPG?.Setup(data);
    }

    public void Attack(EnemyShootType type) => Attack(type, PlayerControl.Required.GetPosToEnemyShoot());

    /// <param name="rocketTarget">Bullets always go for the player.</param>
    public void Attack(EnemyShootType type, Vector3 rocketTarget)
    {
        if (type == EnemyShootType.RPG)
            weaponRPG?.Shooting(rocketTarget);
        else if (type == EnemyShootType.Bullet)
            weaponNormal?.Shooting();
    }

    /// <summary>Stops the gun; a rocket flies on.</summary>
    public void StopAttack() => weaponNormal?.StopShooting();

    protected override void OnLateUpdate()
    {
        if (target.Exists())
            transNormalGun?.LookAt(target.Position);
    }
}
