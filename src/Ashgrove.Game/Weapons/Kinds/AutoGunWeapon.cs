namespace Ashgrove.Game.Weapons;

/// <summary>Fires for as long as the trigger is held and throws out a shell with each shot.</summary>
public sealed class AutoGunWeapon(WeaponParts parts) : BurstWeapon(parts)
{
    protected override IWeaponBehaviour CreateHandle() => new IAutoGunWeapon();

    protected override void Shoot()
    {
        base.Shoot();
        CreateShell();
    }
}
