namespace Ashgrove.Game.Weapons;

/// <summary>What a weapon is set up from.</summary>
public sealed record WeaponDataSetup(WeaponControl weaponControl, ConfigWeaponRecord configWeapon);
