namespace Ashgrove.Game.Profile;

/// <summary>
/// The rules of the profile, over a <see cref="DataModel"/> that keeps it. Reads answer the live records; callers change
/// one and write it back. A write's callback is told whether the change was stored, and memory keeps it either way.
/// </summary>
public abstract partial class DataController : Component
{
    private readonly Dictionary<string, DataEventTrigger> dicOnValueChange = [];

    protected abstract DataModel Model { get; }

    /// <inheritdoc cref="DataModel.StoreTogether"/>
    public bool StoreTogether(Action writes, Action<bool>? done = null) => Model.StoreTogether(writes, done);

    /// <inheritdoc cref="DataModel.Retry"/>
    public void RetryWrites() => Model.Retry();

    /// <inheritdoc cref="DataModel.HasUnstoredWrites"/>
    public bool HasUnstoredWrites => Model.HasUnstoredWrites;

    /// <inheritdoc cref="DataModel.LastFailure"/>
    public ProfileFailure LastFailure => Model.LastFailure;

    /// <inheritdoc cref="DataModel.WhenStored"/>
    public void WhenStored(bool isStored, Action stored) => Model.WhenStored(isStored, stored);

    /// <inheritdoc cref="DataModel.IfDropped"/>
    public void IfDropped(bool isStored, Action undo) => Model.IfDropped(isStored, undo);

    /// <inheritdoc cref="DataModel.IsTakingBack"/>
    public bool IsTakingBack => Model.IsTakingBack;

    private static ConfigManager Tables => ConfigManager.Required;

    /// <summary>Loads the profile, creates the parts it lacks and reports to the facade.</summary>
    public abstract void InitData();

    public virtual void InitLinkToData()
    {
    }

    /// <summary>The whole tree, where the store hands it out.</summary>
    public virtual PlayerData? GetPlayerData() => null;

    /// <summary>Reads again the parts that something else may have changed. Screens call it before they spend or grant.</summary>
    public abstract void GetDataAgain(Action<bool>? callBack = null);

    public abstract void ResetAllData(Action<bool>? callBack = null);

    /// <summary>Adds a listener, for good, that hears the new value as JSON whenever exactly this path is written.</summary>
    public void RegisterValueChange(string s, Action<string> delegateDataChange)
    {
        var isFirst = dicOnValueChange.TryAdd(s, new DataEventTrigger());
        dicOnValueChange[s].Add(delegateDataChange);
        if (isFirst)
            OnPathWatched(s);
    }

    public void TriggerEventData(string path, string? json)
    {
        if (json is not null)
            dicOnValueChange.GetValueOrDefault(path)?.Raise(json);
    }

    /// <summary>The stored profile cannot be read, so nothing may be stored over it in this run.</summary>
    protected virtual void LeaveStoredAlone()
    {
    }

    /// <summary>Called when a path gets its first listener.</summary>
    protected virtual void OnPathWatched(string path)
    {
    }

    /// <summary>
    /// Creates the missing parts, one a step, then reports the profile ready and starts passing changes on to listeners.
    /// </summary>
    /// <param name="steps">The parts in the store's own order.</param>
    /// <param name="ready">Runs last, unless a design row was missing or a stored id named none.</param>
    protected IEnumerator<Wait> CompleteProfile(IEnumerable<NewProfile.Step> steps, Action? ready = null)
    {
        if (NewProfile.FindMissingRow() is { } problem)
        {
            DataAPIManager.Required.ReportFailure(problem);
            yield break;
        }

        // Before any step writes: the profile stays as it was stored, for a game whose tables know the id.
        if (StoredRows.FindUnknownId(Model.Whole) is { } unknown)
        {
            LeaveStoredAlone();
            DataAPIManager.Required.ReportUnreadable(unknown);
            yield break;
        }

        foreach (var step in steps)
        {
            if (step())
                yield return Wait.NextStep;
        }

        NewProfile.StoreSettings();
        DataAPIManager.Required.ReportReady();
        Model.OnDataEventModelTrigger.Clear();
        Model.OnDataEventModelTrigger.Add(TriggerEventData);
        ready?.Invoke();
    }
}
