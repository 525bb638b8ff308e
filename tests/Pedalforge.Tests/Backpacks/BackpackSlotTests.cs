/*
 * Plays the life of a backpack in its slot through the game's own screens: locked, unlocking
 * against a timer, ready, opened card by card and paid. A typical test builds a save with
 * WithBackpack or UnlockingInSlot2, starts a Driver on it, taps through slot, panel and loot box,
 * and then reads balances, BackpacksData or the screen. The waits let panels and videos run
 * between taps, so their lengths and order are part of the scenario. KillAndRestart shows what had
 * reached the save.
 */
using System.Globalization;
using Pedalforge.Engine.Drawing;
using Pedalforge.Game.Ads;
using Pedalforge.Game.Backpacks;
using Pedalforge.Tests.Stores;

namespace Pedalforge.Tests.Backpacks;

public sealed class BackpackSlotTests
{
    /// <summary>
    /// The ready argument sets both the activated and the ready flag; left false, the backpack lies
    /// in its slot with its unlock not yet started.
    /// </summary>
    private static SavedGame WithBackpack(int slot, int tier, bool ready = false) => Saves.AfterTutorial.WithWallet().With(progress =>
    {
        var sponsors = progress.Sponsors;
        (sponsors.isSlotsOccupied[slot], sponsors.occupiedSlotBackpackIndex[slot]) = (true, tier);
        (sponsors.isBackpackActivated[slot], sponsors.isBackpackReadyToOpen[slot]) = (ready, ready);
    });

    // A tier 7 backpack in slot 2 with three hours still to wait, and hearts to open it now.
    private static SavedGame UnlockingInSlot2 => StoreSaves.Tutorial(WithBackpack(2, 7).WithWallet(hearts: 300), _ => { }).With(progress =>
    {
        // The delay holds the full wait of 13824 seconds, while the end time leaves 10800 of them
        // to run.
        var sponsors = progress.Sponsors;
        (sponsors.isBackpackActivated[2], sponsors.slotTimerIsRunning[2], sponsors.slotTimerDelay[2]) = (true, true, 13824);
        sponsors.SlotTimerEndTime[2] = HandClock.Start.AddHours(3);
    });

    /// <summary>
    /// Units are cut, not rounded: 220 seconds is 3.67 minutes and reads 3m, 7776 is 2.16 hours and
    /// reads 2h. Minutes run on past the hour, as 5400 still reads 90m, and days start at exactly
    /// 86400.
    /// </summary>
    [Theory]
    [InlineData(220, "3m")]
    [InlineData(5400, "90m")]
    [InlineData(7776, "2h")]
    [InlineData(86390, "23h")]
    [InlineData(86400, "1d 0h")]
    public void Unlock_times_read_short(int seconds, string label) => Assert.Equal(label, BackpackSlotController.FormatTimeLeft(seconds));

