namespace Ashgrove.Engine.Storage;

/// <summary>A store that lasts as long as the object, for worlds that need no data folder.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string> values = [];

    public string? Get(string key) => values.GetValueOrDefault(key);

    public bool Set(string key, string value)
    {
        values[key] = value;
        return true;
    }

    public bool Delete(string key)
    {
        values.Remove(key);
        return true;
    }
}
