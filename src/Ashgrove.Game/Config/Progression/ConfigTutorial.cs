namespace Ashgrove.Game.Config;

/// <summary>The big steps of the menu tutorial, from id 1.</summary>
public sealed class ConfigTutorial : KVDataConfig<ConfigTutorialRecord>
{
    public List<ConfigTutorialRecord> GetAllRecord() => records;
}

public sealed class ConfigTutorialRecord : ConfigRecord
{
    [NumberColumn(';')] public string steps = "";

    public List<int> GetStep() => ListColumn.Numbers(steps, ';');
}
