/*
 * Follows one bike along the whole road from the new bike button to the paid sale, with every step
 * resting on the state left by the one before.
 */
using Pedalforge.Game.Stores;

namespace Pedalforge.Tests.Stores;

public sealed class StoreSaleRoadTests
{
    [Fact]
    public void A_bike_goes_from_the_new_bike_button_through_the_test_ride_to_a_sale_that_pays_when_collected()
    {
        using var game = Driver.Start(Saves.MidGame);
        var (stores, share, reviews) = (game.Main.Stores, game.Main.Share.Layout, game.Main.Reviews);

        game.OpenBusinessPage().Wait(1.2f).Tap(stores.newBike_btn).WaitUntil(() => share.IsOpen, timeout: 10).Wait(0.5f);
        // The button chooses the store itself, so the test asks which one it was.
        int store = StoreUIController.storeId;
        game.Tap(share.shareNext_btn).WaitUntil(() => reviews.Layout.minGamePanel.IsActiveInTree, timeout: 3);

        // Waits for the ride to start, then to end, then for its screen to go.
        game.WaitUntil(() => !reviews.Game.pause, timeout: 6).WaitUntil(() => reviews.Game.pause, timeout: 8).Wait(5.2f);
        Assert.False(reviews.Layout.IsOpen);
        Assert.True(game.Main.StoreSlots.IsSelling(store));
        // Read before collecting, which clears the ride's reward.
        float reward = SalesMarketPowerData.StoreReward(store);

        game.JumpClock(TimeSpan.FromDays(3)).Wait(0.2f);
        Assert.True(stores.Fronts.checkIcons[store].Active);

        game.Tap(stores.stores_btn[store]).Tap(stores.storeStatusPanel.sell_btn).Wait(2.6f);
        Assert.Equal(15400 + reward, game.Balance(CurrencyType.Coins));
        Assert.True(stores.storeStatusPanel.startFace.Active);
        Assert.Equal(0, StoresData.Instance.storeSlotMiniGameReward[store]);
    }
}
