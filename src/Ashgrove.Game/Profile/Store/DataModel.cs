using System.Collections;
using System.Reflection;

namespace Ashgrove.Game.Profile;

/// <summary>
/// The profile tree in memory, addressed by data paths, and the changes that gather writes to be stored as one. A
/// subclass decides where writes are stored, and when a write outside a change is answered and announced.
/// </summary>
public abstract class DataModel : Component
{
    private readonly Dictionary<string, FieldInfo[]> routes = [];
    private readonly Dictionary<Type, FieldInfo[]> recordFields = [];
    private readonly List<Change> open = [];
    // Of the outermost change: its changes as they ended, what it has yet to announce, and the tree as it began.
    private readonly List<Change> ended = [];
    private readonly List<(string Path, object? Value)> unannounced = [];
    private TreeSnapshot? before;
    private int faultsBefore;

    public DataEventModelTrigger OnDataEventModelTrigger { get; } = new();

    protected abstract PlayerData Tree { get; }

    /// <summary>The live tree whole, for the rules that judge a profile as it stands.</summary>
    internal PlayerData Whole => Tree;

    public static string[] GetPath(string path) => path.Split('/');

    /// <summary>The live value at a path, not a copy.</summary>
    public T ReadData<T>(string path)
    {
        var (owner, member) = Find(path);
        return (T)member.GetValue(owner)!;
    }

    /// <summary>
    /// Runs the writes of one change, which is stored whole or not at all: a charge with its goods, a win with its
    /// rewards. Each write stands in memory from the call; the change is announced once it has been gathered, and each
    /// write is answered, as ever, once it is stored. Changes may nest, and the outermost decides what goes together.
    /// <para>
    /// A change whose code throws, or during which the game catches and logs a fault (a listener that threw), is cut
    /// short: none of it is stored or announced, memory is put back as it was when the outermost change began, and every
    /// write and every <paramref name="done"/> in it hears false. The exception is logged once and goes no further.
    /// </para>
    /// </summary>
    /// <param name="done">Hears once, after every write of the change has been answered, whether all were stored.</param>
    /// <returns>
    /// Whether the change went to its store whole rather than being taken back: online it is then kept on the device to be
    /// sent, even if <paramref name="done"/> has heard false already for want of a network; but not if it was made while
    /// a refused change is dropped. A change inside another
    /// answers for itself so far, as the outermost one decides.
    /// </returns>
    public bool StoreTogether(Action writes, Action<bool>? done = null)
    {
        if (open.Count == 0)
        {
            before = new TreeSnapshot(Tree, recordFields);
            faultsBefore = World.Current.Log.Faults;
        }
        var change = new Change(done);
        open.Add(change);
        try
        {
            writes();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, "A profile change that is taken back");
        }

