using Pedalforge.Engine.Storage;

namespace Pedalforge.Game.Data;

/// <summary>The smallest and the largest value that a saved number can hold in play.</summary>
public sealed record SavedRange(double Min, double Max)
{
    /// <summary>The indices of a table of <paramref name="count"/> entries.</summary>
    public static SavedRange Below(int count) => new(0, count - 1);

    /// <summary>From nothing up to the largest figure of a table.</summary>
    public static SavedRange UpTo(IEnumerable<int> table) => new(0, table.Max());

    public bool Holds(double value) => value >= Min && value <= Max;

    public bool HoldsAll(params IEnumerable<int> values) => values.All(value => Holds(value));

    public bool HoldsAll(params IEnumerable<float> values) => values.All(value => Holds(value));

    /// <summary>
    /// A whole number from the preferences, or <paramref name="fallback"/> when there is none. One outside the range, or
    /// that is not a whole number, is named in the log and the fallback is taken, as if nothing were stored. An unreadable
    /// value comes back as the smallest whole number, which no range reaches.
    /// </summary>
    public int Read(string key, int fallback) => Read(key, fallback, prefs => prefs.GetInt(key, int.MinValue));

    /// <summary>A number from the preferences, checked as <see cref="Read(string, int)"/> checks a whole one.</summary>
    public float Read(string key, float fallback) => Read(key, fallback, prefs => prefs.GetFloat(key, float.NaN));

    private T Read<T>(string key, T fallback, Func<KeyValueStore, T> get)
        where T : INumber<T>
    {
        var prefs = Saved.Preferences;
        if (!prefs.HasKey(key))
            return fallback;

        T value = get(prefs);
        if (Holds(double.CreateChecked(value)))
            return value;

        Log.Warning($"The saved {key} is outside {Min} to {Max}; {fallback} is taken instead.");
        return fallback;
    }
}

/// <summary>
/// What every number in the save can be, each from the table or the formula that makes it: the progress is set aside when
/// one of its numbers is outside (<see cref="SaveValidator"/>), and a preference outside falls back to its default. Counts
/// that play only adds to (coins, keys, experience, races) have no top in the tables; theirs lies far above any game, and
/// far enough below the largest whole number that adding a reward to them cannot wrap round.
/// </summary>
public static class SavedRanges
{
    public const int CountTop = 1_000_000_000;

    /// <summary>Coins, in thousands.</summary>
    public static readonly SavedRange Coins = new(0, 1e12);

    /// <summary>Design points, hearts, keys, experience, ranks, trophies, races and sales counted.</summary>
    public static readonly SavedRange Count = new(0, CountTop);

    /// <summary>A switch kept as a number: 0 or 1.</summary>
    public static readonly SavedRange Flag = new(0, 1);

    /// <summary>A volume or a colour slider's position.</summary>
    public static readonly SavedRange Fraction = new(0, 1);

    public static readonly SavedRange FactoryLevel = new(0, FactoryRecord.MaxLevel);

    public static readonly SavedRange Secretary = SavedRange.Below(SecretaryRecord.Secretaries);

    public static readonly SavedRange Racer = SavedRange.Below(RacePilotRecord.Racers);

    public static readonly SavedRange BackpackTier = SavedRange.Below(BackpackTiers.All.Count);

    /// <summary>A task grid's entry: 0 for none, or the rank of the worker, 1 to the top rank.</summary>
    public static readonly SavedRange TaskRank = new(0, EmployeesRecord.Ranks);

    /// <summary>A store's marketing: 1 unshared, the share's bonus once shared.</summary>
    public static readonly SavedRange MarketingMultiplier = new(1, ShareController.MarketingMultiplier);

    /// <summary>A store's reviews: 1 before any, then what the review table gives a whole rating.</summary>
    public static readonly SavedRange ReviewMultiplier = Spanning(
        Enumerable.Range(0, 11).Select(ItemStaticValues.GetReviewMultiplier).OfType<float>().Append(1));

