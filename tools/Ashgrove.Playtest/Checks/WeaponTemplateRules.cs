/*
 * Checks the weapon table against the templates and the other tables that it depends on. Each row
 * is first checked by its numbers, with the strongest armour bonuses applied, and then, if a
 * template is found for it, by the weapon built from that template. Afterwards the table as a
 * whole must cover the weapon types, and the explosives must have health under the names that
 * their scene objects bear.
 */
using Ashgrove.Content.Weapons;

namespace Ashgrove.Playtest.Checks;

/// <summary>
/// Each weapon's template fits its row and can hurt something, and the weapons between them fill the weapon screens.
/// </summary>
public sealed class WeaponTemplateRules : ContentRules
{
    // The limits of the weapon screen's bars.
    private const int HighestStat = 60;
    private const float LongestRange = 100;

    // Battles place their enemies within this distance; a bullet is harmless beyond its weapon's range.
    private const float ShortestRange = 60;

    protected override void Check()
    {
        var rows = Tables.configWeapon.GetAllRecords();
        foreach (var row in rows)
        {
            CheckRow(row);
            // A row whose template is not found gets no template check and no complaint here.
            if (Assets.Find<Template>(WeaponControl.TemplatePath(row.weaponType, row.prefabName)) is { } template)
                CheckTemplate(row, template.Build().Get<WeaponBehaviour>());
        }
        foreach (var type in Enum.GetValues<WeaponType>().Where(type => type != WeaponType.None))
            Require(rows.Any(row => row.weaponType == type), Tables.configWeapon, $"has no {type} weapon");

        // Builds the objects to read their names, so a renamed explosive shows up as a missing
        // record.
        SceneObject[] explosives = [Explosives.Drum(), Explosives.Tank(), Explosives.TutorialDrum(0, out _)];
        foreach (var name in explosives.Select(explosive => explosive.Name).Append(ExplosionBulletBossMech.ExplosiveName))
            Require(Tables.configExplosive.GetRecordByExplosiveName(name) is { hp: > 0 }, Tables.configExplosive,
                $"needs health for \"{name}\"");
    }

    /// <summary>The factor of the strongest armour bonus of a kind.</summary>
    private static float BestBonus(PropertyType property) =>
        1 + 0.01f * Tables.configArmorDetail.Rows.Cast<ConfigArmorDetailRecord>()
        .Where(detail => detail.property_type == property).Select(detail => detail.value_percent).DefaultIfEmpty().Max();

    private void CheckRow(ConfigWeaponRecord row)
    {
        // With a best bonus of 20 percent the factor is 1.2, so a magazine of 30 needs a total of
        // at least 36. Without any such bonus the factor is 1.
        Require(row.total_bullet >= row.clipSizeBullet * BestBonus(PropertyType.clip_size), row,
            "its reserve cannot fill an enlarged magazine");
        // An accuracy of 90 with a 20 percent bonus would reach 108 and fail; exactly 100 passes.
        Require(row.accuracy * BestBonus(PropertyType.accuracy_percent) <= 100, row, "armour raises its accuracy above 100");
        Require(row.range is >= ShortestRange and <= LongestRange, row,
            $"its range must lie between {ShortestRange} and {LongestRange}");

        // Whole upgrade steps between starting and highest power: a gap of 50 at 20 a step gives
        // 2, the remainder being dropped.
        var upgrades = (row.weapon_power_max - row.weaponPower) / Tables.configDefault.normal_value;
        // Damage is taken at full upgrade, so 30 with 2 steps of 5 counts as 40. The other two
        // columns are used as they stand.
        int[] stats = [row.progressDamage + upgrades * Tables.configDefault.progress_normal_value, row.maxProgressAccuracy,
            row.maxProgressCritical];
        Require(stats.Max() <= HighestStat, row, $"a stat can rise above {HighestStat}");

        int[] roads = [row.costCashBuy, row.costGoldBuy, row.packet_id, row.numPartNeed];
        var isStarter = Tables.configDefault.GetListNewUserWeaponID().Contains(row.id);
        // A road counts as open when its value is above zero. A price in both cash and gold gives
        // 2 and fails, as does none at all; weapons that new users start with are exempt.
        Require(isStarter || roads.Count(road => road > 0) == 1, row, "must come by exactly one of cash, gold, a pack and parts");
    }

    private void CheckTemplate(ConfigWeaponRecord row, WeaponBehaviour weapon)
    {
        Require(weapon.muzzleControl.Length > 0 && weapon.fireSFX.Length > 0, row, "needs a muzzle and a shot sound");
        Template?[] impacts =
            [weapon.prefabImpactEnemy, weapon.prefabImpactMetal, weapon.prefabImpactDirt, weapon.prefabImpactConcrete];
        // A missing impact template fails just like one without an impact control.
        Require(impacts.All(impact => impact?.Build().Find<ImpactControl>() is not null), row, "needs an impact for each surface");
        // The result guards the next check, which would otherwise compare against a projectile
        // that is not there.
        if (Require(weapon.projecties is not null, row, "without a projectile it ignores its damage"))
        {
            var explodes = weapon.projecties?.Build().Get<BulletPlayer>().IsDamGrenade;
            Require(explodes == weapon.isBulletGrenade, row, "weapon and projectile disagree on whether shots explode");
        }
        // Applies to special weapons alone; the bonus may be negative but not zero, while the
        // speed must be positive.
        Require(weapon is not SpecialWeapon || weapon is { damageBonus: not 0, speedHoldToMaxDamage: > 0 }, row,
            "never fires without a charge bonus and speed");
        // Compares both ways: a sniper rifle without zoom fails, and so does another weapon with
        // it.
        Require(weapon.isCanZoom == (row.weaponType == WeaponType.Sniper), row, "sniper rifles, and only they, need a scope");
    }
}
