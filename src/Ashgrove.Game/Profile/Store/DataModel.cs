using System.Reflection;

namespace Ashgrove.Game.Profile;

/// <summary>
/// The profile tree in memory, addressed by data paths. A subclass decides where writes are stored and in which order it
/// answers the writer and announces the change.
/// </summary>
public abstract class DataModel : Component
{
    private readonly Dictionary<string, FieldInfo[]> routes = [];

    public DataEventModelTrigger OnDataEventModelTrigger { get; } = new();

    /// <summary>How many callers have changed the tree in place and not written it yet; a refresh must wait for them.</summary>
    public int UnwrittenEdits { get; set; }

    protected abstract PlayerData Tree { get; }

    public static string[] GetPath(string path) => path.Split('/');

    /// <summary>The live value at a path, not a copy.</summary>
    public T ReadData<T>(string path)
    {
        var (owner, member) = Find(path);
        return (T)member.GetValue(owner)!;
    }

    /// <summary>
    /// Runs writes that may be stored as one. Each is answered, as ever, only once it is stored, and stands in memory
    /// until then. A model that stores each write on its own runs them as they come.
    /// </summary>
    public virtual void StoreTogether(Action writes) => writes();

    /// <param name="isSingle">The value is a bare number or text and not a record.</param>
    public abstract void UpdateData<T>(string path, T value, Action<bool>? callBack = null, bool isSingle = false);

    public abstract void UpdateDataDictionary<T>(string path, string key, T value, Action<bool>? callBack = null);

    protected void UpdateDataBypath(string path, object? value)
    {
        var (owner, member) = Find(path);
        member.SetValue(owner, value);
    }

    protected void UpdateDataDictionaryBypath<T>(string path, string key, T value) =>
        ReadData<Dictionary<string, T>>(path)[key] = value;

    protected void Announce(string path, object? value) => OnDataEventModelTrigger.Raise(path, ProfileJson.Write(value));

    // Screens read the profile every frame, so the walk makes no garbage beyond a boxed number.
    private (object Owner, FieldInfo Member) Find(string path)
    {
        if (!routes.TryGetValue(path, out var route))
            routes[path] = route = Route(path);
        object owner = Tree;
        for (var index = 0; index < route.Length - 1; index++)
            owner = route[index].GetValue(owner) ?? throw new InvalidOperationException($"The profile has no part above {path}.");
        return (owner, route[^1]);
    }

    private static FieldInfo[] Route(string path)
    {
        var type = typeof(PlayerData);
        return Array.ConvertAll(GetPath(path), name =>
        {
            var member = type.GetField(name) ?? throw new ArgumentException($"The profile has no path {path}.", nameof(path));
            type = member.FieldType;
            return member;
        });
    }
}
