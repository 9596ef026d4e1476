namespace Ashgrove.Playtest.Bots;

/// <summary>How one mission went.</summary>
public sealed record MissionOutcome(bool IsWon, float Seconds, int Kills, int Health, int MedkitsUsed, int Stars, KillLedger KillsBy);

/// <summary>One mission from its start to its result dialog, on a profile of just the power that it recommends.</summary>
public static class MissionRun
{
    /// <summary>How often a newcomer replays a mission on his way before he gives up.</summary>
    private const int MostTriesOnTheWay = 3;

    private static readonly DialogIndex[] Results = [DialogIndex.WinDialog, DialogIndex.WinDialogTutorial, DialogIndex.LoseDialog];

    /// <summary>A new game, with the player at the mission's first cover.</summary>
    /// <param name="gun">The type of weapon in the player's hand, where the mission is not the first.</param>
    public static GameDriver Start(int missionId, DriverOptions? options = null, WeaponType gun = WeaponType.Assault)
    {
        options ??= new();
        var game = new GameDriver(missionId == BootLoaderManager.FirstMissionId ? options : options.AsVeteran());
        game.Enter(missionId, gun);
        return game;
    }

    /// <summary>
    /// A first start, both tutorials and then the campaign's missions before this one, each played by a newcomer's hand
    /// until it is won: the player at the mission's first cover, with what the game has given him by then. He buys,
    /// upgrades and claims nothing but what the tutorial has him do.
    /// </summary>
    public static GameDriver StartAsNewcomer(int missionId, DriverOptions options)
    {
        var game = new GameDriver(options);
        if (missionId == BootLoaderManager.FirstMissionId)
        {
            game.Enter(missionId);
            return game;
        }
        int bot = options.Seed;
        var menus = game.PlayOpening(bot++, BotHand.Newcomer);
        menus.FollowTutorial();
        var earlierMissions = MissionsBefore(missionId, ConfigManager.Required.configMapMission)
            ?? throw new PlaytestFailure($"Mission {missionId} is not in the first campaign.");
        foreach (int earlier in earlierMissions)
        {
            for (int tries = 1; !game.WinAsNewcomer(menus, earlier, bot++); tries++)
            {
                if (tries == MostTriesOnTheWay)
                    throw new PlaytestFailure($"A newcomer lost mission {earlier} {tries} times on his way to mission {missionId}.");
            }
        }
        menus.ClearDialogs();
        menus.Launch(missionId);
        return game;
    }

    /// <summary>The first campaign's missions before this one, in the order that they open; none for the first mission.</summary>
    /// <returns>Nothing for a mission of a later campaign.</returns>
    public static List<int>? MissionsBefore(int missionId, ConfigMapMission campaigns)
    {
        var firstCampaign = campaigns.GetListAllMission(campaigns.GetAllRecords()[0].id);
        int index = firstCampaign.IndexOf(missionId);
        return missionId == BootLoaderManager.FirstMissionId ? [] : index >= 0 ? firstCampaign[..index] : null;
    }

    extension(GameDriver game)
    {
        /// <summary>From the boot screen to the mission's first cover. Any mission but the first needs a veteran's profile.</summary>
        public void Enter(int missionId, WeaponType gun = WeaponType.Assault)
        {
            if (missionId == BootLoaderManager.FirstMissionId)
            {
                game.WaitFor(DialogIndex.SelectModeDialog);
                game.Click("PLAY OFFLINE");
                game.RunUntil(() => MissionManager.instance is { isCanStartAttack: true });
                return;
            }
            game.AtHome();
            Equip(ConfigManager.Required.configMission.Require(missionId), gun);
            game.EnterMission(missionId);
        }

        /// <summary>From a first start through the first mission to the menus, where their tutorial begins.</summary>
        public MenuWalker PlayOpening(int seed = 1, BotHand? skill = null)
        {
            game.Enter(BootLoaderManager.FirstMissionId);
            game.Fight(seed, skill: skill);
            var menus = new MenuWalker(game);
            menus.LeaveResult();
            return menus;
        }

        /// <summary>Lets the bot fight the running mission, and waits for the dialog that follows.</summary>
        public MissionOutcome Fight(int seed = 1, bool isPassive = false, BotHand? skill = null)
        {
            float start = game.World.Time.Now;
            var bot = new FightBot(game, seed, skill) { IsPassive = isPassive };
            bot.Play();
            float seconds = game.World.Time.Now - start;
            game.RunUntil(() => Results.Any(game.IsOpen), what: "a result dialog");
            var statistics = MissionManager.Required.collectDataIngame;
            return new(!game.IsOpen(DialogIndex.LoseDialog), seconds, statistics.listQuestActionKillEnemyData.Count,
                PlayerControl.Required.playerHealth.CurrentHealth, statistics.countUseItemHealthKit,
                MissionQuestController.instance.listQuestData.Count(quest => quest.questState != QuestState.InProgress), bot.Kills);
        }
    }

    private static bool WinAsNewcomer(this GameDriver game, MenuWalker menus, int missionId, int seed)
    {
        menus.ClearDialogs();
        menus.Launch(missionId);
        bool isWon = game.Fight(seed, skill: BotHand.Newcomer).IsWon;
        menus.LeaveResult();
        return isWon;
    }

    /// <summary>
    /// Opens the mission's campaign and puts the newest weapon of the type that is no stronger, upgraded to its power, in
    /// the first slot. The second holds the type that the mission recommends, where that is another.
    /// </summary>
    private static void Equip(ConfigMissionRecord mission, WeaponType gun)
    {
        var (profile, tables) = (DataAPIManager.Required, ConfigManager.Required);
        int campaign = tables.configMapMission.GetIdCampaignWithIdMission(mission.id);
        profile.UpdateDicPlayerCampaignData(DataKeyUtilites.ToKey(campaign), new() { id = campaign });
        profile.UpdateIdCurrentCampaign(campaign);

        Arm(mission, gun, slot: 0);
        if (mission.GetListRecommendWeapon() is [var recommended, ..] && recommended != gun)
            Arm(mission, recommended, slot: 1);
    }

    private static void Arm(ConfigMissionRecord mission, WeaponType type, int slot)
    {
        var (profile, tables) = (DataAPIManager.Required, ConfigManager.Required);
        var weapon = tables.configWeapon.GetAllRecords()
            .Where(row => row.weaponType == type && row.weaponPower <= mission.mission_dif).MaxBy(row => row.weaponPower)
            ?? throw new PlaytestFailure($"No {type} weapon is weak enough for mission {mission.id}.");
        profile.UnlockWeapon(weapon.id);
        var owned = profile.GetWeaponAvailableData()[DataKeyUtilites.ToKey(weapon.id)];
        owned.weaponPower = (int)mission.mission_dif;
        profile.UpdateWeaponAvailableData(DataKeyUtilites.ToKey(weapon.id), owned);
        profile.EquipWeapon(weapon.id, profile.GetAllWeaponEquipped()[slot].id);
    }
}
