namespace Ashgrove.Game.Weapons;

/// <summary>The fire handle of one kind of weapon. All kinds hand each bullet of a shot to the weapon's shot algorithm.</summary>
public abstract class FireHandle<TWeapon> : IWeaponBehaviour where TWeapon : WeaponBehaviour
{
    private TWeapon? weapon;

    public void ISetupHandle(WeaponBehaviour weapon) => this.weapon = (TWeapon)weapon;

    public void IFireHandle()
    {
        for (var i = 0; i < weapon?.numberBulletPerShot; i++)
            weapon.shotAlgorithm?.FireHandle(weapon);
    }

    public void IRaycastHandle()
    {
    }
}

public sealed class IAutoGunWeapon : FireHandle<AutoGunWeapon>;

public sealed class IShotgunWeapon : FireHandle<ShotgunWeapon>;

public sealed class ISniperWeapon : FireHandle<SniperWeapon>;

public sealed class ISpecialWeapon : FireHandle<SpecialWeapon>;