    [Fact]
    public void Closing_the_game_over_the_cards_keeps_the_whole_backpack()
    {
        using var game = Driver.Start(WithBackpack(2, 0, ready: true));
        var slots = game.Main.BackpackSlots;
        // The kill comes after a single tap on the cards, so the balances below can be there only
        // if the whole reward was saved before the cards were finished.
        game.Wait(2).Tap(slots.Layout.slots[2]).Wait(0.6f).Tap(game.Main.LootBox.rewardPanel).KillAndRestart();

        Assert.Equal((20f, 10f, 2f, 25f + 0), (game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.Dp), game.Balance(CurrencyType.SilverKeys), game.Balance(CurrencyType.Xp)));
        Assert.False(BackpacksData.Instance.isSlotsOccupied[2]);
    }

    [Fact]
    public void A_backpack_is_opened_card_by_card_and_then_paid()
    {
        using var game = Driver.Start(WithBackpack(0, 12, ready: true));
        var panel = game.Main.LootBox.rewardPanel;
        game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[0]).Wait(0.6f);
        for (int tap = 0; tap < 8; tap++)
            game.Tap(panel).Wait(0.6f);

        // The payout runs on after the last tap, and the box has to close by itself.
        game.Wait(15);
        Assert.False(game.Main.LootBox.IsOpen);
        Assert.Equal((230f, 1f, 7f), (game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.Hearts), game.Balance(CurrencyType.GoldKeys)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void The_race_tab_is_ticked_exactly_while_a_backpack_is_ready(bool isReady, bool isAnotherReady)
    {
        // Slot 2 is the one that gets opened; slot 3 only decides whether the tick must outlive
        // it.
        var save = WithBackpack(2, 0, ready: isReady).WithWallet(hearts: 100).With(progress =>
        {
            var sponsors = progress.Sponsors;
            (sponsors.isSlotsOccupied[3], sponsors.isBackpackActivated[3], sponsors.isBackpackReadyToOpen[3]) = (isAnotherReady, isAnotherReady, isAnotherReady);
            // A ready backpack needs no timer. Otherwise slot 2 has 200 of its 220 seconds left,
            // and the 100 hearts in the wallet pay to open it early.
            if (isReady)
                return;

            (sponsors.isBackpackActivated[2], sponsors.slotTimerIsRunning[2], sponsors.slotTimerDelay[2]) = (true, true, 220);
            sponsors.SlotTimerEndTime[2] = HandClock.Start.AddSeconds(200);
        });
        using var game = Driver.Start(save);
        var (slots, home) = (game.Main.BackpackSlots, game.Main.Home);
        game.Wait(2).OpenBusinessPage().Tap(home.Layout.race_btn).Wait(0.8f);
        Assert.Equal(isReady || isAnotherReady, home.raceBtnCheckIcon.Active);

        game.Tap(slots.Layout.slots[2]).Wait(0.3f);
        if (!isReady)
            game.Tap(slots.activationAndSpeedUpPanel.panelOpenNowBtn).Wait(0.3f);

        Assert.True(game.Main.LootBox.IsOpen);
        // Opening slot 2 takes its own reason for the tick away, so the icon now follows slot 3
        // alone.
        Assert.Equal(isAnotherReady, home.raceBtnCheckIcon.Active);
    }

    [Fact]
    public void A_quick_double_tap_on_unlock_starts_the_timer_and_no_video()
    {
        using var game = Driver.Start(StoreSaves.Tutorial(WithBackpack(2, 3), _ => { }));
        var (slots, panel) = (game.Main.BackpackSlots, game.Main.BackpackSlots.activationAndSpeedUpPanel);

        // The first tap starts the timer; the second must not count as a request to speed it up,
        // which would show a video.
        game.Wait(2).Tap(slots.Layout.slots[2]).DoubleTap(panel.panelActivateBtn).Wait(1);
        Assert.True(slots.timers[2].isRunning);
        Assert.Empty(game.Platform.Adverts.Shows);

        // A separate, later tap on speed-up does show its video, so the protection ends with the
        // double tap.
        game.Tap(panel.panelSpeedUpBtn).Wait(1);
        Assert.Single(game.Platform.Adverts.Shows);
    }

    [Fact]
    public void Open_now_right_after_a_video_costs_the_time_that_the_video_left()
    {
        using var game = Driver.Start(UnlockingInSlot2);
        var (slots, panel) = (game.Main.BackpackSlots, game.Main.BackpackSlots.activationAndSpeedUpPanel);

        // The flag has to drop before the price is read: until then the time left may still be
        // running down to its new value.
        game.Wait(2).Tap(slots.Layout.slots[2]).Wait(1.2f).Tap(panel.panelSpeedUpBtn).Wait(0.6f + VideoSpot.Length)
            .WaitUntil(() => !slots.isBackpackSpeedingUpTime, timeout: 1);
        // Worked out before the tap, from seconds turned into minutes, so that it can be compared
        // with what the wallet loses.
        int price = CurrencyStaticValues.GetHeartsToTime(slots.timers[2].timeLeftTotalSeconds / 60f);
        game.Tap(panel.panelOpenNowBtn).Wait(1.2f);

        Assert.InRange(price, 55, 65);
        Assert.Equal(300 - price, game.Balance(CurrencyType.Hearts));
    }

    [Fact]
    public void Open_now_while_the_video_loads_takes_the_hearts_once_and_shows_no_video()
    {
        using var game = Driver.Start(UnlockingInSlot2);
        var (slots, panel) = (game.Main.BackpackSlots, game.Main.BackpackSlots.activationAndSpeedUpPanel);

        // After 0.2 seconds the video has been asked for but has not begun, so the open-now tap
        // overtakes it.
        game.Wait(2).Tap(slots.Layout.slots[2]).Wait(1.2f).Tap(panel.panelSpeedUpBtn).Wait(0.2f);
        int price = int.Parse(panel.panelOpenNowPriceTxt.Text, CultureInfo.InvariantCulture);
        // Waits as long as the video would have needed, so that one starting late would still be
        // found in Shows.
        game.Tap(panel.panelOpenNowBtn).Wait(0.6f + VideoSpot.Length).Wait(1.2f);

        Assert.Empty(game.Platform.Adverts.Shows);
        Assert.False(slots.isBackpackSpeedingUpTime);
        Assert.Equal(300 - price, game.Balance(CurrencyType.Hearts));

        // A later video plays as before.
        game.Do(game.Main.FreeHearts.GetFreeHearts).Wait(0.6f + VideoSpot.Length).Wait(1.2f);
        Assert.Single(game.Platform.Adverts.Shows);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(19)]
    public void All_the_cards_of_a_backpack_show_clear_of_the_pedestal_the_backpack_and_the_prompt(int tier)
    {
        using var game = Driver.Start(WithBackpack(0, tier, ready: true));
        var panel = game.Main.LootBox.rewardPanel;
        game.Wait(2).Tap(game.Main.BackpackSlots.Layout.slots[0]).Wait(0.6f);
        // Runs CardsTotal + 1 times, one tap more than there are cards, so that the complete set
        // is laid out before it is measured.
        for (int tap = 0; tap <= LootBoxController.CardsTotal(tier); tap++)
            game.Tap(panel).Wait(0.6f);

        var cards = panel.cardsTotalParent.Children.Select(card => card.CanvasBounds).ToList();
        Rect[] others = [LootBoxLayout.Pedestal, panel.backpackImage.CanvasBounds, panel.tapPrompt.CanvasBounds, panel.totalsFrame.CanvasBounds];
        Assert.Equal(LootBoxController.CardsTotal(tier), cards.Count);
        Assert.All(cards, card =>
        {
            Assert.True(Canvas.Bounds.Contains(card), $"{card} leaves the screen");
            Assert.DoesNotContain(others, other => other.Overlaps(card));
        });
        Assert.False(panel.tapPrompt.CanvasBounds.Overlaps(LootBoxLayout.Pedestal));
    }

    [Fact]
    public void One_backpack_unlocks_at_a_time_and_a_mechanic_halves_its_wait()
    {
        using var game = Driver.Start(WithBackpack(0, 7).With(progress =>
        {
            // Slot 1 is filled so that there is a second backpack to refuse while slot 0 unlocks.
            progress.Sponsors.isSlotsOccupied[1] = true;
            (progress.RaceMechanics.RaceMechanicSlotStatus[0], progress.RaceMechanics.RaceMechanicSlotHiredStatus[0, 0]) = (true, true);
        }));
        var slots = game.Main.BackpackSlots;
        game.Wait(2).Tap(slots.Layout.slots[0]).Wait(0.3f);
        // The panel still quotes the full wait: 13824 seconds is 230.4 minutes, priced as 230 and
        // shown as 3h. The mechanic's half, 6912, comes only with the activation.
        Assert.Equal(("3h", CurrencyStaticValues.GetHeartsToTime(230)), (slots.activationAndSpeedUpPanel.panelTimerTxt.Text, slots._heartPrice));

        game.Tap(slots.activationAndSpeedUpPanel.panelActivateBtn).Wait(0.5f);

        Assert.Equal(6912, slots.timers[0].timerDelay);
        game.Tap(slots.activationAndSpeedUpPanel.ExitButton).Wait(0.5f).Tap(slots.Layout.slots[1]).Wait(0.5f);
        Assert.True(slots.activationAndSpeedUpPanel.panelBlockedBtn.IsActiveInTree);
        Assert.False(slots.activationAndSpeedUpPanel.panelActivateBtn.IsActiveInTree);

        // This halving applies to the time left: about 6912 / 2 = 3456 seconds, less the few that
        // pass before and during the restart.
        game.Do(() => slots.MechanicSpeedUpTime(0)).KillAndRestart(TimeSpan.FromSeconds(1));
        Assert.InRange((BackpacksData.Instance.SlotTimerEndTime[0] - game.WallClock.Now).TotalSeconds, 3440, 3460);
    }

    [Fact]
    public void The_tutorial_points_at_the_slot_whose_backpack_waits_and_then_at_it_when_ready()
    {
        using var game = Driver.Start(Saves.Named.With(progress =>
        {
            // With these steps marked as done, the tutorial has arrived at the backpack in slot 2.
            var steps = progress.Tutorials;
            (steps.isTutRace, steps.isTutRaceStarted, steps.isTutRaceTrophies, steps.isTutRaceMechanic) = (true, true, true, true);
            (progress.Sponsors.isSlotsOccupied[2], progress.Sponsors.occupiedSlotBackpackIndex[2]) = (true, 3);
        }));
        var slots = game.Main.BackpackSlots;
        game.Wait(3.5f);
        Assert.True(TutorialHand.Instance.IsOn(slots.Layout.slots[2]));

        // During the tutorial the backpack is ready within 2.5 seconds of its unlock, so the test
        // needs neither hearts nor a video.
        game.FollowHand().Tap(slots.activationAndSpeedUpPanel.panelActivateBtn).Wait(2.5f);
        Assert.True(BackpacksData.Instance.isBackpackReadyToOpen[2]);
        Assert.True(TutorialHand.Instance.IsOn(slots.Layout.slots[2]));

        game.FollowHand().Wait(0.5f);
        Assert.True(game.Main.LootBox.IsOpen);
        Assert.False(BackpacksData.Instance.isSlotsOccupied[2]);
    }

    [Fact]
    public void A_free_slot_says_why_it_is_empty_and_the_note_goes_by_itself()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var note = game.Main.Home.Layout.warningParent;
        // Slot 4 is empty in this save. The note is a child of warningParent and has to remove
        // itself, since nothing more is tapped.
        game.Wait(2).Do(game.Sounds.Clear).Tap(game.Main.BackpackSlots.Layout.slots[4]).Wait(0.5f);

        Assert.Single(note.Children);
        Assert.Contains(nameof(Sound.LockedBtn), game.Sounds);
        game.Wait(2.5f);
        Assert.Empty(note.Children);
    }
}
