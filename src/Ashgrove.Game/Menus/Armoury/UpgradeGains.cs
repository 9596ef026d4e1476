/*
 * Of works out the gains without touching the weapon, so they can be shown first and added later
 * by ApplyTo.
 */
namespace Ashgrove.Game.Menus;

/// <summary>What a weapon's next upgrade adds. A stat that would reach its cap gains nothing.</summary>
public readonly record struct UpgradeGains(int Power, int Damage, int Accuracy, int Critical)
{
    /// <summary>
    /// The comparison is strict: with a step of 5 and a cap of 50, accuracy 44 gains 5, but 45
    /// would land on 50 and gains 0.
    /// </summary>
    public static UpgradeGains Of(WeaponData weapon, ConfigWeaponRecord row)
    {
        var tuning = ConfigManager.Required.configDefault;
        int step = tuning.progress_normal_value;
        return new(
            tuning.normal_value,
            step,
            weapon.accuracyUI + step < row.maxProgressAccuracy ? step : 0,
            weapon.criticalUI + step < row.maxProgressCritical ? step : 0);
    }

    public void ApplyTo(WeaponData weapon)
    {
        weapon.level++;
        weapon.weaponPower += Power;
        weapon.damageUI += Damage;
        weapon.accuracyUI += Accuracy;
        weapon.criticalUI += Critical;
    }
}
