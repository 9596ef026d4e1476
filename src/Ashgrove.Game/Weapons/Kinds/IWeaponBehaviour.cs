namespace Ashgrove.Game.Weapons;

/// <summary>A fire handle: turns one shot of its weapon into bullets.</summary>
public interface IWeaponBehaviour
{
    void ISetupHandle(WeaponBehaviour weapon);

    void IFireHandle();

    void IRaycastHandle();
}
