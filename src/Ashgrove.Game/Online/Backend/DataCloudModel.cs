namespace Ashgrove.Game.Online;

/// <summary>
/// This device's copy of a profile that lives on the backend. A write changes memory and is announced at once, or inside a
/// change once the change has been gathered; its callback hears later whether the backend stored it. Nothing is rolled
/// back if it did not: the write stays in the <see cref="ProfileOutbox"/> until it is stored. Only what the backend
/// refuses for good leaves memory again, with what was made after it, and memory then takes the whole stored profile.
/// </summary>
public sealed class DataCloudModel : DataModel
{
    private const string UsersNode = "userData";

    /// <summary>How often writes that failed are sent again on their own, in real seconds.</summary>
    private const float ResendSeconds = 3f;

    private static readonly string[] RefreshedParts =
        [nameof(PlayerData.playerObjData), nameof(PlayerData.playerArmorData), nameof(PlayerData.playerWeaponData)];

    private readonly Dictionary<string, IDisposable> subscriptions = [];
    // The paths that listeners follow, which hear when memory takes the stored profile again.
    private readonly HashSet<string> watched = [];
    private readonly ProfileOutbox outbox;
    private string? rootUserDataPath;
    private ILiveDatabase? mDatabaseRef;
    private PlayerData playerData = new();
    private int writesToRefreshedParts;

    public DataCloudModel()
    {
        outbox = new ProfileOutbox(Fetch, stored => TakeStored(stored, watched)) { Failing = failure => LastFailure = failure };
    }

    /// <summary>The last profile that the backend sent could not be read, which is why it was not loaded.</summary>
    public bool IsStoredUnreadable { get; private set; }

    /// <summary>The user's node in the live database.</summary>
    public string RootUserDataPath => rootUserDataPath ??= CloudAuthentication.Required.userID;

    protected override PlayerData Tree => playerData;

    public PlayerData GetPlayerData() => playerData;

    public void InitDataBaseRef() => mDatabaseRef = World.Service<ILiveDatabase>();

    /// <summary>
    /// Loads the whole profile, once what an earlier run left unanswered has been stored. On failure memory stays as it
    /// was.
    /// </summary>
    /// <param name="isStillOurs">Whether the stored profile lets this device's unanswered writes in.</param>
    public void InitData(Func<PlayerData, bool> isStillOurs, Action<bool> callBack)
    {
        outbox.UserId = RootUserDataPath;
        outbox.Recover(isStillOurs, isRecovered =>
        {
            if (!isRecovered)
            {
                callBack(false);
                return;
            }
            Fetch(stored =>
            {
                playerData = stored ?? playerData;
                callBack(stored is not null);
            });
        });
    }

    /// <summary>Replaces the inventory, the armour and the weapons with the backend's, and announces nothing.</summary>
    public void GetDataAgain(Action<bool>? callBack) => outbox.WhenSettled(isSettled =>
    {
        // The backend's copy lacks what it has not answered, and would take it out of memory.
        if (isSettled)
            Refresh(callBack);
        else
            Unreached(callBack);
    });

    private void Refresh(Action<bool>? callBack)
    {
        var writesBefore = writesToRefreshedParts;
        Fetch(stored =>
        {
            if (stored is null)
            {
                Unreached(callBack);
            }
            else if (writesToRefreshedParts != writesBefore)
            {
                // The reply is older than memory, and the next write would store its state for good.
                GetDataAgain(callBack);
            }
            else
            {
                playerData.playerObjData = stored.playerObjData;
                playerData.playerArmorData = stored.playerArmorData;
                playerData.playerWeaponData = stored.playerWeaponData;
                callBack?.Invoke(true);
            }
        });
    }

    private void Unreached(Action<bool>? callBack)
    {
        LastFailure = ProfileFailure.Unreachable;
        callBack?.Invoke(false);
    }

