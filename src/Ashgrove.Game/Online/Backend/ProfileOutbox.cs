using System.Text;
using System.Text.Json;

namespace Ashgrove.Game.Online;

/// <summary>
/// The changes that memory holds and the backend may not. A change is kept in the save store before any of it is sent,
/// and the changes go out whole, in the order made, one request after another, each request in one backend transaction.
/// So the backend always holds a prefix of this device's changes, never half of one, and what is still unanswered when a
/// request fails, goes unanswered or the game quits is sent again: when the player answers the connection dialog, with
/// the next change, every few seconds while the network is there, and at the next start. Every write is a whole value at
/// a path, so sending one twice grants nothing twice.
/// <para>
/// A change that the backend refuses for good ends that prefix: it goes, with every change made after it until memory
/// holds what the backend stores again, since each was made on memory that held the refused values. Memory then takes
/// the whole stored profile, and only then do the dropped changes' callers hear.
/// </para>
/// </summary>
/// <param name="fetch">Reads the whole profile from the backend; nothing if it cannot.</param>
/// <param name="takeStored">Puts the whole stored profile into memory, and tells the listeners.</param>
public sealed class ProfileOutbox(Action<Action<PlayerData?>> fetch, Action<PlayerData> takeStored)
{
    /// <inheritdoc cref="KeptChanges.StoreKey"/>
    public const string StoreKey = KeptChanges.StoreKey;

    /// <summary>
    /// The most that one request carries, below the backend's limit of a body. Changes that waited together go in as many
    /// requests as they need, each of whole changes; one change larger than this goes alone.
    /// </summary>
    public const int MostBytesPerRequest = 192 << 10;

    // Each change is in one of these, and moves down them: `gathering` until it is whole; `queued`, oldest first, once it
    // is kept, and `inFlight` while a request carries it; `dropped` once a refusal ended what the backend holds, until
    // memory has taken the stored profile again. A change never shares a write with another.
    private Change gathering = new();
    private readonly List<Change> queued = [];
    private List<Change>? inFlight;
    private readonly List<Change> dropped = [];

    // How many changes at the head of the queue go one to a request, since a request that carried them was refused.
    private int apart;
    private bool isFailing;
    private bool isTakingStored;
    private bool isRefusalTold;
    // Nothing goes out while a change is announced, so that none of it is answered before all its listeners have heard.
    private bool isAnnouncing;
    // Each waits from a number of requests sent: one that fails counts only for those who were waiting before it went.
    private readonly List<(int Since, Action<bool> Settled)> waiters = [];
    private int sends;
    // The change whose callers hear now.
    private Change? hearing;

    /// <summary>Whose profile the writes belong to. They are never sent for anybody else.</summary>
    public string UserId { get; set; } = "";

    public bool IsEmpty => inFlight is null && queued.Count == 0 && gathering.Writes.Count == 0 && dropped.Count == 0;

    /// <summary>Hears why writes are about to be answered false.</summary>
    public Action<ProfileFailure>? Failing { get; set; }

    /// <summary>The last request failed, and what it carried waits to be sent again.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>The change being gathered, which its callers hear as theirs.</summary>
    public object Gathered => gathering;

    /// <summary>Takes one write of the change being gathered. The value is taken now, as callers go on changing the live records.</summary>
    public void Add(string path, bool isSingle, string json, Action<bool>? callBack)
    {
        // A later write at the path or above it holds all that an earlier one of the same change says.
        gathering.Writes.RemoveAll(write => write.Path == path || write.Path.StartsWith(path + "/", StringComparison.Ordinal));
        gathering.Writes.Add(new ProfileWrite(path, isSingle, json));
        if (callBack is not null)
            gathering.CallBacks.Add(callBack);
    }

    /// <summary>The change being gathered is whole: it is queued and kept, and then sent unless a request is under way already.</summary>
    /// <param name="announce">
    /// Tells the listeners of its paths, before any of it is answered. A write that a listener makes then is a change of its
    /// own, after this one.
    /// </param>
    /// <returns>Whether it was kept: not while memory still holds what the backend refused, on which it was made.</returns>
    public bool Commit(Action? announce = null)
    {
        var change = gathering;
        gathering = new Change();
        bool isKept = change.Writes.Count == 0 || dropped.Count == 0;
        if (change.Writes.Count == 0)
        {
            change.State = ChangeState.Stored;
        }
        else if (!isKept)
        {
            Log.Warning($"A change of {change.Writes.Count} writes was made on what the backend refused, so it goes too.");
            change.State = ChangeState.Dropped;
            dropped.Add(change);
        }
        else
        {
            change.State = ChangeState.Kept;
            queued.Add(change);
            Keep();
        }

        isAnnouncing = true;
        try
        {
            announce?.Invoke();
        }
        finally
        {
            isAnnouncing = false;
        }
        Send();
        return isKept;
    }

