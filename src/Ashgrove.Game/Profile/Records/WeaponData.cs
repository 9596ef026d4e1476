namespace Ashgrove.Game.Profile;

/// <summary>One weapon of the profile.</summary>
public sealed class WeaponData
{
    public int id;

    /// <summary>0 while only parts of the weapon are owned.</summary>
    public int level;

    public int damageUI;
    public float accuracyUI;
    public float criticalUI;
    public int weaponPower;
    public int idSkin;
    public int numPart;

    /// <summary>When the running upgrade ends.</summary>
    public string? timeUpgrade;

    public bool isCounting;
}