    // Memory comes first in both writes: without a network the callback runs inside the send, and may read it.
    public override void UpdateData<T>(string path, T value, Action<bool>? callBack = null, bool isSingle = false)
    {
        UpdateDataBypath(path, value);
        SaveData(path, value, callBack, isSingle);
        Announce(path, value);
    }

    public override void UpdateDataDictionary<T>(string path, string key, T value, Action<bool>? callBack = null)
    {
        UpdateDataDictionaryBypath(path, key, value);
        SaveData($"{path}/{key}", value, callBack, isSingle: false);
        Announce($"{path}/{key}", value);
    }

    /// <summary>
    /// The backend write alone. The value is taken now, as callers go on changing the live records; it goes out with the
    /// rest of its change.
    /// </summary>
    public void SaveData<T>(string path, T data, Action<bool>? callBack, bool isSingle)
    {
        if (RefreshedParts.Contains(GetPath(path)[0]))
            writesToRefreshedParts++;
        outbox.UserId = RootUserDataPath;
        outbox.Add(path, isSingle, ProfileJson.Write(data), Join(callBack));
        if (!IsGathering)
            outbox.Commit();
    }

    public override bool HasUnstoredWrites => !outbox.IsEmpty;

    /// <summary>Sends again what the backend has not answered.</summary>
    public override void Retry() => outbox.Retry();

    // Announced first, as a local change is, since without a network its writes are answered inside the send.
    protected override bool CloseChange(Action announce) => outbox.Commit(announce);

    protected override void DropChange() => outbox.Abandon();

    protected override void AfterStored(Action stored) => outbox.WhenStored(stored);

    protected override void AfterDropped(Action undo) => outbox.IfDropped(undo);

    protected override object? Gathered => outbox.Gathered;

    protected override void Hear(object? change, Action hear) => outbox.Hear(change, hear);

    protected override void OnStart() => StartRoutine(ResendWhileFailed());

    private IEnumerator<Wait> ResendWhileFailed()
    {
        while (true)
        {
            yield return Wait.RealSeconds(ResendSeconds);
            if (outbox.HasFailed && OfflineRule.IsConnected)
                outbox.Retry();
        }
    }

    /// <summary>Follows a path in the live database. Its deliveries are announced, but never change memory.</summary>
    public void RegisterValueChange(string path)
    {
        watched.Add(path);
        if (mDatabaseRef is not null && !subscriptions.ContainsKey(path))
            subscriptions[path] = mDatabaseRef.Watch($"{UsersNode}/{RootUserDataPath}/{path}", HandleValueChanged);
    }

    public void UnRegisterValueChange(string path)
    {
        if (subscriptions.Remove(path, out var subscription))
            subscription.Dispose();
    }

    /// <summary>A profile on the backend is never cleared from a device.</summary>
    public void ClearAllData(Action<bool>? callBack = null) { }

    private void Fetch(Action<PlayerData?> done) => HttpManager.instance.OnPost(URLConfig.GetData, reply =>
    {
        var stored = ProfileJson.Read<PlayerData>(reply?.Text);
        // An id that names no row is judged here, and not only once the profile is loaded: what an earlier run left
        // unanswered goes out first, and must not be written over a profile that the game cannot read.
        var unknown = stored is null ? null : StoredRows.FindUnknownId(stored);
        IsStoredUnreadable = reply is not null && (stored is null || unknown is not null);
        // The player is told only that it cannot be read; whoever mends it needs to know why.
        if (IsStoredUnreadable)
            Log.Warning($"The profile on the backend cannot be read, so none of it is loaded{(unknown is null ? "" : ": " + unknown)}.");
        done(IsStoredUnreadable ? null : stored);
    });

    private void HandleValueChanged(LiveDelivery delivery)
    {
        if (delivery.Error is not null)
        {
            Log.Warning(delivery.Error);
            return;
        }

        var path = GetPath(delivery.Address).SkipWhile(segment => segment != RootUserDataPath).Skip(1);
        OnDataEventModelTrigger.Raise(string.Join('/', path), delivery.Json);
    }
}
