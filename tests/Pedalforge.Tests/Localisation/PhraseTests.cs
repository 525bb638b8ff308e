/*
 * Checks the phrase files of all languages against the source code, against English and against
 * the typefaces. PhraseUse supplies the keys that the sources mention, Localiser supplies the
 * phrases, and problems are gathered into a list where possible so that one failure names them
 * all. The last test feeds PhraseUse a small made-up source, since the first check is only as good
 * as that reader.
 */
using System.Text.RegularExpressions;
using Pedalforge.Engine;
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Localisation;

namespace Pedalforge.Tests.Localisation;

public sealed partial class PhraseTests
{
    private static readonly Typeface[] Faces =
        [Typeface.Black, Typeface.BlackItalic, Typeface.Bold, Typeface.BoldItalic, Typeface.Medium, Typeface.Light, Typeface.LightItalic];

    public static TheoryData<string> Languages => [.. Localiser.Languages];

    private static IReadOnlyDictionary<string, string> English => Localiser.Phrases("English");

    [Fact]
    public void Every_phrase_that_the_game_uses_is_there_in_every_language()
    {
        string root = RepositoryRoot();
        var uses = PhraseUse.InFolders([Path.Combine(root, "src"), Path.Combine(root, "tools")], English.Keys);

        // A family passes as soon as one key starts with its prefix; a plain use needs its exact
        // key. Both are looked up in each language, so a key known only to English is still
        // reported.
        var missing = (from language in Localiser.Languages
                       let phrases = Localiser.Phrases(language)
                       from use in uses
                       where use.IsFamily ? !phrases.Keys.Any(key => key.StartsWith(use.Key, StringComparison.Ordinal)) : !phrases.ContainsKey(use.Key)
                       select $"{language} lacks {use.Key}{(use.IsFamily ? "…" : "")} ({use.Where})").ToList();

        // A scan that found nothing would leave the missing list empty and pass, so one key known
        // to be in use must turn up first.
        Assert.Contains(uses, use => use.Key == "Localization_Hire");
        Assert.True(missing.Count == 0, string.Join(Environment.NewLine, missing));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_the_same_keys_as_English_in_order_and_the_same_tokens(string language)
    {
        var phrases = Localiser.Phrases(language);
        // The order is read from the JSON file itself, because a dictionary does not promise to
        // keep it.
        var keys = JsonKeys(language);

        Assert.Equal(keys.Order(StringComparer.Ordinal), keys);
        Assert.Equal(English.Keys.Order(StringComparer.Ordinal), phrases.Keys.Order(StringComparer.Ordinal));
        Assert.All(English, english =>
        {
            string text = phrases[english.Key];
            Assert.True(Tokens(english.Value).SequenceEqual(Tokens(text)), $"{english.Key} has other tokens in {language}: {text}");
            // Ten null arguments fill the holes {0} to {9}; a stray brace or a higher number makes
            // Format throw, which is recorded so that the message can name the phrase.
            var format = Record.Exception(() => string.Format(text, new object[10]));
            Assert.True(format is null, $"{english.Key} in {language} cannot take its tokens: {text}");
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_letter_of_a_language_is_in_the_typeface(string language)
    {
        var lacking = from phrase in Localiser.Phrases(language)
                      from letter in phrase.Value
                      where !char.IsWhiteSpace(letter) && !Faces.All(face => face.Has(letter))
                      select $"{phrase.Key}: '{letter}' (U+{(int)letter:X4})";

        var letters = lacking.Distinct().ToList();
        Assert.True(letters.Count == 0, string.Join(Environment.NewLine, letters));
    }

    [Fact]
    public void The_reader_finds_keys_however_the_code_passes_them()
    {
        const string code = """
            // label.Phrase("Commented_Out");
            var a = Theme.Button("Shop_Button", Palette.Go) + Other.Button("plain") + Button("Own_Button", Palette.Go);
            title.Phrase(@"Verbatim_Key");
            var b = Translate($"Hint_Number_{index}");
            var c = Translate("Family_" + index);
            var d = new SecretaryState(nameof(Tut), "Known_Title", "Known_Message");
            static ThickButton Button(string? phrase, Colour colour) => new();
            var e = Notice(text: "plain words", phrase: "Named_Key");
            var f = Phrase(Marimba, 0.06, "G5 C6") + Translate(x ? "Either_Key" : "Or_Key");
            var g = Saved.Preferences.GetInt("TrackLeftRaces_" + track) + Translate('"' == c ? "Quote_Key" : "");
            """;

        var found = PhraseUse.Find([("Theme.cs", code)], ["Known_Other"]).Select(use => (use.Key, use.IsFamily));

        // The order matters: keys found through calls come first in source order, and the two
        // Known keys last, as only the later prefix search finds them. Known_Other supplies that
        // prefix, while TrackLeftRaces_ has none to match and stays out.
        Assert.Equal(
            [("Shop_Button", false), ("Own_Button", false), ("Verbatim_Key", false), ("Hint_Number_", true), ("Family_", true), ("Named_Key", false),
                ("Either_Key", false), ("Or_Key", false), ("Quote_Key", false), ("Known_Title", false), ("Known_Message", false)],
            found);
    }

    /// <summary>
    /// Sorting lets a translation move its tokens: "{0} of {1}" and "{1}: {0}" both give {0}, {1}.
    /// </summary>
    private static string[] Tokens(string text) => [.. Token().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    private static List<string> JsonKeys(string language)
    {
        using var json = System.Text.Json.JsonDocument.Parse(Assets.ReadText($"lang/{language}.json"));
        // The names are copied into a list before the document they are read from is disposed.
        return [.. json.RootElement.EnumerateObject().Select(entry => entry.Name)];
    }

    /// <summary>
    /// Climbs from the test binaries until a folder holds the solution file, so the tests need the
    /// source tree around them.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Pedalforge.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    // Numbered holes and colour tags, which a translation must keep as they are.
    [GeneratedRegex(@"\{\d+(?:[:,][^}]*)?\}|</?color[^>]*>")]
    private static partial Regex Token();
}
