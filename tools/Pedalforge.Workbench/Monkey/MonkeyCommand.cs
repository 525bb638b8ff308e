using System.CommandLine;

namespace Pedalforge.Workbench.Monkey;

/// <summary>Plays at random from a new game, a game in its middle and a late one, seed after seed.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = "Actions in all, shared among the seeds.", DefaultValueFactory = _ => 3000 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 3 };
        var start = new Option<int?>("--start") { Description = "Start every seed from the same save: 0 new, 1 middle, 2 late." };
        var command = new Command("monkey", "Plays at random and stops at the first fault.") { seed, actions, seeds, start };
        command.SetAction(result =>
            Run(result.GetValue(seed), result.GetValue(actions), Math.Max(1, result.GetValue(seeds)), result.GetValue(start)));
        return command;
    }

    // A late company has sales running, two and five hours from their end, so that their timers and prices get played.
    private static SavedGame LateWithSales { get; } = Saves.Late.With(progress =>
    {
        var (store, bike) = (progress.Store, progress.Bike);
        foreach (var (slot, hours) in (ReadOnlySpan<(int, int)>)[(0, 2), (1, 5)])
        {
            (store.storeSlotTimerIsRunning[slot], store.StoreSlotTimerEndTime[slot], store.StoreSlotTimerDelay[slot]) = (true, HandClock.Start.AddHours(hours), hours * 3600 + 600);
            bike.BikePowersValues[slot] = 900;
        }
    });

    private static int Run(int firstSeed, int actions, int seeds, int? start)
    {
        var starts = new (string Name, SavedGame? Save)[] { ("a new game", null), ("the middle of a game", Saves.MidGame), ("a late game", LateWithSales) };
        var total = new MonkeyTally();
        for (int i = 0; i < seeds; i++)
        {
            int seed = firstSeed + i;
            var (name, save) = starts[Math.Clamp(start ?? seed % starts.Length, 0, starts.Length - 1)];
            var monkey = new Monkey(seed, save, actions / seeds);
            try
            {
                monkey.Play();
            }
            catch (MonkeyFailure failure)
            {
                Console.WriteLine($"Seed {seed}, from {name}, failed after {monkey.Tally.Actions} actions: {failure.Message}");
                Console.WriteLine("The last actions:");
                foreach (string action in failure.LastActions)
                    Console.WriteLine($"    {action}");

                if (failure.InnerException is { } cause)
                    Console.WriteLine(cause);

                return 1;
            }

            total.Add(monkey.Tally);
            Console.WriteLine($"Seed {seed}, from {name}: {monkey.Tally}");
        }

        Console.WriteLine($"All {seeds} seeds came out clean: {total}.");
        return 0;
    }
}
