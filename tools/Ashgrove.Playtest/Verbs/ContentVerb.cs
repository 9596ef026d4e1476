/*
 * Checks the shipped content in two stages and answers true only if no problem is found. Each
 * table is first loaded by itself, and any that cannot be read ends the check there, since the
 * rules need the tables. Otherwise each chosen rule class runs in a game of its own, so none sees
 * what another left behind. Problems are printed and counted in the report.
 */
using System.Text.Json.Nodes;
using Ashgrove.Playtest.Checks;

namespace Ashgrove.Playtest.Verbs;

/// <summary>Loads every design table and, if all of them load, runs every area's rules over the shipped content.</summary>
public sealed class ContentVerb : Verb
{
    public override string Name => "content";
    public override string Usage => "[--only PREFIX]   checks every table, template and battle, or only the rule classes so named";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        var only = arguments.Option("--only") ?? "";
        arguments.Finish();
        var ruleSets = Discovery.OneOfEach<ContentRules>()
            .FindAll(rules => rules.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        // A mistyped prefix is refused here, as a run without rules could otherwise pass.
        if (ruleSets.Count == 0)
            throw new UsageException($"No rule class begins with \"{only}\".");

        var problems = FindUnreadableTables();
        // Distinct counts a problem once when several rule classes word it alike.
        if (problems.Count == 0)
            problems = [.. ruleSets.SelectMany(rules => RunInOwnGame(rules, arguments.Seed)).Distinct()];

        problems.ForEach(Console.WriteLine);
        report["tables"] = ConfigManager.AssetTypes.Count;
        report["templates"] = ShippedContent.Catalog.Paths<Template>().Count;
        report["scenes"] = ShippedContent.Catalog.Paths<SceneRecipe>().Count;
        report["ruleSets"] = ruleSets.Count;
        report["problems"] = problems.Count;
        return problems.Count == 0;
    }

    private static List<string> FindUnreadableTables()
    {
        using var world = new World(new() { Assets = ShippedContent.Catalog });
        var problems = new List<string>();
        foreach (var type in ConfigManager.AssetTypes)
        {
            try
            {
                // Loading one table at a time, with the catch inside the loop, lets one run list
                // every unreadable table. Only a TableException is gathered; anything else ends
                // the run.
                new ConfigManager().Load(type);
            }
            catch (TableException fault)
            {
                problems.Add(fault.Message);
            }
        }

        return problems;
    }

    private static IReadOnlyList<string> RunInOwnGame(ContentRules rules, int seed)
    {
        try
        {
            using var game = new GameDriver(new DriverOptions { Seed = seed, Boots = rules.NeedsProfile }.AsVeteran());
            // Rules that need a profile get a booted game at the home view; the others get just
            // the loaded tables.
            if (rules.NeedsProfile)
                game.AtHome();
            else
                game.World.Spawn(new SceneObject("Tables").With(new GlobalData())).Attach(new ConfigManager()).LoadAll();
            return rules.Run();
        }
        catch (PlaytestFailure failure)
        {
            // A failure becomes this rule class's one problem, so the remaining classes still run.
            return [$"The game does not start: {failure.Message}"];
        }
    }
}
