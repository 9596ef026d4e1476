using System.Text;
using System.Text.Json;

namespace Ashgrove.Game.Online;

/// <summary>
/// The writes that memory holds and the backend may not. A change is kept in the save store before any of it is sent,
/// and the changes go out strictly one request after another, each request in one backend transaction. So the backend
/// always holds a prefix of this device's changes, never half of one, and what is still unanswered when a request
/// fails, goes unanswered or the game quits is sent again: when the player answers the connection dialog, with the
/// next change, every few seconds while the network is there, and at the next start. Every write is a whole value at a path, so sending one twice grants nothing twice.
/// <para>
/// A change that the backend refuses for good goes, with every later one that wrote where it did, since memory held it
/// when they were made; once nothing else is under way, memory takes the backend's values at those paths again.
/// </para>
/// </summary>
/// <param name="fetch">Reads the whole profile from the backend; nothing if it cannot.</param>
/// <param name="takeStored">Puts the stored value of a path back into memory.</param>
public sealed class ProfileOutbox(Action<Action<PlayerData?>> fetch, Action<PlayerData, string> takeStored)
{
    /// <summary>The save store's key of what is unanswered. Local profiles keep theirs under other keys.</summary>
    public const string StoreKey = "UNANSWERED_WRITES";

    /// <summary>
    /// The most that one request carries, below the backend's limit of a body. Changes that waited together go in as many
    /// requests as they need, each of whole changes; one change larger than this goes alone.
    /// </summary>
    public const int MostBytesPerRequest = 192 << 10;

    // The writes of the change being gathered, which are neither kept nor sent before it is whole.
    private readonly List<Write> gathered = [];
    // Oldest first. Each write carries the number of its change, and these rise along the list.
    private readonly List<Write> queued = [];
    private int changes;
    // Each waits from a number of requests sent: one that fails counts only for those who were waiting before it went.
    private readonly List<(int Since, Action<bool> Settled)> waiters = [];
    private int sends;
    private List<Write>? inFlight;
    private bool isFailing;
    // Each change as it was made, also once the queue has bound it to others.
    private int commits;
    // Where memory holds what the backend refused, until it has taken the stored values again; and who waits to hear.
    private readonly List<string> refusedPaths = [];
    private readonly List<Action<bool>> refusedCallBacks = [];
    private bool isTakingStored;
    private readonly List<Action> refusedUndos = [];
    private Fate? gatheredFate;
    private Fate? hearing;

    /// <summary>Whose profile the writes belong to. They are never sent for anybody else.</summary>
    public string UserId { get; set; } = "";

    public bool IsEmpty => inFlight is null && queued.Count == 0 && gathered.Count == 0 && refusedPaths.Count == 0;

    /// <summary>Hears why writes are about to be answered false.</summary>
    public Action<ProfileFailure>? Failing { get; set; }

    /// <summary>The last request failed, and what it carried waits to be sent again.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Takes one write of the change being gathered. The value is taken now, as callers go on changing the live records.</summary>
    public void Add(string path, bool isSingle, string json, Action<bool>? callBack)
    {
        var fate = gatheredFate ??= new Fate();
        var write = new Write(path, isSingle, json);
        write.Fates.Add(fate);
        if (callBack is not null)
            write.CallBacks.Add(isStored => Hear(fate, () => callBack(isStored)));
        gathered.Add(write);
    }

    /// <summary>The change being gathered is whole: it is queued and kept, and then sent unless a request is under way already.</summary>
    /// <returns>
    /// Whether it was kept: not if it writes where memory still holds a refused change, of which it would carry some.
    /// </returns>
    public bool Commit()
    {
        List<Write> change = [.. gathered];
        gathered.Clear();
        var fate = (Fate)Gathered;
        gatheredFate = null;
        fate.State = change.Count == 0 ? FateState.Stored : FateState.Kept;
        commits++;
        if (change.Exists(write => IsOnRefused(write.Path)))
        {
            fate.State = FateState.Gone;
            Log.Warning($"A change of {change.Count} writes was made on what the backend refused, so it goes too.");
            // What waits in the queue was made before this change, on none of the refused values, so it stays.
            refusedPaths.AddRange(change.Select(write => write.Path));
            refusedCallBacks.AddRange(TakeCallBacks(change));
            Send();
            return false;
        }
        foreach (var write in change)
        {
            write.Origins.Add(commits);
            Queue(write);
        }
        changes++;
        Keep();
        Send();
        return true;
    }

