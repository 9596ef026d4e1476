namespace Ashgrove.Content.Battles;

/// <summary>Every battle of the game: registers their scenes and supplies their rows to the design tables.</summary>
public static class BattleList
{
    public static IReadOnlyList<Battle> All { get; } =
    [
        new ForestGate(),
        new TimberYard(), new LogLanding(), new Stockade(),
        new TankFarm(), new OasisStreet(), new PumpField(),
        new ContainerYard(), new Quayside(), new CraneBerth(),
        new RailYard(), new CastingYard(), new FurnaceCourt(),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var battle in All)
            catalog.AddScene(battle.SceneName, battle.CreateScene);
    }

    /// <summary>The lines that the battles add to a table's own text.</summary>
    public static IEnumerable<string> RowsOf(Type table) => table == typeof(ConfigBattle)
        ? All.Select(battle => $"{battle.Id},{battle.SceneName}")
        : All.SelectMany(battle => battle.Plan.RowsOf(table));
}
