/*
 * Gives Links a delegate in place of the system's launcher, to see which addresses reach it, in
 * what form, and what Open reports.
 */
using Pedalforge.Desktop.Services;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Tests.Desktop;

public sealed class LinksTests : ServiceTest
{
    [Theory]
    [InlineData("https://example.com/a b\"c", "https://example.com/a%20b%22c")]
    [InlineData("http://example.com/", "http://example.com/")]
    [InlineData("mailto:help@example.com?subject=Hi", "mailto:help@example.com?subject=Hi")]
    [InlineData("", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("../privacy.html", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailAddressesReachTheSystem(string link, string? launched) => Assert.Equal(launched, Open(link));

    /// <summary>
    /// The default privacy link has to come out as an address whose local path exists, although a
    /// file link passed in by itself is turned away.
    /// </summary>
    [Fact]
    public void ThePrivacyLinkOpensThePageThatShips() =>
        Assert.True(File.Exists(new Uri(Open(new AppSettings().PrivacyPolicyLink)!).LocalPath));

    [Fact]
    public void ALinkThatTheSystemRefusesIsReported()
    {
        Assert.False(new Links(_ => false, Log).Open("https://example.com"));
        Assert.Single(Warnings);
    }

    private string? Open(string link)
    {
        string? launched = null;
        // The delegate accepts whatever it gets, so launched stays null only if it wasn't called,
        // and Open's result has to agree with that.
        var opened = new Links(address => (launched = address) is not null, Log).Open(link);
        Assert.Equal(launched is not null, opened);
        return launched;
    }
}
