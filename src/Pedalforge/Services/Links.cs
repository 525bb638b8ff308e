using Microsoft.Extensions.Logging;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Desktop.Services;

/// <summary>Opens web and mail addresses and the bundled privacy page, and nothing else: any other link could start a program.</summary>
/// <param name="launch">Hands an escaped, absolute address to the system, and says whether it was taken.</param>
public sealed class Links(Func<string, bool> launch, ILogger log) : ILinks
{
    public static bool IsWeb(string link) => Parse(link) is { Scheme: "https" or "http" };

    public static bool IsMail(string link) => Parse(link) is { Scheme: "mailto", UserInfo.Length: > 0 };

    public bool Open(string link)
    {
        if (link == "")
        {
            log.LogInformation("There is no link to open: it is empty in {File}", SettingsFile.Name);
            return false;
        }

        if (Resolve(link) is { } address && launch(address.AbsoluteUri))
            return true;

        log.LogWarning("The link {Link} was not opened", link);
        return false;
    }

    private static Uri? Resolve(string link)
    {
        if (link == AppSettings.BundledPrivacyPage)
            return new Uri(Path.Combine(AppContext.BaseDirectory, link));

        return IsWeb(link) || IsMail(link) ? Parse(link) : null;
    }

    private static Uri? Parse(string link) => Uri.TryCreate(link, UriKind.Absolute, out var address) ? address : null;
}
