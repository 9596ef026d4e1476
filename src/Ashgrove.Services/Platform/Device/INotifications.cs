namespace Ashgrove.Services.Platform;

/// <summary>Reminders that the platform delivers at a set time.</summary>
public interface INotifications
{
    /// <summary>The player came back to the game through a reminder.</summary>
    event Action<LocalNotification>? Launched;

    /// <summary>A reminder fell due while the game was in front.</summary>
    event Action<LocalNotification>? Received;

    NotificationKinds EnabledKinds { get; }

    void RegisterKinds(NotificationKinds kinds);

    /// <summary>Answers the id that cancels the reminder.</summary>
    string Schedule(LocalNotification notification);

    /// <summary>An unknown id is harmless.</summary>
    void Cancel(string id);

    void CancelAll();

    /// <summary>Removes the reminders that have already been shown.</summary>
    void ClearShown();

    void RegisterForRemote();

    void UnregisterForRemote();
}

/// <summary>The ways in which a reminder may draw attention.</summary>
[Flags]
public enum NotificationKinds
{
    None = 0,
    Alert = 1,
    Badge = 2,
    Sound = 4,
}
