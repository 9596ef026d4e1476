/*
 * Follows everything on sale to its group of ConfigPurchase rows. The checks build on each other:
 * ReferGroup fetches the group and reports an empty one, CheckOffer adds the rules for anything
 * sold through the store, and CheckWeaponOffer adds those for deals and trial weapons. Shop tabs
 * use ReferGroup alone, as their groups are the very ones that CheckOffer forbids to offers.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>The shop's tabs, packs, deals and trial weapons, and the purchase groups behind them.</summary>
public sealed class ShopRules : ContentRules
{
    /// <summary>Cash, gold, and the two groups of battle items.</summary>
    private static readonly int[] TabGroups = [1, 2, 3, 4];

    protected override void Check()
    {
        foreach (var group in TabGroups)
            Require(Tables.configShop.GetRecordByPurchaseId(group) is not null, Tables.configShop,
                $"no tab for purchase group {group}");
        foreach (var tab in Tables.configShop.GetAllRecords())
        {
            foreach (var row in ReferGroup(tab, tab.purchase_id))
            {
                // A price is either an amount of some object or a store product; one of them is
                // enough.
                Require(row.pay_num > 0 || row.pay_dolla_id.Length > 0, row, "has no price");
                // The column that counts depends on day_num. With buy_num 0 and buy_num_bonus 5, a
                // row passes while day_num is 0 and is reported once day_num is 1.
                Require((row.day_num > 0 ? row.buy_num : row.buy_num_bonus) > 0, row, "grants nothing");
            }
        }

        foreach (var pack in Tables.configPacket.GetAllRecords())
            CheckOffer(pack, pack.purchase_id, pack.pay_dolla_id);
        foreach (var deal in Tables.configOneTimeDeal.GetAllRecords())
            CheckWeaponOffer(deal, deal.purchase_id, deal.pay_dolla_id, deal.old_price_id);
        // The column holds deal ids parted by semicolons, and each must have a row.
        foreach (var schedule in Tables.configOneTimeDealSchedule.GetAllRecords())
            ListColumn.Numbers(schedule.one_time_deal_list, ';').ForEach(id => Refer(schedule, Tables.configOneTimeDeal, id));

        RequireIdsFromOne(Tables.configTrialGun, atLeast: 0);
        foreach (var trial in Tables.configTrialGun.GetAllRecords())
        {
            Refer(trial, Tables.configWeapon, trial.gun_id);
            CheckWeaponOffer(trial, trial.purchase_id, trial.pay_dolla_id, trial.old_price_id);
        }

        var videos = Tables.configVideoReward.GetAllRecords().Select(row => row.video_order).Order().ToList();
        // The orders are sorted first, so the rows may stand in any order. 1, 2, 3 passes, while
        // 1, 3 has a gap and 1, 2, 2 a duplicate.
        Require(videos.Count is >= 2 and <= AdsManager.VideosPerDay && videos.SequenceEqual(Enumerable.Range(1, videos.Count)), Tables.configVideoReward,
            "video_order must run from 1 without gaps, for two steps at least and a day's videos at most");
    }

    private void CheckWeaponOffer(ConfigRecord offer, int group, string product, string oldProduct)
    {
        var contents = CheckOffer(offer, group, product);
        var starters = Tables.configDefault.GetListNewUserWeaponID();
        Require(oldProduct.Length > 0, offer, "needs a product for its old price");
        // Find yields null for a group without a gun, so such an offer fails here too.
        Require(contents.Find(row => row.buy_object_type == ObjectType.gun) is { } gun && !starters.Contains(gun.buy_object_id), offer,
            "is never offered without a weapon that a new player lacks");
        Require(contents.TrueForAll(row => row.buy_object_type is ObjectType.gun or ObjectType.item_battle), offer,
            "its dialog shows only a weapon and battle items");
    }

    private List<ConfigPurchaseRecord> CheckOffer(ConfigRecord offer, int group, string product)
    {
        Require(product.Length > 0, offer, "needs a store product");
        Require(!TabGroups.Contains(group), offer, $"purchase group {group} belongs to a shop tab");
        return ReferGroup(offer, group);
    }

    private List<ConfigPurchaseRecord> ReferGroup(ConfigRecord row, int group)
    {
        var rows = Tables.configPurchase.GetListPurchaseID(group);
        Require(rows.Count > 0, row, $"ConfigPurchase has no group {group}");
        // The list comes back even when it is empty, so callers must not count on a first row.
        return rows;
    }
}
