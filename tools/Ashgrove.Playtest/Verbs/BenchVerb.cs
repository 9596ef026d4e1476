/*
 * Times the game's steps, frames, kill reports and scene building against fixed budgets, writes
 * the figures into the report and answers whether all that was measured held. A run does either
 * the one part named by --only or the parts in sequence, with the process's peak memory checked
 * between them. Steps and frames are measured on a Fight, which owns a game, a bot and the
 * soldiers sent so far. Its Prepare must be called before each step and stays outside the timed
 * span, so that the bot's cost is not counted as the game's. Kill reports and scene building each
 * use a game driver of their own.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ashgrove.Content.Battles;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>Measures a fight heavier than any mission's: the bot against twelve soldiers, each replaced as he falls.</summary>
public sealed class BenchVerb : Verb
{
    private const int LiveSoldiers = 12;
    private const double MeanBudgetMs = 0.5, P99BudgetMs = 2;
    private const int BytesPerStepBudget = 4096, MemoryBudgetMb = 500;
    /// <summary>
    /// These are seconds of game time, turned into steps by GameTime.StepsPerSecond, so the real
    /// time they take depends on the machine.
    /// </summary>
    private const int WarmUpSeconds = 240, MeasuredSeconds = 120;
    private const int WarmUpFrames = 20, MeasuredFrames = 180;
    private const int KillsReported = 40, KillReportRounds = 15;
    private const double KillReportBudgetMs = 4;

    /// <summary>
    /// A budget of 16.7 ms is about 60 frames a second, and 33 ms about 30.
    /// </summary>
    private static readonly (int Level, double Ms)[] FrameBudgetsMs = [(GraphicsLevel.Low, 16.7), (GraphicsLevel.High, 33)];

    public override string Name => "bench";

    public override string Usage => "[--battle ID] [--no-frames] [--only frames|kills|builds]   times a fight against twelve soldiers, its frames, a win's quest reports and the battles' building";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        int battleId = arguments.Number("--battle", 2);
        bool drawsFrames = !arguments.Flag("--no-frames");
        string? only = arguments.Option("--only");
        arguments.Finish();

        // Without --only the value is null, matches no case and falls through to the full run. A
        // named part returns from here, so --no-frames and the memory budget bear on the full run
        // alone.
        switch (only)
        {
            case "kills":
                return MeasureKillReports(arguments.Seed, report);
            case "builds":
                return MeasureBattleBuilds(report);
            case "frames":
                return MeasureAllFrames(battleId, arguments.Seed, report);
            case not null:
                throw new UsageException($"--only takes frames, kills or builds, not \"{only}\".");
        }

        // Results are joined with & and &=, which do not short-circuit, so a missed budget does
        // not keep the later parts from being measured and reported.
        bool holds = MeasureSteps(battleId, arguments.Seed, report);
        if (drawsFrames)
            holds &= MeasureAllFrames(battleId, arguments.Seed, report);
        // The peak never falls while the process lives, so it is read before the battles are
        // built. The shift turns bytes into whole mebibytes, rounding down: 524,288,000 becomes
        // 500.
        long peakMemory = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        report["peakMemoryMb"] = peakMemory;
        holds &= peakMemory <= MemoryBudgetMb;
        // Last, because building every battle in one process holds more than a game ever does at once.
        return MeasureKillReports(arguments.Seed, report) & MeasureBattleBuilds(report) & holds;
    }

    private static bool MeasureAllFrames(int battleId, int seed, JsonObject report)
    {
        bool holds = true;
        foreach (var (level, budget) in FrameBudgetsMs)
        {
            var (median, drawing, others) = MeasureFrames(battleId, seed, level);
            report[$"frameMsLevel{level}"] = Math.Round(median, 1);
            // A negative value means that thread times are unknown here, and both keys are then
            // left out. Processor times are only reported; the budget is held against the median
            // frame time.
            if (drawing >= 0)
            {
                report[$"frameDrawingCpuMsLevel{level}"] = Math.Round(drawing, 1);
                report[$"frameOtherCpuMsLevel{level}"] = Math.Round(others, 1);
            }
            holds &= median <= budget;
        }
        return holds;
    }

    private static bool MeasureSteps(int battleId, int seed, JsonObject report)
    {
        using var fight = new Fight(battleId, seed, GraphicsLevel.High);
        // Warming up before any counter is read keeps one-time costs, such as compiling methods on
        // first use, out of the figures.
        fight.Play(WarmUpSeconds);

        // Allocated ahead of the loop, so that storing a time adds nothing to the bytes counted
        // per step.
        double[] times = new double[MeasuredSeconds * GameTime.StepsPerSecond];
        int collections = GC.CollectionCount(2);
        long bytes = 0;
        for (int i = 0; i < times.Length; i++)
        {
            fight.Prepare();
            // The clock is read last here and first after the step, so reading the allocation
            // counter is not timed. The counter covers this thread only.
            var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            fight.Game.Step();
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        // The index is in whole numbers: of 1,000 sorted times it takes number 990, counted from
        // 0, which leaves nine longer ones.
        var (mean, p99) = (times.Average(), times.Order().ElementAt(times.Length * 99 / 100));
        report["soldiersSent"] = fight.SoldiersSent;
        report["stepMeanMs"] = Math.Round(mean, 3);
        report["stepP99Ms"] = Math.Round(p99, 3);
        report["bytesPerStep"] = bytes / times.Length;
        report["gen2Collections"] = GC.CollectionCount(2) - collections;
        // One full collection during the measured steps fails the part, however good the times
        // are.
        return mean <= MeanBudgetMs && p99 <= P99BudgetMs && bytes / times.Length <= BytesPerStepBudget && GC.CollectionCount(2) == collections;
    }

    /// <summary>
    /// Times what the win dialog does in its first frame for a mission's kills, as the mission's settlement reports them:
    /// every kill quest stores each kill it counts. The quests begin short of their goals and are all done after the first round.
    /// </summary>
    private static bool MeasureKillReports(int seed, JsonObject report)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed }.AsVeteran()).AtHome();
        // The pattern depends on the index alone, so every round and run reports the same kills:
        // of 40, 4 are transports, 14 headshots, 5 by grenade and 8 multiple.
        var kills = Enumerable.Range(0, KillsReported).Select(kill => new QuestActionKillEnemyData
        {
            enemyType = kill % 10 == 9 ? EnemyTypeEnum.Transport : EnemyTypeEnum.Soldier,
            idEnemy = 1,
            isHeadshot = kill % 3 == 0,
            isGrenade = kill % 8 == 0,
            multipleKill = kill % 5 == 1 ? 2 : 0,
        }).ToList();
        int writes = 0;
        game.Find<DataLocalModel>().OnDataEventModelTrigger.Add((_, _) => writes++);

        List<double> times = [];
        for (int round = 0; round < KillReportRounds; round++)
        {
            game.World.MakeCurrent();
            // Reset each round, so the reported count is the last round's, including writes made
            // in the half second run after the timing.
            writes = 0;
            long began = Stopwatch.GetTimestamp();
            DataAPIManager.Required.StoreTogether(() => kills.ForEach(QuestController.instance.LogQuest));
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            game.Run(0.5f);
        }

        double median = Median(times);
        report["killReportMs"] = Math.Round(median, 2);
        report["killReportFirstMs"] = Math.Round(times[0], 2);
        report["killReportWrites"] = writes;
        // The first round's time is reported but not held to the budget, which looks at the median
        // of all rounds.
        return median <= KillReportBudgetMs;
    }

    /// <summary>Builds every battle's scene once, in the order of the list, as a career first meets them.</summary>
    private static bool MeasureBattleBuilds(JsonObject report)
    {
        using var game = new GameDriver(new DriverOptions { Boots = false });
        // ToList runs the query once. Left lazy, each later use of the times would build all the
        // battles again.
        var times = BattleList.All.Select(battle =>
        {
            long began = Stopwatch.GetTimestamp();
            game.World.MakeCurrent();
            // Each root is destroyed before the next is spawned, and the time covers creating,
            // spawning and destroying.
            foreach (var root in battle.CreateScene())
                game.World.Spawn(root).Destroy();
            double seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
            Console.WriteLine($"{battle.SceneName} built in {seconds:0.00} s");
            return (battle.SceneName, Seconds: seconds);
        }).ToList();

        var slowest = times.MaxBy(build => build.Seconds);
        report["battleBuildMedianS"] = Math.Round(Median([.. times.Select(build => build.Seconds)]), 2);
        report["battleBuildSlowestS"] = Math.Round(slowest.Seconds, 2);
        report["battleBuildSlowest"] = slowest.SceneName;
        return slowest.Seconds <= LoadSceneManager.HoldSeconds;
    }

    /// <summary>
    /// The median time of a frame, and the mean processor time that it took on the drawing thread and on all others
    /// (where a software driver fills pixels), or -1 where the system does not tell. On a busy machine the time of a
    /// frame grows with the second, which needs free cores.
    /// </summary>
    private static (double Median, double Drawing, double Others) MeasureFrames(int battleId, int seed, int level)
    {
        const int SecondsToTakePosts = 12;
        using var fight = new Fight(battleId, seed, level);
        fight.Play(SecondsToTakePosts);

        List<double> times = [], drawing = [], others = [];
        // Frames -20 to -1 are drawn but not recorded, then 180 are measured.
        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            fight.Prepare();
            fight.Game.Step();
            var (ownBefore, othersBefore) = ThreadTimes.Read();
            long began = Stopwatch.GetTimestamp();
            Darkroom.Renderer.Draw(fight.Game.World);
            // Finish lies inside the timed span, so the frame's time includes it and not only the
            // call to Draw.
            Darkroom.Renderer.Finish();
            double elapsed = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            var (ownAfter, othersAfter) = ThreadTimes.Read();
            if (frame < 0)
                continue;
            times.Add(elapsed);
            drawing.Add(ownAfter - ownBefore);
            others.Add(othersAfter - othersBefore);
        }
        return (Median(times), ThreadTimes.AreKnown ? drawing.Average() : -1, ThreadTimes.AreKnown ? others.Average() : -1);
    }

    /// <summary>
    /// For an even count this is the upper of the two middle values: of 180 it takes the 91st. The
    /// list must not be empty.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private sealed class Fight : IDisposable
    {
        private readonly ProvingGround ground;
        private readonly FightBot bot;
        private readonly List<ConfigEnemyNormalRecord> orders;
        private readonly List<SoldierControl> soldiers = [];

        public Fight(int battleId, int seed, int level)
        {
            var options = new DriverOptions { Seed = seed, Prepare = world => world.Preferences.SetInt(GraphicsLevel.Key, level) };
            Game = new GameDriver(options.AsVeteran());
            ground = new ProvingGround(Game, battleId);
            bot = new FightBot(Game, seed);
            // The battle needs at least one row, because Prepare takes a remainder by this count.
            orders = ConfigManager.Required.configEnemyNormal.GetAllRecords().FindAll(row => row.battle_id == battleId);
        }

        public GameDriver Game { get; }
        public int SoldiersSent { get; private set; }

        /// <summary>What is not the game's own work of a step: the bot's thinking, and building the next soldier.</summary>
        public void Prepare()
        {
            // At most one soldier is sent per call, so the field fills over the first twelve
            // steps, and several falling at once are replaced over as many steps.
            soldiers.RemoveAll(static soldier => !soldier.isAlive);
            if (soldiers.Count < LiveSoldiers)
            {
                // The rows are used in turn and start over: with 5 rows, the sixth soldier takes
                // the first row again. The counter also gives the reported number of soldiers,
                // warm-up included.
                var order = orders[SoldiersSent++ % orders.Count];
                soldiers.Add(ground.Send((SoldierKind)order.enemy_id, order.path_id, order.free_fight_type));
            }
            bot.Think();
        }

        public void Play(int seconds)
        {
            for (int i = 0; i < seconds * GameTime.StepsPerSecond; i++)
            {
                Prepare();
                Game.Step();
            }
        }

        public void Dispose() => Game.Dispose();
    }
}
