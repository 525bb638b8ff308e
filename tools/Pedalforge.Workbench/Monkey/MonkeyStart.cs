using System.Globalization;
using Pedalforge.Game.Race;

namespace Pedalforge.Workbench.Monkey;

/// <summary>A saved game to play from: one described as changes to a new game, one captured in play, or none at all.</summary>
public sealed record MonkeyStart(string Name, Action<string> WriteTo)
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

    /// <summary>
    /// The spread that every run draws on: a new game, a save after each first-run step, a game in its middle, and late games
    /// with every track open, sales and track rests running, and backpacks of every tier in their slots.
    /// </summary>
    public static IReadOnlyList<MonkeyStart> Spread { get; } =
    [
        NewGame,
        .. TutorialChain.Select((step, done) => From($"a tutorial done up to {step}", TutorialDoneUpTo(done))),
        From("the middle of a game", Saves.MidGame),
        From("the middle of a game with staff at work", MidWithTasks),
        From("a late game with sales running", LateWithSales),
        From("a late game with tracks resting", LateWithTracksResting),
        .. Enumerable.Range(0, 20).Where(tier => tier % 3 == 0 || tier == 19).Select(tier => From($"a late game with tier {tier} backpacks", LateWithBackpacks(tier))),
    ];

    public static MonkeyStart From(string name, SavedGame save) => new(name, save.WriteTo);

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

    // Two sales two and five hours from their end, so that their timers and prices get played.
    private static SavedGame LateWithSales => Saves.Late.WithTrophies(3100).With(progress =>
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

    // Every track open; the first three have run out of races and rest, one about to end.
    private static SavedGame LateWithTracksResting => Saves.Late.WithTrophies(3100).WithPreferences(preferences =>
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

    // Backpacks of one tier: one ready, one unlocking a minute from its end, one unlocking for hours, one waiting.
    private static SavedGame LateWithBackpacks(int tier) => Saves.Late.With(progress =>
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
