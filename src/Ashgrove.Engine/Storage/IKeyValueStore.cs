namespace Ashgrove.Engine.Storage;

/// <summary>One text per key. A write that answers true is kept; one that answers false changed nothing.</summary>
public interface IKeyValueStore
{
    /// <summary>Where the earlier contents went, if they could not be read and the store began empty. Tell the player.</summary>
    string? SetAsideAs => null;

    string? Get(string key);

    bool Set(string key, string value);

    bool Delete(string key);

    bool Has(string key) => Get(key) is not null;
}
