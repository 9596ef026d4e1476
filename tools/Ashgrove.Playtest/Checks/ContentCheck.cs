namespace Ashgrove.Playtest.Checks;

/// <summary>Loads every design table of a catalog and, if all of them load, runs every rule class over it.</summary>
public static class ContentCheck
{
    public static IReadOnlyList<Type> RuleTypes { get; } =
    [
        .. typeof(ContentRules).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentRules)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>Each rule class gets a world of its own, so that what one builds cannot disturb the next.</summary>
    public static List<string> FindProblems(Catalog catalog)
    {
        var unreadable = FindUnreadableTables(catalog);
        if (unreadable.Count > 0)
            return unreadable;

        var problems = new List<string>();
        foreach (var type in RuleTypes)
        {
            using var world = new World(new() { Assets = catalog });
            SpawnTables(world).LoadAll();
            problems.AddRange(((ContentRules)Activator.CreateInstance(type)!).Run());
        }

        return problems;
    }

    private static List<string> FindUnreadableTables(Catalog catalog)
    {
        using var world = new World(new() { Assets = catalog });
        var tables = SpawnTables(world);
        var problems = new List<string>();
        foreach (var type in ConfigManager.AssetTypes)
        {
            try
            {
                tables.Load(type);
            }
            catch (TableException fault)
            {
                problems.Add(fault.Message);
            }
        }

        return problems;
    }

    private static ConfigManager SpawnTables(World world) =>
        world.Spawn(new SceneObject("Tables").With(new GlobalData())).Attach(new ConfigManager());
}
