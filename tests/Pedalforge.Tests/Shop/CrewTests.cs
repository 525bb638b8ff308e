/*
 * Covers buying and using racer skins and secretaries with gold keys, from the shop tab through
 * the tile to the buy button on its card. A purchase is booked in the pilot or secretary data soon
 * after the press, while the balance drops later, when the count ends, so the length of each wait
 * decides which of the two states a check sees. OpenRacer and OpenSecretaries do the navigation
 * and expect the home screen to be in front.
 */
using Pedalforge.Engine.Localisation;
using Pedalforge.Game.Shop;

namespace Pedalforge.Tests.Shop;

public sealed class CrewTests
{
    /// <summary>
    /// Sets rareKeys, the saved field that the GoldKeys balance is read from.
    /// </summary>
    private static SavedGame WithGoldKeys(int keys) => Saves.AfterTutorial.With(progress => progress.Currency.rareKeys = keys);

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void A_racer_skin_costs_sixty_gold_keys_which_leave_the_wallet_over_the_count(int keys, bool canBuy)
    {
        using var game = Driver.Start(WithGoldKeys(keys)).Wait(1);
        var crew = OpenRacer(game, 6);

        game.Tap(crew.selectSkinBuy_btn).Wait(0.1f);

        var pilots = RacePilotData.Instance;
        Assert.Equal(canBuy, pilots.IsRacerSkinPurchased[6]);
        Assert.Equal(canBuy ? 6 : 0, pilots.RacerHiredIndex.value);
        Assert.Equal(!canBuy, game.Main.PopUps.Warning.IsOpen);
        // Only 0.1 seconds after the press the skin is already owned, but the balance still shows
        // the full amount. After 1.5 seconds more it is 60 - 60 = 0, or still 59 when the purchase
        // was refused.
        Assert.Equal(keys, game.Balance(CurrencyType.GoldKeys));

        game.Wait(1.5f);
        Assert.Equal(canBuy ? 0 : keys, game.Balance(CurrencyType.GoldKeys));
        if (!canBuy)
            return;

        Assert.Equal(RacerSkins.skinSprites[6], game.Main.Company.Header.mainRider_img.Sprite);
        Assert.Equal("Localization_Instaled", InUseStatus(game));
    }

    [Fact]
    public void Closing_the_game_during_the_count_keeps_the_skin_and_takes_the_keys()
    {
        using var game = Driver.Start(WithGoldKeys(80)).Wait(1);
        game.Tap(OpenRacer(game, 3).selectSkinBuy_btn).Wait(0.5f).KillAndRestart();

        // 80 - 60 = 20: the whole price is gone although the game was killed half a second after
        // the press.
        Assert.Equal(20, game.Balance(CurrencyType.GoldKeys));
        Assert.True(RacePilotData.Instance.IsRacerSkinPurchased[3]);
        // One flag per racer, and only the one in use is set, so the racer used before must have
        // been cleared.
        Assert.Equal([false, false, false, true, false, false, false, false, false], RacePilotData.Instance.IsRacerHiredIndex);
    }

    [Fact]
    public void An_owned_racer_is_put_back_in_use_for_nothing_and_the_last_five_read_locked_unless_in_use()
    {
        using var game = Driver.Start(WithGoldKeys(0).With(progress => progress.RacePilot.IsRacerSkinPurchased[5] = true)).Wait(1);
        var crew = OpenRacer(game, 5);
        Assert.False(crew.selectSkinBuy_btn.PriceLabel.Active);
        Assert.True(crew.selectSkinBuy_btn.Mark.Active);

        game.Tap(crew.selectSkinBuy_btn).Wait(0.5f);

        Assert.Equal(5, RacePilotData.Instance.RacerHiredIndex.value);
        Assert.Equal(0, game.Balance(CurrencyType.GoldKeys));
        // Skip(4) starts the numbering again at zero, so i = 1 is tile 5, the racer in use, which
        // is left out here and checked below.
        Assert.All(crew.racerArray_btns.Skip(4).Where((_, i) => i != 1), tile => Assert.Equal("Locked", tile.Status.Text));
        Assert.Equal(Localiser.Translate("Localization_Instaled"), crew.racerArray_btns[5].Status.Text);
    }

