/*
 * Follows the daily gift from the tap through the count of hearts to its return 24 hours later,
 * with the game closed for most of that time. The tap books the gift at once, but the wallet shows
 * the hearts only when the count ends.
 */
using Pedalforge.Game.Shop;

namespace Pedalforge.Tests.Shop;

public sealed class DailyGiftTests
{
    [Fact]
    public void The_gift_is_booked_at_the_tap_and_comes_back_a_day_later_even_while_the_game_is_closed()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(hearts: 10)).Wait(1).OpenBusinessPage();
        var gift = game.Main.DailyOffer;
        // Kept from the first run, because the balance after the restart is compared with it.
        int amount = gift._heartsAmount;
        Assert.InRange(amount, 4, 9);
        Assert.Equal("Welcome back!", gift.Layout.giftBoxWelcomeTxt.Text);

        game.Tap(gift.Layout.giftBoxReady).Wait(0.5f);
        Assert.Equal(10, game.Balance(CurrencyType.Hearts));
        Assert.True(gift.Layout.giftBoxNotReady.Active);

        game.KillAndRestart(TimeSpan.FromHours(23)).Wait(1).OpenBusinessPage();
        Assert.Equal(10 + amount, game.Balance(CurrencyType.Hearts));
        Assert.True(game.Main.DailyOffer.Layout.giftBoxNotReady.Active);
        // After 23 of 24 hours one is left, and 1/24 is about 0.042, so the fill shows the time
        // remaining.
        Assert.InRange(game.Main.DailyOffer.Layout.TimerFill.Fill, 0.04f, 0.05f);

        game.KillAndRestart(TimeSpan.FromHours(1)).Wait(1).OpenBusinessPage();
        Assert.True(game.Main.DailyOffer.Layout.giftBoxReady.Active);
        Assert.False(SpecialOffersData.Instance.DailyOfferTimerIsRunning);
    }

    [Fact]
    public void The_hearts_reach_the_wallet_when_the_count_ends_and_a_new_player_is_only_welcomed()
    {
        using var game = Driver.Start(Saves.AfterTutorial).Wait(1);
        game.Do(() => TutorialsData.Instance.isTutFinished = false).OpenBusinessPage();
        var gift = game.Main.DailyOffer;
        Assert.Equal("Welcome!", gift.Layout.giftBoxWelcomeTxt.Text);

        game.Tap(gift.Layout.giftBoxReady).Wait(1.3f);
        Assert.Equal(0, game.Balance(CurrencyType.Hearts));

        // The count ends between 1.3 and 1.6 seconds after the tap.
        game.Wait(0.3f);
        Assert.Equal(gift._heartsAmount, game.Balance(CurrencyType.Hearts));
        Assert.True(SpecialOffersData.Instance.IsDailyOfferCollected);
    }
}
