/*
 * Checks each use of a quest by the daily, achievement and star tables. All three go through
 * CheckUse, which notes who uses a pair of type and id, finds the quest's row and has CheckGoal
 * judge whether its target can be reached. The users map is filled as the tables are read, so
 * their order matters: daily quests and achievements come before star quests. QuestRow is public
 * because QuestScreenRules finds achievement names through it.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>Every daily quest, achievement and star quest exists, can be done, and keeps its progress to itself.</summary>
public sealed class QuestTableRules : ContentRules
{
    /// <summary>Nothing in the game reports these kinds' actions.</summary>
    private static readonly QuestType[] NeverCounted =
    [
        QuestType.QuestHeadshot, QuestType.QuestKillZombie, QuestType.QuestInviteFriend,
        QuestType.QuestPlayCoopWithFriend, QuestType.QuestPlayPvPWithFriend,
    ];

    /// <summary>These run out, so they cannot come up day after day.</summary>
    private static readonly QuestType[] NotDaily =
        [QuestType.QuestUnlockUserLevel, QuestType.QuestUpgradeGun, QuestType.QuestCampaign];

    /// <summary>
    /// Holds the first row to use each pair of type and id; later users are compared with it and
    /// don't replace it.
    /// </summary>
    private readonly Dictionary<(QuestType, int), ConfigRecord> users = [];

    protected override void Check()
    {
        Require(Tables.configDailyQuest.Rows.Count > 0, Tables.configDailyQuest, "has no rows");
        foreach (var row in Tables.configDailyQuest.GetAllRecords())
        {
            CheckUse(row, row.quest_type, row.quest_detail_id);
            Require(!NotDaily.Contains(row.quest_type), row, $"{row.quest_type} cannot be done every day");
        }

        foreach (var row in Tables.configAchievement.GetAllRecords())
            CheckUse(row, row.questType, row.questDetailID);
        // Compares order as well as content: rows with stars 1, 3, 2 fail, and so does a group of
        // two or four. GroupBy keeps table order within a group, whose rows needn't be adjacent.
        foreach (var group in Tables.configAchievement.GetAllRecords().GroupBy(row => row.achievementGroupDetail))
            Require(group.Select(row => row.difficultStars).SequenceEqual([1, 2, 3]), group.First(),
                "its group needs the stars 1, 2 and 3");

        // Star quests must come last. CheckUse accepts any sharing when the first user is a star
        // quest, so a star read earlier would hide a daily quest or achievement that uses the same
        // pair.
        foreach (var row in Tables.configMissionQuest.GetAllRecords())
        {
            Refer(row, Tables.configMission, row.mission_id);
            CheckUse(row, row.quest_type, row.quest_detail_id);
        }

        // CheckUse lets star quests share a pair, so a quest listed twice in the same mission has
        // to be caught here.
        RequireDistinct(Tables.configMissionQuest.GetAllRecords(), row => (row.mission_id, row.quest_type, row.quest_detail_id),
            "mission and quest");
    }

    private void CheckUse(ConfigRecord user, QuestType type, int id)
    {
        // Progress is stored by the pair alone. Star quests store none, so missions may share theirs.
        if (!users.TryAdd((type, id), user) && users[(type, id)] is var first and not ConfigMissionQuestRecord)
            Require(false, user, $"shares its quest with {NameOf(first)}, so they overwrite each other's progress");
        Require(!NeverCounted.Contains(type), user, $"nothing reports {type}");

        // The table is found by name, QuestOpenChest leading to ConfigQuestOpenChest, and then
        // searched by id. Null covers both a type without a table and an id without a row.
        var quest = QuestRow(type, id);
        if (quest is null)
            Require(false, user, $"Config{type} has no id {id}");
        else
            Require(CheckGoal(quest), quest, "its goal is out of reach, or met before it starts");
    }

    /// <summary>The row of its kind's table that a quest counts against, where there is one.</summary>
    public static ConfigRecord? QuestRow(QuestType type, int id) =>
        ConfigManager.AssetTypes.FirstOrDefault(table => table.Name == $"Config{type}") is { } table
            ? ((KVDataBase)Tables.Load(table)).Rows.FirstOrDefault(row => row.id == id)
            : null;

    /// <summary>
    /// Judges a goal by its row's class; a class without an arm passes. Where Refer is used, its
    /// null for a missing row also fails the goal. With 30 user levels, an unlock goal may be 2 to
    /// 29. Guns start at level 1, so level 4 means 3 upgrades: power 100 with a normal_value of 10
    /// needs a weapon_power_max of at least 130.
    /// </summary>
    private bool CheckGoal(ConfigRecord quest) => quest switch
    {
        ConfigQuestKillEnemyRecord row => CheckEnemy(row) && row.num_kill > 0,
        ConfigQuestWinMissionRecord row => row.num_win > 0 && row.remain_hp_percent <= Tables.configDefault.playerHealth,
        ConfigQuestUseItemRecord row =>
            (row.item_id == 0 || Refer(row, Tables.configItemBattle, row.item_id) is not null) && row.num_item > 0,
        ConfigQuestGetItemRecord row => Refer(row, Tables.configItemBattle, row.item_id) is not null && row.num_item > 0,
        ConfigQuestFreeGoldByADRecord row => row.num_ad > 0,
        ConfigQuestOpenChestRecord row => row.num_open_chest > 0,
        ConfigQuestOpenShopRecord row => row.num_open_shop > 0,
        // The step onto the last level is not reported.
        ConfigQuestUnlockUserLevelRecord row => row.user_level > 1 && row.user_level < Tables.configUserLevel.Rows.Count,
        ConfigQuestUpgradeGunRecord row => Refer(row, Tables.configWeapon, row.weapon_id) is { } weapon && row.gun_level > 1
            && weapon.weaponPower + (row.gun_level - 1) * Tables.configDefault.normal_value <= weapon.weapon_power_max,
        ConfigQuestCampaignRecord row => Refer(row, Tables.configMapMission, row.campaign_id) is not null,
        _ => true,
    };

    /// <summary>
    /// An id of 0 or less names no particular enemy and passes at once. Otherwise the type picks
    /// the table, because the same number is a different enemy in each. An id under any other type,
    /// None included, can't be resolved and fails.
    /// </summary>
    private bool CheckEnemy(ConfigQuestKillEnemyRecord row) => row.enemy_id <= 0 || row.enemy_type switch
    {
        EnemyTypeEnum.Soldier => Refer(row, Tables.configEnemy, row.enemy_id) is not null,
        EnemyTypeEnum.Transport => Refer(row, Tables.configTransport, row.enemy_id) is not null,
        EnemyTypeEnum.Boss => Refer(row, Tables.configBossAround, row.enemy_id) is not null,
        _ => false,
    };
}
