/*
 * Tests the benchmark without timing anything: one test proves that the save it times reaches the
 * disk, the other feeds BenchReport made-up figures and reads its verdict. Rows in Figures come at
 * or just past a limit, with the other measures kept within theirs, so that a wrong verdict points
 * to one rule.
 */
using Pedalforge.Workbench.Bench;

namespace Pedalforge.Tests.Game;

// The benchmark's own judgement: what it times is what it says, and each figure is held against its floor.
public sealed class BenchTests
{
    [Fact]
    public void Every_save_the_bench_times_writes_the_file()
    {
        using var game = Driver.Start(BenchScenes.Save);
        string path = Path.Combine(game.Folder, "save.json");
        var written = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            BenchScenes.SaveOnce(game);
            written.Add(File.ReadAllText(path));
        }

        // Three different contents are needed, so a save that was skipped, or that wrote the same
        // text again, would show as a repeat. Reading straight after each call also requires the
        // write to be finished by then.
        Assert.Equal(3, written.Distinct().Count());
    }

    // Each frame beside its bare frames; 200 MB after the bare frames.
    public static TheoryData<string, Action<BenchReport>, bool> Figures => new()
    {
        { "a page frame within 1.25 times", report => report.Frame("page", Frames(5, 15), Frames(4, 12)), true },
        { "a page frame slow at the median", report => report.Frame("page", Frames(5.2, 15), Frames(4, 12)), false },
        { "a page frame slow at the 99th", report => report.Frame("page", Frames(5, 15.2), Frames(4, 12)), false },
        { "a race frame within 1.5 times at the 99th", report => report.Race(Frames(5, 12), Frames(4, 8)), true },
        { "a race frame past 1.5 times at the 99th", report => report.Race(Frames(5, 12.2), Frames(4, 8)), false },
        { "a race frame slow at the median", report => report.Race(Frames(5.2, 12), Frames(4, 8)), false },
        { "a race frame within its ratios but over 16.7 ms", report => report.Race(Frames(5, 17), Frames(4, 12)), false },
        { "memory 140 MB above the floor and flat", report => report.Memory((330, 340)), true },
        { "memory grown past 140 MB above the floor", report => report.Memory((330, 345)), false },
        { "memory grown by more than 5%", report => report.Memory((250, 265)), false },
        { "a save twice its floor", report => report.Saves([2, 2, 2], [1, 1, 1]), true },
        { "a save over twice its floor", report => report.Saves([2.1, 2.1, 2.1], [1, 1, 1]), false },
        { "a start 1.5 times its floor", report => report.StartUp(0.3, 0.2), true },
        { "a start over 1.5 times its floor", report => report.StartUp(0.31, 0.2), false },
        { "a game that did not start", report => report.StartUp(null, 0.2), false },
        { "a bare window that did not start", report => report.StartUp(0.3, null), false },
    };

    /// <summary>
    /// For a page, 5 / 4 = 1.25 passes and 5.2 / 4 = 1.3 fails. For memory, 340 - 200 = 140 passes,
    /// while 250 to 265 fails on its 6% growth though only 65 above the floor.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void A_figure_meets_its_target_only_within_its_ratio_to_the_floor(string figure, Action<BenchReport> measure, bool met)
    {
        // A fresh report for each row, so AllMet speaks for that one figure.
        var report = new BenchReport(memoryFloor: 200);
        measure(report);
        Assert.True(report.AllMet == met, figure);
    }

    // A hundred frames, the two slowest of which set the 99th percentile.
    private static FrameSamples Frames(double median, double slow)
    {
        // Two slow frames, not one: sorted, the 99th of a hundred is then already slow, while the
        // median stays among the 98 others.
        var samples = new FrameSamples();
        for (int i = 0; i < 100; i++)
            samples.Add(0.1, i < 98 ? median : slow, 1024);

        return samples;
    }
}
