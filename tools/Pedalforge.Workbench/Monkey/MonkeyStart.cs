using System.Globalization;
using Pedalforge.Game.Race;

namespace Pedalforge.Workbench.Monkey;

/// <summary>A saved game to play from: one described as changes to a new game, one captured in play, or none at all.</summary>
public sealed record MonkeyStart(string Name, Action<string> WriteTo, string? OutOfRange = null)
{
    public const string SaveName = "save.json";

    // The first-run steps, in the order the tutorial leads through them.
    private static readonly string[] TutorialChain =
    [
        "isTutIntro", "isTutRace", "isTutRaceStarted", "isTutRaceTrophies", "isTutRaceMechanic", "isTutBackpackActivated",
        "isTutBackpackCollected", "isTutOpenBikePartsShop", "isTutUnlockBikeItem", "isTutShopNewBike", "isTutMoveToBusiness",
        "isBusinessPurchased", "isTutStoreOn", "isTutMiniGame", "isTutShopCollectCoins", "isTutMechTask", "isTutManTask",
    ];

    public static MonkeyStart NewGame { get; } = new("a new game", _ => { });

    /// <summary>The games a newcomer plays: a new one, and one saved after each first-run step.</summary>
    public static IReadOnlyList<MonkeyStart> Newcomers { get; } =
        [NewGame, .. TutorialChain.Select((step, done) => From($"a tutorial done up to {step}", TutorialDoneUpTo(done)))];

    /// <summary>
    /// The spread that every run draws on: a new game, a save after each first-run step, a game in its middle, and late games
    /// with every track open, sales and track rests running, and backpacks of every tier in their slots.
    /// </summary>
    public static IReadOnlyList<MonkeyStart> Spread { get; } =
    [
        .. Newcomers,
        From("the middle of a game", Saves.MidGame),
        From("the middle of a game with staff at work", MidWithTasks),
        From("a late game with sales running", LateWithSales),
        From("a late game with tracks resting", LateWithTracksResting),
        .. Enumerable.Range(0, 20).Where(tier => tier % 3 == 0 || tier == 19).Select(tier => From($"a late game with tier {tier} backpacks", LateWithBackpacks(tier))),
    ];

    /// <summary>
    /// Saves edited by hand, each with one number outside what play makes: a progress so edited is set aside, never played as
    /// it stands; a stored pick of the builder so edited falls back to its default where it is read.
    /// </summary>
    public static IReadOnlyList<MonkeyStart> Edited { get; } =
    [
        Misfit("coins of -500", progress => progress.Currency.coins = -500),
        Misfit("-5 hearts", progress => progress.Currency.hearts = -5),
        Misfit("a company level of -1", progress => progress.Company.companyLevel = -1),
        Misfit("-20 trophies", progress => progress.RaceBike.trophiesCurrent = -20),
        Misfit("backpacks of tier 25", progress => progress.Sponsors.backpackHighestUnlockedIndex = 25),
        Misfit("a review multiplier of 7", progress => progress.Store.storeSlotReviewMultipliers[1] = 7),
        Misfit("a marketing bonus of -1", progress => progress.Store.storeSlotMarketingMultipliers[0] = -1),
        Misfit("40 matched parts", progress => progress.Bike.matchedItemsAmount[0] = 40),
        From("the middle of a game with a font pick of 99", Saves.MidGame.WithPreferences(preferences =>
        {
            for (int slot = 0; slot <= 4; slot++)
                preferences.SetInt($"Store_Font_AvatarIndex_{slot}", 99);
        })),
        From("the middle of a game with builder keys of two billion", Saves.MidGame.WithPreferences(preferences =>
        {
            for (int i = 0; i < 13; i++)
            {
                preferences.SetInt($"StorePower{i}", 2_000_000_000);
                preferences.SetInt($"ItemMatch{i}", -3);
            }
        })),
    ];

    public static MonkeyStart From(string name, SavedGame save) => new(name, save.WriteTo);

    private static MonkeyStart Misfit(string what, Action<GameProgress> edit) =>
        new($"the middle of a game edited to {what}", Saves.MidGame.With(edit).WriteTo, what);

