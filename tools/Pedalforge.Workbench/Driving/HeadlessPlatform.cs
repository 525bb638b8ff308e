using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Pedalforge.Desktop.Services;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Workbench.Driving;

/// <summary>The outside world of a headless game: the real services where they keep to the data folder, fakes for the rest.</summary>
public sealed class HeadlessPlatform
{
    private readonly List<string> openedLinks = [];

    public HeadlessPlatform(string dataFolder, TimeProvider time, AppSettings? settings = null, ILogger? log = null)
    {
        log ??= NullLogger.Instance;
        Notifications = new LocalNotifications(dataFolder, time, Notifier, log);
        Pictures = new FakePictures(dataFolder);
        Services = new PlatformServices(
            settings ?? new AppSettings(),
            Connectivity,
            Cloud,
            Notifications,
            new LocalLeaderboard(dataFolder, log),
            new Links(RecordLink, log),
            Lobby,
            Pictures,
            new FakeDisplay(),
            Adverts);
    }

    public PlatformServices Services { get; }

    public FakeConnectivity Connectivity { get; } = new();

    public LocalCloud Cloud { get; } = new();

    /// <summary>Its <see cref="LocalNotifications.ShowDue"/> is the host's to call, as the window does each frame.</summary>
    public LocalNotifications Notifications { get; }

    public FakeNotifier Notifier { get; } = new();

    public FakeLobby Lobby { get; } = new();

    public FakeAdverts Adverts { get; } = new();

    public FakePictures Pictures { get; }

    /// <summary>The addresses that would have reached the browser or the mail program.</summary>
    public IReadOnlyList<string> OpenedLinks => openedLinks;

    private bool RecordLink(string address)
    {
        openedLinks.Add(address);
        return true;
    }
}
