namespace Ashgrove.Services.Desktop;

/// <summary>Keeps reminders in a file and shows each in the game's window when it falls due, or at the next start.</summary>
public sealed class DesktopNotifications : Component, INotifications
{
    private const string FileName = "reminders.json";

    private readonly DataFolder folder;
    private readonly Dictionary<string, LocalNotification> scheduled;

    private DesktopNotifications(DataFolder folder)
    {
        this.folder = folder;
        scheduled = folder.ReadJson<Dictionary<string, LocalNotification?>>(FileName)?
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!) ?? [];
    }

    public event Action<LocalNotification>? Launched;

    public event Action<LocalNotification>? Received;

    public NotificationKinds EnabledKinds { get; private set; }

    public IReadOnlyCollection<LocalNotification> Scheduled => scheduled.Values;

    public static DesktopNotifications Spawn(World world, DataFolder folder)
    {
        var notifications = new DesktopNotifications(folder);
        world.Spawn(new SceneObject(nameof(DesktopNotifications)).With(notifications)).KeepAcrossScenes();
        return notifications;
    }

    public void RegisterKinds(NotificationKinds kinds) => EnabledKinds = kinds;

    public string Schedule(LocalNotification notification)
    {
        // Never reused, since the game holds on to ids whose reminders are long gone.
        var id = Guid.NewGuid().ToString("N");
        scheduled[id] = notification;
        Save();
        return id;
    }

    public void Cancel(string id)
    {
        if (scheduled.Remove(id))
            Save();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Save();
    }

    public void ClearShown() => World.FindService<IPlatformScreens>()?.ClearReminders();

    /// <summary>No server pushes to a desktop, so there is nothing to register for.</summary>
    public void RegisterForRemote() { }

    public void UnregisterForRemote() { }

    protected override void OnUpdate()
    {
        var now = World.Clock.GetUtcNow().UtcDateTime;
        foreach (var reminder in scheduled.Values)
        {
            if (reminder.FireTimeUtc > now || World.FindService<IPlatformScreens>() is not { } screens)
                continue;
            DeliverDue(now, screens);
            return;
        }
    }

    private void DeliverDue(DateTime now, IPlatformScreens screens)
    {
        var due = scheduled.Where(entry => entry.Value.FireTimeUtc <= now).OrderBy(entry => entry.Value.FireTimeUtc).ToArray();
        foreach (var (id, reminder) in due)
        {
            Cancel(id);
            screens.ShowReminder(reminder, () => Launched.Raise(reminder));
            // The game answers this by cancelling the rest, which a player who is away still wants.
            if (World.Input.HasFocus)
                Received.Raise(reminder);
        }
    }

    private void Save() => DataFolder.Attempt(() => folder.WriteJson(FileName, scheduled));
}
