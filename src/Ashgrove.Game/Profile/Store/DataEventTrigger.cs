namespace Ashgrove.Game.Profile;

/// <summary>The listeners of one data path. Each hears the new value as JSON.</summary>
public sealed class DataEventTrigger
{
    private Action<string>? listeners;

    public void Add(Action<string> listener) => listeners += listener;

    public void Raise(string json) => listeners.Raise(json);
}
