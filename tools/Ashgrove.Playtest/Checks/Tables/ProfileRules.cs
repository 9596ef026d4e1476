/*
 * Checks the tables that a new profile starts from and grows by. Four independent passes cover
 * items, user levels, the default settings with the new player's gifts, and armour. Several rules
 * tie ids to enum values or to level numbers, so that a row can be found by its number; others
 * hold a table to constants kept in this class.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>What a new profile and its growth need: items, levels, defaults and armour.</summary>
public sealed class ProfileRules : ContentRules
{
    private const int StartingArmorParts = 25;
    private const float BuildVersion = 0.9f;

    /// <summary>
    /// Compared letter for letter with prefab_name, so a name changed on one side only fails the
    /// armour's row.
    /// </summary>
    private static readonly string[] ArmorModels =
        ["SkinCharacter_Green", "SkinCharacter_Gold", "SkinCharacter_Red", "SkinCharacter_Purle"];

    protected override void Check()
    {
        CheckItems();
        CheckLevels();
        CheckDefaults();
        CheckArmor();
    }

    private void CheckItems()
    {
        RequireIdsFromOne(Tables.configItem, atLeast: (int)ItemType.gold_chest);
        // With id and type equal, an ItemType cast to int is also the key of its row, which is how
        // other rules here write item ids.
        foreach (var item in Tables.configItem.GetAllRecords())
            Require(item.id == (int)item.item_type, item, "its id must equal its item type");

        var battleItems = Tables.configItemBattle.GetAllRecords();
        RequireDistinct(battleItems, item => item.item_function_type, "function");
        foreach (var item in battleItems)
            Require(item.item_function_type > 0 && item.item_battle_type > 0, item, "needs a function and a battle type");
        // The reverse of the loop above: that one asks each row for a function, this one asks each
        // function for a row. With the distinct check, every function above 0 ends up with exactly
        // one row.
        foreach (var function in Enum.GetValues<ItemFunctionType>().Where(function => function > 0))
            Require(battleItems.Exists(item => item.item_function_type == function), Tables.configItemBattle,
                $"no row of function {function}");
    }

    private void CheckLevels()
    {
        RequireIdsFromOne(Tables.configUserLevel, atLeast: 3);
        var levels = Tables.configUserLevel.GetAllRecords();
        foreach (var level in levels)
        {
            Require(level.level == level.id, level, "its level must equal its id");
            // Level 1 is where a player starts, so it alone may ask for no experience.
            Require(level.id == 1 || level.exp_collect > 0, level, "needs experience to reach");
            Require(!level.GetListRewardData().Exists(RewardRules.IsExperience), level, "a level may not pay experience");
            // The last level is the last row in table order. The index is read only inside the
            // loop, so an empty table never reaches it.
            Require(level != levels[^1] || level.reward_list.Length == 0, level, "the last level never pays its rewards");
        }
    }

    private void CheckDefaults()
    {
        // Settings that must be above 0, gathered so that one loop tests them. Using nameof keeps
        // each message in step with its field when the field is renamed.
        var tuning = Tables.configDefault;
        (string Name, int Value)[] mustBeSet =
        [
            (nameof(tuning.numberStartMissionToPlayADS), tuning.numberStartMissionToPlayADS),
            (nameof(tuning.percentRecoverHp), tuning.percentRecoverHp),
            (nameof(tuning.timeHealing), tuning.timeHealing),
            (nameof(tuning.percentRemainHp), tuning.percentRemainHp),
            (nameof(tuning.timeCooldown), tuning.timeCooldown),
            (nameof(tuning.normal_value), tuning.normal_value),
        ];
        foreach (var (name, value) in mustBeSet)
            Require(value > 0, tuning, $"{name} must be above 0");
        Require(tuning.playerHealth == 100, tuning, "playerHealth must be 100, because the HUD and quests read it as a percentage");

        var newUser = Tables.configDefaultNewUser;
        var items = newUser.GetListItemDefault();
        // An equal version passes; only a higher one fails.
        Require(newUser.versionGame <= BuildVersion, newUser, "versionGame is above the build's, which forces an update");
        Require(items.Count > 0, newUser, "listItemDefault is empty");
        Require(items.TrueForAll(item => item.rewardObjectType is ObjectType.item or ObjectType.item_battle), newUser,
            "a new player is given only items and battle items");
        // The key is type and id together: an item 3 and a battle item 3 can stand side by side,
        // but two entries for item 3 fail even when their amounts differ.
        Require(items.DistinctBy(item => (item.rewardObjectType, item.rewardObjectID)).Count() == items.Count, newUser,
            "only the first entry for an item counts");
    }

    private void CheckArmor()
    {
        RequireIdsFromOne(Tables.configArmor);
        foreach (var armor in Tables.configArmor.GetAllRecords())
        {
            // Only armour 1 is held to the starting parts: a need of 25 passes and 26 fails.
            Require(armor.id != 1 || armor.num_part <= StartingArmorParts, armor,
                $"a new player has only {StartingArmorParts} parts of it");
            Require(ArmorModels.Contains(armor.prefab_name), armor, $"the armour screen knows no model \"{armor.prefab_name}\"");
            Require(Tables.configArmorDetail.GetListConfig(armor.armor_detail_id).Count > 0, armor,
                $"ConfigArmorDetail has no group {armor.armor_detail_id}");
        }
    }
}
