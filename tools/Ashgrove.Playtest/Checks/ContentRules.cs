namespace Ashgrove.Playtest.Checks;

/// <summary>
/// One area's rules for the shipped content. Every subclass in this project is found and run by the content check, inside
/// a world whose tables are loaded. A rule reports what is broken and goes on.
/// </summary>
public abstract class ContentRules
{
    private readonly List<string> problems = [];

    /// <summary>On, the rules run in the booted game with a ready profile; off, in a world that holds only the tables.</summary>
    public virtual bool NeedsProfile => false;

    protected static ConfigManager Tables => ConfigManager.Required;

    protected static Catalog Assets => World.Current.Assets;

    /// <summary>Answers the problems found. A rule that throws, or makes the game log an error, is one too.</summary>
    public IReadOnlyList<string> Run()
    {
        Attempt(GetType().Name, Check);
        return [.. problems.Distinct()];
    }

    protected abstract void Check();

    protected bool Require(bool holds, string subject, string problem)
    {
        if (!holds)
            problems.Add($"{subject}: {problem}");
        return holds;
    }

    protected bool Require(bool holds, ConfigRecord row, string problem) => holds || Require(false, NameOf(row), problem);

    protected bool Require(bool holds, DesignAsset table, string problem) => Require(holds, table.GetType().Name, problem);

    /// <summary>The row of another table that this row names, or null after reporting that there is none.</summary>
    protected T? Refer<T>(ConfigRecord row, KVDataConfig<T> table, int id) where T : ConfigRecord, new()
    {
        var target = table.GetRecordByKey(id);
        Require(target is not null, row, $"{table.GetType().Name} has no id {id}");
        return target;
    }

    protected void RequireTemplate(ConfigRecord row, string path) =>
        Require(Assets.Has<Template>(path), row, $"no template \"{path}\"");

    protected void RequireSprite(ConfigRecord row, string name) => Require(Assets.Has<Sprite>(name), row, $"no sprite \"{name}\"");

    protected void RequireIdsFromOne(KVDataBase table, int atLeast = 1)
    {
        Require(table.Rows.Count >= atLeast, table, $"needs at least {atLeast} rows");
        if (table.Rows.Where((row, index) => row.id != index + 1).FirstOrDefault() is { } stray)
            Require(false, stray, "ids must run from 1 without gaps");
    }

    protected void RequireDistinct<T, TKey>(IEnumerable<T> rows, Func<T, TKey> key, string what) where T : ConfigRecord
    {
        foreach (var twins in rows.GroupBy(key))
        {
            foreach (var row in twins.Skip(1))
                Require(false, row, $"has the same {what} as id {twins.First().id}");
        }
    }

    /// <summary>Runs something that may throw or log errors, and reports those under the subject's name.</summary>
    protected void Attempt(string subject, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Require(false, subject, fault.ToString());
        }

        foreach (var error in World.Current.Log.TakeErrors())
            Require(false, subject, error);
    }

    protected static string NameOf(ConfigRecord row) => $"{row.GetType().Name[..^"Record".Length]} id {row.id}";
}