    /// <summary>The change being gathered goes nowhere, and its callers hear that it was not stored.</summary>
    public void Abandon()
    {
        var change = gathering;
        gathering = new Change();
        change.State = ChangeState.Dropped;
        Answer(change, isStored: false, ProfileFailure.TakenBack);
        if (IsEmpty)
            Settle(true);
    }

    /// <summary>Runs the answers of a change, which its callers hear as the change being heard.</summary>
    public void Hear(object? change, Action hear)
    {
        var was = hearing;
        hearing = change as Change;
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
        if (hearing is { State: ChangeState.Kept } change)
            change.WhenStored.Add(stored);
        else if (hearing is { State: ChangeState.Stored })
            stored();
    }

    /// <summary>Runs <paramref name="undo"/> if the change being heard, which is kept, is dropped by a refusal.</summary>
    public void IfDropped(Action undo)
    {
        if (hearing is { State: ChangeState.Kept } change)
            change.IfDropped.Add(undo);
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
        if (KeptChanges.Read(UserId) is not { Count: > 0 } writes)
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
            // Made before anything that this run has queued since.
            List<Change> kept = [.. writes.Select(change => new Change(change) { State = ChangeState.Kept })];
            queued.InsertRange(0, kept);
            Log.Info($"Sending {kept.Count} changes that the last run left unanswered.");
            WhenSettled(done);
        });
    }

    private void Discard()
    {
        List<Change> discarded = [.. queued];
        queued.Clear();
        KeptChanges.Forget();
        Failing?.Invoke(ProfileFailure.Unreachable);
        foreach (var change in discarded)
        {
            change.State = ChangeState.Dropped;
            Answer(change, isStored: false, ProfileFailure.Unreachable);
        }
    }

    private void Send()
    {
        if (inFlight is not null || isFailing || isTakingStored || isAnnouncing)
            return;
        if (dropped.Count > 0)
        {
            TakeStored();
            return;
        }
        if (queued.Count == 0)
            return;
        var batch = inFlight = TakeChanges();
        sends++;

        if (batch is [{ Writes: [var only] }])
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

    private static string BodyOf(IEnumerable<Change> changes) =>
        $"[{string.Join(',', changes.SelectMany(change => change.Writes).Select(write => $$"""{"path":{{JsonSerializer.Serialize(write.Path)}},"value":{{write.Json}}}"""))}]";

    /// <summary>The oldest changes, as many as one request can carry; at least one, and only one while they go apart.</summary>
    private List<Change> TakeChanges()
    {
        int count = 1, bytes = Encoding.UTF8.GetByteCount(BodyOf(queued.Take(1)));
        while (apart == 0 && count < queued.Count && (bytes += Encoding.UTF8.GetByteCount(BodyOf(queued.Skip(count).Take(1)))) <= MostBytesPerRequest)
            count++;
        var batch = queued.GetRange(0, count);
        queued.RemoveRange(0, count);
        return batch;
    }

    // A refusal is the backend's last word on what the request carried: sent again, it would only be refused again, and
    // would hold up every change after it for good.
    private static bool IsRefused(FunctionReply reply) => reply.Status is BadRequest or TooLarge;

    private void Answered(List<Change> batch, FunctionReply reply)
    {
        inFlight = null;
        if (reply.IsOk)
            Stored(batch);
        else if (IsRefused(reply) && batch.Count > 1)
            SendApart(batch);
        else if (IsRefused(reply))
            Refuse(batch[0]);
        else
            Failed(batch);
    }

    private void Stored(List<Change> batch)
    {
        HasFailed = false;
        apart = Math.Max(0, apart - batch.Count);
        Keep();
        foreach (var change in batch)
        {
            change.State = ChangeState.Stored;
            Answer(change, isStored: true);
            foreach (var stored in change.WhenStored)
                stored();
            change.WhenStored.Clear();
        }
        // A caller that heard may have written again, and that write may be out already.
        if (IsEmpty)
            Settle(true);
        else
            Send();
    }

    /// <summary>Which change the backend refused it does not say, so each goes again alone until that one is found.</summary>
    private void SendApart(List<Change> batch)
    {
        Log.Info($"The backend refused {batch.Count} changes that went together; they are sent again one to a request.");
        HasFailed = false;
        queued.InsertRange(0, batch);
        apart = batch.Count;
        Send();
    }

    /// <summary>Drops the refused change and every change made after it: all were made on memory that held its values.</summary>
    private void Refuse(Change refused)
    {
        HasFailed = false;
        dropped.AddRange([refused, .. queued]);
        queued.Clear();
        apart = 0;
        Log.Warning($"The backend refused a change of {refused.Writes.Count} writes for good; it goes with the {dropped.Count - 1} changes made after it.");
        foreach (var change in dropped)
            change.State = ChangeState.Dropped;
        Keep();
        Send();
    }

    /// <summary>
    /// Nothing more goes out until the player or the next change asks: what is queued waits behind the failure, so that
    /// the backend never holds a later change without an earlier one.
    /// </summary>
    private void Failed(List<Change> batch)
    {
        HasFailed = true;
        queued.InsertRange(0, batch);
        isFailing = true;
        try
        {
            // Only those waiting now hear of this failure: a caller that writes again as it hears waits for the next try.
            List<Change> waiting = [.. queued.Where(change => change.CallBacks.Count > 0)];
            if (waiting.Count > 0)
                ConnectionErrorDialog.ShowWithOk();
            Failing?.Invoke(ProfileFailure.Unreachable);
            foreach (var change in waiting)
                Answer(change, isStored: false, ProfileFailure.Unreachable);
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
    /// Once a refusal has ended what the backend holds, memory takes the whole stored profile, and the player and the
    /// dropped changes' callers hear. Nothing goes out meanwhile, and a change made meanwhile is dropped too.
    /// </summary>
    private void TakeStored()
    {
        isTakingStored = true;
        sends++;
        fetch(stored =>
        {
            List<Change> changes = [.. dropped];
            // Tried again with the next try to send, as memory holds the refused values until then.
            HasFailed = stored is null;
            // Cleared first: a listener that hears memory take the stored profile may change it, and that change is made on
            // what the backend holds.
            if (stored is not null)
            {
                dropped.Clear();
                takeStored(stored);
            }
            if (!isRefusalTold)
                ConnectionErrorDialog.ShowWithOk(ConnectionErrorDialog.RefusedText);
            isRefusalTold = stored is null;
            Failing?.Invoke(ProfileFailure.Refused);
            foreach (var change in changes)
                Answer(change, isStored: false, ProfileFailure.Refused);
            if (stored is not null)
            {
                foreach (var undo in changes.SelectMany(change => change.IfDropped))
                    undo();
            }
            // What the callers changed as they heard goes out now, and not before they have all heard.
            isTakingStored = false;

            if (IsEmpty)
            {
                Settle(true);
            }
            else if (stored is null)
            {
                Settle(false);
                // Whoever began to wait while the read was under way has not seen a try of their own yet.
                if (waiters.Count > 0)
                    Send();
            }
            else
            {
                Send();
            }
        });
    }

    /// <summary>Each caller of the change hears once, and then it has none: one that writes again as it hears adopts nothing.</summary>
    /// <param name="cause">Why it was not stored. A caller may fail something else as it hears, so each hears with this.</param>
    private void Answer(Change change, bool isStored, ProfileFailure? cause = null)
    {
        List<Action<bool>> callBacks = [.. change.CallBacks];
        change.CallBacks.Clear();
        Hear(change, () =>
        {
            foreach (var callBack in callBacks)
            {
                if (cause is { } failure)
                    Failing?.Invoke(failure);
                callBack.Raise(isStored);
            }
        });
    }

    private void Settle(bool isSettled)
    {
        // On a failure, those who came while the request was out wait for the next.
        var settled = waiters.FindAll(waiter => isSettled || waiter.Since < sends);
        waiters.RemoveAll(settled.Contains);
        foreach (var (_, waiter) in settled)
            waiter.Raise(isSettled);
    }

    private void Keep() => KeptChanges.Keep(UserId, [.. (inFlight ?? []).Concat(queued).Select(change => change.Writes)]);

    private const int BadRequest = 400, TooLarge = 413;

    private enum ChangeState { Gathering, Kept, Stored, Dropped }

    /// <summary>One change as it was made: its writes, who waits for its answer, and what they run once it is stored or dropped.</summary>
    private sealed class Change(IEnumerable<ProfileWrite>? writes = null)
    {
        public ChangeState State { get; set; }

        public List<ProfileWrite> Writes { get; } = [.. writes ?? []];

        public List<Action<bool>> CallBacks { get; } = [];

        public List<Action> WhenStored { get; } = [];

        public List<Action> IfDropped { get; } = [];
    }
}