    /// <summary>The change being gathered goes nowhere, and its callers hear that it was not stored.</summary>
    public void Abandon()
    {
        var dropped = TakeCallBacks(gathered);
        gathered.Clear();
        ((Fate)Gathered).State = FateState.Gone;
        gatheredFate = null;
        Answer(dropped, isStored: false, ProfileFailure.TakenBack);
        if (IsEmpty)
            Settle(true);
    }

    /// <summary>The change being gathered, which its callers hear as theirs.</summary>
    public object Gathered => gatheredFate ??= new Fate();

    /// <summary>Runs the answers of a change, which its callers hear as the change being heard.</summary>
    public void Hear(object? change, Action hear)
    {
        var was = hearing;
        hearing = change as Fate;
        try
        {
            hear();
        }
        finally
        {
            hearing = was;
        }
    }

    /// <summary>Runs <paramref name="stored"/> once the change being heard, which is kept, is stored.</summary>
    public void WhenStored(Action stored)
    {
        if (hearing is { State: FateState.Kept } fate)
            fate.Stored.Add(stored);
        else if (hearing is { State: FateState.Stored })
            stored();
    }

    /// <summary>Runs <paramref name="undo"/> if the change being heard, which is kept, is dropped after all.</summary>
    public void IfDropped(Action undo)
    {
        if (hearing is { State: FateState.Kept } fate)
            fate.Dropped.Add(undo);
    }

    /// <summary>Sends again whatever failed, now, unless there is no network to send it on.</summary>
    public void Retry()
    {
        if (OfflineRule.IsConnected)
            Send();
    }

    /// <summary>Hears true once nothing is unanswered, or false when a request sent from now on fails.</summary>
    public void WhenSettled(Action<bool> settled)
    {
        if (IsEmpty)
        {
            settled(true);
            return;
        }
        waiters.Add((sends, settled));
        Send();
    }

    /// <summary>
    /// What a run that ended early left unanswered, for this user, is sent before the profile is loaded; unless
    /// <paramref name="isStillOurs"/> finds in the stored profile that another device has taken the account since.
    /// </summary>
    public void Recover(Func<PlayerData, bool> isStillOurs, Action<bool> done)
    {
        if (Read() is not { } kept || kept.userId != UserId || kept.writes.Count == 0)
        {
            Discard();
            done(true);
            return;
        }

        fetch(stored =>
        {
            if (stored is null)
            {
                done(false);
                return;
            }
            if (!isStillOurs(stored))
            {
                Log.Warning("Another device has taken the account since this one last wrote, so its unanswered writes are dropped.");
                Discard();
                done(true);
                return;
            }
            // Numbered afresh below whatever this run has queued since.
            var numbers = kept.writes.Select(write => write.change).Distinct().Index().ToDictionary(pair => pair.Item, pair => pair.Index);
            foreach (var write in queued)
                write.Change += numbers.Count;
            changes += numbers.Count;
            // Which changes the last run bound together is not kept, so each binding holds for good.
            queued.InsertRange(0, kept.writes.Select(write => new Write(write.path, write.isSingle, write.json)
            {
                Change = numbers[write.change],
                Origins = { -1 - numbers[write.change] },
            }));
            Log.Info($"Sending {queued.Count} writes that the last run left unanswered.");
            WhenSettled(done);
        });
    }

    private void Discard()
    {
        var dropped = TakeCallBacks(queued);
        queued.Clear();
        World.Current.SaveStore.Delete(StoreKey);
        Failing?.Invoke(ProfileFailure.Unreachable);
        Answer(dropped, isStored: false, ProfileFailure.Unreachable);
    }

    /// <summary>
    /// A write still queued for the same path, or for one below it, says nothing that this one does not, so it goes, and
    /// its caller hears this one's answer.
    /// </summary>
    private void Queue(Write write)
    {
        write.Change = changes;
        var superseded = queued.FindAll(older => older.Path == write.Path || older.Path.StartsWith(write.Path + "/", StringComparison.Ordinal));
        write.CallBacks.InsertRange(0, superseded.SelectMany(older => older.CallBacks));
        write.Origins.UnionWith(superseded.SelectMany(older => older.Origins));
        write.Fates.UnionWith(superseded.SelectMany(older => older.Fates));
        queued.RemoveAll(superseded.Contains);
        // The change of a write that goes now needs this one to be whole, so it and all after it become one.
        if (superseded.Count > 0)
        {
            int first = superseded.Min(older => older.Change);
            foreach (var later in queued.Where(later => later.Change >= first))
                later.Change = changes;
        }
        queued.Add(write);
    }

