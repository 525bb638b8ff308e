/*
 * Checks the builder's colour slider and the part upgrades. The first two tests call the colour
 * functions directly, while the rest start a whole game from a prepared save through Driver, then
 * tap, slide and wait as a player would. The calls on the game run in order, and each wait gives a
 * panel or a tab time to come before the next tap. Results are read from the widgets on screen,
 * from data singletons such as RaceBikeData and from the saved preferences. Several tests restart
 * the game or reopen a panel to see what was kept.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Localisation;
using Pedalforge.Engine.Widgets;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Services;

namespace Pedalforge.Tests.Bike;

public sealed class ColourAndUpgradeTests
{
    /// <summary>
    /// The first quarter of the slider fades from white to black, so 0.125, half of it, gives
    /// 808080. From 0.25 on, the rest is the hue circle: (0.625 - 0.25) / 0.75 = 0.5, half way
    /// round from red, which is cyan, and 1 is red again.
    /// </summary>
    [Theory]
    [InlineData(0, "FFFFFF")]
    [InlineData(0.125f, "808080")]
    [InlineData(0.2499f, "000000")]
    [InlineData(0.25f, "FF0000")]
    [InlineData(0.625f, "00FFFF")]
    [InlineData(1, "FF0000")]
    public void The_slider_runs_white_to_black_then_round_the_colours(float value, string hex) =>
        Assert.Equal(hex, NewColorPicker.ColorToHex(ColourSlider.ColourAt(value)));

    /// <summary>
    /// 0.5 × 255 is 127.5, which rounds to the even 128, or 80 in hexadecimal. The alpha of 0.3
    /// leaves no trace in the six digits.
    /// </summary>
    [Fact]
    public void Colour_text_rounds_each_channel_half_to_even_and_drops_alpha() =>
        Assert.Equal("FF8000", NewColorPicker.ColorToHex(new Colour(1, 0.5f, 0, 0.3f)));

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_store_bikes_colour_goes_to_the_race_bike_too_until_the_first_sale(int sales, bool raceFollows)
    {
        // The sales count is what decides: at 0 the race bike takes the new colour as well, at 1
        // it keeps its own.
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Bike.storeBikeQuantity = sales));
        var builder = game.Main.Builder;

        game.OpenBuilder(1).Tap(game.Main.Share.Layout.shareBack_btn).Wait(1.5f).Slide(builder.Layout.slider, 0.625f);

        string stored = BikeData.Instance.FrameColors[1];
        // The expected colour comes from where the slider really stopped, not from 0.625, so a
        // drag that lands slightly off does not fail the test.
        Assert.Equal(NewColorPicker.ColorToHex(ColourSlider.ColourAt(builder.Layout.slider.Value)), stored);
        // A slider still at 0 would give white and pass the check above, so white is ruled out.
        Assert.NotEqual("FFFFFF", stored);
        Assert.Equal(raceFollows, RaceBikeData.Instance.FrameColor == stored);
        Assert.Equal(builder.Layout.slider.Value, Saved.Preferences.GetFloat("Frame_SelectedColor_1"));
    }

    [Fact]
    public void Reopening_a_category_puts_the_slider_back_and_changes_no_colour()
    {
        // The slider cannot produce this colour: it is no grey, and a full hue has a channel at
        // 00. If opening the tab repainted the battery from the restored 0.8, the stored text
        // would have to change.
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.RaceBike.BatteryColors[0] = "3F6FD8")
            .WithPreferences(preferences => preferences.SetFloat("Battery_SelectedColor_4", 0.8f)));
        var builder = game.Main.Builder;

        game.OpenBuilder(4).Tap(builder.toggles[1]).Wait(0.8f);

        Assert.Equal(0.8f, builder.Layout.slider.Value, 3);
        Assert.Equal("3F6FD8", RaceBikeData.Instance.BatteryColor[0]);
        Assert.Equal(Colour.Hex("3F6FD8"), builder.Layout.fullBikeAvatar.battery.Tint);
    }

    [Fact]
    public void The_lettering_colour_paints_every_label_but_is_stored_for_the_current_frame()
    {
        using var game = Driver.Start(Saves.MidGame);
        var builder = game.Main.Builder;

        game.OpenBuilder(4).Tap(builder.toggles[4]).Wait(0.6f).Slide(builder.Layout.slider, 0.4f);

        var colour = builder.Layout.fullBikeAvatar.font[0].Colour;
        // All labels are compared with the first one, whose colour is then looked for in the data.
        Assert.All(builder.Layout.fullBikeAvatar.font, label => Assert.Equal(colour, label.Colour));
        Assert.Equal(NewColorPicker.ColorToHex(colour), RaceBikeData.Instance.FontColor[0]);
        // Only entry 0, for the frame in use, may change; the other frames keep white.
        Assert.All(RaceBikeData.Instance.FontColor.Skip(1), text => Assert.Equal("FFFFFF", text));
    }

    [Fact]
    public void A_level_up_costs_the_step_from_the_current_level_and_the_last_one_hides_the_button()
    {
        // Frame 0 stops at level 5 (5 + 2 × 0), so level 4 leaves a single step, and 12 points pay
        // for exactly that step.
        using var game = Driver.Start(Saves.MidGame.WithPart(ItemCategory.Frames, 0, level: 4).WithWallet(designPoints: 12));
        var panel = game.Main.Upgrades.upgradePanel;

        game.OpenBuilder(4).Tap(game.Main.OwnedParts[0].Cards[0].upgrade_btn).Wait(1.2f);
        Assert.Equal("4<color=#4CD137> + 1</color>", panel.levelScore_txt.Text);
        // Level 4 of 5 fills 0.8 of the bar. The fills are floats, so the pair is compared with a
        // tolerance.
        Assert.Equal((0.8f, 0.9f), (panel.currLevel_fill.Fill, panel.upLevel_fill.Fill), new FloatPair());
        Assert.Equal("30<color=#4CD137> + 6</color>", panel.powerScore_txt.Text);
        Assert.Equal("12/12", panel.designPointsAmountBtn_txt.Text);

        game.Tap(panel.upgrade_btn).Wait(0.6f);
        // At the top level there is nothing left to buy, so the button goes and the level and
        // power bars are full.
        Assert.False(panel.upgrade_btn.Active);
        Assert.All((float[])[panel.currLevel_fill.Fill, panel.currMaxLevel_fill.Fill, panel.currPower_fill.Fill], fill => Assert.Equal(1, fill));

        // Reading after a restart shows that the new level and the payment both reached the save.
        game.KillAndRestart();
        Assert.Equal(5, game.Main.Catalogue(ItemCategory.Frames).shopItemsList[0].level);
        Assert.Equal(0, game.Balance(CurrencyType.Dp));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Hasty_taps_raise_one_level_and_the_next_press_another(int taps)
    {
        using var game = Driver.Start(Saves.MidGame);
        var (panel, frame) = (game.Main.Upgrades.upgradePanel, game.Main.Catalogue(ItemCategory.Frames).shopItemsList[0]);
        game.OpenBuilder(4).Tap(game.Main.OwnedParts[0].Cards[0].upgrade_btn).Wait(1.2f);

        // The spot is taken before the first tap, so later taps land there whatever happens to the
        // button meanwhile.
        var spot = panel.upgrade_btn.CanvasPosition;
        for (int tap = 0; tap < taps; tap++)
            game.TapAt(spot).Wait(0.08f);

        // Four taps 0.08 s apart still count as one press: level 1 becomes 2.
        Assert.Equal(2, frame.level);
        // Half a second of rest ends the burst, so this press counts on its own.
        game.Wait(0.5f).Tap(panel.upgrade_btn);
        Assert.Equal(3, frame.level);
    }

    [Fact]
    public void Too_few_design_points_warn_and_close_the_panel()
    {
        // The first step of frame 0 costs 5, so 4 points are one short.
        using var game = Driver.Start(Saves.MidGame.WithWallet(designPoints: 4));
        game.OpenBuilder(4);

        // The card reads the price first, then what is held.
        var card = game.Main.OwnedParts[0].Cards[0];
        Assert.Equal(("5 / 4", 0.8f, false), (card.upgradePrice_txt.Text, card.upgradeFill.Fill, card.readyMarker.Active));

        // The card opens the panel even when the points are lacking; the refusal comes at the
        // press inside it.
        game.Tap(card.upgrade_btn).Wait(1.2f).Tap(game.Main.Upgrades.upgradePanel.upgrade_btn).Wait(0.5f);

        Assert.Equal(Localiser.Translate("Secretary_NoDesingRating"), game.Main.PopUps.Warning.Message.Text);
        Assert.False(game.Main.Upgrades.upgradePanel.IsOpen);
        Assert.Equal(1, game.Main.Catalogue(ItemCategory.Frames).shopItemsList[0].level);
    }

    [Fact]
    public void The_first_upgrade_panel_points_at_its_button_and_the_hand_goes_with_the_panel_after_the_tutorial()
    {
        // Without this key the game treats the upgrade tutorial as not yet shown.
        using var game = Driver.Start(Saves.MidGame.WithPreferences(preferences => preferences.DeleteKey(UpgradeItemsController.TutorialKey)));
        var panel = game.Main.Upgrades.upgradePanel;

        game.OpenBuilder(4).Tap(game.Main.OwnedParts[0].Cards[0].upgrade_btn).Wait(1.4f);
        Assert.True(TutorialHand.Instance.IsOn(panel.upgrade_btn));

        game.Tap(panel.upgradePanelExit_btn).Wait(0.5f);
        Assert.False(TutorialHand.Instance.IsOn(panel.upgrade_btn));

        // One showing was enough: the same panel opens again without the hand.
        game.Tap(game.Main.OwnedParts[0].Cards[0].upgrade_btn).Wait(1.4f);
        Assert.False(TutorialHand.Instance.IsOn(panel.upgrade_btn));
    }

    // The hand comes a moment after its panel opens; a player who leaves before it came has never been shown the way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_run_hand_cut_short_by_a_close_shows_the_next_time(bool isUpgradePanel)
    {
        // Both first-run keys are cleared, so either hand is still due when the test begins.
        using var game = Driver.Start(Saves.MidGame.WithPreferences(preferences =>
        {
            preferences.DeleteKey("UpgradeItem1");
            preferences.DeleteKey(UpgradeItemsController.TutorialKey);
        }));
        var (builder, panel) = (game.Main.Builder, game.Main.Upgrades.upgradePanel);
        // The button is looked up at each call, so both visits use the card that is there at that
        // moment.
        Func<Button> upgradeButton = () => game.Main.OwnedParts[isUpgradePanel ? 0 : 1].Cards[0].upgrade_btn;
        Func<bool> isPointed = () => TutorialHand.Instance.IsOn(isUpgradePanel ? panel.upgrade_btn : upgradeButton());

        // The battery hand belongs to the new-bike tutorial; its opening dialog is left out, as a bike built before would have.
        for (int visit = 0; visit < 2; visit++)
        {
            // The flag is true while the builder opens, then drops to false in the battery case,
            // where the new-bike tutorial must still be unfinished for its hand to come.
            game.Do(() => TutorialsData.Instance.isTutShopNewBike = true).Tap(game.Main.Workshop.raceNewBikeBg_btn).Wait(1.2f)
                .Do(() => TutorialsData.Instance.isTutShopNewBike = isUpgradePanel);

            // 0.4 s leaves before the hand has come; 1.4 s is long enough to see it.
            if (isUpgradePanel)
                game.Tap(upgradeButton()).Wait(visit == 0 ? 0.4f : 1.4f);
            else
                game.Tap(builder.toggles[1]).Wait(visit == 0 ? 0.4f : 1.4f);

            Assert.Equal(visit > 0, isPointed());
            // The upgrade panel is closed first, then the builder, so that the second visit starts
            // from the workshop again.
            if (visit == 0 && isUpgradePanel)
                game.Tap(panel.upgradePanelExit_btn).Wait(0.6f);

            if (visit == 0)
                game.Tap(game.Main.Stores.Workshop.newBikeExit_btn).Wait(1);
        }
    }

    private sealed class FloatPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) < 1e-4 && MathF.Abs(x.Item2 - y.Item2) < 1e-4;

        /// <summary>
        /// Pairs that are nearly equal must share a hash code, and a constant meets that for any
        /// tolerance.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
