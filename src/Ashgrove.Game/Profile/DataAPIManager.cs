namespace Ashgrove.Game.Profile;

/// <summary>
/// The one way to the player's profile. It makes the controller of the chosen mode and passes every call on to it, so
/// that no screen knows where the profile lives.
/// </summary>
public sealed partial class DataAPIManager : ManualSingletonMono<DataAPIManager>
{
    public DataSaveType dataSaveType;
    public Template localObject = new(nameof(DataLocalControl), DataLocalControl.Build);
    public Template cloudObject = new(nameof(DataCloudControl), DataCloudControl.Build);

    private readonly List<(string Path, Action<string> Listener)> earlyListeners = [];
    private DataController? dataController;

    /// <summary>The profile is loaded and complete.</summary>
    public event Action? ProfileReady;

    /// <summary>No profile can be made, so start-up cannot go on. Carries the reason.</summary>
    public event Action<string>? ProfileFailed;

    /// <summary>The stored profile cannot be read, so start-up cannot go on and nothing is written over it.</summary>
    public event Action? ProfileUnreadable;

    public bool IsReady { get; private set; }

    /// <summary>The stored profile could not be read at this start and a new one took its place; tell the player.</summary>
    public bool WasProfileSetAside => dataController is DataLocalControl { databaseModel.WasDamaged: true };

    private DataController Controller => dataController ?? throw new InvalidOperationException("The profile has no controller yet.");

    public void CreateDataController()
    {
        var template = dataSaveType switch
        {
            DataSaveType.LOCAL => localObject,
            DataSaveType.CLOUD => cloudObject,
            _ => null,
        };
        dataController = template?.Instantiate(Owner).Get<DataController>();
    }

    public void GotoDataWhenSignedIn() => Controller.InitData();

    /// <inheritdoc cref="DataModel.StoreTogether"/>
    public bool StoreTogether(Action writes, Action<bool>? done = null) => Controller.StoreTogether(writes, done);

    /// <inheritdoc cref="DataModel.Retry"/>
    public void RetryWrites() => dataController?.RetryWrites();

    /// <inheritdoc cref="DataModel.HasUnstoredWrites"/>
    public bool HasUnstoredWrites => dataController?.HasUnstoredWrites ?? false;

    /// <inheritdoc cref="DataModel.LastFailure"/>
    public ProfileFailure LastFailure => dataController?.LastFailure ?? ProfileFailure.Unreachable;

    /// <summary>
    /// In a change's answer: whether memory holds the change, stored or still to be, rather than having taken it back or
    /// had it refused for good, itself or as made after a change that was. What a caller keeps outside the profile
    /// (flights, held rewards, flags, counts) follows this, not the answer alone.
    /// </summary>
    public bool IsKept(bool isStored) =>
        isStored || dataController is not ({ IsTakingBack: true } or { LastFailure: ProfileFailure.Refused });

    /// <inheritdoc cref="DataModel.WhenStored"/>
    public void WhenStored(bool isStored, Action stored) => Controller.WhenStored(isStored, stored);

    /// <inheritdoc cref="DataModel.IfDropped"/>
    public void IfDropped(bool isStored, Action undo) => Controller.IfDropped(isStored, undo);

    /// <summary>
    /// In a change's answer: runs <paramref name="gone"/> once the change is known to be gone, now if it is not kept, or
    /// later if a refusal drops it after an outage; never if it is stored.
    /// </summary>
    public void WhenGone(bool isStored, Action gone)
    {
        if (IsKept(isStored))
            IfDropped(isStored, gone);
        else
            gone();
    }

    /// <summary>
    /// Adds a listener, for good, that hears the new value as JSON whenever exactly this path is written. Screens are
    /// built before there is a profile, so those that come early are held until it is ready.
    /// </summary>
    public void RegisterValueChange(string s, Action<string> delegateDataChange)
    {
        if (IsReady)
            Controller.RegisterValueChange(s, delegateDataChange);
        else
            earlyListeners.Add((s, delegateDataChange));
    }

    internal void ReportReady()
    {
        IsReady = true;
        foreach (var (path, listener) in earlyListeners)
            Controller.RegisterValueChange(path, listener);
        earlyListeners.Clear();
        ProfileReady.Raise();
    }

    internal void ReportFailure(string problem)
    {
        Log.Error($"The profile cannot be created: {problem}.");
        ProfileFailed.Raise(problem);
    }

    // The player is told only that it cannot be read; whoever mends it needs to know why.
    internal void ReportUnreadable(string problem)
    {
        Log.Warning($"The stored profile cannot be read, so the game does not start: {problem}.");
        ProfileUnreadable.Raise();
    }
}