    [Fact]
    public void Each_new_secretary_is_charged_even_when_hired_before_the_last_payment_ends()
    {
        using var game = Driver.Start(WithGoldKeys(40)).Wait(1);
        var crew = OpenSecretaries(game);

        game.Tap(crew.secretaryArray_btns[0]).Wait(0.4f).Tap(crew.selectPersonBuy_btn).Wait(0.5f);
        Assert.Equal(0, SecretaryData.Instance.secretaryHiredIndex);
        Assert.Equal(40, game.Balance(CurrencyType.GoldKeys));

        // The two presses on hire are 0.9 seconds apart, so the second payment starts while the
        // first still counts. Together they must take all 40 keys, 20 for each secretary.
        game.Tap(crew.secretaryArray_btns[2]).Wait(0.4f).Tap(crew.selectPersonBuy_btn).Wait(0.5f)
            .Tap(crew.secretaryArray_btns[4]).Wait(0.4f).Tap(crew.selectPersonBuy_btn).Wait(2);
        Assert.Equal(4, SecretaryData.Instance.secretaryHiredIndex);
        Assert.Equal(0, game.Balance(CurrencyType.GoldKeys));

        // Secretary 2 was paid for a moment ago, yet going back to her needs keys again, and
        // without any the warning opens and 4 stays. A racer skin differs: once bought, it is put
        // back in use for nothing.
        game.Tap(crew.secretaryArray_btns[2]).Wait(0.4f).Tap(crew.selectPersonBuy_btn).Wait(0.5f);
        Assert.Equal(4, SecretaryData.Instance.secretaryHiredIndex);
        Assert.True(game.Main.PopUps.Warning.IsOpen);

        game.Do(() => game.Main.PopUps.SecretaryOn(SecretaryState.TutRace)).Wait(0.5f);
        Assert.Equal(RacerSkins.secretarySprites[4], game.Main.PopUps.Secretary.Portrait.Sprite);
    }

    [Fact]
    public void A_double_press_on_hire_pays_once()
    {
        using var game = Driver.Start(WithGoldKeys(50)).Wait(1);
        var crew = OpenSecretaries(game);

        game.Tap(crew.secretaryArray_btns[6]).Wait(0.4f).DoubleTap(crew.selectPersonBuy_btn).Wait(2);

        // One hire costs 20, so 50 becomes 30; a second charge would leave 10.
        Assert.Equal(30, game.Balance(CurrencyType.GoldKeys));
        Assert.Equal(6, SecretaryData.Instance.secretaryHiredIndex);
    }

    // A second tile tapped while the card grows over the list may land on its buy button; a tab tapped as it shrinks is the
    // rest of the taps on its close.
    [Theory]
    [InlineData(RacerSkins.Racer, true)]
    [InlineData(RacerSkins.Secretary, true)]
    [InlineData(RacerSkins.Racer, false)]
    public void A_card_takes_no_tap_while_it_opens_and_every_tap_while_it_closes(int kind, bool isOpening)
    {
        using var game = Driver.Start(WithGoldKeys(100)).Wait(1);
        var (crew, shop) = (game.Main.RacerSkins.Layout, game.Main.Shop);
        int tab = kind == RacerSkins.Racer ? ShopController.RacerTab : ShopController.SecretaryTab;
        // Tab numbers start at one and the button array at zero, hence the minus one.
        game.Tap(game.Main.Home.Layout.shop_btn).Wait(0.3f).Tap(shop.Layout.Sets_btns[tab - 1]).Wait(0.4f);
        var (tiles, buy) = kind == RacerSkins.Racer ? (crew.racerArray_btns, crew.selectSkinBuy_btn) : (crew.secretaryArray_btns, crew.selectPersonBuy_btn);
        var exit = kind == RacerSkins.Racer ? crew.selectSkinExit_btn : crew.selectPersonExit_btn;
        game.Tap(tiles[3]).Wait(0.5f);
        // Taken while the card is fully open, because the tap below must land where the button
        // will end up, not where it is while the card still grows.
        var buyAt = buy.CanvasPosition;

        if (isOpening)
            game.Tap(exit).Wait(0.6f).Tap(tiles[3]).Wait(0.1f).TapAt(buyAt).Wait(2);
        else
            game.Tap(exit).Wait(0.1f).TapAt(shop.Layout.Sets_btns[0].CanvasPosition).Wait(1);

        Assert.Equal(100, game.Balance(CurrencyType.GoldKeys));
        Assert.Equal(0, kind == RacerSkins.Racer ? RacePilotData.Instance.RacerHiredIndex.value : SecretaryData.Instance.secretaryHiredIndex);
        Assert.Equal(tab, shop.OpenTab);
        // The card stays open after the ignored tap in the first case and has finished closing in
        // the second.
        Assert.Equal(isOpening, buy.IsActiveInTree);
    }

    private static RacerSkinsLayout OpenRacer(Driver game, int racer)
    {
        // The layout can be fetched before its tab is open. The waits let each panel finish
        // opening before the next tap.
        var crew = game.Main.RacerSkins.Layout;
        game.Tap(game.Main.Home.Layout.shop_btn).Wait(0.3f).Tap(game.Main.Shop.Layout.Sets_btns[1]).Wait(0.4f)
            .Tap(crew.racerArray_btns[racer]).Wait(0.4f);
        return crew;
    }

    private static RacerSkinsLayout OpenSecretaries(Driver game)
    {
        game.Tap(game.Main.Home.Layout.shop_btn).Wait(0.3f).Tap(game.Main.Shop.Layout.Sets_btns[2]).Wait(0.4f);
        return game.Main.RacerSkins.Layout;
    }

    private static string InUseStatus(Driver game)
    {
        var tile = game.Main.RacerSkins.Layout.racerArray_btns[RacePilotData.Instance.RacerHiredIndex.value];
        // Looks the tile's text up backwards to get its key. Single throws unless exactly one
        // English phrase has that text, so the game must be running in English.
        return Localiser.Phrases("English").Single(phrase => phrase.Value == tile.Status.Text).Key;
    }
}
