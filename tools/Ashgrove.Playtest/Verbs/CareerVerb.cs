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

    public override string Usage => "[--online] [--until ID]   from a first start to the last boss, or to the win of one mission";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        bool isOnline = arguments.Flag("--online");
        int lastMission = arguments.Number("--until", int.MaxValue);
        arguments.Finish();

        using var backend = isOnline ? BackendProcess.Start() : null;
        var options = new DriverOptions { Seed = arguments.Seed };
        using var game = new GameDriver(backend is null ? options : options.On(backend));
        var career = new Career(game, arguments.Seed);
        career.PlayTutorials(isOnline);
        bool isFinished = career.PlayCampaigns(lastMission, MostMissions);
        var tally = new CareerTally();
        tally.Take();

        var (early, late) = (career.MemoryMb.Take(3).Last(), career.MemoryMb[^1]);
        report["finished"] = isFinished;
        report["missionsPlayed"] = career.MissionsPlayed;
        report["missionsLost"] = career.MissionsLost;
        report["memoryAfterThirdMb"] = early;
        report["memoryAfterLastMb"] = late;
        report["claims"] = career.Claims;
        report["wrongPayments"] = new JsonArray([.. career.WrongPayments.Select(wrong => JsonValue.Create(wrong))]);
        report["unfinished"] = tally.ToJson();
        report["counted"] = new JsonObject([.. career.Counted.Select(kind => KeyValuePair.Create(kind.Key, (JsonNode?)kind.Value))]);
        // Only a whole career is held to the progression tables.
        bool isComplete = lastMission != int.MaxValue || tally.IsComplete;
        return isFinished && isComplete && career.WrongPayments.Count == 0 && late <= early * MostMemoryGrowth;
    }
}
