/*
 * Turns property writes into animator parameters named after the properties themselves, through
 * nameof, so renaming a property also changes the parameter the animator must have.
 */
namespace Ashgrove.Game.Menus;

/// <summary>Writes the animator parameters of the menu's soldier.</summary>
public sealed class SkinCharacterUiDataBiding : Component
{
    public const int RifleStance = 0, HeavyStance = 1, SniperStance = 2;

    public required Animator animator;

    public bool ChangeWeapon
    {
        set
        {
            if (value)
                animator.SetTrigger(nameof(ChangeWeapon));
        }
    }

    public WeaponType GunType
    {
        // Types without an arm of their own, such as Machine, take stance 0.
        set => animator.SetInt(nameof(GunType), value switch
        {
            WeaponType.Special or WeaponType.Shotgun => HeavyStance,
            WeaponType.Sniper => SniperStance,
            _ => RifleStance,
        });
    }
}
