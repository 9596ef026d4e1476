namespace Ashgrove.Game.Profile;

/// <summary>The weapons a player owns or collects parts of, and the two they carry.</summary>
public sealed class PlayerWeaponData
{
    /// <summary>Never used; stored profiles carry it.</summary>
    public Dictionary<string, WeaponData> dicWeaponEquipped = [];

    public Dictionary<string, WeaponData> dicAvailableWeapon = [];
    public WeaponData? weaponDataSlot1;
    public WeaponData? weaponDataSlot2;
}
