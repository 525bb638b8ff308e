using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Pedalforge.Desktop.Services;

/// <summary>The desktop's own notifier on Linux and macOS. Windows offers one only to programs that are installed into it.</summary>
public sealed class DesktopNotifier(ILogger log) : INotifier
{
    private const string MacScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public void Show(string title, string text)
    {
        try
        {
            // The texts travel as arguments of their own, so nothing in them is ever read as a command.
            if (OperatingSystem.IsLinux())
                Process.Start("notify-send", ["--app-name=Pedalforge", "--", title, text]).Dispose();
            else if (OperatingSystem.IsMacOS())
                Process.Start("osascript", ["-e", MacScript, "--", title, text]).Dispose();
        }
        catch (Win32Exception e)
        {
            log.LogInformation("This desktop has no notifier: {Reason}", e.Message);
        }
    }
}