    // What the strongest bike that the builder allows earns in the best store, before anything is added.
    private static readonly int BestSale = Enumerable.Range(0, StoreRecord.Slots).Max(slot => ItemStaticValues.GetSalesPrediction(ItemsOwned.PowerCap, slot));

    /// <summary>The mini-game's coins: up to half of the sale's forecast, for a full bar (a new record holds 1).</summary>
    public static readonly SavedRange MiniGameCoins = new(0, Math.Max(1, MathF.Round(BestSale * 0.5f)));

    public static readonly SavedRange SaleSeconds = new(
        0, Enumerable.Range(0, StoreRecord.Slots).Max(slot => MathF.Round(ItemStaticValues.StoreFactor(slot) * SalesBand.SecondsAt(ItemsOwned.PowerCap))));

    public static readonly SavedRange TaskSeconds = SavedRange.UpTo(
        EmployeesController.MechanicTaskMinutes.Concat(EmployeesController.ManagerTaskMinutes).Select(minutes => minutes * 60));

    public static readonly SavedRange BackpackSeconds = SavedRange.UpTo(BackpackTiers.All.Select(tier => tier.UnlockSeconds));

    public static readonly SavedRange TrackSeconds = SavedRange.UpTo(BeforeRaceStartController.TrackUnlockingSeconds);

    public static readonly SavedRange TrackRaces = new(0, BeforeRaceStartController.MaxTrackRaces);

    /// <summary>A store bike's power, which the builder caps.</summary>
    public static readonly SavedRange StoreBikePower = new(0, ItemsOwned.PowerCap);

    /// <summary>The parts of a bike that suit the market: one for each category with a power.</summary>
    public static readonly SavedRange MatchedParts = new(0, ItemCategory.PowerOrder.Count);

    /// <summary>The race bike's power from its parts, never below the starting bike's.</summary>
    public static readonly SavedRange RaceBikePower = new(RaceBikeRecord.StartingPower, ItemsOwned.PowerCap);

    public static readonly SavedRange MechanicPower = SavedRange.UpTo(Enumerable.Range(0, RaceMechanicsRecord.Ranks).Select(RaceMechanicStaticValues.GetRaceMechPowerToBike));

    public static readonly SavedRange RaceBikePowerWithMechanics =
        new(RaceBikePower.Min, RaceBikePower.Max + (RaceMechanicsRecord.Slots * MechanicPower.Max));

    /// <summary>An entry of a part category's catalogue.</summary>
    public static SavedRange Part(string itemID) => SavedRange.Below(ItemCategory.Count(itemID));

    /// <summary>The power of one part of a category, at any level that one of its parts reaches.</summary>
    public static SavedRange PartPower(string itemID) => SavedRange.UpTo(Items(itemID).Select(item => ItemStaticValues.GetMaxItemPower(itemID, item)));

    /// <summary>The level of a category's part fitted to the race bike.</summary>
    public static SavedRange PartLevel(string itemID) => SavedRange.UpTo(Items(itemID).Select(item => ItemStaticValues.GetMaxItemLevel(itemID, item)));

    /// <summary>The level of one catalogue entry: a part delivered is at least at level 1.</summary>
    public static SavedRange PartLevel(string itemID, int item, bool isDelivered) => new(isDelivered ? 1 : 0, ItemStaticValues.GetMaxItemLevel(itemID, item));

    /// <summary>The power of the part that the build in hand fitted in a category, by its power index.</summary>
    public static SavedRange BuildPower(int powerIndex) => PartPower(ItemCategory.PowerOrder[powerIndex]);

    private static IEnumerable<int> Items(string itemID) => Enumerable.Range(0, ItemCategory.Count(itemID));

    private static SavedRange Spanning(IEnumerable<float> values) => new(values.Min(), values.Max());
}
