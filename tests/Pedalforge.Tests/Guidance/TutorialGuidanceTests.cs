/*
 * Starts games whose tutorial has reached a chosen step, plays on, and checks that a hand or the
 * secretary's dialog points at what comes next. DoneUpTo builds the saves from Chain, so the order
 * of that array decides where each test begins. The tests then break a step off by leaving its
 * page, switching the tutorial off or killing the game. After a restart they read the widgets
 * through game.Main again, because those fetched before belong to the scene that is gone.
 */
using Pedalforge.Engine.Localisation;
using Pedalforge.Engine.Scenes;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Reviews;

namespace Pedalforge.Tests.Guidance;

/// <summary>However a first-run step is left, something on its page points on within 30 s: at once, and after a restart.</summary>
public sealed class TutorialGuidanceTests
{
    // The steps in the order the tutorial leads through them.
    private static readonly string[] Chain =
    [
        "isTutIntro", "isTutRace", "isTutRaceStarted", "isTutRaceTrophies", "isTutRaceMechanic", "isTutBackpackActivated",
        "isTutBackpackCollected", "isTutOpenBikePartsShop", "isTutUnlockBikeItem", "isTutShopNewBike", "isTutMoveToBusiness",
        "isBusinessPurchased", "isTutStoreOn", "isTutMiniGame", "isTutShopCollectCoins", "isTutMechTask", "isTutManTask",
    ];

    /// <summary>
    /// Where the first store launch is cut off, in the order the moments are reached.
    /// </summary>
    public enum Launch
    {
        Builder,
        Share,
        MiniGame,
        Reviews,
    }

    /// <summary>
    /// One row for each flag, so a step added to Chain is tested without a change here.
    /// </summary>
    public static TheoryData<string> Steps => [.. Chain];

    /// <summary>A named company whose tutorial has got as far as <paramref name="lastDone"/>.</summary>
    private static SavedGame DoneUpTo(string lastDone, int trophies = 0) => Saves.Named.WithTrophies(trophies).With(progress =>
    {
        // The + 1 takes in lastDone itself: "isTutRace" has index 1, so the first two flags are
        // set. A name not in Chain gives -1 + 1 = 0 and sets none. The fields are found by name,
        // so one renamed in TutorialsRecord must be renamed in Chain too, or the lookup returns
        // null and the save cannot be built.
        foreach (string flag in Chain.Take(Array.IndexOf(Chain, lastDone) + 1))
            typeof(TutorialsRecord).GetField(flag)!.SetValue(progress.Tutorials, true);
    });

    [Theory]
    [MemberData(nameof(Steps))]
    public void Every_step_left_behind_is_pointed_at_again_on_its_page(string lastDone)
    {
        using var game = Driver.Start(DoneUpTo(lastDone));
        var popUps = game.Main.PopUps;

        game.WaitUntil(IsPointing);
        // A dialog alone is not enough while the tutorial runs: once it is answered, something
        // must point on. In a finished tutorial the dialog holds the closing words, and nothing
        // has to follow.
        if (popUps.Secretary.IsOpen && !TutorialsData.Instance.isTutFinished)
            game.Wait(0.8f).Tap(popUps.Secretary.OkButton).WaitUntil(IsPointing);

        if (TutorialsData.Instance.isTutMoveToBusiness && !TutorialsData.Instance.isTutFinished)
        {
            // From the race page the hand shows the way to the business, and there it shows what to do.
            Assert.True(TutorialHand.Instance.IsOn(game.Main.Home.Layout.business_btn));
            game.OpenBusinessPage().WaitUntil(IsPointing);
        }

        // Only the last flag, index 16 of 17, may end the tutorial; for every earlier row the left
        // side is false and the tutorial must still be running.
        Assert.Equal(Array.IndexOf(Chain, lastDone) == Chain.Length - 1, TutorialsData.Instance.isTutFinished);

        bool IsPointing() => popUps.Secretary.IsOpen || TutorialHand.Instance.Hands.Any(hand => hand.IsShowing);
    }

    // A player who takes their time in the first build outlasts the tutorial's 10 s wait, which points at the unfinished build
    // again with a hand that waits, hidden, behind the builder on the bike. Leaving the presentation must take it away.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_race_bike_built_slowly_leaves_the_workshop_free(bool twice)
    {
        using var game = Driver.Start(DoneUpTo("isTutUnlockBikeItem"));
        var main = game.Main;
        game.FollowHand().WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton);
        // Taps the place where Next lies, not the button itself, so a tap goes to whatever is
        // there at that moment. Only the opening of the share panel ends the loop.
        while (!main.Share.Layout.IsOpen)
            game.Wait(0.5f).TapAt(main.Builder.Layout.next_btn.CanvasPosition);

