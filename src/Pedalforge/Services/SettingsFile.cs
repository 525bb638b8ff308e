/*
 * Lays the entries of a hand-written JSON file over the default settings, one at a time. Load
 * walks the top-level object and hands each entry to Apply, which answers with a changed copy, or
 * with null for an entry it refuses. A refused entry costs only itself and a log line.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Desktop.Services;

/// <summary>Reads settings.json. A malformed value is named in the log and keeps its default; the others still count.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static AppSettings Load(string folder, ILogger log)
    {
        var settings = new AppSettings();
        var path = Path.Combine(folder, Name);
        if (!File.Exists(path))
            return settings;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), HandWritten);
            // A root that is not an object, such as [], parses well but throws
            // InvalidOperationException here, which is why the filter below names it.
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Accepted entries build on each other, so of two with the same name the later
                // usable value wins.
                if (Apply(settings, entry) is { } changed)
                    settings = changed;
                else
                    log.LogWarning("{File}: ignoring {Setting}, which is malformed or unknown: {Value}", Name, entry.Name, entry.Value);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{File} cannot be read, so the defaults are used: {Reason}", Name, e.Message);
        }

        return settings;
    }

    private static AppSettings? Apply(AppSettings settings, JsonProperty entry)
    {
        // A port is a whole number from 1 to 65535, so 0, 65536 and 80.5 give null. A quoted port
        // reaches the switch, where no arm takes it.
        if (entry is { Name: "lobbyPort", Value.ValueKind: JsonValueKind.Number })
            return entry.Value.TryGetUInt16(out var port) && port > 0 ? settings with { LobbyPort = port } : null;

        if (entry.Value.ValueKind != JsonValueKind.String)
            return null;

        // Trimming first makes a value of spaces count as empty, which clears a link that may be
        // empty but is refused for an id.
        var text = entry.Value.GetString()!.Trim();
        return entry.Name switch
        {
            "androidGameId" when text != "" => settings with { AndroidGameId = text },
            "iosGameId" when text != "" => settings with { IosGameId = text },
            "probeAddress" when text == "" || Links.IsWeb(text) => settings with { ProbeAddress = text },
            "storePageLink" when text == "" || Links.IsWeb(text) => settings with { StorePageLink = text },
            "privacyPolicyLink" when text == AppSettings.BundledPrivacyPage || Links.IsWeb(text) =>
                settings with { PrivacyPolicyLink = text },
            "supportMailLink" when text == "" || Links.IsMail(text) => settings with { SupportMailLink = text },
            "leaderboardId" when text != "" => settings with { LeaderboardId = text },
            "lobbyAddress" when LanLobby.IsAddress(text) => settings with { LobbyAddress = text },
            _ => null,
        };
    }
}
