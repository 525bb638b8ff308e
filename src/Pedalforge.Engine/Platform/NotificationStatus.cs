namespace Pedalforge.Engine.Platform;

/// <summary>Where a notification stands.</summary>
public enum NotificationStatus
{
    /// <summary>Never sent, or cancelled.</summary>
    Unknown,
    Scheduled,
    Delivered,
}
