namespace Ashgrove.Game.Profile;

/// <summary>
/// The profile as one document in the device's save store. A write changes the tree, stores all of it, answers the writer
/// and only then announces the change, so writes made inside a callback are announced first. A change is stored once, when
/// the outermost one ends; then all of it is announced, and then its writes are answered.
/// </summary>
public sealed class DataLocalModel : DataModel
{
    public const string DocumentKey = "DATA";

    /// <summary>While the save store holds this key, the game starts with the local profile.</summary>
    public const string OfflineModeKey = "OfflineMode";

    /// <summary>Followed by a number from 1, the keys of documents that could not be read.</summary>
    public const string DamagedKeyPrefix = "DATA_DAMAGED_";

    private readonly List<Action<bool>?> held = [];
    // What callers of a change that was not stored wait to run once the document is stored with it.
    private readonly List<Action> whenStored = [];
    private PlayerData? playerData;
    private string? damagedDocument;
    private bool isBehind;

    public bool WasDamaged { get; private set; }

    protected override PlayerData Tree => LoadData();

    public PlayerData LoadData()
    {
        if (playerData is not null)
            return playerData;

        var document = World.SaveStore.Get(DocumentKey);
        if (ProfileJson.TryRead(document, out playerData))
            return playerData;

        if (document is not null)
        {
            Log.Warning("The stored profile cannot be read. It is kept aside and a new one begins.");
            (WasDamaged, damagedDocument) = (true, document);
        }

        playerData = new PlayerData();
        SaveData();
        return playerData;
    }

    /// <summary>Answers whether the document was stored. A profile that was never loaded is never saved.</summary>
    public bool SaveData()
    {
        bool isStored = playerData is not null && SetDamagedAside() && World.SaveStore.Set(DocumentKey, ProfileJson.Write(playerData));
        isBehind = playerData is not null && !isStored;
        if (isStored && whenStored.Count > 0)
        {
            Action[] stored = [.. whenStored];
            whenStored.Clear();
            foreach (var action in stored)
                action();
        }
        return isStored;
    }

    // The document holds all of memory, so a change that was not stored goes with the next save that succeeds, and is
    // never dropped later.
    protected override void AfterStored(Action stored) => whenStored.Add(stored);

    /// <summary>Stores the document for a write, whose caller hears why if it could not be.</summary>
    private bool Save()
    {
        bool isStored = SaveData();
        if (!isStored)
            LastFailure = ProfileFailure.NotSaved;
        return isStored;
    }

    // The document holds all of memory, so the next save that succeeds stores whatever an earlier one failed to.
    public override bool HasUnstoredWrites => isBehind;

    public override void UpdateData<T>(string path, T value, Action<bool>? callBack = null, bool isSingle = false)
    {
        UpdateDataBypath(path, value);
        Commit(path, value, callBack);
    }

    public override void UpdateDataDictionary<T>(string path, string key, T value, Action<bool>? callBack = null)
    {
        UpdateDataDictionaryBypath(path, key, value);
        Commit($"{path}/{key}", value, callBack);
    }

    /// <summary>Replaces the list's elements whose first field equals the value's, or appends the value.</summary>
    public void UpdateDataArray<T>(string path, T value, Action? callBack = null, bool isArray = true) where T : class
    {
        var identity = typeof(T).GetFields()[0];
        var list = ReadData<List<T>>(path);
        var matches = Enumerable.Range(0, list.Count)
            .Where(index => Equals(identity.GetValue(list[index]), identity.GetValue(value)))
            .ToList();
        foreach (var index in matches)
            list[index] = value;
        if (matches.Count == 0)
            list.Add(value);
        Commit(path, value, _ => callBack?.Invoke());
    }

    protected override bool CloseChange(Action announce)
    {
        if (held.Count == 0)
            return true;
        var callBacks = TakeHeld();
        var isStored = Save();
        announce();
        foreach (var callBack in callBacks)
            callBack.Raise(isStored);
        return true;
    }

    protected override void DropChange()
    {
        foreach (var callBack in TakeHeld())
        {
            // Each hears why, though one before it may have failed something else as it heard.
            LastFailure = ProfileFailure.TakenBack;
            callBack.Raise(false);
        }
    }

    // A callback may begin the next change, which gathers afresh.
    private Action<bool>?[] TakeHeld()
    {
        Action<bool>?[] callBacks = [.. held];
        held.Clear();
        return callBacks;
    }

    public void ClearAllData(Action<bool>? callBack = null)
    {
        playerData = new PlayerData();
        callBack.Raise(SaveData());
    }

    protected override void OnQuit() => SaveData();

    private void Commit(string path, object? value, Action<bool>? callBack)
    {
        // Inside a change, both wait for the change to end.
        if (IsGathering)
            held.Add(Join(callBack));
        else
            callBack.Raise(Save());
        Announce(path, value);
    }

    /// <summary>The damaged text is the only copy there is, so nothing is saved over it until it is safe elsewhere.</summary>
    private bool SetDamagedAside()
    {
        if (damagedDocument is null)
            return true;
        var number = 1;
        while (World.SaveStore.Has(DamagedKeyPrefix + number))
            number++;
        if (!World.SaveStore.Set(DamagedKeyPrefix + number, damagedDocument))
            return false;
        damagedDocument = null;
        return true;
    }
}
