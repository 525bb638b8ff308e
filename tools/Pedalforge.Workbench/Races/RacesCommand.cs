/*
 * Turns rows of seeded races into pass or fail checks on balance, and the checks into an exit
 * code. Run picks track, power, trophies and pilot for each row; Row rides it once per seed
 * through RaceRun.Ride and prints a summary line. Share and MeanPlace then reduce the runs to the
 * numbers that Check compares with a threshold. A failed check does not stop the run, so one go
 * shows every failure.
 */
using System.CommandLine;
using Pedalforge.Game.Race;

namespace Pedalforge.Workbench.Races;

/// <summary>
/// Rides the real race scene with scripted pilots, a row of seeded races at a time, prints what came of them and
/// fails unless the races are as fair, as winnable and as sound as they should be.
/// </summary>
public static class RacesCommand
{
    /// <summary>
    /// The same tracks whose rows are compared by power in Run; track 3 is checked for its battery
    /// only.
    /// </summary>
    private static readonly int[] LaterTracks = [4, 5, 6, 7, 8];

    // Fast enough to fly far, where a rider who only holds the gas comes to grief.
    private const int SkillPower = 1200;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Races in each row.", DefaultValueFactory = _ => 20 };
        // One flag takes several values, as in "--tracks 4 5".
        var tracks = new Option<int[]>("--tracks") { Description = "Only the rows of these tracks, while tuning.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("races", "Rides races with scripted pilots and checks their balance.") { seeds, tracks };
        // Without --tracks the set is null, which stands for all tracks. Exit code 0 means that
        // every check made has passed.
        command.SetAction(result => Run(result.GetRequiredValue(seeds), result.GetValue(tracks) is { Length: > 0 } only ? only.ToHashSet() : null) ? 0 : 1);
        return command;
    }

    /// <param name="tracks">Only these tracks' rows, or all when null.</param>
    public static bool Run(int seeds, IReadOnlySet<int>? tracks = null)
    {
        // With a null set the comparison is null != false, which is true, so every track is
        // wanted.
        bool Wanted(int track) => tracks?.Contains(track) != false;

        var failures = new List<string>();
        // Prints at once, beneath the row it judges, and collects failures for the verdict at the
        // end.
        void Check(bool passed, string what)
        {
            Console.WriteLine($"  {(passed ? "pass" : "FAIL")}: {what}");
            if (!passed)
                failures.Add(what);
        }

        if (Wanted(0))
        {
            var throttleFirst = Row(0, 49, 0, Pilot.Throttle, seeds);
            Check(throttleFirst.All(run => run.Finished), "at power 49 holding the gas finishes track 0");
        }

        // With the default 20 seeds, 16 runs must both finish and come in the first three.
        foreach (int track in ((int[])[0, 1, 2]).Where(Wanted))
        {
            var careful = Row(track, 49, 0, () => Pilot.Careful(), seeds);
            Check(Share(careful, run => run.Finished && run.Place <= 3) >= 0.8f, $"a careful pilot at power 49 is in the first three on track {track} at least 8 times in 10");
        }

        // Range takes a start and a count, so this goes over tracks 3 to 8. The weak row serves
        // twice: for the battery check and as the baseline of the power comparison.
        foreach (int track in Enumerable.Range(3, 6).Where(Wanted))
        {
            var weak = Row(track, 60, Gate(track), () => Pilot.Careful(), seeds);
            Check(Share(weak, run => run.Finished) >= 0.9f, $"track {track} can be finished on its battery at power 60");
            if (track < 4)
                continue;

            var mid = Row(track, 400, Gate(track), () => Pilot.Careful(1), seeds);
            var strong = Row(track, 1200, Gate(track), () => Pilot.Careful(1), seeds);
            // A lower mean place is better. Neighbours may tie, but the strongest must beat the
            // weakest: means of 1.8, 2.4 and 2.4 pass, three times 2.4 fails.
            Check(MeanPlace(strong) <= MeanPlace(mid) && MeanPlace(mid) <= MeanPlace(weak) && MeanPlace(strong) < MeanPlace(weak), $"on track {track} more power places better");
            Check(Share(mid, run => run.Finished && run.Place <= 3) >= 0.3f, $"on track {track} a podium is within reach at power 400");
            Check(Share(strong, run => run.Finished && run.Place == 1) >= 0.3f, $"on track {track} a win is within reach at power 1200");
        }

        // Sums of each track's share of crashes. Both cover the same tracks, so they can be
        // compared as they are; only the message divides them into means. Over five tracks, sums
        // of 0.5 and 2 print as 10% and 40%. The comparison is strict, so two equal sums fail.
        float carefulCrashes = 0, throttleCrashes = 0;
        var later = LaterTracks.Where(Wanted).ToList();
        foreach (int track in later)
        {
            carefulCrashes += Share(Row(track, SkillPower, Gate(track), () => Pilot.Careful(), seeds), run => run.Crashed);
            throttleCrashes += Share(Row(track, SkillPower, Gate(track), Pilot.Throttle, seeds), run => run.Crashed);
        }

        if (later.Count > 0)
            Check(carefulCrashes < throttleCrashes, $"skill matters: the careful pilot crashes less on the later tracks ({carefulCrashes / later.Count:P0} against {throttleCrashes / later.Count:P0})");

        // The quickest bike, with four boosts, is the hardest test of the ground and the map's
        // end, and is judged by the escape check alone. Without track 8 the row is empty and adds
        // nothing there.
        var fastest = Wanted(8) ? Row(8, 2850, 4100, () => Pilot.Careful(4), seeds) : [];
        // With the player thrown off early, the rivals race on alone: they must get over every track on their batteries.
        var alone = Enumerable.Range(0, 9).Where(Wanted).SelectMany(track => Row(track, 400, Gate(track), () => Pilot.Careful(), Math.Max(1, seeds / 4), waitForRivals: true, throwAt: 60)).ToList();
        // Empty only if none of the tracks asked for lies between 0 and 8; the share would then
        // divide by zero.
        if (alone.Count > 0)
        {
            // Each run has five rivals. By default a track gets 20 / 4 = 5 runs, so nine tracks
            // make 45 runs and 225 rivals, of whom 203 must finish.
            float share = alone.Sum(run => run.NpcFinished) / (5f * alone.Count);
            Check(share >= 0.9f, $"computer bikes finish at least nine races in ten ({share:P0})");
        }

        // Riding backwards from the start must meet the wall.
        var reversing = ((int[])[0, 8]).Where(Wanted).SelectMany(track => Row(track, 49, Gate(track), Pilot.Reverse, Math.Max(1, seeds / 4))).ToList();

        // Only the first escape is named, looking at the fastest row before the reversing ones.
        var escaped = fastest.Concat(reversing).Select(run => run.Escaped).FirstOrDefault(reason => reason is not null);
        Check(escaped is null, $"nothing falls through the ground or leaves the map{(escaped is null ? "" : $": {escaped}")}");

        Console.WriteLine(failures.Count == 0 ? "All race checks passed." : $"{failures.Count} race checks failed.");
        return failures.Count == 0;
    }

