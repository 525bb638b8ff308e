namespace Pedalforge.Engine.Platform;

/// <summary>Local notifications, shown outside the game's window when they fall due.</summary>
public interface INotifications
{
    bool HasPermission(string permission);

    void RequestPermission(string permission);

    /// <summary>Adds the channel, or replaces the one that has its id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules the notification on a registered channel and returns its id.</summary>
    int Send(Notification notification, string channelId);

    NotificationStatus GetStatus(int id);

    void Cancel(int id);

    /// <summary>Forgets the notifications that have fallen due, and leaves those still to come.</summary>
    void CancelAllDisplayed();
}
