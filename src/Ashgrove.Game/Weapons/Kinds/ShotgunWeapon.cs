namespace Ashgrove.Game.Weapons;

/// <summary>Fires several pellets for each bullet of its clip.</summary>
public sealed class ShotgunWeapon : BurstWeapon
{
    protected override IWeaponBehaviour CreateHandle() => new IShotgunWeapon();
}
