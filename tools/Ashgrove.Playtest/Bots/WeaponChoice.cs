namespace Ashgrove.Playtest.Bots;

/// <summary>
/// Which of the two carried weapons suits a target, as the weapon tips teach it: the shotgun up close, the launcher
/// against machines, bosses and men who bunch up. Anything else is the all-round weapon's work.
/// </summary>
public static class WeaponChoice
{
    /// <summary>Where the pellets still land together; a shotgun already in hand is kept a little further.</summary>
    private const float CloseRange = 20f, KeptCloseRange = 25f;

    /// <summary>Men this near the target share the launcher's blast.</summary>
    private const float Bunched = 3f;

    public static bool IsSpecialist(WeaponBehaviour? weapon) => weapon is ShotgunWeapon or SpecialWeapon;

    /// <summary>Whether the weapon suits this target better than an all-round one would.</summary>
    public static bool Suits(WeaponBehaviour weapon, Collider box, float distance) => weapon switch
    {
        ShotgunWeapon => distance < (weapon.isWeaponMain ? KeptCloseRange : CloseRange),
        SpecialWeapon => box.Owner.FindAbove<EnemyControl>() switch
        {
            BossEnemy or TransporterControl or MonoWheelControl => true,
            SoldierControl soldier => IsBunched(soldier, Bunched),
            _ => false,
        },
        _ => false,
    };

    public static bool HasAmmo(WeaponBehaviour weapon) => weapon.countBulletCurrent > 0 || weapon.totalAmountBullet > 0;

    /// <summary>Whether another living soldier stands nearer the target than this.</summary>
    public static bool IsBunched(SoldierControl target, float within) =>
        World.Current.Objects.FindAll<SoldierControl>().Exists(other => other != target && other.isAlive
            && Vector3.Distance(other.Owner.Position, target.Owner.Position) < within);
}
