/*
 * Checks that the chest, market and random-reward tables agree with one another. Check goes
 * through the chests, then the chest groups, then the rows of the random tables, and last the
 * goods of each market slot. All of it rests on RowsOf, which maps a RandomType to its table: a
 * group id means something only together with its type, so ReferGroup takes both. The passes keep
 * no state between them and only read Tables.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>Chests, the market and the random-reward tables they draw from.</summary>
public sealed class EconomyRules : ContentRules
{
    /// <summary>
    /// Evaluated afresh on each enumeration. A RandomType without a table adds nothing, because
    /// RowsOf answers it with an empty list. QuestReachRules uses the same rows to find free market
    /// slots.
    /// </summary>
    public static IEnumerable<ConfigRandomRecord> RandomRows() => Enum.GetValues<RandomType>().SelectMany(RowsOf);

    protected override void Check()
    {
        CheckChests();
        CheckGroups();
        foreach (var row in RandomRows())
            CheckRandomRow(row);
        foreach (var slot in Tables.configMarket.GetAllRecords())
        {
            // A slot whose group doesn't exist fails inside ReferGroup and yields an empty list,
            // so the offer checks below are simply skipped for it.
            foreach (var offer in ReferGroup(slot, slot.random_type, slot.random_detail_group_id))
            {
                // Both properties must match for an offer to be refused: the number of exp under
                // another object type is a different thing and passes.
                Require(offer is not { object_type: ObjectType.item, object_id: (int)ItemType.exp }, offer,
                    "the market cannot sell experience");
                Require(offer.ProductId.Length == 0 || offer is ConfigRandomNormalRecord, offer,
                    "only fixed-weight rows are known to the store");
            }
        }
    }

    /// <summary>
    /// Types outside the three tables get an empty list and no exception, so a row that names one
    /// fails in ReferGroup as a missing group.
    /// </summary>
    private static IEnumerable<ConfigRandomRecord> RowsOf(RandomType type) => type switch
    {
        RandomType.random_normal => Tables.configRandomNormal.GetAllRecords(),
        RandomType.random_by_userlv => Tables.configRandomByUserLV.GetAllRecords(),
        RandomType.random_by_userlv_coll => Tables.configRandomByUserLVColl.GetAllRecords(),
        _ => [],
    };

    private void CheckChests()
    {
        foreach (var type in Enum.GetValues<ChestType>())
            Require(Tables.configChest.GetRecordByChestType(type) is not null, Tables.configChest, $"no row of type {type}");
        // The pattern is also false for null, so a missing row 1 fails here with the same message
        // as a wrong one.
        Require(Tables.configChest.GetRecordByKey(1) is { watch_ad: true, time_free: > 0 }, Tables.configChest,
            "id 1 must be the free chest");
        foreach (var chest in Tables.configChest.GetAllRecords())
        {
            // A list pattern without a slice fixes both length and order: exactly two entries,
            // chest item first and price second. A third entry fails, as does a price placed
            // first.
            Require(chest.ItemOpendData() is
            [
            { rewardObjectType: ObjectType.item, rewardObjectID: >= (int)ItemType.bronze_chest },
            { rewardObjectType: ObjectType.item, rewardObjectID: (int)ItemType.cash or (int)ItemType.gold },
            ], chest, "item_open_list must hold the chest item and then a price");
            Require(chest.GetListChestSlot().Count > 0, chest, "has no slot");
            chest.GetListChestSlot().ForEach(id => Refer(chest, Tables.configChestSlot, id));
        }

        foreach (var slot in Tables.configChestSlot.GetAllRecords())
        {
            // The comparison is strict because index_default counts from 0: a default of 2 needs
            // at least 3 rows. Math.Max lifts a negative index to 0, so such a slot still needs
            // one row.
            Require(Tables.configChestGroupReward.GetListConfig(slot.group_reward_id).Count > Math.Max(slot.index_default, 0), slot,
                $"ConfigChestGroupReward has too few rows of group {slot.group_reward_id}");
        }
    }

    private void CheckGroups()
    {
        foreach (var group in Tables.configChestGroupReward.GetAllRecords())
        {
            var rows = ReferGroup(group, group.random_type, group.random_detail_group_id);
            // Only fixed-weight groups need a default group, and only when none of their rows has
            // check_none. An empty group also lands here, because Exists is false on an empty
            // list.
            if (group.random_type == RandomType.random_normal && !rows.Exists(IsAlwaysCandidate))
                ReferGroup(group, RandomType.random_normal, group.random_detail_group_default_id);
        }

        // The table as a whole needs one last resort. The right side of && may use fallback only
        // because the pattern on the left has matched, which also rules out a null default.
        Require(
            Tables.configChestGroupReward.GetConfigDefault() is { random_type: RandomType.random_normal } fallback
            && Tables.configRandomNormal.GetListConfig(fallback.random_detail_group_id).Exists(IsAlwaysCandidate),
            Tables.configChestGroupReward, "needs a default row of fixed weights with a reward that is always a candidate");
    }

    private void CheckRandomRow(ConfigRandomRecord row)
    {
        // Equal bounds are allowed: 1 to 1 passes, while 0 to 5 and 3 to 2 fail.
        Require(row.num_min > 0 && row.num_max >= row.num_min, row, "needs amounts from 1 up, the least first");
        Require(row.check_type != 0, row, "needs a check type");
        Require(row.object_type is not (ObjectType.gun_part or ObjectType.armor_part) || row.check_value > 0, row,
            "parts need a cap above 0");
        // These checks go by the row's class, not by a type column. With 30 user levels, 29
        // weights fail and 31 pass.
        if (row is ConfigRandomByLevelRecord byLevel)
            Require(byLevel.GetListPercentUserLevel().Count >= Tables.configUserLevel.Rows.Count, row,
                "needs a weight for every user level");
        if (row is ConfigRandomByUserLVCollRecord collection)
            Require(collection.GetListPercentByUserLevelCollect().Count > 0, row, "needs a chance of being accepted");
    }

    /// <summary>
    /// Returns the rows of one group within one type's table. The result may be empty but is never
    /// null, so callers can chain on it even after the check has failed.
    /// </summary>
    private List<ConfigRandomRecord> ReferGroup(ConfigRecord row, RandomType type, int group)
    {
        var rows = RowsOf(type).Where(candidate => candidate.random_detail_group_id == group).ToList();
        Require(rows.Count > 0, row, $"the {type} table has no group {group}");
        return rows;
    }

    private static bool IsAlwaysCandidate(ConfigRandomRecord row) => row.check_type == CheckType.check_none;
}
