using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Pedalforge.BareWindow;
using Pedalforge.Desktop;

namespace Pedalforge.Workbench.Bench;

/// <summary>Measures the game in a real window at 1920 × 1080 and prints each figure beside its floor and its target.</summary>
public static class BenchCommand
{
    private const int SceneSwitches = 50;
    private const int FirstBareFrames = 60, BareFrames = 600;

    public static Command Create()
    {
        var published = new Option<DirectoryInfo?>("--published") { Description = "The unpacked published game, to time its start." };
        var command = new Command("bench", "Times frames, panels, saves, start-up and memory in a real window.") { published };
        command.SetAction(result => Run(result.GetValue(published)));
        return command;
    }

    private static int Run(DirectoryInfo? published)
    {
        // With the game's own native heap, as the game does while its first scene loads.
        NativeHeap.GiveBackLargeBlocks();
        BenchReport report;
        using (var window = new BenchWindow())
        {
            // The floor under the memory: the working set while bare frames are shown, before the game has loaded anything.
            double memoryFloor = 0;
            ShowBare(window, whileShown: () => memoryFloor = Megabytes());
            report = new BenchReport(memoryFloor);

            // With the game's own collector, as the game does once its art is loaded.
            DesktopGame.WarmUp().Wait();
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
            using var game = new Driver(seed: 7);
            BenchScenes.Save.WriteTo(game.Folder);
            window.Attach(game);
            game.Launch().WaitForCurtain().Wait(2);

            var floor = ShowBare(window);
            report.Frame("whole frame on the race page", Measure(window, () => game.Wait(5)), floor);

            foreach (var (name, open, close) in BenchScenes.Panels(game))
            {
                try
                {
                    BenchScenes.DismissMessages(game);
                    report.Panel(name, Measure(window, () => { open(); game.Wait(0.6f); }));
                    BenchScenes.DismissMessages(game);
                    close?.Invoke();
                    game.Wait(0.6f);
                }
                catch (DriverException problem)
                {
                    report.Missing($"opening {name}", problem.Message);
                }
            }

            floor = ShowBare(window);
            report.Frame("whole frame in the builder", Measure(window, () => game.Wait(5)), floor);

            if (BenchScenes.StartRace(game))
            {
                floor = ShowBare(window);
                int collections = GC.CollectionCount(2);
                var race = Measure(window, () => game.KeyDown(Key.Right).Wait(20).KeyUp(Key.Right));
                race.FullCollections = GC.CollectionCount(2) - collections;
                report.Race(race, floor);
            }
            else
            {
                report.Missing("the race", "the race scene could not be reached");
            }

            var (saves, bareSaves) = TimeSaves(game);
            report.Saves(saves, bareSaves);
            report.Memory(MemoryAfterSwitches(game));
        }

        if (published is null)
        {
            report.Missing("process start to first frame, published build", "give --published FOLDER to time it");
        }
        else
        {
            var (game, bare) = StartTimes.Measure(published);
            report.StartUp(game, bare);
        }

        report.Print();
        return report.AllMet ? 0 : 1;
    }

    // The floor under a frame: bare frames in the same window, timed after the first few.
    private static FrameSamples ShowBare(BenchWindow window, Action? whileShown = null)
    {
        using var bare = new BareFrame();
        window.ShowBare(bare, FirstBareFrames);
        var frames = Measure(window, () => window.ShowBare(bare, BareFrames));
        whileShown?.Invoke();
        return frames;
    }

    private static FrameSamples Measure(BenchWindow window, Action play)
    {
        var samples = new FrameSamples();
        window.Recording = samples;
        play();
        window.Recording = null;
        return samples;
    }

    // Each save is timed beside a bare one, in turn, so that both meet the disk in the same mood.
    private static (List<double> Saves, List<double> BareSaves) TimeSaves(Driver game)
    {
        // The driver skips the disk's flush to keep tests quick; the game does not.
        game.Runtime.SaveFile.SyncToDisk = true;
        var (saves, bareSaves) = (new List<double>(), new List<double>());
        byte[]? contents = null;
        for (int i = 0; i < 50; i++)
        {
            saves.Add(Time(() => BenchScenes.SaveOnce(game)));
            contents ??= new byte[new FileInfo(Path.Combine(game.Folder, "save.json")).Length];
            bareSaves.Add(Time(() => SaveBare(game.Folder, contents)));
        }

        return (saves, bareSaves);
    }

    // The floor under a save: as many bytes written beside it, flushed to the disk and moved into place.
    private static void SaveBare(string folder, byte[] contents)
    {
        string path = Path.Combine(folder, "bare.json"), temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static (double Before, double After) MemoryAfterSwitches(Driver game)
    {
        double before = Megabytes();
        for (int i = 0; i < SceneSwitches; i++)
            BenchScenes.SwitchScene(game);

        return (before, Megabytes());
    }

    private static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1048576.0;
    }
}
