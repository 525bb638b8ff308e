/*
 * Checks steps that fall due some time after a press, when the player has meanwhile closed a
 * panel, picked something else or left the game. Each test presses, interferes within the delay,
 * waits until the step must have come due, and then looks at what it touched. The waits are
 * therefore part of the test: shorten one and the late step may not have run yet. Where the saved
 * result matters, the game is killed and restarted before reading.
 */
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Reviews;
using Pedalforge.Game.Services;
using Pedalforge.Game.Stores;
using static Pedalforge.Tests.Stores.StoreSaves;

namespace Pedalforge.Tests.Game;

// What is left to happen after a press: it acts on what the press chose, and not on whatever is current when it comes due.
public sealed class DelayedStepTests
{
    [Fact]
    public void A_panel_closed_by_the_player_drops_what_it_had_left_to_do_but_gives_back_its_controls()
    {
        using var game = Driver.Start(With(Slot.Ready, Slot.Idle).WithWallet(coins: 15400, hearts: 500));
        var stores = game.Main.Stores;
        game.OpenBusinessPage().Wait(1.2f);

        // Bought, and closed at once: the purchase's own close, a second later, must not shut the panel opened next.
        game.Tap(stores.stores_btn[2]).Tap(stores.storeBuyPanel.storeBuy_btn).Tap(stores.storeBuyPanel.ExitButton).Wait(0.3f)
            .Tap(stores.stores_btn[3]).Wait(1);
        // By now 1.3 seconds have passed since the purchase, so its own close, due after one,
        // would already have shut this panel.
        Assert.True(stores.storeBuyPanel.IsOpen);
        game.Tap(stores.storeBuyPanel.ExitButton).Wait(0.5f);

        // Collected, and closed at once by the background: the controls that the payout held come back.
        game.Tap(stores.stores_btn[0]).Tap(stores.storeStatusPanel.sell_btn).Wait(0.1f).TapAt(new(-900, 500)).Wait(1);
        // All three controls are checked, since a step dropped along with the panel could leave
        // any of them held.
        Assert.True(stores.newBike_btn.Interactable && stores.storeStatusPanel.sell_btn.Interactable && stores.storeStatusPanel.storeExit_btn.Interactable);
        game.Tap(stores.newBike_btn);
    }

    // The trophy road's close leads the tutorial on to the race mechanic a second later; opened again meanwhile, the road is
    // what the player looks at, and the mechanic waits for its next close.
    [Fact]
    public void What_a_close_left_to_do_is_dropped_once_the_panel_opens_again()
    {
        // These flags put the tutorial at the trophy road, where the secretary's message and the
        // pointing hand lead to the panel.
        using var game = Driver.Start(Saves.Named.With(progress =>
            (progress.Tutorials.isTutIntro, progress.Tutorials.isTutRace, progress.Tutorials.isTutRaceStarted) = (true, true, true)));
        var (workshop, secretary) = (game.Main.Workshop, game.Main.PopUps.Secretary);
        game.WaitUntil(() => secretary.IsOpen).Wait(0.8f).Tap(secretary.OkButton).FollowHand().Wait(1);
        Assert.True(workshop.trophiesProgressPanel.IsOpen);

        // Two seconds after the first close, well past the one-second delay, the secretary must
        // still be away.
        game.Tap(workshop.trophiesProgressPanel.Exit).Wait(0.5f).Tap(workshop.trophiesBtn).Wait(1.5f);
        Assert.False(secretary.IsOpen);

        // The second close starts the delay anew, so the step was put off and not lost.
        game.Tap(workshop.trophiesProgressPanel.Exit).Wait(1.5f);
        Assert.True(secretary.IsOpen);
    }

