/*
 * Gathers the rewards and prices of many tables and brings each down to an object type and an id,
 * which CheckObject looks up in the table that the type selects. CheckColumn reads a list of
 * rewards from each row of a table, and CheckList adds the rules on amounts. Random and purchase
 * rows name a bare object and go to CheckObject directly, so their amounts are not judged here.
 * WeaponTableRules borrows IsCash to add up what a new player owns.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>Every reward and price in the tables names something that exists, that a profile can hold and that does something.</summary>
public sealed class RewardRules : ContentRules
{
    public static bool IsCash(RewardConfigData reward) => IsItem(reward, ItemType.cash);

    public static bool IsExperience(RewardConfigData reward) => IsItem(reward, ItemType.exp);

    protected override void Check()
    {
        CheckList(nameof(ConfigDefaultNewUser), Tables.configDefaultNewUser.GetListItemDefault());
        CheckColumn(Tables.configMission, row => row.GetListRewardData());
        // With mayBeEmpty a row may go without rewards; in the columns read without it, an empty
        // list is reported.
        CheckColumn(Tables.configMission, row => row.GetListRewardReplayData(), mayBeEmpty: true);
        CheckColumn(Tables.configMapMission, row => row.GetListRewardData(), mayBeEmpty: true);
        CheckColumn(Tables.configUserLevel, row => row.GetListRewardData(), mayBeEmpty: true);
        CheckColumn(Tables.configTrialGun, row => row.GetListRewardData(), mayBeEmpty: true);
        CheckColumn(Tables.configMissionQuest, row => row.GetListRewardData());
        CheckColumn(Tables.configAchievement, row => row.GetListRewardData());
        CheckColumn(Tables.configDailyLogin, row => row.GetListRewardData());
        CheckColumn(Tables.configDailyQuest, row => row.GetListRewardData());
        CheckColumn(Tables.configDailyQuestReward, row => row.GetListRewardData());
        CheckColumn(Tables.configVideoReward, row => row.GetListRewardData());
        CheckColumn(Tables.configChest, row => row.ItemOpendData());

        foreach (var row in EconomyRules.RandomRows())
            CheckObject(NameOf(row), row.object_type, row.object_id);
        foreach (var row in Tables.configPurchase.GetAllRecords())
        {
            CheckObject(NameOf(row), row.buy_object_type, row.buy_object_id);
            // Without a price in objects the pay columns mean nothing, so they are left unread.
            if (row.pay_num > 0)
                CheckObject(NameOf(row), row.pay_object_type, row.pay_object_id);
        }
    }

    /// <summary>
    /// Type and id must both match, because ids count within a type: a gun may bear the same number
    /// as the cash item.
    /// </summary>
    private static bool IsItem(RewardConfigData reward, ItemType type) =>
        reward.rewardObjectType == ObjectType.item && reward.rewardObjectID == (int)type;

    private void CheckColumn<T>(KVDataConfig<T> table, Func<T, List<RewardConfigData>> column, bool mayBeEmpty = false)
        where T : ConfigRecord, new()
    {
        foreach (var row in table.GetAllRecords())
        {
            var rewards = column(row);
            Require(mayBeEmpty || rewards.Count > 0, row, "has no reward");
            CheckList(NameOf(row), rewards);
        }
    }

    private void CheckList(string subject, List<RewardConfigData> rewards)
    {
        // One grant raises the level by one at most, so none may exceed what the steepest level needs.
        var mostNeeded = Tables.configUserLevel.GetAllRecords().Select(level => level.exp_collect).DefaultIfEmpty().Max();
        foreach (var reward in rewards)
        {
            CheckObject(subject, reward.rewardObjectType, reward.rewardObjectID);
            Require(reward.rewardAmount >= 0, subject, "a reward's amount is negative");
            // The bound is strict: if the steepest level needs 500, a reward of 499 passes and one
            // of 500 is reported. An empty level table makes the bound 0, and then no reward of
            // experience passes.
            Require(!IsExperience(reward) || reward.rewardAmount < mostNeeded, subject, "pays more than a level of experience");
        }
    }

    private void CheckObject(string subject, ObjectType type, int id)
    {
        // A gun part is named by the id of its weapon, so both types share a table. A new object
        // type needs a case here, or every reward of that type is reported as unknown.
        KVDataBase? table = type switch
        {
            ObjectType.gun or ObjectType.gun_part => Tables.configWeapon,
            ObjectType.material => Tables.configMaterial,
            ObjectType.skin => Tables.configSkin,
            ObjectType.item => Tables.configItem,
            ObjectType.item_battle => Tables.configItemBattle,
            ObjectType.armor_part => Tables.configArmor,
            _ => null,
        };
        if (table is null)
            Require(false, subject, $"there is no object type {(int)type}");
        else
            Require(table.Rows.Any(row => row.id == id), subject, $"{table.GetType().Name} has no id {id}");
        Require(type != ObjectType.item || id != (int)ItemType.pvp_ticket, subject, "a profile holds no tickets");
        // An id without a row passes this rule, since null does not match the inner pattern; the
        // lookup above has reported it already.
        Require(type != ObjectType.item_battle || Tables.configItemBattle.GetRecordByKey(id) is not { IsOffered: false }, subject,
            $"offers the {Tables.configItemBattle.GetRecordByKey(id)?.item_name}, which does nothing");
    }
}
