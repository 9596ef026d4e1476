/*
 * Compares table rows with the home and weapon views that show them. The home view is built once
 * from its template, and its cell and tab counts become the limits for missions and armours, so a
 * changed template changes the limits too. Weapons and battle-item offers are then checked by
 * rules on price and on the scale of the stat bars, without building a view.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>What the home view and the weapon view take for granted about the rows they show.</summary>
public sealed class MenuRules : ContentRules
{
    /// <summary>
    /// Purchase groups whose offers must all be battle items sold for cash or gold.
    /// </summary>
    private static readonly int[] ItemGroups = [3, 4];

    protected override void Check()
    {
        var home = Assets.Get<Template>($"View/{ViewIndex.HomeView}").Build().Get<HomeView>();
        CheckArmours(home.armorInfoController);
        foreach (var mission in Tables.configMission.GetAllRecords())
        {
            int cells = home.missionInfoController.listItemRewardDefault.Count;
            // The first-win and replay lists are each held to the same cells, so the longer one
            // decides: lists of 3 and 5 rewards need 5 cells.
            Require(Math.Max(mission.GetListRewardData().Count, mission.GetListRewardReplayData().Count) <= cells, mission,
                $"the mission panel shows only {cells} rewards");
        }

        foreach (var weapon in Tables.configWeapon.GetAllRecords())
            CheckWeapon(weapon);
        foreach (var offer in ItemGroups.SelectMany(Tables.configPurchase.GetListPurchaseID))
        {
            Require(offer.buy_object_type == ObjectType.item_battle, offer, "the weapon view sells only battle items");
            Require(offer is
            {
                pay_object_type: ObjectType.item, pay_object_id: (int)ItemType.cash or (int)ItemType.gold,
                pay_num: > 0
            },
                offer, "must cost cash or gold");
        }
    }

    private void CheckArmours(ArmorInfoController panel)
    {
        // Equality, not a limit: a spare tab fails just as a missing one does.
        Require(Tables.configArmor.Rows.Count == panel.listGoImgNoSelected.Count, Tables.configArmor,
            $"the armour panel has {panel.listGoImgNoSelected.Count} tabs");
        foreach (var armour in Tables.configArmor.GetAllRecords())
        {
            // Armour ids count from 1 and the list from 0, so id 1 is compared with element 0.
            // ElementAtOrDefault gives null for an id outside the list, where indexing would
            // throw.
            Require(Content.Models.PlayerArmour.All.ElementAtOrDefault(armour.id - 1)?.Name == armour.prefab_name, armour,
                "its tab shows another armour's portrait");
            Require(Tables.configArmorDetail.GetListConfig(armour.armor_detail_id).Count <= panel.listTextInfoArmor.Count, armour,
                $"the armour panel shows only {panel.listTextInfoArmor.Count} bonuses");
        }
    }

    private void CheckWeapon(ConfigWeaponRecord weapon)
    {
        // Counts the ways to get a weapon by their non-zero columns. A cash price of 500 alone
        // passes; 500 cash plus 20 parts makes two and fails, as does a row of zeros. Event
        // weapons and those given to new users are exempt.
        int[] roads = [weapon.costCashBuy, weapon.costGoldBuy, weapon.packet_id, weapon.numPartNeed];
        bool needsRoad = weapon.event_id == 0 && !Tables.configDefault.GetListNewUserWeaponID().Contains(weapon.id);
        Require(!needsRoad || roads.Count(road => road != 0) == 1, weapon, "needs exactly one of cash, gold, a pack and parts");
        Require(weapon is { min_value_part: >= 1, time_skip_upgrade: > 0 }, weapon, "needs a part figure and a skip time above 0");

        var tuning = Tables.configDefault;
        // Whole upgrade steps only, as the division drops the remainder: from 100 to 155 in steps
        // of 10 is 5 upgrades. Math.Max keeps a normal_value of 0 from dividing by zero here;
        // ProfileRules is what rejects that value.
        int upgrades = (weapon.weapon_power_max - weapon.weaponPower) / Math.Max(tuning.normal_value, 1);
        // Damage is the only stat projected to its peak: a start of 40 with 5 upgrades of 3 ends
        // at 55. Accuracy and critical are already stored as maxima, and range is measured against
        // a scale of its own.
        int[] highest = [weapon.progressDamage + upgrades * tuning.progress_normal_value, weapon.maxProgressAccuracy,
            weapon.maxProgressCritical];
        Require(highest.Max() <= StatBar.StatScale && weapon.range <= StatBar.RangeScale, weapon, "a stat outgrows its bar");
    }
}
