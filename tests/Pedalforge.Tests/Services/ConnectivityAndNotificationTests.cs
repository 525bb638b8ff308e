/*
 * Checks the services around the game: the connection probe, the daily notification and the cloud
 * start. The platform doubles let a test hold a probe's answer, move the clock and read what was
 * scheduled, shown or logged.
 */
using Pedalforge.Engine.Localisation;
using Pedalforge.Game.Ads;

namespace Pedalforge.Tests.Services;

public sealed class ConnectivityAndNotificationTests
{
    [Fact]
    public void A_second_probe_replaces_the_first_and_a_failure_is_shown_for_a_moment()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var (connectivity, check) = (game.Platform.Connectivity, CheckInternet.Instance);
        // With no answer set, a probe stays open. The second check must therefore leave one probe
        // running, and the game counts as connected until an answer arrives.
        connectivity.IsOnline = null;

        game.Do(check.CheckForInternet).Do(check.CheckForInternet);
        Assert.Equal(1, connectivity.ProbesRunning);
        Assert.True(CheckInternet.isConnected);

        game.Sounds.Clear();
        // The error text is at full size one second after the failure and gone another second
        // later, so these waits bracket its stay on screen.
        game.Do(() => connectivity.Answer(online: false)).Wait(1);
        Assert.False(CheckInternet.isConnected);
        Assert.True(check.internetErrorText.Active);
        Assert.Equal(Vector2.One, check.internetErrorText.Scale);
        Assert.Contains(nameof(Sound.LockedBtn), game.Sounds);

        game.Wait(1);
        Assert.False(check.internetErrorText.Active);

        connectivity.IsOnline = true;
        game.Do(check.CheckForInternet);
        Assert.True(CheckInternet.isConnected);
    }

    [Fact]
    public void Each_start_schedules_one_notification_a_day_later_and_one_that_falls_due_is_shown()
    {
        using var game = Driver.Start();
        // The first start schedules for hour 24. Closing for three hours puts the second start at
        // hour 3, so its notification falls at hour 27.
        game.KillAndRestart(closedFor: TimeSpan.FromHours(3));
        var notifications = game.Platform.Notifications;

        var sent = notifications.Sent.ToList();
        Assert.Equal([24, 27], sent.Select(notification => (int)(notification.FireTime - HandClock.Start).TotalHours));
        Assert.All(sent, notification => Assert.Equal("Play and Win the Race!", notification.Title));
        Assert.Equal(Android_Notification.Channel, Assert.Single(notifications.Channels));
        Assert.True(notifications.HasPermission(Android_Notification.Permission));

        // 3 + 21.5 = 24.5 hours, past the first notification but short of the second, so exactly
        // one is shown.
        game.JumpClock(TimeSpan.FromHours(21.5)).Do(notifications.ShowDue);
        Assert.Equal(("Play and Win the Race!", Localiser.Translate("Secretary_PushNotification")), Assert.Single(game.Platform.Notifier.Shown));
        Assert.Equal("production", game.Platform.Cloud.Environment);
    }

    [Fact]
    public void A_cloud_start_that_fails_is_logged_and_play_goes_on()
    {
        using var game = Driver.Start(Saves.AfterTutorial);

        // The failing component goes on a node of its own after the regular start, whose
        // environment must survive the failure.
        game.Do(() => game.Main.Add(new Engine.Scenes.Node()).Attach(new InitializeCloudServices { environment = "" })).Wait(0.1f);

        Assert.Contains(game.Log.Lines, line => line.StartsWith("The cloud services did not start"));
        Assert.Equal("production", game.Platform.Cloud.Environment);
    }
}
