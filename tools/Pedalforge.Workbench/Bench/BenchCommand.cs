using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Pedalforge.Desktop;
using Pedalforge.Game.Services;

namespace Pedalforge.Workbench.Bench;

/// <summary>Measures the game in a real window at 1920 × 1080 and prints each figure beside its target.</summary>
public static class BenchCommand
{
    private const int SceneSwitches = 50;

    public static Command Create()
    {
        var published = new Option<DirectoryInfo?>("--published") { Description = "The unpacked published game, to time its start." };
        var command = new Command("bench", "Times frames, panels, saves, start-up and memory in a real window.") { published };
        command.SetAction(result => Run(result.GetValue(published)));
        return command;
    }

    private static int Run(DirectoryInfo? published)
    {
        var report = new BenchReport();

        // With the game's own native heap, as the game does while its first scene loads, and with the game's own collector.
        NativeHeap.GiveBackLargeBlocks();
        DesktopGame.WarmUp().Wait();
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        using (var window = new BenchWindow())
        using (var game = new Driver(seed: 7))
        {
            BenchScenes.Save.WriteTo(game.Folder);
            window.Attach(game);
            game.Launch().WaitForCurtain().Wait(2);

            report.Frame("whole frame on the race page", Measure(window, () => game.Wait(5)));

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

            report.Frame("whole frame in the builder", Measure(window, () => game.Wait(5)));

            if (BenchScenes.StartRace(game))
            {
                int collections = GC.CollectionCount(2);
                var race = Measure(window, () => game.KeyDown(Key.Right).Wait(20).KeyUp(Key.Right));
                race.FullCollections = GC.CollectionCount(2) - collections;
                report.Race(race);
            }
            else
            {
                report.Missing("the race", "the race scene could not be reached");
            }

            report.Saves(TimeSaves(game));
            report.Memory(MemoryAfterSwitches(game));
        }

        report.StartUp(published);
        report.Print();
        return report.AllMet ? 0 : 1;
    }

    private static FrameSamples Measure(BenchWindow window, Action play)
    {
        var samples = new FrameSamples();
        window.Recording = samples;
        play();
        window.Recording = null;
        return samples;
    }

    private static List<double> TimeSaves(Driver game)
    {
        var saving = AllServices.Container.Single<ISaveLoadService>()!;

        // The driver skips the disk's flush to keep tests quick; the game does not.
        game.Runtime.SaveFile.SyncToDisk = true;
        var times = new List<double>();
        for (int i = 0; i < 50; i++)
        {
            long start = Stopwatch.GetTimestamp();
            saving.SaveProgress();
            game.Runtime.SaveFile.Flush();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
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
