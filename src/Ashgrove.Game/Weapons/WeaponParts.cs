namespace Ashgrove.Game.Weapons;

/// <summary>What no weapon can do without, whatever its kind.</summary>
/// <param name="transWeapon">The visible model.</param>
/// <param name="firePos">The muzzle point.</param>
/// <param name="fireSFX">The first opens a burst and the others follow at random.</param>
public sealed record WeaponParts(
    SceneObject transWeapon,
    SceneObject firePos,
    MuzzleControl[] muzzleControl,
    CrossHairControl crossHairControl,
    SoundSource audioSource,
    SoundClip[] fireSFX);
