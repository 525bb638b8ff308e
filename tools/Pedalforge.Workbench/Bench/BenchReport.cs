using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pedalforge.Workbench.Bench;

/// <summary>The figures measured, each beside its target.</summary>
public sealed partial class BenchReport
{
    private const double FrameMedian = 12, FramePercentile99 = 16.7, UpdateMedian = 0.5, AllocationKilobytes = 6;
    private const double WorstPanelFrame = 50, StartSeconds = 1, SaveMedian = 5, MemoryMegabytes = 400, MemoryGrowth = 0.05;

    private readonly List<(string Figure, string Measured, string Target, bool Met)> rows = [];

    public bool AllMet => rows.TrueForAll(row => row.Met);

    public void Frame(string where, FrameSamples samples)
    {
        double median = samples.Whole(50), slow = samples.Whole(99);
        Add($"{where} ({samples.Count} frames)", $"median {median:0.0} ms, 99th {slow:0.0} ms", $"{FrameMedian} ms, {FramePercentile99} ms",
            median <= FrameMedian && slow <= FramePercentile99);
    }

    public void Race(FrameSamples samples)
    {
        Frame("whole frame in a race", samples);
        Add("update and physics in a race frame", $"median {samples.Update(50):0.00} ms", $"{UpdateMedian} ms", samples.Update(50) <= UpdateMedian);
        double kilobytes = samples.Allocated(50) / 1024;
        Add("allocation in a race frame", $"median {kilobytes:0.0} KB, {samples.FullCollections} full collections",
            $"{AllocationKilobytes} KB, none", kilobytes <= AllocationKilobytes && samples.FullCollections == 0);
    }

    public void Panel(string name, FrameSamples samples) => Add(
        $"worst frame on opening {name}",
        $"{samples.Worst:0.0} ms, {samples.UpdateOfWorst:0.0} ms of it updating",
        $"{WorstPanelFrame} ms",
        samples.Worst <= WorstPanelFrame);

    public void Saves(List<double> milliseconds)
    {
        double median = FrameSamples.Percentile(milliseconds, 50);
        Add("one save", $"median {median:0.00} ms", $"{SaveMedian} ms", median <= SaveMedian);
    }

    public void Memory((double Before, double After) megabytes)
    {
        double growth = megabytes.After / megabytes.Before - 1;
        Add("memory, with software OpenGL", $"{megabytes.Before:0} MB, then {megabytes.After:0} MB after 50 scene switches",
            $"{MemoryMegabytes} MB, within 5%", megabytes.Before <= MemoryMegabytes && growth <= MemoryGrowth);
    }

    public void StartUp(DirectoryInfo? published)
    {
        if (published is null)
        {
            Missing("process start to first frame, published build", "give --published FOLDER to time it");
            return;
        }

        double? seconds = TimeStart(Path.Combine(published.FullName, "Pedalforge"));
        Add("process start to first frame, published build", seconds is { } s ? $"{s:0.00} s" : "it did not start", $"{StartSeconds} s",
            seconds <= StartSeconds);
    }

    public void Missing(string figure, string why) => Add(figure, $"not measured: {why}", "", Met: false);

    public void Print()
    {
        int first = rows.Max(row => row.Figure.Length), second = rows.Max(row => row.Measured.Length);
        Console.WriteLine($"{"Figure".PadRight(first)}  {"Measured".PadRight(second)}  Target");
        foreach (var (figure, measured, target, met) in rows)
            Console.WriteLine($"{figure.PadRight(first)}  {measured.PadRight(second)}  {target}{(met ? "" : "  (missed)")}");
    }

    // The game logs how long its first frame took from the start of the process.
    private static double? TimeStart(string executable)
    {
        string folder = Directory.CreateTempSubdirectory("pedalforge-start-").FullName;
        try
        {
            using var game = Process.Start(new ProcessStartInfo(executable, ["--data-dir", folder])
            {
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            string log = Path.Combine(folder, "pedalforge.log");
            for (int tries = 0; tries < 100; tries++)
            {
                Thread.Sleep(100);
                if (File.Exists(log) && FirstFrame().Match(File.ReadAllText(log)) is { Success: true } found)
                {
                    game.Kill();
                    return double.Parse(found.Groups[1].Value) / 1000;
                }
            }

            game.Kill();
            return null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Add(string figure, string measured, string target, bool Met) => rows.Add((figure, measured, target, Met));

    [GeneratedRegex(@"the first frame took (\d+) ms")]
    private static partial Regex FirstFrame();
}
