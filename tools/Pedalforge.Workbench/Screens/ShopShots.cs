/*
 * Opens the shop, the daily gift and the settings from the main screen by tapping, after a
 * one-second pause that lets the screen settle. The shop's tabs are reached by their index in
 * Sets_btns, and the card shots go one tap further into a tab.
 */
using Pedalforge.Game.Look;

namespace Pedalforge.Workbench.Screens;

/// <summary>The shop with its three tabs and the crew cards, the daily gift, and the settings.</summary>
public static class ShopShots
{
    /// <summary>
    /// The hearts shot taps no tab, so it shows whatever the shop opens on. The gift has to be
    /// tapped while ready to get the waiting picture.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("shop-hearts", Saves.MidGame, game => game.Wait(1).Tap(game.Main.Home.Layout.shop_btn).Wait(0.5f)),
        new("shop-racers", Saves.MidGame.With(OwnTwoRacers), game => game.Wait(1).Tap(game.Main.Home.Layout.shop_btn).Tap(RacerTab(game)).Wait(0.5f)),
        new("shop-racer-card", Saves.MidGame.With(OwnTwoRacers), game =>
            game.Wait(1).Tap(game.Main.Home.Layout.shop_btn).Tap(RacerTab(game)).Tap(game.Main.RacerSkins.Layout.racerArray_btns[5]).Wait(0.5f)),
        new("shop-secretaries", Saves.MidGame, game =>
            game.Wait(1).Tap(game.Main.Home.Layout.shop_btn).Tap(game.Main.Shop.Layout.Sets_btns[2]).Wait(0.5f)),
        new("shop-secretary-card", Saves.MidGame, game => game.Wait(1).Tap(game.Main.Home.Layout.shop_btn)
            .Tap(game.Main.Shop.Layout.Sets_btns[2]).Tap(game.Main.RacerSkins.Layout.secretaryArray_btns[1]).Wait(0.5f)),
        new("shop-gift-ready", Saves.MidGame, game => game.Wait(1).OpenBusinessPage().Wait(0.5f)),
        new("shop-gift-waiting", Saves.MidGame, game => game.Wait(1).OpenBusinessPage().Tap(game.Main.DailyOffer.Layout.giftBoxReady).Wait(2)),
        new("shop-settings", Saves.MidGame, game => game.Wait(1).Tap(game.Main.Home.Layout.setting_btn).Wait(0.5f)),
        new("shop-settings-languages", Saves.MidGame, game =>
            game.Wait(1).Tap(game.Main.Home.Layout.setting_btn).Tap(game.Main.Settings.Layout.Language.Button).Wait(0.3f)),
    ];

    private static ThickButton RacerTab(Driver game) => game.Main.Shop.Layout.Sets_btns[1];

    /// <summary>
    /// Sets index 2 only; any other racer the player owns comes from the save itself.
    /// </summary>
    private static void OwnTwoRacers(GameProgress progress) => progress.RacePilot.IsRacerSkinPurchased[2] = true;
}