    /// <summary>The save that a game has written so far, to be played again from another seed.</summary>
    public static MonkeyStart? Capture(string folder, string name)
    {
        string path = Path.Combine(folder, SaveName);
        if (!File.Exists(path))
            return null;

        byte[] bytes = File.ReadAllBytes(path);
        return new(name, target => File.WriteAllBytes(Path.Combine(target, SaveName), bytes));
    }

    private static SavedGame TutorialDoneUpTo(int lastDone) => Saves.Named.With(progress =>
    {
        foreach (string flag in TutorialChain.Take(lastDone + 1))
            typeof(TutorialsRecord).GetField(flag)!.SetValue(progress.Tutorials, true);

        // The first race has left its backpack in the first slot, where it waits to be activated.
        if (progress.Tutorials is { isTutRaceTrophies: true, isTutBackpackActivated: false })
            progress.Sponsors.isSlotsOccupied[0] = true;
    });

    private static SavedGame LateWithSales => WithSales(Saves.Late.WithTrophies(3100));

    // Two sales two and five hours from their end, so that their timers and prices get played, also around a race.
    private static SavedGame WithSales(SavedGame save) => save.With(progress =>
    {
        var (store, bike) = (progress.Store, progress.Bike);
        foreach (var (slot, hours) in (ReadOnlySpan<(int, int)>)[(0, 2), (1, 5)])
        {
            (store.storeSlotTimerIsRunning[slot], store.StoreSlotTimerEndTime[slot], store.StoreSlotTimerDelay[slot]) = (true, HandClock.Start.AddHours(hours), hours * 3600 + 600);
            bike.BikePowersValues[slot] = 900;
        }
    });

    // A task two minutes from its end, another just done, and one of the manager's waiting to be claimed.
    private static SavedGame MidWithTasks => Saves.MidGame.With(progress =>
    {
        progress.Factory.factoryLevel = 1;
        var staff = progress.Employees;
        (staff.MechanicSlotBusy[0, 1], staff.MechanicTimerIsRunning[0]) = (1, true);
        (staff.MechanicSlotTimerEndTime[0], staff.MechanicSlotTimerDelay[0]) = (HandClock.Start.AddMinutes(2), 1800);
        (staff.MechanicSlotHiredStatus[2, 1], staff.MechanicSlotStatus[2], staff.MechanicSlotTaskReady[2, 3]) = (true, true, 2);
        staff.ManagerSlotTaskReady[0, 2] = 2;
    });

    // Every track open; the first three have run out of races and rest, one about to end; sales run.
    private static SavedGame LateWithTracksResting => WithSales(Saves.Late.WithTrophies(3100)).WithPreferences(preferences =>
    {
        foreach (var (track, minutes) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 40), (2, 300)])
        {
            preferences.SetInt(BeforeRaceStartController.LeftRacesKey(track), 0);
            preferences.SetInt(BeforeRaceStartController.TimerIsRunningKey(track), 1);
            preferences.SetInt(BeforeRaceStartController.TimerDelayKey(track), 6 * 3600);
            preferences.SetString(BeforeRaceStartController.TimerEndTimeKey(track), HandClock.Start.AddMinutes(minutes).ToString("o", CultureInfo.InvariantCulture));
        }

        preferences.SetInt(BeforeRaceStartController.LeftRacesKey(5), 1);
    });

    // Backpacks of one tier: one ready, one unlocking a minute from its end, one unlocking for hours, one waiting; sales run.
    private static SavedGame LateWithBackpacks(int tier) => WithSales(Saves.Late).With(progress =>
    {
        var sponsors = progress.Sponsors;
        sponsors.backpackHighestUnlockedIndex = tier;
        foreach (var (slot, minutes) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 1), (2, 180), (3, -1)])
        {
            (sponsors.isSlotsOccupied[slot], sponsors.occupiedSlotBackpackIndex[slot]) = (true, tier);
            sponsors.isBackpackReadyToOpen[slot] = minutes == 0;
            if (minutes <= 0)
                continue;

            (sponsors.isBackpackActivated[slot], sponsors.slotTimerIsRunning[slot]) = (true, true);
            (sponsors.SlotTimerEndTime[slot], sponsors.slotTimerDelay[slot]) = (HandClock.Start.AddMinutes(minutes), 4 * 3600);
        }
    });
}
