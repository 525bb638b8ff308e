/*
 * Checks how the shop is entered and left: which tab each entry opens, and when a tap on the dark
 * background closes it. What lies under the shop matters, since over a store's panel the
 * background tap is ignored and only the exit button works.
 */
using Pedalforge.Engine.Widgets;
using Pedalforge.Game.Shop;

namespace Pedalforge.Tests.Shop;

public sealed class ShopTests
{
    // Beside the shop's card, on its dark background.
    private static readonly Vector2 Beside = new(-930, 0);

    [Fact]
    public void Every_entry_opens_the_hearts_tab_and_the_chosen_tab_cannot_be_pressed_again()
    {
        using var game = Driver.Start(Saves.MidGame).Wait(1);
        var (shop, home) = (game.Main.Shop, game.Main.Home.Layout);
        Button[] entries = [home.shop_btn, game.Main.Currency.Layout.hearts_btn];

        foreach (var entry in entries)
        {
            // Moves to another tab before closing, so that the hearts tab found on the next
            // opening is a reset and not just the tab left behind.
            game.Tap(entry).Wait(0.3f).Tap(shop.Layout.Sets_btns[2]);
            Assert.Equal(ShopController.SecretaryTab, shop.OpenTab);
            game.Tap(shop.Layout.ExitButton).Wait(0.5f).Tap(entry).Wait(0.3f);

            Assert.Equal(ShopController.HeartsTab, shop.OpenTab);
            // The first tab button belongs to the hearts tab, which is already open.
            Assert.False(game.CanTap(shop.Layout.Sets_btns[0]));
            Assert.False(home.setting_btn.Active);
            game.TapAt(Beside).Wait(0.5f);
            Assert.False(shop.Layout.Active);
        }

        game.OpenBusinessPage().Tap(game.Main.DailyOffer.Layout.shop2_btn).Wait(0.3f);
        Assert.Equal(ShopController.HeartsTab, shop.OpenTab);
    }

    [Fact]
    public void The_background_leaves_the_shop_open_over_a_panel_but_the_exit_closes_it()
    {
        using var game = Driver.Start(Saves.MidGame).Wait(1);
        var shop = game.Main.Shop.Layout;

        // The shop is opened by calling its method, which puts it over the store's panel without a
        // tap on an entry button.
        game.OpenBusinessPage().Tap(game.Main.Stores.stores_btn[0]).Wait(0.5f).Do(game.Main.Shop.ShopHeartsOn).Wait(0.3f).TapAt(Beside).Wait(0.5f);
        Assert.True(shop.IsOpen);

        game.Tap(shop.ExitButton).Wait(0.5f);
        Assert.False(shop.Active);
        Assert.True(game.Main.Stores.storeStatusPanel.IsOpen);

        // Over any other panel, such as the company's, the background closes the shop.
        game.Tap(game.Main.Stores.storeStatusPanel.ExitButton).Wait(0.5f).Tap(game.Main.Company.Header).Wait(0.5f)
            .Do(game.Main.Shop.ShopHeartsOn).Wait(0.3f).TapAt(Beside).Wait(0.5f);
        Assert.False(shop.Active);
    }

    [Fact]
    public void The_company_panels_racer_button_opens_the_racer_tab_over_it()
    {
        using var game = Driver.Start(Saves.MidGame).Wait(1);

        game.Tap(game.Main.Company.Header).Wait(0.5f).Tap(game.Main.CompanyPanel.Layout.companyRacer_btn).Wait(0.5f);

        Assert.Equal(ShopController.RacerTab, game.Main.Shop.OpenTab);
        // The company panel counts as closed once its racer button has led to the shop.
        Assert.False(game.Main.CompanyPanel.Layout.IsOpen);
        Assert.True(game.Main.RacerSkins.Layout.racerList.IsActiveInTree);
    }
}
