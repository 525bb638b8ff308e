/*
 * Looks phrases up by key in the current language, reading each language's JSON file on first use
 * and keeping its table. Restore hands over the preferences and picks the stored language; from
 * then on SetLanguage also writes its choice there.
 */
using System.Text.Json;
using Pedalforge.Engine.Storage;

namespace Pedalforge.Engine.Localisation;

/// <summary>Phrases by key, from assets/lang. Tokens are written {0}, {1} and so on.</summary>
public static class Localiser
{
    private const string PreferenceKey = "language";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static KeyValueStore? preferences;

    /// <summary>
    /// Must stay above CurrentLanguage, whose initialiser reads the first entry. The names are also
    /// the file names.
    /// </summary>
    public static IReadOnlyList<string> Languages { get; } =
        ["English", "Ukrainian", "Russian", "Spanish", "French", "Italian", "Portuguese", "German"];

    /// <summary>The language of every label. The choice is kept in the preferences.</summary>
    public static string CurrentLanguage { get; private set; } = Languages[0];

    public static void SetLanguage(string language)
    {
        // An unknown language throws before anything is assigned or stored.
        CurrentLanguage = Languages.Contains(language) ? language : throw new ArgumentException($"Unknown language {language}.");
        preferences?.SetString(PreferenceKey, language);
    }

    public static string Translate(string key)
    {
        if (Phrases(CurrentLanguage).TryGetValue(key, out string? phrase))
            return phrase;

        // A missing phrase shows as its key, so a label is never blank for want of one.
        Log.Error($"The phrase {key} is missing in {CurrentLanguage}.");
        return key;
    }

    public static string Translate(string key, params ReadOnlySpan<object?> tokens) => string.Format(Translate(key), tokens);

    public static IReadOnlyDictionary<string, string> Phrases(string language)
    {
        if (Tables.TryGetValue(language, out var table))
            return table;

        // The values are copied out as strings, since the document is disposed on return.
        using var json = JsonDocument.Parse(Assets.ReadText($"lang/{language}.json"));
        return Tables[language] = json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
    }

    /// <summary>Takes up the stored choice, or the first language when there is none.</summary>
    public static void Restore(KeyValueStore store)
    {
        preferences = store;
        string stored = store.GetString(PreferenceKey, "");
        // A stored name that is no longer listed falls back to the first language as well.
        CurrentLanguage = Languages.Contains(stored) ? stored : Languages[0];
    }
}
