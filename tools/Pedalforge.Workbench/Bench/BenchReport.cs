/*
 * Turns measured samples into a table of verdicts for the benchmark. Each public method that takes
 * a measurement reduces it to a median, a percentile or a worst value, judges it there and then
 * against its target, and stores the result as a row of finished text with a met flag. Rows keep
 * the order of the calls, and both the printed table and the overall verdict read only those rows,
 * so every figure has to be reported before either is asked for.
 */
namespace Pedalforge.Workbench.Bench;

/// <summary>
/// The figures measured, each beside its floor, measured in the same run on the same machine, the ratio between them and
/// the target for that ratio. Figures that have no floor keep a target of their own.
/// </summary>
public sealed class BenchReport(double memoryFloor)
{
    /// <summary>
    /// The ratios multiply a floor measured in the same run; RacePercentile99 is a plain limit in
    /// milliseconds.
    /// </summary>
    private const double FrameRatio = 1.25, RaceSlowRatio = 1.5, RacePercentile99 = 16.7, StartRatio = 1.5, SaveRatio = 2;
    /// <summary>
    /// Megabytes allowed over the memory floor, and growth as a fraction of the first reading.
    /// </summary>
    private const double MemoryAboveFloor = 140, MemoryGrowth = 0.05;
    private const double UpdateMedian = 0.5, AllocationKilobytes = 6, WorstPanelFrame = 50;

    private readonly List<Row> rows = [];

    /// <summary>
    /// A figure that could not be measured counts as missed, so a run without a published build
    /// makes this false and the command returns 1.
    /// </summary>
    public bool AllMet => rows.TrueForAll(row => row.Met);

    public void Frame(string where, FrameSamples samples, FrameSamples floor) =>
        Frame(where, samples, floor, FrameRatio, $"x{FrameRatio}, x{FrameRatio}", met: true);

    public void Race(FrameSamples samples, FrameSamples floor)
    {
        // The 99th percentile has to pass this limit as well as its ratio: over a floor of 12 ms
        // the ratio alone would allow 18 ms, but 16.7 ms still caps it.
        bool quickEnough = samples.Whole(99) <= RacePercentile99;
        Frame("whole frame in a race", samples, floor, RaceSlowRatio, $"x{FrameRatio}, x{RaceSlowRatio} and {RacePercentile99} ms", quickEnough);
        Add("update and physics in a race frame", $"median {samples.Update(50):0.00} ms", $"{UpdateMedian} ms", samples.Update(50) <= UpdateMedian);
        double kilobytes = samples.Allocated(50) / 1024;
        Add("allocation in a race frame", $"median {kilobytes:0.0} KB, {samples.FullCollections} full collections",
            $"{AllocationKilobytes} KB, none", kilobytes <= AllocationKilobytes && samples.FullCollections == 0);
    }

    /// <summary>
    /// Judged by the worst frame, since a median would hide a single slow one.
    /// </summary>
    public void Panel(string name, FrameSamples samples) => Add(
        $"worst frame on opening {name}",
        $"{samples.Worst:0.0} ms, {samples.UpdateOfWorst:0.0} ms of it updating",
        $"{WorstPanelFrame} ms",
        samples.Worst <= WorstPanelFrame);

    public void Saves(List<double> milliseconds, List<double> floorMilliseconds)
    {
        // Medians keep a few slow disk flushes on either side from deciding the result.
        double median = FrameSamples.Percentile(milliseconds, 50), floor = FrameSamples.Percentile(floorMilliseconds, 50);
        Add("one save", $"median {median:0.00} ms", $"x{SaveRatio}", median <= SaveRatio * floor,
            $"{floor:0.00} ms, a bare write, flush and rename", $"x{median / floor:0.00}");
    }

    public void Memory((double Before, double After) megabytes)
    {
        // The higher reading is held against the floor, while growth compares the two readings.
        // With a floor of 200 MB, 300 MB then 312 MB gives +112 MB and 4%, which meets both
        // limits; shrinking passes the growth limit too.
        double above = Math.Max(megabytes.Before, megabytes.After) - memoryFloor, growth = megabytes.After / megabytes.Before - 1;
        Add("memory, with software OpenGL", $"{megabytes.Before:0} MB, then {megabytes.After:0} MB after 50 scene switches",
            $"+{MemoryAboveFloor} MB, within 5%", above <= MemoryAboveFloor && growth <= MemoryGrowth,
            $"{memoryFloor:0} MB after the bare frames", $"{Signed(above, "0")} MB, {Signed(growth, "0%")}");
    }

    public void StartUp(double? seconds, double? floor)
    {
        const string Figure = "process start to first frame, published build";
        // The game's own failure is checked first, so it is the reason given when both times are
        // null.
        if (seconds is not { } game)
            Missing(Figure, "it did not start");
        else if (floor is not { } bare)
            Missing(Figure, "the bare window could not be published or did not start");
        else
            Add(Figure, $"{game:0.00} s, the median of {StartTimes.Starts}", $"x{StartRatio}", game <= StartRatio * bare,
                $"{bare:0.00} s, a bare window", $"x{game / bare:0.00}");
    }

    public void Missing(string figure, string why) => Add(figure, $"not measured: {why}", "", Met: false);

    public void Print()
    {
        string[] heading = ["Figure", "Measured", "Floor", "Ratio", "Target", ""];
        string[][] table =
            [heading, .. rows.Select(row => new[] { row.Figure, row.Measured, row.Floor, row.Ratio, row.Target, row.Met ? "met" : "missed" })];
        // Each column is as wide as its longest cell, heading included, so each row needs as many
        // cells as the heading.
        int[] widths = [.. heading.Select((_, column) => table.Max(line => line[column].Length))];
        foreach (var line in table)
            Console.WriteLine(string.Join("  ", line.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());

        Console.WriteLine("A frame's floor is bare frames shown in the same window just before it: the surface cleared, and one picture the size");
        Console.WriteLine("of a race's backdrop drawn over it from the GPU and shown.");
    }

    // A frame's median and 99th percentile each as a ratio to the bare frames'.
    private void Frame(string where, FrameSamples samples, FrameSamples floor, double slowRatio, string target, bool met)
    {
        // The median is held to FrameRatio for every caller; only the slow frames' ratio varies.
        // The met argument brings in a caller's extra condition and can only turn a pass into a
        // miss.
        double median = samples.Whole(50), slow = samples.Whole(99), floorMedian = floor.Whole(50), floorSlow = floor.Whole(99);
        Add($"{where} ({samples.Count} frames)", $"median {median:0.0} ms, 99th {slow:0.0} ms", target,
            met && median <= FrameRatio * floorMedian && slow <= slowRatio * floorSlow,
            $"median {floorMedian:0.0} ms, 99th {floorSlow:0.0} ms", $"x{median / floorMedian:0.00}, x{slow / floorSlow:0.00}");
    }

    // The sign is kept where the figure rounds to nothing.
    private static string Signed(double value, string format) => (value < 0 ? "-" : "+") + Math.Abs(value).ToString(format);

    private void Add(string figure, string measured, string target, bool Met, string floor = "", string ratio = "") =>
        rows.Add(new(figure, measured, floor, ratio, target, Met));

    private sealed record Row(string Figure, string Measured, string Floor, string Ratio, string Target, bool Met);
}