    private void Send()
    {
        if (inFlight is not null || isFailing || isTakingStored)
            return;
        if (queued.Count == 0)
        {
            if (refusedPaths.Count > 0)
                TakeStored();
            return;
        }
        var batch = inFlight = TakeWholeChanges();
        sends++;

        if (batch is [var only])
        {
            var segments = DataModel.GetPath(only.Path);
            var (function, path) = only.IsSingle
                ? (URLConfig.UpdateDataByPathSingle, string.Join('/', segments.Take(Math.Max(1, segments.Length - 1))))
                : (URLConfig.UpdateDataByPath, only.Path);
            var body = only.IsSingle ? ProfileJson.Write(new DataSingle<JsonElement> { amount = JsonDocument.Parse(only.Json).RootElement }) : only.Json;
            HttpManager.instance.OnPostJson(function, body, reply => Answered(batch, reply), [("dataPath", path), ("dataPathKey", segments[^1])]);
        }
        else
        {
            HttpManager.instance.OnPostJson(URLConfig.UpdateDataByPaths, BodyOf(batch), reply => Answered(batch, reply), []);
        }
    }

    private static string BodyOf(IEnumerable<Write> writes) =>
        $"[{string.Join(',', writes.Select(write => $$"""{"path":{{JsonSerializer.Serialize(write.Path)}},"value":{{write.Json}}}"""))}]";

    /// <summary>The oldest changes, whole, as many as one request can carry; at least one, and only one if it must go alone.</summary>
    private List<Write> TakeWholeChanges()
    {
        int count = 0, bytes = 0;
        while (count < queued.Count && !(count > 0 && queued[0].IsAlone))
        {
            int change = queued[count].Change, end = count;
            while (end < queued.Count && queued[end].Change == change)
                end++;
            bytes += Encoding.UTF8.GetByteCount(BodyOf(queued.Skip(count).Take(end - count)));
            if (count > 0 && bytes > MostBytesPerRequest)
                break;
            count = end;
        }

        var batch = queued.GetRange(0, count);
        queued.RemoveRange(0, count);
        return batch;
    }

    // A refusal is the backend's last word on what the request carried: sent again, it would only be refused again, and
    // would hold up every change after it for good.
    private static bool IsRefused(FunctionReply reply) => reply.Status is BadRequest or TooLarge;

    private void Answered(List<Write> batch, FunctionReply reply)
    {
        bool isStored = reply.IsOk, isRefused = IsRefused(reply);
        inFlight = null;
        HasFailed = !isStored && !isRefused;
        if (isRefused)
        {
            var parts = Parts(batch);
            if (parts.Count > 1)
            {
                // Which part the backend refused it does not say, so each goes again alone, and only that is lost.
                Log.Info($"The backend refused {batch.Count} writes that went together; they are sent again in {parts.Count} requests.");
                SendApart(parts);
            }
            else
            {
                Log.Warning($"The backend refused {batch.Count} writes for good; memory takes the backend's values there again.");
                Refuse(batch);
                Keep();
                Send();
            }
            return;
        }

        if (isStored)
        {
            Keep();
            Answer(TakeCallBacks(batch), isStored);
            foreach (var fate in batch.SelectMany(write => write.Fates).Distinct().ToList())
            {
                fate.State = FateState.Stored;
                Action[] stored = [.. fate.Stored];
                fate.Stored.Clear();
                foreach (var action in stored)
                    action();
            }
            // A caller that heard may have written again, and that write may be out already.
            if (IsEmpty)
                Settle(true);
            else
                Send();
            return;
        }

        // Nothing more goes out until the player or the next change asks: what is queued waits behind the failure, so
        // that the backend never holds a later change without an earlier one.
        queued.InsertRange(0, batch);
        isFailing = true;
        try
        {
            // Only those waiting now hear of this failure: a caller that writes again as it hears waits for the next try.
            var waiting = TakeCallBacks(queued);
            if (waiting.Count > 0)
                ConnectionErrorDialog.ShowWithOk();
            Failing?.Invoke(ProfileFailure.Unreachable);
            Answer(waiting, isStored: false, ProfileFailure.Unreachable);
            Settle(false);
        }
        finally
        {
            isFailing = false;
        }

        // Whoever began to wait while the failed request was under way has not seen a try of their own yet.
        if (waiters.Count > 0)
            Send();
    }

    /// <summary>
    /// What of a request can go without the rest: the changes as they were made, bound where one's write replaced
    /// another's in the queue, or where two write at one path or one below the other. The parts share no path, so
    /// their order does not matter.
    /// </summary>
    private static List<List<Write>> Parts(List<Write> batch)
    {
        List<List<Write>> parts = [];
        foreach (var write in batch)
        {
            var bound = parts.FindAll(part => part.Exists(other => other.Origins.Overlaps(write.Origins) || IsOnPath(other.Path, write.Path)));
            parts.RemoveAll(bound.Contains);
            parts.Add([.. bound.SelectMany(part => part).Append(write).OrderBy(batch.IndexOf)]);
        }
        return [.. parts.OrderBy(part => batch.IndexOf(part[0]))];
    }

    /// <summary>Queues each part as a change that goes alone, before all that waits.</summary>
    private void SendApart(List<List<Write>> parts)
    {
        for (int part = 0; part < parts.Count; part++)
        {
            foreach (var write in parts[part])
                (write.Change, write.IsAlone) = (int.MinValue + part, true);
        }
        queued.InsertRange(0, parts.SelectMany(part => part));
        // Numbered afresh, in the order of the list.
        int number = -1;
        int? last = null;
        foreach (var write in queued)
        {
            if (write.Change != last)
                (number, last) = (number + 1, write.Change);
            write.Change = number;
        }
        changes = number + 1;
        Keep();
        Send();
    }

    /// <summary>
    /// Drops writes that the backend will never take, and with them every later change that wrote on a path of theirs,
    /// which memory held as it was made. Their callers hear once memory agrees with the backend again.
    /// </summary>
    private void Refuse(List<Write> writes)
    {
        List<Write> dropped = [.. writes];
        // Only what is dropped now counts: a change that waits on the paths of an earlier refusal was made before the
        // change that put them there, on none of its values, and stays.
        List<string> paths = [.. writes.Select(write => write.Path)];
        for (int start = 0; start < queued.Count;)
        {
            int end = start;
            while (end < queued.Count && queued[end].Change == queued[start].Change)
                end++;
            var change = queued.GetRange(start, end - start);
            if (change.Exists(write => paths.Exists(path => IsOnPath(path, write.Path))))
            {
                queued.RemoveRange(start, end - start);
                dropped.AddRange(change);
                paths.AddRange(change.Select(write => write.Path));
            }
            else
            {
                start = end;
            }
        }
        if (dropped.Count > writes.Count)
            Log.Warning($"{dropped.Count - writes.Count} later writes were made on what the backend refused, so they go too.");
        refusedPaths.AddRange(paths);
        refusedCallBacks.AddRange(TakeCallBacks(dropped));
        foreach (var fate in dropped.SelectMany(write => write.Fates).Distinct())
        {
            fate.State = FateState.Gone;
            refusedUndos.AddRange(fate.Dropped);
        }
    }

    private bool IsOnRefused(string path) => refusedPaths.Exists(refused => IsOnPath(refused, path));

    /// <summary>Whether one path is the other or lies below it.</summary>
    private static bool IsOnPath(string one, string other) =>
        one == other
        || (one.Length > other.Length ? one.StartsWith(other + "/", StringComparison.Ordinal) : other.StartsWith(one + "/", StringComparison.Ordinal));

    /// <summary>
    /// Once the backend holds all that is kept, memory takes the stored values of what it refused, and the player and
    /// the refused changes' callers hear. Nothing goes out meanwhile, so the stored values are those that stay.
    /// </summary>
    private void TakeStored()
    {
        isTakingStored = true;
        sends++;
        fetch(stored =>
        {
            isTakingStored = false;
            if (stored is not null && queued.Exists(write => IsOnRefused(write.Path)))
            {
                // A change made meanwhile writes there, and the backend holds it only once it is sent: read again then.
                Send();
                return;
            }
            if (stored is null)
            {
                // Tried again with the next try to send.
                HasFailed = true;
            }
            else
            {
                foreach (var path in refusedPaths.Distinct())
                    takeStored(stored, path);
                refusedPaths.Clear();
            }
            var callBacks = refusedCallBacks.ToList();
            refusedCallBacks.Clear();
            // Told once memory has moved back, or when somebody waits; not at each try to read a profile that fails.
            if (stored is not null || callBacks.Count > 0)
                ConnectionErrorDialog.ShowWithOk(ConnectionErrorDialog.RefusedText);
            Failing?.Invoke(ProfileFailure.Refused);
            Answer(callBacks, isStored: false, ProfileFailure.Refused);
            if (stored is not null)
            {
                Action[] undos = [.. refusedUndos];
                refusedUndos.Clear();
                foreach (var undo in undos)
                    undo();
            }
            if (IsEmpty)
                Settle(true);
            else if (stored is null)
                Settle(false);
            else
                Send();
        });
    }

    /// <summary>The callbacks of these writes, which then have none: a superseding write made as they hear adopts nothing.</summary>
    private static List<Action<bool>> TakeCallBacks(List<Write> writes)
    {
        List<Action<bool>> callBacks = [];
        foreach (var write in writes)
        {
            callBacks.AddRange(write.CallBacks);
            write.CallBacks.Clear();
        }
        return callBacks;
    }

    /// <param name="cause">Why they were not stored. A caller may fail something else as it hears, so each hears with this.</param>
    private void Answer(List<Action<bool>> callBacks, bool isStored, ProfileFailure? cause = null)
    {
        foreach (var callBack in callBacks)
        {
            if (cause is { } failure)
                Failing?.Invoke(failure);
            callBack.Raise(isStored);
        }
    }

    private void Settle(bool isSettled)
    {
        // On a failure, those who came while the request was out wait for the next.
        var settled = waiters.FindAll(waiter => isSettled || waiter.Since < sends);
        waiters.RemoveAll(settled.Contains);
        foreach (var (_, waiter) in settled)
            waiter.Raise(isSettled);
    }

    private void Keep()
    {
        List<Write> unanswered = [.. inFlight ?? [], .. queued];
        if (unanswered.Count == 0)
        {
            World.Current.SaveStore.Delete(StoreKey);
            return;
        }
        var kept = new KeptWrites
        {
            userId = UserId,
            writes = unanswered.ConvertAll(write => new KeptWrite { path = write.Path, isSingle = write.IsSingle, json = write.Json, change = write.Change }),
        };
        if (!World.Current.SaveStore.Set(StoreKey, JsonSerializer.Serialize(kept, KeptOptions)))
            Log.Warning("The unanswered writes could not be kept; they are lost if the game ends before the backend answers.");
    }

    private static KeptWrites? Read()
    {
        try
        {
            return World.Current.SaveStore.Get(StoreKey) is { } text ? JsonSerializer.Deserialize<KeptWrites>(text, KeptOptions) : null;
        }
        catch (JsonException)
        {
            Log.Warning("The unanswered writes of the last run cannot be read and are dropped.");
            return null;
        }
    }

    private const int BadRequest = 400, TooLarge = 413;

    private static readonly JsonSerializerOptions KeptOptions = new() { IncludeFields = true };

    private sealed record Write(string Path, bool IsSingle, string Json)
    {
        public int Change { get; set; }

        /// <summary>Its change was refused together with others, so it goes in a request of its own.</summary>
        public bool IsAlone { get; set; }

        /// <summary>The changes whose values it carries: its own, and those of the writes that it replaced in the queue.</summary>
        public HashSet<int> Origins { get; } = [];

        public List<Action<bool>> CallBacks { get; } = [];

        public HashSet<Fate> Fates { get; } = [];
    }

    private enum FateState { Gathering, Kept, Stored, Gone }

    /// <summary>What has become of one change, and what its callers wait to run once it is stored or dropped.</summary>
    private sealed class Fate
    {
        public FateState State { get; set; }

        public List<Action> Stored { get; } = [];

        public List<Action> Dropped { get; } = [];
    }

    private sealed class KeptWrites
    {
        public string userId = "";
        public List<KeptWrite> writes = [];
    }

    private sealed class KeptWrite
    {
        public string path = "";
        public bool isSingle;
        public string json = "";
        public int change;
    }
}
