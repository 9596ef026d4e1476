/*
 * Checks that quests can be done with what the game's tables offer, and that their rewards have
 * cells to appear in. Enemies lists what a mission's waves bring, and Fits decides whether a kill
 * quest counts one of them; CheckKill asks this of all missions, the star-quest loop of the star's
 * own mission. CheckSource then looks for a shop offer or a free market slot behind each quest in
 * use, and CheckCells compares reward lists with the built quest view. Rows that don't exist are
 * passed over here, as QuestTableRules tests for them.
 */
using Ashgrove.Content.Templates;

namespace Ashgrove.Playtest.Checks;

/// <summary>
/// What a player needs to do each quest: a star quest's kills must be in its mission, a kill quest must name a target that
/// can die that way, an action must have something in the game that offers it, and its rewards must fit its row.
/// </summary>
public sealed class QuestReachRules : ContentRules
{
    private const int Robot = VehicleTemplates.RobotId;

    protected override void Check()
    {
        var kills = Tables.configQuestKillEnemy;
        foreach (var row in kills.GetAllRecords())
            CheckKill(row);

        foreach (var star in Tables.configMissionQuest.GetAllRecords())
            Require(star.GetListRewardData().Count == 1, star, "the win shows and pays one reward for a star");
        foreach (var star in Tables.configMissionQuest.GetAllRecords().Where(star => star.quest_type == QuestType.QuestKillEnemy))
        {
            // Runs only when both the quest and the mission exist, so a broken reference isn't
            // counted as a mission without targets.
            if (kills.GetRecordByKey(star.quest_detail_id) is { } quest && Tables.configMission.GetRecordByKey(star.mission_id) is { } mission)
            {
                // Every appearance in the waves counts, not every kind: 8 fitting soldiers of one
                // kind are 8 targets, which fails a quest for 10 kills.
                int targets = Enemies(mission).Count(enemy => Fits(quest, enemy));
                Require(targets >= quest.num_kill, star, $"mission {mission.id} has {targets} enemies that \"{quest.description}\" counts");
            }
        }

        var used = Tables.configDailyQuest.GetAllRecords().Select(row => (row.quest_type, row.quest_detail_id))
            .Concat(Tables.configAchievement.GetAllRecords().Select(row => (quest_type: row.questType, quest_detail_id: row.questDetailID)))
            .Concat(Tables.configMissionQuest.GetAllRecords().Select(row => (row.quest_type, row.quest_detail_id)));
        // Many rows may name the same quest; Distinct lets each pair of type and id be checked
        // once.
        foreach (var (type, id) in used.Distinct())
            CheckSource(type, id);
        CheckCells();
    }

    // A reward without a cell is paid but never shown.
    private void CheckCells()
    {
        // The limits are counted on the built view and its cell prefabs, so they follow the
        // templates without a number to maintain here.
        var view = Assets.Get<Template>($"View/{ViewIndex.QuestView}").Build().Get<QuestView>();
        int achievementCells = view.achievementTab.cellViewPrefab.Build().Get<CellAchievementUiViewer>().lsGoReward.Count;
        int dailyCells = view.dailyQuestTab.prefabQuestUI.Build().Get<DailyQuestUIObject>().listRewardObject.Count;
        int bonusCells = view.dailyQuestTab.listPrefabDailyQuestReward.Count;
        foreach (var row in Tables.configAchievement.GetAllRecords())
            Require(row.GetListRewardData().Count <= achievementCells, row, $"an achievement shows only {achievementCells} rewards");
        foreach (var row in Tables.configDailyQuest.GetAllRecords())
            Require(row.GetListRewardData().Count <= dailyCells, row, $"a daily quest shows only {dailyCells} rewards");
        foreach (var row in Tables.configDailyQuestReward.GetAllRecords())
            Require(row.GetListRewardData().Count <= bonusCells, row, $"the day's bonus shows only {bonusCells} rewards");
    }

    /// <summary>Each enemy that a mission's waves bring, by the kind and id that its death reports.</summary>
    public static IEnumerable<(EnemyTypeEnum Type, int Id)> Enemies(ConfigMissionRecord mission)
    {
        int battle = mission.battle_id;
        foreach (var wave in Tables.configMissionDetail.GetListConfig(mission.mission_detail_id))
        {
            // An empty id means that the wave has no such group. Lists are used because a
            // vehicle's drops may add more groups below.
            var soldierGroups = wave.enemy_normal_id.Length > 0 ? [wave.enemy_normal_id] : new List<string>();
            var bossGroups = wave.enemy_boss_around_id.Length > 0 ? [wave.enemy_boss_around_id] : new List<string>();
            // Number 0 means no vehicle. If the number has no row in this battle, neither the
            // vehicle nor its drops are listed.
            if (wave.enemy_transport_id != 0 && Tables.configEnemyTransport.GetConfig(battle, wave.enemy_transport_id) is { } vehicle)
            {
                yield return (EnemyTypeEnum.Transport, vehicle.transport_id);
                // The drops come as lists of group ids, possibly null, and are flattened into one.
                // A helicopter or truck drops soldier groups, any other vehicle boss groups: a
                // wave with group A and a truck that drops B and C brings the soldiers of all
                // three.
                var dropped = wave.GetListEnemyDrop()?.SelectMany(drop => drop) ?? [];
                (vehicle.transport_id is TransporterControl.HelicopterId or TransporterControl.TruckId ? soldierGroups : bossGroups).AddRange(dropped);
            }
            // A group expands to one entry for each of its rows in this battle. The kind's
            // enemy_id is yielded, not the row's own id, since quests name kinds.
            foreach (var soldier in soldierGroups.SelectMany(group => Tables.configEnemyNormal.GetListWaveConfig(group, battle)))
                yield return (EnemyTypeEnum.Soldier, soldier.enemy_id);
            // The lookup takes the battle first and the group second, the other way round from the
            // soldiers' lookup.
            foreach (var boss in bossGroups.SelectMany(group => Tables.configEnemyBossAround.GetListConfig(battle, group)))
                yield return (EnemyTypeEnum.Boss, boss.boss_around_id);
        }
    }