        // One second more than the tutorial's wait, so its hand is on the bike before the
        // presentation is left; with a shorter wait the test would pass without ever meeting it.
        game.Wait(11);
        if (twice)
            game.DoubleTap(main.Share.Layout.shareNext_btn);
        else
            game.Tap(main.Share.Layout.shareNext_btn);

        game.Wait(1);
        Assert.False(TutorialHand.Instance.IsOn(main.Workshop.raceNewBikeBg_btn));
        Assert.True(game.CanTap(main.Trek.startRace_btn));
        Assert.True(game.CanTap(main.Home.Layout.partsSet_btn));
    }

    [Fact]
    public void The_tutorial_switched_off_in_the_first_build_takes_its_hands_away_and_the_bike_is_built_free()
    {
        using var game = Driver.Start(DoneUpTo("isTutUnlockBikeItem"));
        var (main, settings, bike) = (game.Main, game.Main.Settings.Layout, game.Main.Workshop.raceNewBikeBg_btn);
        game.FollowHand().WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton).Wait(0.5f);
        // Makes sure there are hands to take away, or the check after the switch would prove
        // nothing.
        Assert.NotEmpty(TutorialHand.Instance.Hands);

        // The tutorial's hands in the builder and the one it keeps on the bike behind it point at steps now counted done.
        game.Tap(main.Home.Layout.setting_btn).Wait(0.3f).Tap(settings.Switch).Wait(0.3f).Tap(settings.exit_btn).Wait(0.6f);
        Assert.Empty(TutorialHand.Instance.Hands);

        // Leaves the build and enters it again from the bike, so that this round runs from its
        // start with the tutorial off.
        game.Tap(main.Stores.Workshop.newBikeExit_btn).Wait(1).Tap(bike).Wait(1);
        while (!main.Share.Layout.IsOpen)
            game.Wait(0.5f).TapAt(main.Builder.Layout.next_btn.CanvasPosition);

        game.Wait(1).Tap(main.Share.Layout.shareNext_btn).Wait(1);
        Assert.Empty(TutorialHand.Instance.Hands);
        Assert.True(game.CanTap(main.Trek.startRace_btn));
        Assert.True(game.CanTap(main.Home.Layout.partsSet_btn));
    }

    [Fact]
    public void One_pass_after_the_trophies_asks_for_the_race_mechanic_and_points_at_the_first_backpack()
    {
        // DoneUpTo sets tutorial flags only, so the backpack that the hand is to point at has to
        // be put into its slot here.
        using var game = Driver.Start(DoneUpTo("isTutRaceTrophies").With(progress => progress.Sponsors.isSlotsOccupied[0] = true));
        var (popUps, slots) = (game.Main.PopUps, game.Main.BackpackSlots);

        game.Wait(3);

        Assert.True(popUps.Secretary.IsOpen);
        Assert.Equal(Localiser.Translate("Secretary_Tut_Header_RaceMechanic"), popUps.Secretary.Title.Text);
        Assert.True(TutorialHand.Instance.IsOn(slots.Layout.slots[0]));

        // The dialog stays in front of the hand, and its Ok leads on to the hire.
        game.Tap(popUps.Secretary.OkButton).Wait(1);
        Assert.True(IsShowingOn(game.Main.Workshop.raceMechanic_btns[0]));
    }

    [Fact]
    public void After_the_first_part_the_hand_shows_the_way_out_of_the_parts_shop_to_the_race_bike()
    {
        using var game = Driver.Start(DoneUpTo("isTutBackpackCollected").WithWallet(keys: 5));
        var main = game.Main;
        // The first round of dialog, Ok and hand leads into the parts shop, the second to the part
        // itself.
        game.WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton).FollowHand();
        game.WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton).FollowHand();
        Assert.True(TutorialsData.Instance.isTutUnlockBikeItem);

        // The race bike is the next step, and the shop hides it: the hand shows the way back, and there the bike.
        var part = main.Layers.Tree().OfType<PartPanel>().Single(panel => panel.IsOpen);
        game.Wait(0.5f).Tap(part.upgradePanelExit_btn);
        game.WaitUntil(() => IsShowingOn(main.PartsShop.partsSetNext_btn), timeout: 15);
        // Looks at hidden hands as well: none may be anchored to the bike while the shop covers
        // it.
        Assert.DoesNotContain(TutorialHand.Instance.Hands, hand => hand.Anchor == main.Workshop.raceNewBikeBg_btn);

        game.FollowHand().WaitUntil(() => IsShowingOn(main.Workshop.raceNewBikeBg_btn), timeout: 3);
        Assert.False(TutorialHand.Instance.IsOn(main.PartsShop.partsSetNext_btn));
    }

    [Fact]
    public void A_step_left_without_being_done_is_pointed_at_again_without_a_restart()
    {
        using var game = Driver.Start(DoneUpTo("isTutBackpackCollected"));
        var main = game.Main;
        game.WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton).FollowHand();

        // The parts shop is left without a look at a part.
        game.WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton).Wait(1).Tap(main.PartsShop.partsSetBack_btn);
        // The wait is itself the check, with the 30 s that the tutorial is allowed as its limit.
        game.WaitUntil(() => IsShowingOn(main.Home.Layout.partsSet_btn), timeout: 30);
    }

    [Fact]
    public void A_tutorial_skipped_from_the_settings_points_at_nothing_more()
    {
        using var game = Driver.Start(DoneUpTo("isTutShopNewBike")).Wait(3);
        game.Tap(game.Main.Home.Layout.setting_btn).Wait(0.3f).Tap(game.Main.Settings.Layout.Switch).Tap(game.Main.Settings.Layout.exit_btn);
        // Removes the hands already there, so that one found 15 s later could only have been put
        // up anew.
        game.Do(TutorialHand.Instance.DestroyTutHand).Wait(15);

        Assert.Empty(TutorialHand.Instance.Hands);
        Assert.False(game.Main.PopUps.Secretary.IsOpen);
    }

    [Fact]
    public void A_game_closed_before_the_closing_words_ends_the_tutorial_at_the_next_start()
    {
        using var game = Driver.Start(DoneUpTo("isTutMechTask").With(progress => progress.Employees.ManagerSlotTaskReady[0, 0] = 1));
        var staff = game.Main.Employees;
        // The claim sets its flag at once, while the closing words are still to come; the kill
        // falls between the two.
        game.OpenBusinessPage().Tap(staff.manager_btns[0]).Tap(staff.employeeInterface_Panel.completeTaskNow_btn).Wait(0.2f);
        Assert.True(TutorialsData.Instance.isTutManTask);

        game.KillAndRestart().Wait(2.5f);
        var dialog = game.Main.PopUps.Secretary;
        Assert.True(dialog.IsOpen);
        Assert.Equal(Localiser.Translate("Secretary_Tut_Header_Completed"), dialog.Title.Text);

        // The dialog is left unanswered: having been shown is enough for the next start to count
        // the tutorial as finished.
        game.KillAndRestart();
        Assert.True(TutorialsData.Instance.isTutFinished);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_backpack_closed_without_activating_is_pointed_at_again(bool byBackground)
    {
        using var game = Driver.Start(DoneUpTo("isTutRaceMechanic").With(progress => progress.Sponsors.isSlotsOccupied[0] = true));
        var slots = game.Main.BackpackSlots;
        var panel = slots.activationAndSpeedUpPanel;
        game.Wait(3).FollowHand().Wait(0.5f);
        Assert.True(TutorialHand.Instance.IsOn(panel.panelActivateBtn));

        // Both ways of closing, a tap beside the panel and its exit button, must bring the hand
        // back to the slot.
        if (byBackground)
            game.TapAt(new Vector2(-900, 500)).Wait(1.5f);
        else
            game.Tap(panel.ExitButton).Wait(1.5f);

        Assert.True(IsShowingOn(slots.Layout.slots[0]));

        // After the restart only the save can tell that the backpack still waits, and the hand
        // must lead to the same button again.
        game.KillAndRestart().Wait(3.5f);
        Assert.True(IsShowingOn(game.Main.BackpackSlots.Layout.slots[0]));
        game.FollowHand().Wait(0.5f);
        Assert.True(IsShowingOn(game.Main.BackpackSlots.activationAndSpeedUpPanel.panelActivateBtn));
    }

    [Theory]
    [InlineData(Launch.Builder)]
    [InlineData(Launch.Share)]
    [InlineData(Launch.MiniGame)]
    [InlineData(Launch.Reviews)]
    public void A_first_store_launch_cut_short_by_a_closed_game_is_pointed_at_again(Launch cutIn)
    {
        // Sixty trophies are past the 57 from which the secretary sends the player to the
        // business.
        using var game = Driver.Start(DoneUpTo("isBusinessPurchased", trophies: 60));
        var main = game.Main;
        game.OpenBusinessPage().WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton);
        game.FollowHand().FollowHand().WaitUntil(() => main.Builder.Layout.Panel.IsActiveInTree);
        // Each later cut passes through the earlier ones. The build needs no taps here and reaches
        // the share panel by waiting alone.
        if (cutIn != Launch.Builder)
            game.WaitUntil(() => main.Share.Layout.IsOpen);

        if (cutIn is Launch.MiniGame or Launch.Reviews)
        {
            game.Tap(main.Share.Layout.shareNext_btn).WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton);
            // The pattern fails on null too, so this waits both for the mini-game to exist and for
            // its pause to end.
            game.WaitUntil(() => BikeReviewMiniGame.InstanceOrNull is { pause: false });
        }

        if (cutIn == Launch.Reviews)
            game.WaitUntil(() => main.Reviews.Layout.IsOpen, timeout: 20);

        // Wherever the cut fell, the way back is the same: the business button, the first store,
        // then its sell button.
        game.KillAndRestart().Wait(3);
        Assert.True(IsShowingOn(game.Main.Home.Layout.business_btn));

        game.OpenBusinessPage().Wait(1);
        Assert.True(IsShowingOn(game.Main.Stores.stores_btn[0]));
        game.FollowHand().Wait(1);
        Assert.True(IsShowingOn(game.Main.Stores.storeStatusPanel.sell_btn));
    }

    [Fact]
    public void The_first_takings_and_their_step_are_kept_together_by_a_game_closed_while_they_fly_in()
    {
        using var game = Driver.Start(DoneUpTo("isBusinessPurchased", trophies: 60));
        var main = game.Main;
        game.OpenBusinessPage().WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton);
        game.FollowHand().FollowHand().WaitUntil(() => main.Share.Layout.IsOpen).Tap(main.Share.Layout.shareNext_btn);
        game.WaitUntil(() => main.PopUps.Secretary.IsOpen).Wait(0.8f).Tap(main.PopUps.Secretary.OkButton);
        // No tap is given while the mini-game and the reviews run their course, hence the long
        // timeout.
        game.WaitUntil(() => IsShowingOn(main.Stores.stores_btn[0]), timeout: 40).FollowHand();
        game.WaitUntil(() => IsShowingOn(main.Stores.storeStatusPanel.sell_btn)).FollowHand().Wait(0.2f);
        // Read 0.2 s after the sale, with the coins still in flight. The balance after the restart
        // must equal it, which shows that the takings were saved whole and not as far as they had
        // been counted up.
        float paid = Wallet.Instance.Settled(CurrencyType.Coins);

        game.KillAndRestart().Wait(3);
        Assert.True(TutorialsData.Instance.isTutShopCollectCoins);
        Assert.Equal(paid, game.Balance(CurrencyType.Coins));
    }

    // The parts shop hides the pages, and the next step's hand with them: the race page's button, the business page's
    // purchase. A player browsing the shop must still see where to go, through the shop's own way back.
    [Theory]
    [InlineData("isTutShopNewBike")]
    [InlineData("isTutMoveToBusiness")]
    public void A_step_pointed_at_behind_the_parts_shop_shows_the_way_back(string lastDone)
    {
        using var game = Driver.Start(DoneUpTo(lastDone));
        var main = game.Main;
        game.WaitUntil(() => TutorialHand.Instance.IsAnyShowing || main.PopUps.Secretary.IsOpen);
        if (main.PopUps.Secretary.IsOpen)
            game.Wait(0.8f).Tap(main.PopUps.Secretary.OkButton);

        // Twelve seconds in the shop outlast the tutorial's 10 s wait, so it has pointed again by
        // the time of the check.
        game.Wait(1).Tap(main.Home.Layout.partsSet_btn).WaitUntil(() => main.PartsShop.partsSetPanel.Active).Wait(12);

        Assert.True(IsShowingOn(main.PartsShop.partsSetNext_btn));
        game.Tap(main.PartsShop.partsSetNext_btn).Wait(1);
        // The shop's own hand does not count; which control is pointed at instead depends on the
        // row.
        Assert.Contains(TutorialHand.Instance.Hands, hand => hand.IsShowing && hand.Anchor != main.PartsShop.partsSetNext_btn);
    }

    /// <summary>
    /// True only for a hand the player can see: one that waits hidden behind a panel keeps its
    /// anchor but is not showing.
    /// </summary>
    private static bool IsShowingOn(Node control) => TutorialHand.Instance.Hands.Any(hand => hand.Anchor == control && hand.IsShowing);
}
