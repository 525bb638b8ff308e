/*
 * Plays purchases in the parts shop and looks at which cards the shop and the builder list. Each
 * test starts from a save with a known wallet, taps a card and, for ordinary parts, the buy button
 * of the panel that it opens; stickers are bought at the card itself. The outcome is read from the
 * catalogue entries, the balances and the warning pop-up. Frames are paid for in coins and silver
 * keys, stickers in gold keys.
 */
using Pedalforge.Engine.Localisation;
using Pedalforge.Engine.Widgets;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Services;

namespace Pedalforge.Tests.Bike;

public sealed class PartsShopTests
{
    /// <summary>
    /// The one keys figure is the starting balance of silver and gold keys alike, so it serves both
    /// the frame tests and the sticker tests.
    /// </summary>
    private static SavedGame Wallet(float coins, int keys) => Saves.AfterTutorial.WithWallet(coins: coins, keys: keys);

    /// <summary>
    /// With nothing at all, both coins and keys are lacking, and the message names the keys. Money
    /// is mentioned only once the keys suffice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Secretary_NoKeys")]
    [InlineData(900, 0, "Secretary_NoKeys")]
    [InlineData(0.5f, 5, "Secretary_NoMoney")]
    public void A_part_that_cannot_be_paid_for_says_what_is_lacking_keys_first(float coins, int keys, string phrase)
    {
        using var game = Driver.Start(Wallet(coins, keys));
        var frames = game.Main.Catalogue(ItemCategory.Frames);

        // C# evaluates the chain from left to right, so ClaimPanel is read after the wait, when
        // the tapped card has opened it.
        game.OpenPartsShop().Tap(frames.Cards[1]).Wait(1.2f).Tap(frames.ClaimPanel!.buy_btn).Wait(0.5f);

        Assert.True(game.Main.PopUps.Warning.IsOpen);
        Assert.Equal(Localiser.Translate(phrase), game.Main.PopUps.Warning.Message.Text);
        Assert.False(frames.shopItemsList[1].isPurchased);
        // A refused purchase must leave both balances as they were.
        Assert.Equal((coins, keys), (game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.SilverKeys)));
    }

    [Fact]
    public void The_price_is_checked_at_the_press_and_a_double_press_buys_once_with_the_payment_saved_beside_the_part()
    {
        // The keys suffice but there are no coins yet, so the panel opens on a part that cannot be
        // paid for.
        using var game = Driver.Start(Wallet(0, 45));
        var frames = game.Main.Catalogue(ItemCategory.Frames);
        game.OpenPartsShop().Tap(frames.Cards[2]).Wait(1.2f);

        // The coins arrive while the panel is open: the press sees them.
        game.Do(() => Pedalforge.Game.Currency.Wallet.Instance.Grant(CurrencyType.Coins, 1200)).DoubleTap(frames.ClaimPanel!.buy_btn).Wait(1);
        game.KillAndRestart();

        // The entry is fetched again from the restarted game, so it shows what was saved and not
        // what was in memory.
        var entry = game.Main.Catalogue(ItemCategory.Frames).shopItemsList[2];
        Assert.Equal((true, true, 1), (entry.isPurchased, entry.isDelivered, entry.level));
        // Frame 2 costs 500 coins and 40 keys, taken once: 1200 - 500 = 700 and 45 - 40 = 5.
        Assert.Equal((700f, 5f), (game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.SilverKeys)));
    }

    [Fact]
    public void A_sticker_is_bought_at_a_tap_for_rare_keys_and_only_frames_the_player_owns_show_theirs()
    {
        using var game = Driver.Start(Wallet(500, 30).WithPart(ItemCategory.Frames, 3));
        var stickers = game.Main.Catalogue(ItemCategory.Stickers);

        game.OpenPartsShop().Tap(game.Main.PartsShop.buttons[3]).Wait(0.6f);
        // Five stickers belong to each frame, so frame 0 shows 0 to 4 and frame 3 shows 15 to 19.
        Assert.Equal([0, 1, 2, 3, 4, 15, 16, 17, 18, 19], stickers.Cards.Keys.Order());

        game.Tap(stickers.Cards[17]).Wait(0.3f);

        Assert.True(stickers.shopItemsList[17].isDelivered);
        // Sticker 17 is the third of its frame and costs 12 gold keys; the coins stay untouched.
        Assert.Equal((500f, 30f - 12f), (game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.GoldKeys)));
        Assert.True(Saved.File.HasKey("Stickers17"));
    }

    [Fact]
    public void Tapping_a_part_already_owned_says_so()
    {
        using var game = Driver.Start(Saves.AfterTutorial);

        game.OpenPartsShop().Tap(game.Main.Catalogue(ItemCategory.Frames).Cards[0]).Wait(0.5f);

        Assert.Equal(Localiser.Translate("Localization_ItemHasBeenDelivered"), game.Main.PopUps.Warning.Message.Text);
    }

    [Fact]
    public void Opening_the_first_buy_panel_of_the_game_ends_the_part_tutorial_even_without_a_purchase()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        // Both steps are set back to undone, so that the shop runs its tutorial on a save that had
        // finished it.
        game.Do(() => TutorialsData.Instance.isTutUnlockBikeItem = TutorialsData.Instance.isTutOpenBikePartsShop = false);

        // The secretary's dialog has to be dismissed before the card can be tapped. The restart
        // right after the panel opens shows that the steps were already saved by then.
        game.OpenPartsShop().Wait(1).Tap(game.Main.PopUps.Secretary.OkButton).Wait(0.5f)
            .Tap((Button)game.Main.PartsShop.TutorialCard!).Wait(1.2f).KillAndRestart();

        Assert.True(TutorialsData.Instance.isTutUnlockBikeItem);
        Assert.True(TutorialsData.Instance.isTutOpenBikePartsShop);
        Assert.False(game.Main.Catalogue(ItemCategory.Frames).shopItemsList[1].isPurchased);
    }

    [Fact]
    public void The_builder_lists_only_parts_still_to_get_and_for_stickers_only_the_current_frames()
    {
        // Frame 3 is owned but not fitted, which lets the sticker check tell the current frame
        // from the owned ones.
        using var game = Driver.Start(Wallet(0, 0).WithPart(ItemCategory.Saddles, 4).WithPart(ItemCategory.Frames, 3));
        var builder = game.Main.Builder;

        game.OpenBuilder(4).Tap(builder.toggles[6]).Wait(0.5f);
        Assert.DoesNotContain(4, game.Main.Catalogue(ItemCategory.Saddles).Cards.Keys);
        // The 20 saddles less the two already held.
        Assert.Equal(18, game.Main.Catalogue(ItemCategory.Saddles).Cards.Count);

        game.Tap(builder.toggles[3]).Wait(0.5f);
        // Sticker 0 is already held and 15 to 19 belong to frame 3, so 1 to 4 are left.
        Assert.Equal([1, 2, 3, 4], game.Main.Catalogue(ItemCategory.Stickers).Cards.Keys.Order());
    }

    // A purchase brings the cards back, the bought one now saying it has been delivered or another one under the finger,
    // and closes the buy panel over them: a double or triple tap, as a quick hand gives it, buys once, and the taps after
    // the first are taken as more of the same tapping, not as a tap on what came up under the finger.
    [Theory]
    [InlineData(true, 2, 0.07f)]
    [InlineData(true, 3, 0.07f)]
    [InlineData(true, 2, 0.15f)]
    [InlineData(true, 3, 0.15f)]
    [InlineData(false, 3, 0.07f)]
    [InlineData(false, 3, 0.15f)]
    public void Quick_taps_on_buy_buy_once(bool isSticker, int taps, float apart)
    {
        using var game = Driver.Start(Wallet(2000, 60));
        game.OpenPartsShop();
        var catalogue = game.Main.Catalogue(isSticker ? ItemCategory.Stickers : ItemCategory.Frames);
        if (isSticker)
        {
            game.Tap(game.Main.PartsShop.buttons[3]).Wait(0.6f).QuickTaps(catalogue.Cards[2], taps, apart).Wait(1);
            // For a sticker, itemIndex is the frame and stickersShopItemListIndex the sticker
            // itself. Number 0 was there from the start and 2 is the new one.
            Assert.Equal([0, 2], catalogue.shopItemsList.Where(entry => entry.itemIndex == 0 && entry.isDelivered).Select(entry => entry.stickersShopItemListIndex));
            Assert.Equal(60 - ItemStaticValues.GetStickersKeysPriceNeededToUnlock(2), game.Balance(CurrencyType.GoldKeys));
        }
        else
        {
            game.Tap(catalogue.Cards[2]).Wait(1.2f).QuickTaps(catalogue.ClaimPanel!.buy_btn, taps, apart).Wait(1);
            Assert.Equal([0, 2], catalogue.shopItemsList.Where(entry => entry.isPurchased).Select(entry => entry.itemIndex));
            // One purchase leaves 20 keys, too few for a second at 40, so an extra tap that
            // counted as a press would raise the warning ruled out below.
            Assert.Equal((1500f, 20f), (game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.SilverKeys)));
        }

        Assert.False(game.Main.PopUps.Warning.IsOpen);
        // An extra tap that reached a card underneath would have opened its panel, so the whole
        // tree is searched for one.
        Assert.DoesNotContain(game.Main.Layers.Tree(), node => node is PartPanel { IsOpen: true });
    }
}