    [Theory]
    [InlineData("store tile")]
    [InlineData("race bike builder")]
    public void An_average_still_counting_after_to_sale_is_the_launched_stores_and_no_other(string next)
    {
        using var game = Driver.Start(Saves.MidGame.With(progress =>
        {
            progress.Bike.BikePowersValues[1] = 400;
            progress.Store.storeSlotReviewMultipliers[0] = 0.85f;
        }));
        var reviews = game.Main.Reviews;
        game.OpenBusinessPage().Do(() => (StoreUIController.storeId, ReviewsController.LoadCount) = (1, 1)).Do(reviews.ReviewOn).Wait(3.5f)
            .Tap(reviews.Layout.fastReview_btn).Wait(0.3f).Tap(reviews.Layout.next_btn).Wait(0.35f);
        // Taken before the player moves on, so the expected value belongs to the launched store 1
        // whatever becomes current afterwards.
        var multiplier = ItemStaticValues.GetReviewMultiplier(reviews._averageRating);

        // Either way the player leaves store 1 while its average is still counting: by opening
        // store 0, or by starting a bike in the race slot.
        if (next == "store tile")
            game.Tap(game.Main.Stores.stores_btn[0]);
        else
            game.Do(() => game.Main.Stores.RaceNewBikeOn(StoreUIController.RaceBikeSlot));

        // Two seconds let the count finish, and the restart makes the checks read what was saved.
        // Store 0 must keep its 0.85, as a late write to the current store would replace it.
        game.Wait(2).KillAndRestart();

        Assert.Equal(0.85f, StoresData.Instance.storeSlotReviewMultipliers[0]);
        Assert.Equal(multiplier, StoresData.Instance.storeSlotReviewMultipliers[1]);
    }

    [Theory]
    [InlineData("race, close, race")]
    [InlineData("another track's rest ends")]
    public void A_launched_race_runs_on_the_track_picked_and_spends_only_that_one(string meanwhile)
    {
        // Track 1 has two races left and is the one picked; track 2 has none, so its rest timer
        // runs and can end in the middle of the launch.
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(65).WithPreferences(preferences =>
        {
            preferences.SetInt(BeforeRaceStartController.LeftRacesKey(1), 2);
            preferences.SetInt(BeforeRaceStartController.LeftRacesKey(2), 0);
        }));
        var (trek, panel) = (game.Main.Trek, game.Main.Trek.StartPanel);
        game.Wait(1).Tap(trek.startRace_btn).Wait(0.6f).Tap(panel.tracks[1].TileButton).Wait(0.6f);
        Assert.True(trek.BeforeRaceStart.trackTimers[2].isRunning);

        game.Tap(panel.startNpcRace_btn).Wait(0.05f);
        // Both cases strike 0.05 seconds after the start, before the race scene is up. TapAt
        // presses a place on the canvas, so the hasty taps go to whatever lies there.
        if (meanwhile == "race, close, race")
            game.TapAt(panel.exitStartRace_btn.CanvasPosition).Wait(0.05f).TapAt(trek.startRace_btn.CanvasPosition);
        else
            game.Do(() => trek.BeforeRaceStart.trackTimers[2].DecreaseTimeExternally(int.MaxValue / 2));

        game.WaitUntil(() => game.Runtime.Scenes.Active is NpcRaceScene, timeout: 10).Wait(0.5f);

        Assert.Equal(1, ItemStaticRaceValues.RaceTrackIndex);
        // Two races less one: a second launch from the repeated press would leave 0.
        Assert.Equal(1, Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(1)));
    }

    [Theory]
    [InlineData("killed in the ride")]
    [InlineData("shared, back and left")]
    public void A_share_whose_launch_never_came_does_not_market_the_next_bike(string how)
    {
        using var game = Driver.Start(Saves.MidGame);
        var (share, sheet, workshop) = (game.Main.Share.Layout, game.Main.Share.Sheet, game.Main.Stores.Workshop);
        game.OpenBusinessPage().OpenBuilder(1)
            .Tap(share.takePicture_btn).Wait(1.2f).Tap(share.sharePicture_btn).Tap(sheet.save_btn).Tap(sheet.done_btn).Wait(0.5f);
        // Sharing has already raised the multiplier of slot 1 before any launch, which is what
        // must not stay behind for the next bike.
        Assert.Equal(1.5f, StoresData.Instance.storeSlotMarketingMultipliers[1]);

        // The two ways out meet at the builder of the same slot. The first is killed a second
        // after going on and restarts from the save; the second walks back out of the workshop in
        // the same run.
        if (how == "killed in the ride")
            game.Tap(share.shareNext_btn).Wait(1).KillAndRestart().OpenBusinessPage();
        else
            game.Tap(share.shareBack_btn).Wait(1).Tap(workshop.newBikeExit_btn).Wait(1);

        game.OpenBuilder(1);

        Assert.Equal(1f, StoresData.Instance.storeSlotMarketingMultipliers[1]);
    }
}
