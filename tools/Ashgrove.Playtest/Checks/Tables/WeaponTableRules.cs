/*
 * Checks each weapon row by itself, first its basic values and templates and then its upgrade
 * curves, and after that the enemies that the opposition table names. CheckStarters comes last and
 * joins several tables: it takes the two starting weapons, the starting items and the tutorial
 * mission's reward, and works out whether a new player can pay for the upgrades that the tutorial
 * asks for.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>The weapon rows, their upgrade curves, the two a player starts with, and what they are strong against.</summary>
public sealed class WeaponTableRules : ContentRules
{
    /// <summary>Ids from here up are causes of death.</summary>
    private const int FirstCauseId = 100;

    /// <summary>A relaunch in the menu tutorial repeats its upgrade.</summary>
    private const int TutorialUpgrades = 3;

    protected override void Check()
    {
        foreach (var weapon in Tables.configWeapon.GetAllRecords())
        {
            CheckWeapon(weapon);
            CheckUpgrades(weapon);
        }

        foreach (var row in Tables.configWeaponOpposition.GetAllRecords())
        {
            row.GetListSoldierId().ForEach(id => Refer(row, Tables.configEnemy, id));
            row.GetListTransportID().ForEach(id => Refer(row, Tables.configTransport, id));
            row.GetListBossId().ForEach(id => Refer(row, Tables.configBossAround, id));
        }

        CheckStarters();
    }

    private void CheckWeapon(ConfigWeaponRecord weapon)
    {
        Require(weapon.id is > 0 and < FirstCauseId, weapon, $"ids must lie between 1 and {FirstCauseId - 1}");
        Require(weapon.weaponType != WeaponType.None, weapon, "needs a weapon type");
        Require(weapon.rateOfFire > 0 && weapon.clipSizeBullet > 0, weapon, "needs a rate of fire and a magazine");
        // A reserve of exactly one magazine is enough.
        Require(weapon.total_bullet >= weapon.clipSizeBullet, weapon, "its reserve cannot fill its magazine");
        // The number of rows serves as the highest level, which holds as long as the levels run
        // from 1 without gaps.
        Require(weapon.userLevelUnlock <= Tables.configUserLevel.Rows.Count, weapon, "unlocks above the last user level");
        if (weapon.packet_id != 0)
            Refer(weapon, Tables.configPacket, weapon.packet_id);
        // Both paths contain the weapon's type, so a change of type also calls for templates in
        // another folder.
        RequireTemplate(weapon, $"WeaponIngame/{weapon.weaponType}/{weapon.prefabName}");
        RequireTemplate(weapon, $"WeaponModelUI/{weapon.weaponType}/{weapon.prefabName}");
    }

    private void CheckUpgrades(ConfigWeaponRecord weapon)
    {
        // A step below 1 is raised to 1, which keeps the division and the remainder below from
        // failing on zero.
        var step = Math.Max(Tables.configDefault.normal_value, 1);
        var span = weapon.weapon_power_max - weapon.weaponPower;
        // A power that rises from 100 to 150 in steps of 10 has 1 + 50 / 10 = 6 levels. A weapon
        // whose power never rises would have 1, but is counted as 2.
        var levels = Math.Max(1 + span / step, 2);
        Require(span >= 0 && span % step == 0, weapon, $"its power must rise to the maximum in whole steps of {step}");
        int[] curveLevels = [weapon.maxLevel, weapon.max_level_gold, weapon.max_level_part, weapon.max_level_time];
        // The shortest of the four curves decides, so one that is too short is enough to fail the
        // weapon.
        Require(curveLevels.Min() >= levels, weapon, $"each upgrade curve must span its {levels} levels");
        float[] exponents = [weapon.growthFactor, weapon.growth_factor_gold, weapon.growth_factor_part, weapon.growth_factor_time];
        Require(exponents.Min() > 0, weapon, "each upgrade curve needs a growth above 0");
    }

    private void CheckStarters()
    {
        var starters = Tables.configDefault.GetListNewUserWeaponID().ConvertAll(Tables.configWeapon.GetRecordByKey);
        // The pattern wants exactly two weapons in this order. An unknown id becomes null in the
        // list and fails it as well.
        if (starters is not [{ weaponType: WeaponType.Assault } rifle, { weaponType: WeaponType.Sniper }])
        {
            Require(false, Tables.configDefault, "listNewUserWeapon must name an assault rifle and then a sniper rifle");
            return;
        }

        var levels = Enumerable.Range(1, TutorialUpgrades).ToList();
        // Counts cash alone, from the starting items and the tutorial mission's reward; if that
        // mission has no row, it adds nothing.
        var cash = Tables.configDefaultNewUser.GetListItemDefault()
            .Concat(Tables.configMission.GetRecordByKey(CampaignRules.TutorialMission)?.GetListRewardData() ?? [])
            .Where(RewardRules.IsCash).Sum(reward => reward.rewardAmount);
        Require(levels.Sum(rifle.UpgradeMinutes) == 0, rifle, "the menu tutorial needs its first upgrades to take no time");
        // The costs of levels 1 to 3 are added up. At 100, 150 and 200 the player needs 450, and
        // exactly 450 is enough.
        Require(levels.Sum(rifle.UpgradeCash) <= cash, rifle, "a new player cannot pay for the menu tutorial's upgrades");
    }
}