    /// <summary>
    /// The pilot's generator gets the same seed as its game, so a race can be ridden again with the
    /// same missed frames.
    /// </summary>
    private static Pilot Nervous(Pilot pilot, int seed)
    {
        pilot.Nerves = new Random(seed);
        return pilot;
    }

    private static int Gate(int track) => ItemStaticRaceValues.GetRequiredTrophiesForTrackIndex(track);

    /// <summary>
    /// Needs at least one run: an empty list gives 0 / 0, which is NaN and fails any &gt;= check.
    /// </summary>
    private static float Share(IReadOnlyList<RaceRun> runs, Func<RaceRun, bool> counts) => runs.Count(counts) / (float)runs.Count;

    /// <summary>
    /// Runs without a finish count too, with the place that RaceRun gave them. Average throws on an
    /// empty list.
    /// </summary>
    private static float MeanPlace(IReadOnlyList<RaceRun> runs) => (float)runs.Average(run => run.Place);

    /// <summary>
    /// Takes a factory rather than a pilot, since a pilot remembers its pressed keys and the boosts
    /// it has fired; one reused in the next race would start with both.
    /// </summary>
    private static List<RaceRun> Row(int track, int power, int trophies, Func<Pilot> pilots, int seeds, bool waitForRivals = false, bool quiet = false, float? throwAt = null)
    {
        var runs = Enumerable.Range(1, seeds).Select(seed => RaceRun.Ride(track, power, trophies, Nervous(pilots(), seed), seed, waitForRivals, throwAt)).ToList();
        // This pilot rides no race; it only lends its name and boosts to the summary.
        var pilot = pilots();
        if (quiet)
            return runs;

        var finished = runs.Where(run => run.Finished).ToList();
        // Among the places, x is a crash and e an empty battery, as in "1 x e 3". Time and battery
        // left are averaged over finished runs only and print as 0 when there are none.
        Console.WriteLine(
            $"track {track}, power {power}, trophies {trophies}, {pilot.Name}{(pilot.Boosts > 0 ? $", {pilot.Boosts} boosts" : "")}: " +
            $"time {(finished.Count > 0 ? finished.Average(run => run.Seconds) : 0):0.0} s, " +
            $"places {string.Join(" ", runs.Select(run => run.Crashed ? "x" : run.RanDry ? "e" : run.Place.ToString()))}, " +
            $"crashes {runs.Count(run => run.Crashed)}, rivals through {runs.Sum(run => run.NpcFinished)}/{5 * runs.Count}, battery left {(finished.Count > 0 ? finished.Average(run => run.BatteryLeft) : 0):0}%");
        return runs;
    }
}
