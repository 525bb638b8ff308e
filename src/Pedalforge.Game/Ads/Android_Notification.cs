/*
 * Clears the notifications on display, asks for the permission if it is missing, registers the
 * channel and then schedules one notification a day ahead.
 */
using Pedalforge.Engine.Platform;

namespace Pedalforge.Game.Ads;

/// <summary>Invites the player back to race, 24 hours after each start. Notifications from earlier starts stay scheduled.</summary>
public sealed class Android_Notification : Component
{
    public const string Permission = "android.permission.POST_NOTIFICATIONS";

    public static readonly NotificationChannel Channel = new("pedalrush_channel", "Daily Race", "Daily Race Notification");

    private static readonly TimeSpan Delay = TimeSpan.FromHours(24);

    protected override void Start()
    {
        var notifications = Runtime.Current.Platform.Notifications;
        notifications.CancelAllDisplayed();
        if (!notifications.HasPermission(Permission))
            notifications.RequestPermission(Permission);

        // The notification is sent by channel id, so the channel has to be registered first.
        notifications.RegisterChannel(Channel);
        var notification = new Engine.Platform.Notification(
            "Play and Win the Race!", Translate("Secretary_PushNotification"), "icon_2", Clock.Now + Delay);
        int id = notifications.Send(notification, Channel.Id);
        if (notifications.GetStatus(id) != NotificationStatus.Scheduled)
            return;

        // The first copy is cancelled before the same notification is sent again; without this,
        // one start would leave two invitations.
        notifications.Cancel(id);
        notifications.Send(notification, Channel.Id);
    }
}
