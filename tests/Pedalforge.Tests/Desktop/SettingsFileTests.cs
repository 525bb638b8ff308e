/*
 * Writes settings text into the test's folder, loads it with SettingsFile and compares the result
 * with an AppSettings built in code. Warnings show whether a problem was reported, and how often.
 */
using Pedalforge.Desktop.Services;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Tests.Desktop;

public sealed class SettingsFileTests : ServiceTest
{
    [Fact]
    public void TheShippedFileHoldsTheDefaults()
    {
        // Reads the file that sits beside the test assembly, so a default changed in only one of
        // the two places fails here.
        Assert.Equal(new AppSettings(), Load(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name))));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void EverySettingCanBeChanged()
    {
        // The text ends with a comma after its last value, which the loader has to accept.
        var settings = Load("""
            {
              "androidGameId": "a", "iosGameId": "i", "probeAddress": "http://example.com/probe",
              "storePageLink": "https://example.com/store", "privacyPolicyLink": "https://example.com/privacy",
              "supportMailLink": "mailto:help@example.com", "leaderboardId": "b", "lobbyAddress": "10.0.0.2", "lobbyPort": 9000,
            }
            """);

        var expected = new AppSettings
        {
            AndroidGameId = "a",
            IosGameId = "i",
            ProbeAddress = "http://example.com/probe",
            StorePageLink = "https://example.com/store",
            PrivacyPolicyLink = "https://example.com/privacy",
            SupportMailLink = "mailto:help@example.com",
            LeaderboardId = "b",
            LobbyAddress = "10.0.0.2",
            LobbyPort = 9000,
        };
        Assert.Equal(expected, settings);
    }

    /// <summary>
    /// Covers numbers outside the port range (70000 is above 65535), a number in quotes, addresses
    /// of the wrong form, a null, and a misspelt name, which has to be reported as well.
    /// </summary>
    [Theory]
    [InlineData("lobbyPort", "70000")]
    [InlineData("lobbyPort", "0")]
    [InlineData("lobbyPort", "\"80\"")]
    [InlineData("lobbyAddress", "\"0\"")]
    [InlineData("probeAddress", "\"example.com\"")]
    [InlineData("storePageLink", "\"file:///bin/sh\"")]
    [InlineData("supportMailLink", "\"help@example.com\"")]
    [InlineData("privacyPolicyLink", "null")]
    [InlineData("lobyPort", "9000")]
    public void AMalformedValueIsNamedAndOnlyItFallsBack(string name, string value)
    {
        // The good value comes after the bad one, so "kept" shows that loading went on past it. In
        // this literal, doubled braces insert a value and single ones are plain JSON.
        Assert.Equal(new AppSettings { LeaderboardId = "kept" }, Load($$"""{ "{{name}}": {{value}}, "leaderboardId": "kept" }"""));
        Assert.Contains(name, Assert.Single(Warnings));
    }

    /// <summary>
    /// Empty text, an array where an object belongs, and an object cut off. The 90 in the last must
    /// not be taken over.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{ \"lobbyPort\": 90")]
    public void AnUnreadableFileGivesTheDefaults(string text)
    {
        Assert.Equal(new AppSettings(), Load(text));
        Assert.Single(Warnings);
    }

    /// <summary>
    /// Goes through a real file, replacing the one from any earlier call in the same test.
    /// </summary>
    private AppSettings Load(string text)
    {
        File.WriteAllText(Path.Combine(Folder, SettingsFile.Name), text);
        return SettingsFile.Load(Folder, Log);
    }
}
