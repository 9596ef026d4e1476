namespace Ashgrove.Game.Weapons;

/// <summary>Fires several pellets for each bullet of its clip.</summary>
public sealed class ShotgunWeapon(WeaponParts parts) : BurstWeapon(parts)
{
    protected override IWeaponBehaviour CreateHandle() => new IShotgunWeapon();
}
