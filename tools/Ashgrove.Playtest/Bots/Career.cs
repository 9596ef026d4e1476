using System.Diagnostics;

namespace Ashgrove.Playtest.Bots;

/// <summary>
/// A whole game from its first start: both tutorials, then every mission in order, replaying for cash or stars when it
/// must, and collecting between missions whatever the quests owe.
/// </summary>
public sealed class Career(GameDriver game, int seed)
{
    /// <summary>How far below a mission's power the bot still dares to try it.</summary>
    private const int PowerShortfallRisked = 2;

    private readonly MenuWalker menus = new(game);
    private QuestClerk? clerk;
    private int lastWon;

    public int MissionsPlayed { get; private set; }
    public int MissionsLost { get; private set; }

    public int Claims => clerk?.Claims ?? 0;

    public IReadOnlyList<string> WrongPayments => clerk?.WrongPayments ?? [];

    /// <summary>What the player did that quests can count, by kind: the scale that the quest tables are set against.</summary>
    public SortedDictionary<string, int> Counted { get; } = [];

    /// <summary>The process's memory after each mission, with everything collected that can be.</summary>
    public List<long> MemoryMb { get; } = [];

    private static DataAPIManager Profile => DataAPIManager.Required;
    private static ConfigManager Tables => ConfigManager.Required;

    public void PlayTutorials(bool isOnline)
    {
        QuestController.instance.onQuestCollectDataHandle += Count;
        game.WaitFor(DialogIndex.SelectModeDialog);
        game.Click(isOnline ? "PLAY ONLINE" : "PLAY OFFLINE");
        game.RunUntil(() => MissionManager.instance is { isCanStartAttack: true });
        Fight(BootLoaderManager.FirstMissionId);
        menus.FollowTutorial();
    }

    /// <returns>Whether the last of the missions was won within the allowance.</returns>
    public bool PlayCampaigns(int lastMissionId, int mostMissions)
    {
        var quartermaster = new Quartermaster(game, menus);
        clerk = new QuestClerk(game, menus);
        var missions = Tables.configMapMission.GetAllRecords().SelectMany(campaign => Tables.configMapMission.GetListAllMission(campaign.id));
        foreach (int id in missions.TakeWhile(id => id <= lastMissionId))
        {
            int power = (int)Tables.configMission.Require(id).mission_dif;
            for (int attempts = 0; lastWon != id; attempts++)
            {
                if (MissionsPlayed >= mostMissions)
                    return false;
                menus.ClearDialogs();
                clerk.CollectAll();
                // Each failed try is a reason to come back stronger.
                quartermaster.Prepare(power + attempts);
                bool isReady = Tables.configMapMission.GetIdCampaignWithIdMission(id) <= Profile.GetIdCurrentCampaign()
                    && Quartermaster.Power >= power - PowerShortfallRisked;
                int played = isReady || lastWon == 0 ? id : lastWon;
                menus.Launch(played);
                if (Fight(played))
                    lastWon = played;
            }
        }
        menus.ClearDialogs();
        clerk.CollectAll();
        return true;
    }

    private bool Fight(int missionId)
    {
        var outcome = game.Fight(seed + MissionsPlayed++);
        MissionsLost += outcome.IsWon ? 0 : 1;
        menus.LeaveResult();
        MemoryMb.Add(SettledMemoryMb());
        Console.WriteLine($"{MissionsPlayed,2}. mission {missionId,2} {(outcome.IsWon ? "won " : "lost")} in {outcome.Seconds,3:0} s with power "
            + $"{Quartermaster.Power}; level {Profile.GetPlayerInfo().currentUserLevel}, cash {Profile.GetItemAmount(ItemType.cash)}, "
            + $"stars {Profile.GetTotalStarCampaign()}, {MemoryMb[^1]} MB");
        return outcome.IsWon;
    }

    private void Count(QuestActionData action)
    {
        string[] kinds = action switch
        {
            QuestActionKillEnemyData kill =>
            [
                $"kill {kill.enemyType}",
                .. kill.isHeadshot ? ["headshot"] : Array.Empty<string>(),
                .. kill.isGrenade ? ["grenade kill"] : Array.Empty<string>(),
                .. kill.multipleKill == 2 ? ["double kill"] : Array.Empty<string>(),
            ],
            _ => [$"{action.questActionType}"],
        };
        foreach (string kind in kinds)
            Counted[kind] = Counted.GetValueOrDefault(kind) + 1;
    }

    private static long SettledMemoryMb()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 >> 20;
    }
}
