/*
 * Prepares one rich save, Racing, and plays from it to the race page, its panels, the backpacks,
 * the trophy road and the race rewards. Most shots use Racing as it is or with one value changed,
 * so a change to that save shows up in many pictures. The slot numbers tapped by the shots rely on
 * the states the save gives those slots. AllCards builds the shots that empty a whole backpack.
 */
using Pedalforge.Game.Backpacks;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Screens;

/// <summary>The race page, the race start panel, backpacks, the trophy road and the race reward.</summary>
public static class RewardShots
{
    /// <summary>A player some way up the road, with mechanics, backpacks in three states and rewards to claim.</summary>
    public static SavedGame Racing { get; } = Saves.MidGame.With(progress =>
    {
        var mechanics = progress.RaceMechanics;
        // Pairs of slot and rank: slot 2 gets rank 3, for example. Slot 3 is left alone here, and
        // the hire shots tap that one, while rewards-mechanic taps slot 2.
        foreach (var (slot, rank) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 1), (2, 3)])
        {
            (mechanics.RaceMechanicSlotStatus[slot], mechanics.RaceMechanicSlotHiredStatus[slot, rank]) = (true, true);
            // The power comes from the game's own table lookup for the rank, so the save agrees
            // with the mechanic it claims to have.
            mechanics.RaceMechanicSlotExtraPower[slot] = RaceMechanicStaticValues.GetRaceMechPowerToBike(rank);
        }

        var sponsors = progress.Sponsors;
        // Pairs of slot and tier. The lines below make slot 0 ready to open and slot 1 a running
        // timer, while slot 2 is merely occupied; the three backpack shots tap one slot for each
        // state.
        foreach (var (slot, tier) in (ReadOnlySpan<(int, int)>)[(0, 2), (1, 6), (2, 4)])
            (sponsors.isSlotsOccupied[slot], sponsors.occupiedSlotBackpackIndex[slot]) = (true, tier);

        (sponsors.isBackpackActivated[0], sponsors.isBackpackReadyToOpen[0]) = (true, true);
        (sponsors.isBackpackActivated[1], sponsors.slotTimerIsRunning[1], sponsors.slotTimerDelay[1]) = (true, true, 10584);
        // The end is 5000 seconds after HandClock.Start against a delay of 10584, so the countdown
        // is already a little over half done when the clock starts.
        sponsors.SlotTimerEndTime[1] = HandClock.Start.AddSeconds(5000);
        (progress.RaceBike.trophiesMax, progress.RaceBike.raceBikePowerPlusExtraPower) = (420, 119);
    }).WithPreferences(preferences => preferences.SetInt("TrackLeftRaces_5", 0));

    /// <summary>
    /// The two race shots at the end skip the riding: they hand the player a place, 2 or 6, and
    /// then ask for the total score. The lost race also fills every backpack slot beforehand. In
    /// rewards-track-resting the tapped track is 5, the one whose TrackLeftRaces preference the
    /// save sets to 0.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("rewards-page", Racing, game => game.Wait(2.5f)),
        new("rewards-garage", Racing, game => game.Wait(1).Tap(game.Main.Workshop.raceGarage_btn).Wait(2.5f)),
        new("rewards-start", Racing, game => game.Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(1)),
        new("rewards-track-resting", Racing, game => game.Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(1)
            .Tap(game.Main.Trek.StartPanel.tracks[5].TileButton).Wait(1.5f)),
        new("rewards-hire", Racing, game => game.Wait(1).Tap(game.Main.Workshop.raceMechanic_btns[3]).Wait(1)),
        new("rewards-hire-confirm", Racing, game => game.Wait(1).Tap(game.Main.Workshop.raceMechanic_btns[3]).Wait(0.8f)
            .Tap(game.Main.Hire.hireContent.Children.OfType<RaceMechanicHireBox>().First(row => row.hire_btn is { Active: true, Interactable: true }).hire_btn).Wait(0.6f)),
        new("rewards-mechanic", Racing, game => game.Wait(1).Tap(game.Main.Workshop.raceMechanic_btns[2]).Wait(1)),
        new("rewards-backpack", Racing, game => game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[2]).Wait(1)),
        new("rewards-backpack-unlocking", Racing, game => game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[1]).Wait(1.5f)),
        new("rewards-cards", Racing, game => game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[0]).Wait(0.5f)
            .Tap(game.Main.LootBox.rewardPanel).Wait(0.6f).Tap(game.Main.LootBox.rewardPanel).Wait(1.2f)),
        AllCards("rewards-cards-all", tier: 19),
        AllCards("rewards-cards-all-4", tier: 0),
        AllCards("rewards-cards-all-5", tier: 6),
        AllCards("rewards-cards-all-6", tier: 12),
        new("rewards-road", Racing, game => game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2)),
        new("rewards-road-claim", Racing.With(progress => progress.Currency.designPoints = 12640), game =>
        {
            var road = game.Main.Workshop.trophiesProgressPanel;
            // Arguments in a chain are evaluated only when their step is reached, so the lock
            // icons are read after the road has opened and had two seconds. Last picks the
            // furthest unlocked button of the first row, and it throws if all of them are locked.
            game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2).Tap(road.Rows[0].Buttons.Last(button => !button.LockIcon.Active)).Wait(1.2f);
        }),
        new("rewards-first-start", Saves.Named.With(progress => progress.Tutorials.isTutRace = true), game => game.Wait(1.5f)
            .Tap(game.Main.Trek.startRace_btn).Wait(1.2f)),
        new("rewards-road-end", Racing.WithTrophies(4200), game => game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2.5f)),
        new("rewards-race", Racing, game => game.Wait(1).EnterRace(3).WaitForGreen().Wait(2)
            .Do(() => game.Race.TryPlacePlayer(2)).Do(() => UIController.Instance.PlayerTotalScore()).Wait(6)
            .Tap(UIController.Instance.Panels.SuccessClaimReward).Wait(3)),
        new("rewards-race-lost", Racing.With(progress => Array.Fill(progress.Sponsors.isSlotsOccupied, true)), game => game.Wait(1)
            .EnterRace(5).WaitForGreen().Wait(2).Do(() => game.Race.TryPlacePlayer(6)).Do(() => UIController.Instance.PlayerTotalScore()).Wait(1.5f)
            .Tap(UIController.Instance.Panels.ClaimReward).Wait(2)),
    ];

    // Every card of a backpack of the tier tapped out, and all of them shown together.
    private static Shot AllCards(string name, int tier) => new(name, Racing.With(progress => progress.Sponsors.occupiedSlotBackpackIndex[0] = tier), game =>
    {
        // Slot 0 is the one Racing marks as ready, so changing its tier is enough and the tap can
        // open it at once.
        game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[0]).Wait(0.5f);
        // The bound is inclusive, which gives one tap more than there are cards: a total of 4
        // would mean five taps. The pause after each tap lets a card play before the next tap
        // arrives.
        for (int card = 0; card <= LootBoxController.CardsTotal(tier); card++)
            game.Tap(game.Main.LootBox.rewardPanel).Wait(0.6f);
    });
}
