/*
 * Drives the stores on the business page: selling, collecting, finishing a sale for hearts, buying
 * stores and the store steps of the tutorial. Tests shape a save with StoreSaves.With or Tutorial,
 * start it through Driver, tap the real buttons and compare the wallet and StoresData.
 * Saves.MidGame holds 15400 coins and 320 hearts, so expected balances are written as those sums
 * plus or minus a change. The short waits are part of the tests, since many of them act while a
 * panel is still moving, a payment is counting up or the sale timers are not yet restored.
 */
using Pedalforge.Game.Bike;
using Pedalforge.Game.Look;
using Pedalforge.Game.Profile;
using Pedalforge.Game.Scenes;
using Pedalforge.Game.Stores;
using static Pedalforge.Engine.Localisation.Localiser;
using static Pedalforge.Tests.Stores.StoreSaves;

namespace Pedalforge.Tests.Stores;

public sealed class StoreTests
{
    [Fact]
    public void A_sale_that_ended_while_closed_pays_its_own_store_once_even_if_the_game_is_killed_while_counting()
    {
        // A negative time puts the end of the sale a minute before the game starts. Store 1 is
        // then moved two hours ahead and given its own boost, so that a collection which touched
        // the wrong store would show.
        var save = With(Slot.Selling, Slot.Selling, secondsLeft: -60).With(progress =>
        {
            var (store, bike) = (progress.Store, progress.Bike);
            (bike.BikePowersValues[0], bike.matchedItemsAmount[0]) = (640, 2);
            (store.storeSlotMarketingMultipliers[0], store.storeSlotMiniGameMultipliers[0], store.storeSlotReviewMultipliers[0]) = (1.5f, 10, 1.2f);
            (store.StoreSlotTimerEndTime[1], store.storeSlotMarketingMultipliers[1]) = (HandClock.Start.AddHours(2), 1.5f);
        });
        using var game = Driver.Start(save);
        var stores = game.Main.Stores;

        game.OpenBusinessPage().Wait(1.2f);
        Assert.True(StoresData.Instance.isStoreReadyToCollect[0]);
        Assert.True(stores.Fronts.checkIcons[0].Active);

        game.Tap(stores.stores_btn[0]);
        // The label writes the 1369 coins paid below as 1.37M, so it counts every coin as a
        // thousand.
        Assert.Equal("1.37M", stores.storeStatusPanel.saleReward_txt.Text);
        game.Tap(stores.storeStatusPanel.sell_btn).Wait(0.3f);
        // The balance has not moved 0.3 seconds after the tap, so the kill that follows falls
        // before the takings are counted in.
        Assert.Equal(15400, game.Balance(CurrencyType.Coins));

        game.KillAndRestart();
        var data = StoresData.Instance;
        // The full sum is there exactly once: the payment was stored before the counting, and the
        // restart does not pay it again.
        Assert.Equal(15400 + 1369, game.Balance(CurrencyType.Coins));
        // The two extra hearts are the two matched items set in the save.
        Assert.Equal(320 + 2, game.Balance(CurrencyType.Hearts));
        Assert.Equal(460 + CompanyStaticValues.GetXpToPower(640), game.Balance(CurrencyType.Xp));
        Assert.False(data.isStoreReadyToCollect[0]);
        // What raised this sale goes back to 1 and 0, so the next sale of the store does not
        // inherit it.
        Assert.Equal((1f, 1f, 0f), (data.storeSlotMarketingMultipliers[0], data.storeSlotReviewMultipliers[0], data.storeSlotMiniGameReward[0]));
        Assert.Equal(0, BikeData.Instance.MatchedItemsAmount[0]);
        // The other store's boost must survive the collection.
        Assert.Equal(1.5f, data.storeSlotMarketingMultipliers[1]);
    }

    /// <summary>
    /// A ready store comes before an idle one: with store 0 idle and store 1 ready, the secretary
    /// asks for the collection first. With store 0 ready and store 1 idle, the workshop opens for
    /// store 1, and with both selling neither happens.
    /// </summary>
    [Theory]
    [InlineData(Slot.Ready, Slot.Idle, "workshop", 1)]
    [InlineData(Slot.Idle, Slot.Ready, "Secretary_Info_CollectStoreMoney", 1)]
    [InlineData(Slot.Selling, Slot.Selling, "Secretary_Info_AllStoresBusy", 0)]
    public void The_new_bike_button_picks_the_store_that_needs_it(Slot first, Slot second, string opens, int store)
    {
        // An hour left keeps the sales of the last row from ending during the test.
        using var game = Driver.Start(With(first, second, secondsLeft: 3600));

        game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.newBike_btn).Wait(0.5f);

