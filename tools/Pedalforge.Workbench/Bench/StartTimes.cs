using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Pedalforge.Workbench.Bench;

/// <summary>
/// Times the published game's start to its first frame beside the start of a bare window, published in the same way,
/// that opens the game's window and draws one frame. They are started in turn, and the median of each is taken.
/// </summary>
public static partial class StartTimes
{
    public const int Starts = 3;

    /// <summary>The game's start and the bare window's, in seconds; null for one that would not start.</summary>
    public static (double? Game, double? Floor) Measure(DirectoryInfo published)
    {
        string? bare = PublishBareWindow();
        var (game, floor) = (new List<double>(), new List<double>());
        for (int i = 0; i < Starts; i++)
        {
            if (TimeStart(Path.Combine(published.FullName, "Pedalforge"), inLog: true) is { } seconds)
                game.Add(seconds);

            if (bare is not null && TimeStart(bare, inLog: false) is { } floorSeconds)
                floor.Add(floorSeconds);
        }

        return (Median(game), Median(floor));
    }

    private static double? Median(List<double> seconds) => seconds.Count == Starts ? FrameSamples.Percentile(seconds, 50) : null;

    // As scripts/publish publishes the game: self-contained and compiled ahead, with its build kept apart from the usual one.
    private static string? PublishBareWindow()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Pedalforge.slnx")))
            root = root.Parent;

        if (root is null)
            return null;

        string output = Path.Combine(root.FullName, "artifacts", "publish", "Pedalforge.BareWindow");
        using var publish = Process.Start("dotnet", [
            "publish", Path.Combine(root.FullName, "tools", "Pedalforge.BareWindow", "Pedalforge.BareWindow.csproj"),
            "--nologo", "-v", "quiet", "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "-o", output,
            "--artifacts-path", Path.Combine(root.FullName, "artifacts", "build"),
            "-p:PublishReadyToRun=true", "-p:DebugType=embedded", "-p:NuGetLockFilePath=obj/publish.lock.json",
        ]);
        publish.WaitForExit();
        return publish.ExitCode == 0 ? Path.Combine(output, "Pedalforge.BareWindow") : null;
    }

    // Both are started as the game is, and both tell how long their first frame took from the start of the process: the
    // game in its log, the bare window on its output as it closes.
    private static double? TimeStart(string executable, bool inLog)
    {
        string folder = Directory.CreateTempSubdirectory("pedalforge-start-").FullName;
        try
        {
            using var process = Process.Start(new ProcessStartInfo(executable, ["--data-dir", folder])
            {
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            string log = Path.Combine(folder, "pedalforge.log");
            for (int tries = 0; tries < 100; tries++)
            {
                Thread.Sleep(100);
                string said = inLog ? (File.Exists(log) ? File.ReadAllText(log) : "") : process.HasExited ? process.StandardOutput.ReadToEnd() : "";
                if (FirstFrame().Match(said) is { Success: true } found)
                {
                    Stop(process);
                    return double.Parse(found.Groups[1].Value) / 1000;
                }
            }

            Stop(process);
            return null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Stop(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }

    [GeneratedRegex(@"the first frame took (\d+) ms")]
    private static partial Regex FirstFrame();
}
