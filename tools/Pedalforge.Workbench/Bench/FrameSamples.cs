/*
 * Collects the time and allocation of each frame while a measurement runs, then answers for
 * percentiles and the worst frame. The three lists run in parallel, one entry per frame in order
 * of arrival, so an index means the same frame in each.
 */
namespace Pedalforge.Workbench.Bench;

/// <summary>Per-frame figures of one stretch of play.</summary>
public sealed class FrameSamples
{
    private readonly List<double> whole = [];
    private readonly List<double> update = [];
    private readonly List<long> allocated = [];

    public int FullCollections { get; set; }

    public int Count => whole.Count;

    public void Add(double updateMilliseconds, double wholeMilliseconds, long bytes)
    {
        update.Add(updateMilliseconds);
        whole.Add(wholeMilliseconds);
        allocated.Add(bytes);
    }

    public double Whole(double percentile) => Percentile(whole, percentile);

    public double Update(double percentile) => Percentile(update, percentile);

    public double Allocated(double percentile) => Percentile([.. allocated.Select(bytes => (double)bytes)], percentile);

    public double Worst => whole.Count == 0 ? 0 : whole.Max();

    /// <summary>How much of the worst frame went on updating, the rest being drawing.</summary>
    public double UpdateOfWorst => whole.Count == 0 ? 0 : update[whole.IndexOf(Worst)];

    public static double Percentile(List<double> values, double percentile)
    {
        if (values.Count == 0)
            return 0;

        // Sorts a copy, as reordering the list itself would break the match between frames.
        var sorted = values.Order().ToList();
        // Picks a real sample without interpolating: for 50 values the median's position 24.5
        // rounds to the even 24.
        return sorted[(int)Math.Clamp(Math.Round(percentile / 100 * (sorted.Count - 1)), 0, sorted.Count - 1)];
    }
}
