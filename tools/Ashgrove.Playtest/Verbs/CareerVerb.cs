using System.Text.Json.Nodes;
using Ashgrove.Playtest.Bots;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Playtest.Verbs;

/// <summary>Plays the whole game by its menus, without a purchase from the store.</summary>
public sealed class CareerVerb : Verb
{
    private const int MostMissions = 60;
    private const double MostMemoryGrowth = 1.15;

    public override string Name => "career";

    public override string Usage =>
        "[--online [--outages]] [--until ID]   from a first start to the last boss, or to the win of one mission; --outages takes the backend down now and then";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        bool isOnline = arguments.Flag("--online");
        bool hasOutages = arguments.Flag("--outages");
        int lastMission = arguments.Number("--until", int.MaxValue);
        arguments.Finish();
        if (hasOutages && !isOnline)
            throw new UsageException("--outages goes with --online.");

        using var backend = isOnline ? BackendProcess.Start() : null;
        var options = new DriverOptions { Seed = arguments.Seed };
        using var game = new GameDriver(backend is null ? options : options.On(backend));
        var outages = hasOutages && backend is not null ? new Outages(game, backend, arguments.Seed) : null;
        var career = new Career(game, arguments.Seed);
        career.PlayTutorials(isOnline);
        bool isFinished = career.PlayCampaigns(lastMission, MostMissions);
        outages?.Dispose();
        var tally = new CareerTally();
        tally.Take();
        // Online, the profile that a new start loads must be the one that the game last held.
        var unstored = isOnline ? Unstored(game) : [];

        var (early, late) = (career.MemoryMb.Take(3).Last(), career.MemoryMb[^1]);
        report["finished"] = isFinished;
        report["missionsPlayed"] = career.MissionsPlayed;
        report["missionsLost"] = career.MissionsLost;
        report["memoryAfterThirdMb"] = early;
        report["memoryAfterLastMb"] = late;
        report["claims"] = career.Claims;
        report["wrongPayments"] = new JsonArray([.. career.WrongPayments.Select(wrong => JsonValue.Create(wrong))]);
        if (outages is not null)
            report["outages"] = outages.Count;
        if (isOnline)
            report["unstoredParts"] = new JsonArray([.. unstored.Select(part => JsonValue.Create(part))]);
        report["unfinished"] = tally.ToJson();
        report["counted"] = new JsonObject([.. career.Counted.Select(kind => KeyValuePair.Create(kind.Key, (JsonNode?)kind.Value))]);
        // Only a whole career is held to the progression tables.
        bool isComplete = lastMission != int.MaxValue || tally.IsComplete;
        return isFinished && isComplete && career.WrongPayments.Count == 0 && unstored.Count == 0 && late <= early * MostMemoryGrowth;
    }

    /// <summary>The parts of the profile that are not the same when the game starts again, such as a lost or doubled payment.</summary>
    private static List<string> Unstored(GameDriver game)
    {
        var held = Parts();
        game.Restart();
        game.RunUntil(() => BootLoaderManager.instance is { isInitDataCompleted: true }, what: "the profile to be loaded");
        var loaded = Parts();
        return [.. held.Keys.Where(part => held[part] != loaded.GetValueOrDefault(part))];

        // The heartbeat's time is written again as the game starts.
        static Dictionary<string, string> Parts()
        {
            var profile = JsonNode.Parse(ProfileJson.Write(DataAPIManager.Required.GetPlayerData()))!.AsObject();
            profile[nameof(PlayerData.playerInfoData)]!.AsObject().Remove(nameof(PlayerInfo.timeLogin));
            return profile.ToDictionary(part => part.Key, part => part.Value?.ToJsonString() ?? "null");
        }
    }
}
