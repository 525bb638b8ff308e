/*
 * Builds the `monkey` command and plays its seeds one after another, returning 0 when no seed
 * failed and 1 otherwise. Each pass picks a save from the spread, plays a new monkey on it and
 * adds that monkey's tally to the run's total. The list of captured saves is handed to every
 * monkey in turn. A fault arrives through the callback when play goes on, or as a thrown
 * MonkeyFailure; both are printed by Report.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pedalforge.Workbench.Monkey;

/// <summary>Plays at random, seed after seed, each from a start of the spread, and on from the saves it captures.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = "Actions in all, shared among the seeds.", DefaultValueFactory = _ => 3000 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 3 };
        var start = new Option<int?>("--start") { Description = "Start every seed from the same save of the spread (0 is a new game)." };
        var minutes = new Option<double?>("--minutes") { Description = "Play seed after seed until this time is up; --seeds is then ignored." };
        var keepGoing = new Option<bool>("--keep-going") { Description = "Report each fault and play on from another save; fail at the end." };
        var ignore = new Option<string[]>("--ignore") { Description = "Play through a tap that falls through a closing panel when its report holds these words." };
        var command = new Command("monkey", "Plays at random and stops at the first fault.") { seed, actions, seeds, start, minutes, keepGoing, ignore };
        // At least one seed is forced here, because Run divides the actions by this number.
        command.SetAction(result => Run(
            result.GetValue(seed), result.GetValue(actions), Math.Max(1, result.GetValue(seeds)), result.GetValue(start), result.GetValue(minutes), result.GetValue(keepGoing), result.GetValue(ignore) ?? []));
        return command;
    }

    private static int Run(int firstSeed, int actions, int seeds, int? start, double? minutes, bool keepGoing, string[] ignored)
    {
        var spread = MonkeyStart.Spread;
        var captured = new List<MonkeyStart>();
        var total = new MonkeyTally();
        var clock = Stopwatch.StartNew();
        // Whole division drops the remainder: 3000 actions over 7 seeds give 428 each, and 4 go
        // unplayed. With a time limit, each seed gets the full number.
        int perSeed = minutes is null ? actions / seeds : actions;
        int played = 0, failed = 0;
        // The clock is read only between seeds, so the last one may run past the limit.
        for (int seed = firstSeed; minutes is null ? played < seeds : clock.Elapsed.TotalMinutes < minutes; seed++, played++)
        {
            // Successive seeds walk through the spread and wrap around. The clamp takes a start
            // past the end to the last save, and a negative remainder to the first.
            var from = spread[Math.Clamp(start ?? seed % spread.Count, 0, spread.Count - 1)];
            var monkey = new Monkey(seed, from, perSeed, captured, ignored);
            try
            {
                // The callback would capture the loop's single variable, not its present value;
                // this copy stays with its seed.
                int seedPlayed = seed;
                monkey.Play(keepGoing ? failure => Report($"Seed {seedPlayed}, from {from.Name}, found after {monkey.Tally.Actions} actions ({total.Actions + monkey.Tally.Actions} in the run, {clock.Elapsed.TotalSeconds:0} s)", failure) : null);
                failed += monkey.Tally.Faults > 0 ? 1 : 0;
            }
            catch (MonkeyFailure failure)
            {
                // Added before the report, so the run's count already includes this seed; the
                // callback above has to sum both.
                total.Add(monkey.Tally);
                Report($"Seed {seed}, from {from.Name}, failed after {monkey.Tally.Actions} actions ({total.Actions} in the run, {clock.Elapsed.TotalSeconds:0} s)", failure);
                if (!keepGoing)
                    return 1;

                failed++;
                // Skips the second Add below, which would count this tally twice.
                continue;
            }

            total.Add(monkey.Tally);
            Console.WriteLine($"Seed {seed}, from {from.Name}: {monkey.Tally}");
        }

        Console.WriteLine(failed == 0
            ? $"All {played} seeds came out clean in {clock.Elapsed.TotalSeconds:0} s: {total}."
            : $"{failed} of {played} seeds found faults in {clock.Elapsed.TotalSeconds:0} s: {total}.");
        return failed == 0 ? 0 : 1;
    }

    private static void Report(string where, MonkeyFailure failure)
    {
        Console.WriteLine($"{where}: {failure.Message}");
        Console.WriteLine("The last actions:");
        foreach (string action in failure.LastActions)
            Console.WriteLine($"    {action}");

        if (failure.InnerException is { } cause)
            Console.WriteLine(cause);
    }
}
