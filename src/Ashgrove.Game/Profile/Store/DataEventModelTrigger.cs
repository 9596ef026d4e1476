namespace Ashgrove.Game.Profile;

/// <summary>A model's announcement of every change: the path, and the new value as JSON.</summary>
public sealed class DataEventModelTrigger
{
    private Action<string, string?>? listeners;

    public void Add(Action<string, string?> listener) => listeners += listener;

    public void Clear() => listeners = null;

    public void Raise(string path, string? json) => listeners.Raise(path, json);
}
