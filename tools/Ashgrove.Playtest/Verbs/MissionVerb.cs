/*
 * Plays chosen missions with a bot, once per seed, and turns the outcomes into a verdict and a
 * JSON report. Run reads the options, pairs each mission with each seed and hands the pairs to
 * Holds, which starts a game, lets the bot fight and tells whether the wanted result came. Holds
 * adds its kills to a dictionary that Run owns, so the report on kills has to be written after the
 * fights. Normally one failed pair fails the verb; only a newcomer who fights is judged by his
 * share of wins.
 */
using System.Text.Json.Nodes;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>Has the bot play missions to their result dialogs.</summary>
public sealed class MissionVerb : Verb
{
    private const int StepsBetweenPictures = 3 * GameTime.StepsPerSecond;

    /// <summary>A newcomer may lose now and then, but must win most of his tries at each mission.</summary>
    private const double NewcomerWinShare = 0.8;

    public override string Name => "mission";

    public override string Usage =>
        "ID[,ID...]|all [--passive] [--recommended|--newcomer] [--seeds COUNT] [--shots DIR]   the bot wins each; a passive one must lose";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        bool isPassive = arguments.Flag("--passive");
        // Off, the bot carries an assault rifle everywhere; on, the weapon type that the mission recommends.
        bool isRecommended = arguments.Flag("--recommended");
        // A slower, less steady hand, on what a career has given the player by then: for the first campaign only.
        bool isNewcomer = arguments.Flag("--newcomer");
        int seeds = arguments.Number("--seeds", 1);
        string? pictures = arguments.Option("--shots");
        var missions = Choose(arguments.Word("A mission id"));
        arguments.Finish();
        if (isNewcomer && isRecommended)
            throw new UsageException("A newcomer carries what he owns, not what a mission recommends.");
        // MissionsBefore gives null for a mission outside the first campaign; the list pattern
        // matches only if there are such ids and takes the first for the message.
        if (isNewcomer && missions.Where(id => MissionRun.MissionsBefore(id, Campaigns) is null).ToList() is [var later, ..])
            throw new UsageException($"A newcomer plays only the first campaign, which mission {later} is not in.");

        // The first mission cannot be lost.
        var runs = missions.Where(id => !isPassive || id != BootLoaderManager.FirstMissionId)
            .SelectMany(id => Enumerable.Range(arguments.Seed, seeds).Select(seed => (Id: id, Seed: seed))).ToList();
        var killsBy = new SortedDictionary<string, int>(StringComparer.Ordinal);
        // ToList plays the fights here, once. A lazy query would play them again each time held is
        // read, and would add their kills to killsBy again.
        var held = runs.Select(run => (Run: run, Holds: Holds(run.Id, run.Seed, isPassive, isRecommended, isNewcomer, pictures, killsBy))).ToList();
        var failed = held.Where(run => !run.Holds).Select(run => run.Run).ToList();
        report["played"] = runs.Count;
        // What each weapon type, the grenades and the scenery did, over every run.
        report["killsBy"] = new JsonObject(killsBy.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
        report["failed"] = new JsonArray([.. failed.Select(run => (JsonNode)$"mission {run.Id}, seed {run.Seed}")]);
        if (!isNewcomer || isPassive)
            return failed.Count == 0;
        var wins = held.GroupBy(run => run.Run.Id, run => run.Holds).ToDictionary(mission => mission.Key, mission => mission.Count(holds => holds));
        report["newcomerWins"] = new JsonObject(wins.Select(pair => KeyValuePair.Create($"{pair.Key}", (JsonNode?)$"{pair.Value} of {seeds}")));
        // Ceiling rounds the demand up: of 5 seeds 4 must be won, of 3 seeds 2.4 becomes all 3. A
        // mission may thus be listed under failed while the verb still passes.
        return wins.Values.All(won => won >= Math.Ceiling(NewcomerWinShare * seeds));
    }

    internal static ConfigMission Missions => (ConfigMission)ShippedContent.Catalog.Get<DesignAsset>(ConfigManager.PathOf(typeof(ConfigMission)));

    private static ConfigMapMission Campaigns =>
        (ConfigMapMission)ShippedContent.Catalog.Get<DesignAsset>(ConfigManager.PathOf(typeof(ConfigMapMission)));

    /// <summary>
    /// Typed ids keep their order and repeats. The list is built at once, so an unknown id or an
    /// empty piece, as in "1,", throws before any game starts.
    /// </summary>
    private static List<int> Choose(string word)
    {
        var known = Missions.GetAllRecords().Select(row => row.id).ToList();
        return word == "all"
            ? known
            : [.. word.Split(',').Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out int id) && known.Contains(id)
                ? id
                : throw new UsageException($"There is no mission \"{text}\"."))];
    }

    /// <summary>
    /// A PlaytestFailure becomes a printed line and false, so the remaining pairs still run; other
    /// exceptions end the verb.
    /// </summary>
    private static bool Holds(int id, int seed, bool isPassive, bool isRecommended, bool isNewcomer, string? pictures,
        SortedDictionary<string, int> killsBy)
    {
        try
        {
            // A mission without a recommendation falls back to the assault rifle. A newcomer's
            // start takes no gun, so this choice does not reach it.
            var gun = isRecommended ? Missions.Require(id).GetListRecommendWeapon().DefaultIfEmpty(WeaponType.Assault).First() : WeaponType.Assault;
            using var game = isNewcomer ? MissionRun.StartAsNewcomer(id, new() { Seed = seed }) : MissionRun.Start(id, new() { Seed = seed }, gun);
            if (pictures is not null)
                Photograph(game, Path.Combine(pictures, $"mission{id:00}-seed{seed}"));
            string kit = isNewcomer ? $" with power {Quartermaster.Power}, {UiIngame.Required.amountMedkit} medkits, {UiIngame.Required.amountGrenade} grenades" : "";
            var outcome = game.Fight(seed, isPassive, isNewcomer ? BotHand.Newcomer : null);
            Console.WriteLine($"mission {id,2} seed {seed,2}: {(outcome.IsWon ? "won " : "lost")} in {outcome.Seconds,3:0} s{(isRecommended ? $" with {gun}" : kit)}, "
                + $"{outcome.Kills,2} kills, health {outcome.Health,3}, {outcome.MedkitsUsed} medkits, {outcome.Stars} stars; by {outcome.KillsBy}");
            foreach (var (cause, count) in outcome.KillsBy.Kills)
                killsBy[cause] = killsBy.GetValueOrDefault(cause) + count;
            // A fighting bot holds on a win (true != false), a passive one on a loss (false !=
            // true).
            return outcome.IsWon != isPassive;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"mission {id,2} seed {seed,2}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Hooks onto the game's steps, so it must be called before Fight. The first picture comes
    /// after 3 s and ends in -003.png, the next in -006.png.
    /// </summary>
    private static void Photograph(GameDriver game, string basePath)
    {
        int steps = 0;
        game.Stepped += () =>
        {
            if (++steps % StepsBetweenPictures == 0)
                game.Screenshot($"{basePath}-{steps / GameTime.StepsPerSecond:000}.png");
        };
    }
}
