using System.Reflection;

namespace Ashgrove.Game.Profile;

/// <summary>
/// The profile tree in memory, addressed by data paths. A subclass decides where writes are stored and in which order it
/// answers the writer and announces the change.
/// </summary>
public abstract class DataModel : Component
{
    private readonly Dictionary<string, FieldInfo[]> routes = [];
    private readonly List<Change> open = [];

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
    /// Runs the writes of one change, which is stored whole or not at all: a charge with its goods, a win with its
    /// rewards. Each write is answered, as ever, once it is stored, and stands in memory from the call. Changes may nest;
    /// the outermost decides what goes together.
    /// </summary>
    /// <param name="done">Hears once, after every write of the change has been answered, whether all were stored.</param>
    public void StoreTogether(Action writes, Action<bool>? done = null)
    {
        var change = new Change(done);
        open.Add(change);
        try
        {
            writes();
        }
        finally
        {
            open.Remove(change);
            if (open.Count == 0)
                CloseChange();
            change.Close();
        }
    }

    /// <param name="isSingle">The value is a bare number or text and not a record.</param>
    public abstract void UpdateData<T>(string path, T value, Action<bool>? callBack = null, bool isSingle = false);

    public abstract void UpdateDataDictionary<T>(string path, string key, T value, Action<bool>? callBack = null);

    /// <summary>Whether a write now belongs to a change that is still being gathered.</summary>
    public bool IsGathering => open.Count > 0;

    /// <summary>Every change still open waits for this write's answer, as well as the write's own caller.</summary>
    protected Action<bool>? Join(Action<bool>? callBack)
    {
        if (open.Count == 0)
            return callBack;
        var changes = open.ToArray();
        foreach (var change in changes)
            change.Expect();
        return isStored =>
        {
            callBack.Raise(isStored);
            foreach (var change in changes)
                change.Answer(isStored);
        };
    }

    /// <summary>Sends again what an earlier attempt failed to store, where the store can fail.</summary>
    public virtual void Retry()
    {
    }

    /// <summary>The outermost change has been gathered: store or send its writes as one.</summary>
    protected abstract void CloseChange();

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

    /// <summary>One change's count of unanswered writes, and whether all so far were stored.</summary>
    private sealed class Change(Action<bool>? done)
    {
        private int unanswered;
        private bool isAllStored = true;
        private bool isClosed;

        public void Expect() => unanswered++;

        public void Answer(bool isStored)
        {
            isAllStored &= isStored;
            unanswered--;
            Report();
        }

        public void Close()
        {
            isClosed = true;
            Report();
        }

        private void Report()
        {
            if (!isClosed || unanswered > 0 || done is null)
                return;
            var listener = done;
            done = null;
            listener.Raise(isAllStored);
        }
    }
}