        Assert.Equal(store, StoreUIController.storeId);
        Assert.Equal(opens == "workshop", game.Main.Stores.Workshop.IsOpen);
        if (opens != "workshop")
            Assert.Equal(Translate(opens), game.Main.PopUps.Secretary.Message.Text);
    }

    [Fact]
    public void The_collection_dialog_pays_the_store_and_then_opens_its_workshop()
    {
        // With the ride multiplier at 0 the payment is the plain sales prediction for a power of
        // 300.
        using var game = Driver.Start(With(Slot.Idle, Slot.Ready).With(progress => (progress.Bike.BikePowersValues[1], progress.Store.storeSlotMiniGameMultipliers[1]) = (300, 0)));

        game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.newBike_btn).Tap(game.Main.PopUps.Secretary.OkButton).Wait(2.5f);

        Assert.Equal(15400 + ItemStaticValues.GetSalesPrediction(300, 1), game.Balance(CurrencyType.Coins));
        Assert.True(game.Main.Stores.Workshop.IsOpen);
        Assert.Equal(1, StoreUIController.storeId);

        // The store is already empty, so a second collection must leave the balance as it is.
        game.Do(() => game.Main.Stores.CollectStoreCoins(1)).Wait(2.5f);
        Assert.Equal(15400 + ItemStaticValues.GetSalesPrediction(300, 1), game.Balance(CurrencyType.Coins));
    }

    [Fact]
    public void A_store_is_owned_before_its_price_is_taken_and_the_last_store_waits_for_the_third()
    {
        using var game = Driver.Start(Saves.MidGame);
        var (stores, fronts) = (game.Main.Stores, game.Main.Stores.Fronts);


        game.OpenBusinessPage().Wait(1.2f);
        Assert.True(fronts.circleLightShop3.Active);
        Assert.False(fronts.store4_btn.Interactable);

        // The kill follows 0.2 seconds after the purchase, and both the ownership and the price
        // must have been saved by then.
        game.Tap(stores.stores_btn[2]).Tap(stores.storeBuyPanel.storeBuy_btn).Wait(0.2f).KillAndRestart();
        Assert.True(StoresData.Instance.isStorePurchased[2]);
        // The third store costs 150 of the 320 hearts.
        Assert.Equal(170, game.Balance(CurrencyType.Hearts));

        // The restart builds a new main screen, so the controller is fetched again. The fronts
        // variable still points at the old one, which is why the last check goes through stores.
        stores = game.Main.Stores;
        game.OpenBusinessPage().Wait(1.2f).Tap(stores.stores_btn[3]).Tap(stores.storeBuyPanel.storeBuy_btn).Wait(0.3f);
        // The purchase is turned down with a warning and the store stays unowned, but its lock is
        // gone now that the third store is owned.
        Assert.True(game.Main.PopUps.Warning.IsOpen);
        Assert.False(StoresData.Instance.isStorePurchased[3]);
        Assert.False(stores.Fronts.store4_lock.Active);
    }

    [Theory]
    [InlineData("buy")]
    [InlineData("collect")]
    public void A_store_opened_in_the_moment_after_a_purchase_or_a_collection_stays_as_it_was_opened(string first)
    {
        using var game = Driver.Start(With(Slot.Ready, Slot.Idle).WithWallet(coins: 15400, hearts: 500));
        var stores = game.Main.Stores;
        game.OpenBusinessPage().Wait(1.2f);
        // Either way the first panel is left and another store opened quickly, while the purchase
        // or the collection may still have something to finish. After the collection the test
        // waits until the background takes input, then taps outside the panel to close it.
        if (first == "buy")
            game.Tap(stores.stores_btn[2]).Tap(stores.storeBuyPanel.storeBuy_btn).Tap(stores.storeBuyPanel.ExitButton).Wait(0.3f).Tap(stores.stores_btn[3]);
        else
            game.Tap(stores.stores_btn[0]).Tap(stores.storeStatusPanel.sell_btn)
                .WaitUntil(() => game.Runtime.Input.Takes(stores.storeStatusPanel.blackBg_btn)).TapAt(new(-900, 500)).Tap(stores.stores_btn[1]);

        // Gives anything delayed by the first action time to run. It must neither close the new
        // panel nor fill it with the earlier store.
        game.Wait(1);
        // The cast to Popup gives both branches a common type, as the two panels are of different
        // classes.
        var (panel, title) = first == "buy" ? ((Popup)stores.storeBuyPanel, stores.storeBuyPanel.storeName_txt) : (stores.storeStatusPanel, stores.storeStatusPanel.Title);
        Assert.True(panel.IsOpen);
        Assert.Equal(Translate($"Stores_Name{(first == "buy" ? 3 : 1)}"), title.Text);
    }

    [Fact]
    public void The_race_bike_workshop_tapped_as_it_closes_stays_closed_under_the_company_header()
    {
        using var game = Driver.Start(Saves.MidGame);
        var (workshop, open) = (game.Main.Stores.Workshop, game.Main.Workshop.raceNewBikeBg_btn);

        // The last tap lands on the opening button's place a tenth of a second into the closing,
        // when the workshop is still on its way out.
        game.Wait(1.5f).Tap(open).Wait(3).Tap(workshop.newBikeExit_btn).Wait(0.1f).TapAt(open.CanvasPosition).Wait(1);

        Assert.False(workshop.IsOpen);
        Assert.True(game.Main.Company.Header.Active);
    }

    [Fact]
    public void The_last_minute_of_a_sale_costs_one_heart_to_finish()
    {
        // About two seconds pass before the price is read, so 62 seconds bring the sale to its
        // last minute, where it costs 1 heart.
        using var game = Driver.Start(With(Slot.Selling, Slot.Idle, secondsLeft: 62));
        var panel = game.Main.Stores.storeStatusPanel;

        game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[0]);
        Assert.Equal("1", panel.completePrice.Label.Text);

        game.Tap(panel.sell_btn).Wait(1.6f);
        Assert.Equal(319, game.Balance(CurrencyType.Hearts));
        Assert.True(StoresData.Instance.isStoreReadyToCollect[0]);
        Assert.True(panel.collectFace.Active);
    }

    [Fact]
    public void Back_on_the_main_screen_a_sale_is_priced_by_its_saved_end_before_the_timers_are_restored()
    {
        using var game = Driver.Start(With(Slot.Selling, Slot.Idle, secondsLeft: 7200));
        // The new scene has the same name as the old one, so its arrival is noticed by comparing
        // the scene objects.
        var before = game.Runtime.Scenes.Active;
        game.Do(() => game.Runtime.Scenes.Load(SceneNames.Main)).WaitUntil(() => game.Runtime.Scenes.Active != before);
        var (stores, panel) = (game.Main.Stores, game.Main.Stores.storeStatusPanel);

        // There is no wait before these taps, because the panel has to open before the timers are
        // restored.
        game.Tap(game.Main.Home.Layout.business_btn).Tap(stores.stores_btn[0]);
        // Confirms that the timer is not running yet, so the price and the time below must come
        // from the saved end of the sale.
        Assert.False(game.Main.StoreSlots.sellTimers[0].isRunning);
        Assert.Equal("82", panel.completePrice.Label.Text);
        Assert.StartsWith("1h 59m", panel.timer_txt.Text);

        game.Tap(panel.sell_btn).Wait(1.6f);
        // The price charged is the one shown, even though the timer had not been restored when the
        // panel opened.
        Assert.Equal(320 - 82, game.Balance(CurrencyType.Hearts));
        Assert.True(StoresData.Instance.isStoreReadyToCollect[0]);
    }

    [Fact]
    public void A_sale_that_ended_during_a_race_is_collected_not_finished_for_a_heart_before_the_timers_are_restored()
    {
        using var game = Driver.Start(With(Slot.Selling, Slot.Idle, secondsLeft: 600));
        int matched = BikeData.Instance.MatchedItemsAmount[0];
        game.Do(() => game.Runtime.Scenes.Load(SceneNames.NpcRace)).WaitUntil(() => game.Runtime.Scenes.Active is not MainScene);
        // Twenty minutes pass in the race scene while the sale had ten left, so it ends with no
        // main screen there to notice.
        game.JumpClock(TimeSpan.FromMinutes(20)).Do(() => game.Runtime.Scenes.Load(SceneNames.Main)).WaitUntil(() => game.Runtime.Scenes.Active is MainScene);
        var (stores, panel) = (game.Main.Stores, game.Main.Stores.storeStatusPanel);

        game.Tap(game.Main.Home.Layout.business_btn).Tap(stores.stores_btn[0]);
        Assert.True(panel.collectFace.Active);

        game.Tap(panel.sell_btn).Wait(3);
        // The matched items are added and nothing is taken off, so the tap collected the sale
        // instead of paying to finish it.
        Assert.Equal(320 + matched, game.Balance(CurrencyType.Hearts));
        Assert.False(StoresData.Instance.isStoreReadyToCollect[0]);
        Assert.False(game.Main.StoreSlots.IsSelling(0));
    }

    [Fact]
    public void A_running_sale_counts_as_selling_before_the_timers_are_restored()
    {
        // The game is launched by hand and not through Driver.Start, so that the test can stop at
        // the first moment when the stores' data and the main screen exist.
        using var game = new Driver();
        With(Slot.Selling, Slot.Idle, secondsLeft: 3600).WriteTo(game.Folder);
        game.Launch().WaitUntil(() => StoresData.InstanceOrNull is not null && game.Runtime.Scenes.Active is MainScene);

        Assert.True(game.Main.StoreSlots.IsSelling(0));
        Assert.False(game.Main.StoreSlots.IsSelling(1));
    }

    /// <summary>
    /// Of 279 copies, half the time gives 139 and the last second 278. With no time left the result
    /// is still 278, one short of the total.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 0)]
    [InlineData(300, 600, 139)]
    [InlineData(599, 600, 278)]
    [InlineData(600, 600, 278)]
    public void Copies_sold_grow_with_the_time_gone_and_stay_below_the_total_until_the_end(int secondsGone, int saleSeconds, int sold)
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Bike.BikePowersValues[0] = 640));

        Assert.Equal(279, SalesMarketPowerData.TotalCopies(0));
        // CopiesSold takes the time that is left, so the time gone is subtracted from the length
        // of the sale.
        Assert.Equal(sold, SalesMarketPowerData.CopiesSold(0, saleSeconds - secondsGone, saleSeconds));
    }

    /// <summary>
    /// Until a sale has been collected the exit button leaves the panel open and answers with the
    /// locked sound. Once one has, the panel closes without that sound.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Before_the_first_launch_a_store_panel_can_be_left_only_once_a_sale_has_been_collected(bool isCollected, bool staysOpen)
    {
        using var game = Driver.Start(Tutorial(Saves.MidGame, steps => (steps.isTutShopNewBike, steps.isTutShopCollectCoins) = (false, isCollected)));
        var panel = game.Main.Stores.storeStatusPanel;

        // The sounds are cleared right before the exit tap, so a locked sound heard afterwards
        // belongs to that tap.
        game.Wait(1.5f).Do(TutorialHand.Instance.DestroyTutHand).OpenBusinessPage().Wait(1.2f)
            .Tap(game.Main.Stores.stores_btn[1]).Do(game.Sounds.Clear).Tap(panel.storeExit_btn).Wait(0.5f);

        Assert.Equal(staysOpen, panel.IsOpen);
        Assert.Equal(staysOpen, game.Sounds.Contains(nameof(Sound.LockedBtn)));
    }

    [Fact]
    public void The_first_collection_ends_the_store_tutorial_and_sends_the_player_to_the_mechanics()
    {
        // Two steps are reopened: the collection that the test performs and the mechanics' task
        // that is to follow from it.
        var save = Tutorial(With(Slot.Ready, Slot.Idle), steps => (steps.isTutShopCollectCoins, steps.isTutMechTask) = (false, false));
        using var game = Driver.Start(save);
        var panel = game.Main.Stores.storeStatusPanel;

        game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[0]).Wait(0.6f).Tap(panel.sell_btn).Wait(0.7f);
        // The step is already done and the panel closed 0.7 seconds after the tap. The secretary's
        // message is checked a second later.
        Assert.True(TutorialsData.Instance.isTutShopCollectCoins);
        Assert.False(panel.IsOpen);

        game.Wait(1);
        Assert.Equal(Translate("Secretary_Tut_MechManTask"), game.Main.PopUps.Secretary.Message.Text);
        Assert.True(ItemStaticValues.GetSalesTime(49, 0) > 2);
    }

    [Fact]
    public void A_game_closed_just_after_the_first_collection_keeps_the_store_tutorial_done_with_the_takings()
    {
        using var game = Driver.Start(Tutorial(With(Slot.Ready, Slot.Idle), steps => (steps.isTutShopCollectCoins, steps.isTutMechTask) = (false, false)));

        // The kill comes 0.2 seconds after the tap. If the collection alone were saved, the player
        // would come back to an unfinished step with no store left to collect from.
        game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[0]).Wait(0.6f).Tap(game.Main.Stores.storeStatusPanel.sell_btn).Wait(0.2f)
            .KillAndRestart();

        Assert.True(TutorialsData.Instance.isTutShopCollectCoins);
        Assert.False(StoresData.Instance.isStoreReadyToCollect[0]);
    }
}