        open.Remove(change);
        ended.Add(change);
        return open.Count == 0 ? Finish() : World.Current.Log.Faults == faultsBefore;
    }

    /// <summary>Why the last write or change that was answered false failed.</summary>
    public ProfileFailure LastFailure { get; protected set; }

    /// <summary>Whether a write now belongs to a change that is still being gathered.</summary>
    public bool IsGathering => open.Count > 0;

    /// <summary>
    /// True while the callers of a change that was taken back hear false, so that what they keep outside the profile can
    /// follow: nothing of the change is left. A false heard at any other time is of a change that memory holds, and that
    /// is still to be stored.
    /// </summary>
    public bool IsTakingBack { get; private set; }

    /// <summary>
    /// Answers false for an operation that found nothing to act on, such as a weapon that is not owned: nothing of it is
    /// in memory, as with a change taken back, and the player hears that it could not be done.
    /// </summary>
    public void Decline(Action<bool>? callBack)
    {
        if (callBack is null)
            return;
        bool wasTakingBack = IsTakingBack;
        (IsTakingBack, LastFailure) = (true, ProfileFailure.TakenBack);
        try
        {
            callBack(false);
        }
        finally
        {
            IsTakingBack = wasTakingBack;
        }
    }

    /// <summary>
    /// Runs <paramref name="stored"/> once the change being heard is stored: now if <paramref name="isStored"/>; later, once
    /// the store takes it, if it was heard false but is kept (an outage); never if it is taken back, refused or dropped.
    /// For what cannot be undone, such as an analytics event.
    /// </summary>
    public void WhenStored(bool isStored, Action stored)
    {
        if (isStored)
            stored();
        else if (!IsTakingBack)
            AfterStored(stored);
    }

    /// <summary>
    /// Runs <paramref name="undo"/> if the change being heard, heard false but kept (an outage), is later dropped by a
    /// refusal, once memory holds the stored profile again; never otherwise. For what a caller did at once because the
    /// change was kept: a count in the preferences, a flag, a held reward, a card's state.
    /// </summary>
    public void IfDropped(bool isStored, Action undo)
    {
        if (!isStored && !IsTakingBack)
            AfterDropped(undo);
    }

    /// <summary>The change being heard was answered false and is kept: run this once it is stored.</summary>
    protected abstract void AfterStored(Action stored);

    /// <summary>The change being heard was answered false and is kept: run this if it is dropped after all.</summary>
    protected virtual void AfterDropped(Action undo)
    {
    }

    /// <summary>The change being gathered, as the store knows it, so that its callers can follow it once they hear.</summary>
    protected virtual object? Gathered => null;

    /// <summary>Runs the answers of <paramref name="change"/>, which its callers hear as the change being heard.</summary>
    protected virtual void Hear(object? change, Action hear) => hear();

    /// <param name="isSingle">The value is a bare number or text and not a record.</param>
    public abstract void UpdateData<T>(string path, T value, Action<bool>? callBack = null, bool isSingle = false);

    public abstract void UpdateDataDictionary<T>(string path, string key, T value, Action<bool>? callBack = null);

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
            var failure = LastFailure;
            callBack.Raise(isStored);
            // The caller may fail something else as it hears; the changes hear of this write's own failure.
            LastFailure = failure;
            foreach (var change in changes)
                change.Answer(isStored);
        };
    }

    /// <summary>Whether memory holds writes that the store has yet to take: unanswered, or failed and not stored since.</summary>
    public virtual bool HasUnstoredWrites => false;

    /// <summary>Sends again what an earlier attempt failed to store, where the store can fail.</summary>
    public virtual void Retry()
    {
    }

    /// <summary>
    /// The outermost change has been gathered whole: store or send its writes as one. <paramref name="announce"/> tells
    /// the listeners of its paths; call it before any of the writes is answered.
    /// </summary>
    /// <returns>Whether the change was kept to be stored, rather than dropped with what it was made on.</returns>
    protected abstract bool CloseChange(Action announce);

    /// <summary>The outermost change was cut short, and memory is as before it: its writes go nowhere and hear false.</summary>
    protected abstract void DropChange();

    protected void UpdateDataBypath(string path, object? value)
    {
        var (owner, member) = Find(path);
        member.SetValue(owner, value);
    }

    protected void UpdateDataDictionaryBypath<T>(string path, string key, T value) =>
        ReadData<Dictionary<string, T>>(path)[key] = value;

    /// <summary>
    /// Memory takes the whole stored profile again, and the listeners of <paramref name="watched"/> hear what each path
    /// now holds. It goes into the records that memory holds, since screens keep those, and would write them back.
    /// </summary>
    protected void TakeStored(PlayerData stored, IEnumerable<string> watched)
    {
        var taken = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var part in TreeSnapshot.FieldsOf(typeof(PlayerData), recordFields))
            part.SetValue(Tree, Merge(part.GetValue(Tree), part.GetValue(stored), taken));
        // A listener may build a view that follows a path of its own.
        foreach (var path in (string[])[.. watched])
        {
            object? value = Tree;
            foreach (var segment in GetPath(path))
                value = Child(value, segment);
            // Like a node that the live database reports deleted, an entry that is gone carries no value.
            OnDataEventModelTrigger.Raise(path, value is null ? null : ProfileJson.Write(value));
        }
    }

    private static object? Child(object? owner, string segment) => owner switch
    {
        null => null,
        IDictionary dictionary => dictionary.Contains(segment) ? dictionary[segment] : null,
        _ => owner.GetType().GetField(segment)?.GetValue(owner),
    };

    /// <summary>The stored value, in the live records where those are of its kind.</summary>
    /// <param name="taken">
    /// The live records that hold a stored value already. A record that hangs at two places (an equipped weapon that is also
    /// an owned one) keeps the first, and the second place takes the stored record, which may differ.
    /// </param>
    private object? Merge(object? live, object? stored, HashSet<object> taken)
    {
        if (live is null || stored is null || live.GetType() != stored.GetType() || stored is string || stored.GetType().IsValueType
            || !taken.Add(live))
            return stored;
        switch (live)
        {
            case IDictionary dictionary:
                var entries = new Dictionary<object, object?>();
                foreach (DictionaryEntry entry in dictionary)
                    entries[entry.Key] = entry.Value;
                dictionary.Clear();
                foreach (DictionaryEntry entry in (IDictionary)stored)
                    dictionary.Add(entry.Key, Merge(entries.GetValueOrDefault(entry.Key), entry.Value, taken));
                break;
            case IList list:
                var elements = new object?[list.Count];
                list.CopyTo(elements, 0);
                list.Clear();
                var storedList = (IList)stored;
                for (int index = 0; index < storedList.Count; index++)
                    list.Add(Merge(index < elements.Length ? elements[index] : null, storedList[index], taken));
                break;
            default:
                foreach (var field in TreeSnapshot.FieldsOf(live.GetType(), recordFields))
                    field.SetValue(live, Merge(field.GetValue(live), field.GetValue(stored), taken));
                break;
        }
        return live;
    }

    /// <summary>Tells the path's listeners of a write now, or, inside a change, once the change has been gathered.</summary>
    protected void Announce(string path, object? value)
    {
        if (IsGathering)
            unannounced.Add((path, value));
        else
            OnDataEventModelTrigger.Raise(path, ProfileJson.Write(value));
    }

    // A callback may begin the next change, so the state of this one is taken first.
    private bool Finish()
    {
        Change[] changes = [.. ended];
        (string Path, object? Value)[] announcements = [.. unannounced];
        var snapshot = before!;
        ended.Clear();
        unannounced.Clear();
        before = null;

        var isWhole = World.Current.Log.Faults == faultsBefore;
        var gathered = Gathered;
        // A change that a caller begins as it hears of this one answers for itself, and this one's callers hear on after it.
        bool wasTakingBack = IsTakingBack;
        IsTakingBack = !isWhole;
        try
        {
            if (isWhole)
            {
                isWhole = CloseChange(() =>
                {
                    foreach (var (path, value) in announcements)
                        OnDataEventModelTrigger.Raise(path, ProfileJson.Write(value));
                });
            }
            else
            {
                LastFailure = ProfileFailure.TakenBack;
                snapshot.Restore();
                foreach (var change in changes)
                    change.Fail();
                DropChange();
            }
            Hear(gathered, () =>
            {
                foreach (var change in changes)
                {
                    // Heard at last, after callers who may have failed something else as they heard.
                    if (IsTakingBack)
                        LastFailure = ProfileFailure.TakenBack;
                    change.Close();
                }
            });
        }
        finally
        {
            IsTakingBack = wasTakingBack;
        }
        return isWhole;
    }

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

        public void Fail() => isAllStored = false;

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