    /// <summary>
    /// Recovers the type from a row's class, as the inverse of the mapping in EconomyRules. A class
    /// without an arm here counts as random_normal, so a further random table needs its own arm.
    /// </summary>
    private static RandomType TypeOf(ConfigRandomRecord row) => row switch
    {
        ConfigRandomByUserLVRecord => RandomType.random_by_userlv,
        ConfigRandomByUserLVCollRecord => RandomType.random_by_userlv_coll,
        _ => RandomType.random_normal,
    };

    private static bool HasHead((EnemyTypeEnum Type, int Id) enemy) => enemy is { Type: EnemyTypeEnum.Soldier, Id: not Robot };

    /// <summary>
    /// An enemy_type of None and an enemy_id of 0 or less match anything. A headshot quest for
    /// soldiers with id 0 therefore fits every soldier except the robot, which HasHead leaves out.
    /// </summary>
    private static bool Fits(ConfigQuestKillEnemyRecord quest, (EnemyTypeEnum Type, int Id) enemy) =>
        (quest.enemy_type == EnemyTypeEnum.None || quest.enemy_type == enemy.Type)
        && (quest.enemy_id <= 0 || quest.enemy_id == enemy.Id)
        && (!quest.is_headshot || HasHead(enemy));

    private void CheckKill(ConfigQuestKillEnemyRecord quest)
    {
        Require(quest.enemy_type != EnemyTypeEnum.None, quest, "names no enemy_type");
        bool isMultiple = quest.is_double || quest.is_triple || quest.is_quadruple;
        Require(!isMultiple || quest.enemy_type == EnemyTypeEnum.Soldier, quest, "only soldiers' deaths make a multi-kill");
        Require(!quest.is_headshot || quest.enemy_type == EnemyTypeEnum.Soldier, quest, "only soldiers die of a headshot");
        // Allows at most one of the three flags. If double is set, both others must be off; if
        // not, triple and quadruple may not both be on.
        Require(!(quest.is_double ? quest.is_triple || quest.is_quadruple : quest.is_triple && quest.is_quadruple), quest,
            "a kill is a double, a triple or a quadruple, not two of them");
        // Enemies yields lazily, so the search ends at the first mission and wave with a match.
        Require(Tables.configMission.GetAllRecords().Any(mission => Enemies(mission).Any(enemy => Fits(quest, enemy))), quest,
            "no mission brings an enemy that it counts");
    }

    private void CheckSource(QuestType type, int id)
    {
        // Only these two kinds depend on an offer that is checked here; others pass through
        // untouched. The guards also skip missing rows and use-item quests with an item_id of 0,
        // which name no particular item.
        switch (type)
        {
            case QuestType.QuestUseItem when Tables.configQuestUseItem.GetRecordByKey(id) is { item_id: > 0 } quest:
                Require(Tables.configPurchase.GetAllRecords().Any(offer => offer is { buy_object_type: ObjectType.item_battle, pay_dolla_id: "" }
                    && offer.buy_object_id == quest.item_id), quest, "its item is not sold for cash or gold");
                break;
            case QuestType.QuestOpenShop when Tables.configQuestOpenShop.GetRecordByKey(id) is { } quest:
                // One free slot is enough, whatever the other slots ask.
                Require(Tables.configMarket.GetAllRecords().Any(IsFree), quest, "no market slot offers its goods for a video");
                break;
        }
    }

    private static bool IsFree(ConfigMarketRecord slot)
    {
        // Group ids may recur across the random tables, so the type must match as well as the id.
        var rows = EconomyRules.RandomRows().Where(row => row.random_detail_group_id == slot.random_detail_group_id
            && TypeOf(row) == slot.random_type).ToList();
        // Every row must be free, because one priced row could be what the slot offers. The count
        // is tested first since TrueForAll is true for an empty list, which would make a slot
        // without goods look free.
        return rows.Count > 0 && rows.TrueForAll(row => row.GoldPrice <= 0 && row.ProductId.Length == 0);
    }
}
