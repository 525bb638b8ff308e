/*
 * Plays to the stores of the business page and to what follows the sale of a bike: the
 * presentation, the picture, the reviews and the mini-game. Trading supplies one store that is
 * selling and one that is ready to collect. Present and Launch open the page and then write the
 * static fields that tell the game which store is meant, before any panel is raised.
 */
using Pedalforge.Game.Reviews;
using Pedalforge.Game.Stores;

namespace Pedalforge.Workbench.Screens;

/// <summary>The stores on the business page, the presentation of a new bike, the reviews and the mini-game.</summary>
public static class StoresShots
{
    /// <summary>Store 0 sells a strong bike, store 1 has sold one and waits to be collected.</summary>
    public static SavedGame Trading { get; } = Saves.MidGame.With(progress =>
    {
        // Index 0 is the store still selling and index 1 the one that has sold, whose bike also
        // gets frame, wheel and colour for the presentation shots.
        var (store, bike) = (progress.Store, progress.Bike);
        (bike.BikePowersValues[0], bike.BikePowersValues[1], bike.matchedItemsAmount[1]) = (640, 420, 3);
        (bike.FrameValues[1], bike.WheelValues[1], bike.FrameColors[1]) = (4, 6, "FF7675");
        (store.storeSlotTimerIsRunning[0], store.StoreSlotTimerDelay[0]) = (true, 3400);
        // With 2100 of 3400 seconds left at HandClock.Start, the timer shows a sale about 38%
        // done.
        store.StoreSlotTimerEndTime[0] = HandClock.Start.AddSeconds(2100);
        (store.isStoreReadyToCollect[1], store.storeSlotMarketingMultipliers[1], store.storeSlotMiniGameMultipliers[1]) = (true, 1.5f, 40);
    });

    /// <summary>
    /// Tapping store 1 gives different panels by save: ready to collect in Trading, idle in
    /// MidGame. The mini-game shot waits 5.2 seconds before it holds the background button, and the
    /// picture is taken after 1.5 seconds more.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("stores-street", Trading, game => game.OpenBusinessPage().Wait(1.2f)),
        new("stores-status-selling", Trading, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[0]).Wait(0.5f)),
        new("stores-status-ready", Trading, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[1]).Wait(0.5f)),
        new("stores-status-idle", Saves.MidGame, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[1]).Wait(0.5f)),
        new("stores-payout", Trading, game =>
            game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[1]).Tap(game.Main.Stores.storeStatusPanel.sell_btn).Wait(0.9f)),
        new("stores-buy", Saves.MidGame, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.stores_btn[2]).Wait(0.5f)),
        new("stores-workshop", Saves.MidGame, game => game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Stores.newBike_btn).Wait(0.6f)),
        new("stores-presentation", Trading, game => Present(game, store: 1)),
        new("stores-presentation-race", Saves.MidGame, game => Present(game, store: StoreUIController.RaceBikeSlot)),
        new("stores-picture", Trading, game => Present(game, store: 1).Tap(game.Main.Share.Layout.takePicture_btn).Wait(1.2f)),
        new("stores-share-sheet", Trading, game =>
            Present(game, store: 1).Tap(game.Main.Share.Layout.takePicture_btn).Wait(1.2f).Tap(game.Main.Share.Layout.sharePicture_btn).Wait(0.5f)),
        new("stores-reviews", Trading, game => Launch(game, store: 1, launches: 1).Do(game.Main.Reviews.ReviewOn).Wait(12)),
        new("stores-minigame", Trading, game =>
            Launch(game, store: 1, launches: 0).Do(game.Main.Reviews.StartMiniGame).Wait(5.2f).Hold(game.Main.Reviews.MiniGame.bgButton).Wait(1.5f)),
    ];

    /// <summary>
    /// SharePanelOn takes no store, so storeId must be set first. It is static and keeps its value,
    /// so each use sets it anew. RaceBikeSlot is passed in the same way to present the race bike
    /// instead of a store's.
    /// </summary>
    private static Driver Present(Driver game, int store) =>
        game.OpenBusinessPage().Wait(1.2f).Do(() => StoreUIController.storeId = store).Do(game.Main.Share.SharePanelOn).Wait(0.6f);

    // Puts a store's bike on stage; the launches counted so far decide whether the mini-game comes.
    private static Driver Launch(Driver game, int store, int launches) =>
        game.OpenBusinessPage().Wait(1.2f).Do(() => (StoreUIController.storeId, ReviewsController.LoadCount) = (store, launches));
}
