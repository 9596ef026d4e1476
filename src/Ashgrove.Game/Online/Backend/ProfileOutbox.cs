using System.Text;
using System.Text.Json;

namespace Ashgrove.Game.Online;

/// <summary>
/// The writes that memory holds and the backend may not. A change is kept in the save store before any of it is sent,
/// and the changes go out strictly one request after another, each request in one backend transaction. So the backend
/// always holds a prefix of this device's changes, never half of one, and what is still unanswered when a request
/// fails, goes unanswered or the game quits is sent again: when the player answers the connection dialog, with the
/// next change, every few seconds while the network is there, and at the next start. Every write is a whole value at a path, so sending one twice grants nothing twice.
/// </summary>
public sealed class ProfileOutbox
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

    /// <summary>Whose profile the writes belong to. They are never sent for anybody else.</summary>
    public string UserId { get; set; } = "";

    public bool IsEmpty => inFlight is null && queued.Count == 0 && gathered.Count == 0;

    /// <summary>The last request failed, and what it carried waits to be sent again.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Takes one write of the change being gathered. The value is taken now, as callers go on changing the live records.</summary>
    public void Add(string path, bool isSingle, string json, Action<bool>? callBack)
    {
        var write = new Write(path, isSingle, json);
        if (callBack is not null)
            write.CallBacks.Add(callBack);
        gathered.Add(write);
    }

    /// <summary>The change being gathered is whole: it is queued and kept, and then sent unless a request is under way already.</summary>
    public void Commit()
    {
        foreach (var write in gathered)
            Queue(write);
        gathered.Clear();
        changes++;
        Keep();
        Send();
    }

    /// <summary>The change being gathered goes nowhere, and its callers hear that it was not stored.</summary>
    public void Abandon()
    {
        var dropped = TakeCallBacks(gathered);
        gathered.Clear();
        Answer(dropped, isStored: false);
        if (IsEmpty)
            Settle(true);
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
    public void Recover(Action<Action<PlayerData?>> fetch, Func<PlayerData, bool> isStillOurs, Action<bool> done)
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
            queued.InsertRange(0, kept.writes.Select(write => new Write(write.path, write.isSingle, write.json) { Change = numbers[write.change] }));
            Log.Info($"Sending {queued.Count} writes that the last run left unanswered.");
            WhenSettled(done);
        });
    }

    private void Discard()
    {
        var dropped = TakeCallBacks(queued);
        queued.Clear();
        World.Current.SaveStore.Delete(StoreKey);
        Answer(dropped, isStored: false);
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
        if (inFlight is not null || isFailing || queued.Count == 0)
            return;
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
        if (isRefused && batch.DistinctBy(write => write.Change).Skip(1).Any())
        {
            // Which of the changes the backend refused it does not say, so each goes again alone, and only that is lost.
            Log.Info($"The backend refused {batch.Count} writes of changes that waited together; they are sent again one change at a time.");
            foreach (var write in batch)
                write.IsAlone = true;
            queued.InsertRange(0, batch);
            Send();
            return;
        }

        if (isStored || isRefused)
        {
            Keep();
            if (isRefused)
            {
                Log.Warning($"The backend refused {batch.Count} writes for good: memory holds them, and the backend does not.");
                if (batch.Exists(write => write.CallBacks.Count > 0))
                    ConnectionErrorDialog.ShowWithOk();
            }
            Answer(TakeCallBacks(batch), isStored);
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
            Answer(waiting, isStored: false);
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

    private static void Answer(List<Action<bool>> callBacks, bool isStored)
    {
        foreach (var callBack in callBacks)
            callBack.Raise(isStored);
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

        public List<Action<bool>> CallBacks { get; } = [];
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
