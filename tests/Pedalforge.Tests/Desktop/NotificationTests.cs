/*
 * Schedules notifications on a fake clock and records the ones shown through a fake notifier. Each
 * call to Start builds a new LocalNotifications on the same folder, which stands for a restart, so
 * whatever a later instance knows has come from disk. Pass moves the clock and then asks for the
 * due ones.
 */
using Microsoft.Extensions.Time.Testing;
using Pedalforge.Desktop.Services;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Tests.Desktop;

public sealed class NotificationTests : ServiceTest
{
    private readonly FakeTimeProvider time = new();
    private readonly FakeNotifier notifier = new();

    [Fact]
    public void ANotificationOutlivesARestartAndShowsOnceWhenDue()
    {
        var id = Send(Start(), "due", hours: 24);
        var notifications = Start();
        // The cancelled one has the same due time, so it would appear in Shown beside the other if
        // Cancel had no effect.
        notifications.Cancel(Send(notifications, "cancelled", hours: 24));

        Pass(notifications, hours: 23);
        Assert.Equal(NotificationStatus.Scheduled, notifications.GetStatus(id));
        Assert.Empty(notifier.Shown);

        // 23 + 1 hours reaches the due time exactly, and the extra hour shows that nothing is
        // delivered twice.
        Pass(notifications, hours: 1);
        Pass(notifications, hours: 1);
        Assert.Equal(NotificationStatus.Delivered, notifications.GetStatus(id));
        Assert.Equal([("due", "Race!")], notifier.Shown);
    }

    [Fact]
    public void OneThatFellDueWhileClosedIsNotShownLateAndIsClearedAlone()
    {
        var missed = Send(Start(), "missed", hours: 1);
        var coming = Send(Start(), "coming", hours: 24);
        // Two hours go by without ShowDue: the first falls due at hour 1 unseen, while the second
        // still has 22 hours to go.
        time.Advance(TimeSpan.FromHours(2));

        var notifications = Start();
        Pass(notifications, hours: 1);
        notifications.CancelAllDisplayed();

        Assert.Empty(notifier.Shown);
        // New instances are asked, so the clearing of the missed one must have been saved.
        Assert.Equal(NotificationStatus.Unknown, Start().GetStatus(missed));
        Assert.Equal(NotificationStatus.Scheduled, Start().GetStatus(coming));
    }

    [Fact]
    public void APermissionIsKeptOnceRequested()
    {
        Assert.False(Start().HasPermission("notify"));
        Start().RequestPermission("notify");
        Assert.True(Start().HasPermission("notify"));
    }

    /// <summary>
    /// Text cut off midway, then valid JSON with its entries null, one entry null, and one entry
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("{ \"lastId\": 3, \"entr")]
    [InlineData("{ \"entries\": null }")]
    [InlineData("{ \"entries\": { \"1\": null } }")]
    [InlineData("{ \"entries\": { \"1\": {} } }")]
    public void ADamagedFileStartsAfresh(string text)
    {
        File.WriteAllText(Path.Combine(Folder, LocalNotifications.FileName), text);
        var notifications = Start();

        Pass(notifications, hours: 1);

        // Sending has to work after the damage, and the damage is logged just once.
        Assert.Equal(NotificationStatus.Scheduled, notifications.GetStatus(Send(notifications, "new", hours: 1)));
        Assert.Single(Warnings);
    }

    private LocalNotifications Start() => new(Folder, time, notifier, Log);

    /// <summary>
    /// Registers the channel before sending, since each new instance may be used here first, and
    /// sets the due time from the fake clock.
    /// </summary>
    private int Send(LocalNotifications notifications, string title, int hours)
    {
        notifications.RegisterChannel(new NotificationChannel("daily", "Daily", "Once a day"));
        return notifications.Send(new Engine.Platform.Notification(title, "Race!", "icon", time.GetLocalNow().AddHours(hours)), "daily");
    }

    private void Pass(LocalNotifications notifications, int hours)
    {
        time.Advance(TimeSpan.FromHours(hours));
        notifications.ShowDue();
    }
}
