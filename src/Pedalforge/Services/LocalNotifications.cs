using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Desktop.Services;

/// <summary>
/// Keeps notifications in the data folder and shows those that fall due while the game runs. One that fell due while the game was
/// closed counts as delivered and is not shown late.
/// </summary>
public sealed class LocalNotifications(string dataFolder, TimeProvider time, INotifier notifier, ILogger log) : INotifications
{
    public const string FileName = "notifications.json";

    private readonly ServiceFile<Schedule> file = new(Path.Combine(dataFolder, FileName), ServiceJson.Default.Schedule, log);
    private DateTimeOffset shownUpTo = time.GetUtcNow();

    /// <summary>The notifications that have been sent and not cancelled, whether still to come or delivered.</summary>
    public IEnumerable<Notification> Sent => file.Content.Entries.Values.Select(entry => entry.Notification);

    public IEnumerable<NotificationChannel> Channels => file.Content.Channels.Values;

    public bool HasPermission(string permission) => file.Content.Permissions.Contains(permission);

    // A desktop asks nobody: its notifier has its own switch for each program.
    public void RequestPermission(string permission) => SaveIf(file.Content.Permissions.Add(permission));

    public void RegisterChannel(NotificationChannel channel)
    {
        var changed = file.Content.Channels.GetValueOrDefault(channel.Id) != channel;
        file.Content.Channels[channel.Id] = channel;
        SaveIf(changed);
    }

    public int Send(Notification notification, string channelId)
    {
        if (!file.Content.Channels.ContainsKey(channelId))
            throw new ArgumentException($"The channel {channelId} is not registered.", nameof(channelId));

        var id = ++file.Content.LastId;
        file.Content.Entries[id] = new Entry(channelId, notification);
        file.Save();
        return id;
    }

    public NotificationStatus GetStatus(int id)
    {
        if (!file.Content.Entries.TryGetValue(id, out var entry))
            return NotificationStatus.Unknown;

        return entry.Notification.FireTime > time.GetUtcNow() ? NotificationStatus.Scheduled : NotificationStatus.Delivered;
    }

    public void Cancel(int id) => SaveIf(file.Content.Entries.Remove(id));

    public void CancelAllDisplayed()
    {
        var delivered = file.Content.Entries.Keys.Where(id => GetStatus(id) == NotificationStatus.Delivered).ToList();
        delivered.ForEach(id => file.Content.Entries.Remove(id));
        SaveIf(delivered.Count > 0);
    }

    /// <summary>Shows what has fallen due since the last call. Cheap enough to call every frame: it looks once a second.</summary>
    public void ShowDue()
    {
        var now = time.GetUtcNow();
        if (now - shownUpTo < TimeSpan.FromSeconds(1))
            return;

        foreach (var (_, notification) in file.Content.Entries.Values)
        {
            if (notification.FireTime > shownUpTo && notification.FireTime <= now)
                notifier.Show(notification.Title, notification.Text);
        }

        shownUpTo = now;
    }

    private void SaveIf(bool changed)
    {
        if (changed)
            file.Save();
    }

    internal readonly record struct Entry(string ChannelId, [property: JsonRequired] Notification Notification);

    internal sealed class Schedule
    {
        public int LastId { get; set; }

        public HashSet<string> Permissions { get; set; } = [];

        public Dictionary<string, NotificationChannel> Channels { get; set; } = [];

        public Dictionary<int, Entry> Entries { get; set; } = [];
    }
}
