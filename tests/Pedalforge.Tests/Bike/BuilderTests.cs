/*
 * Checks the bike builder: which part a category opens on, what a pick writes, how power adds up
 * and what remains when a build is broken off. Slot 4 is the race bike and lower slots are store
 * bikes; the same number ends preference keys such as Store_Frames_AvatarIndex_4, which remember
 * picks. A store build opens behind the share panel, so its back button is tapped before any
 * category. The toggles and OwnedParts are numbered differently: wheels are toggle 9 but list 7.
 * An open build keeps StorePower and ItemMatch keys, which closing must remove.
 */
using Pedalforge.Engine.Widgets;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Services;
using Pedalforge.Game.Stores;

namespace Pedalforge.Tests.Bike;

public sealed class BuilderTests
{
    /// <summary>
    /// Together with frame 0, which the save already owns, the cards run 0, 2, 3, so the place of a
    /// card is not its frame number.
    /// </summary>
    private static readonly SavedGame ThreeFrames = Saves.MidGame.WithPart(ItemCategory.Frames, 2).WithPart(ItemCategory.Frames, 3);

    [Fact]
    public void A_new_frame_takes_its_own_first_battery_engine_and_sticker_while_the_lettering_keeps_its_look()
    {
        using var game = Driver.Start(ThreeFrames.With(progress =>
        {
            (progress.RaceBike.BatteryValues[2], progress.RaceBike.StickerValues[2], progress.RaceBike.FontTypeValues[2]) = (3, 13, 6);
        }).WithPreferences(preferences => preferences.SetInt("Store_Font_AvatarIndex_4", 5)));
        var frames = game.Main.OwnedParts[0];

        game.OpenBuilder(4).Tap(frames.Cards[1]).Wait(0.5f);

        var race = RaceBikeData.Instance;
        // Battery 3 and lettering 6, stored for frame 2, are both reset to 0. The picture is still
        // lettered in the remembered font 5, so the stored index and the drawn look differ at this
        // point.
        Assert.Equal((2, 0, 0, 0), (race.FrameIndex, race.BatteryIndex[2], race.EngineIndex[2], race.FontTypeIndex[2]));
        Assert.Equal(PartPictures.Big(ItemCategory.Stickers, 10), game.Main.Builder.Layout.fullBikeAvatar.sticker.Sprite);
        Assert.Equal(LetteringFont.At(5).Letter("Volt Works"), game.Main.Builder.Layout.fullBikeAvatar.font[2].Text);
        Assert.True(frames.Cards[1].highlight.Active);
    }

    [Fact]
    public void The_remembered_pick_is_found_by_its_part_when_an_earlier_part_was_bought_since()
    {
        using var game = Driver.Start(ThreeFrames.With(progress => progress.RaceBike.FrameValue = 3).WithPreferences(preferences =>
        {
            // The avatar key names frame 3, and the container key gives its former place, 1. Frame
            // 2 now sits at place 1, so going by the place would pick the wrong frame.
            preferences.SetInt("Store_Frames_AvatarIndex_4", 3);
            preferences.SetInt("Store_Frames_ContainerIndex_4", 1);
        }));

        game.OpenBuilder(4).Wait(0.5f);

        var cards = game.Main.OwnedParts[0].Cards;
        Assert.Equal([false, false, true], cards.Select(card => card.highlight.Active));
        Assert.Equal(3, RaceBikeData.Instance.FrameIndex);
    }

    [Fact]
    public void A_sticker_remembered_from_another_frame_gives_way_to_the_frames_first()
    {
        // Sticker 7 is owned, so it is turned down for belonging to another frame and not for
        // being missing.
        using var game = Driver.Start(Saves.MidGame.WithPart(ItemCategory.Stickers, 7)
            .WithPreferences(preferences => preferences.SetInt("Store_Stickers_AvatarIndex_4", 7)));

        game.OpenBuilder(4).Tap(game.Main.Builder.toggles[3]).Wait(0.7f);

        Assert.Equal(0, RaceBikeData.Instance.StickerIndex[0]);
    }

    /// <summary>
    /// Before the first sale wheel 6 goes to both bikes; after one sale the race bike keeps its 0.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 0)]
    public void A_store_bikes_pick_goes_to_the_race_bike_too_until_the_first_sale(int sales, int raceWheels)
    {
        using var game = Driver.Start(Saves.MidGame.WithPart(ItemCategory.Wheels, 6).With(progress => progress.Bike.storeBikeQuantity = sales));
        var builder = game.Main.Builder;

        // Card 1 is wheel 6, which stands behind the starting wheel 0.
        game.OpenBuilder(2).Tap(game.Main.Share.Layout.shareBack_btn).Wait(1.2f).Tap(builder.toggles[9]).Wait(0.7f).Tap(game.Main.OwnedParts[7].Cards[1]).Wait(0.5f);

        Assert.Equal(6, BikeData.Instance.WheelsIndex[2]);
        Assert.Equal(raceWheels, RaceBikeData.Instance.WheelsIndex);
        Assert.Equal(PartPictures.Wheel(6), game.Main.Builder.Layout.fullBikeAvatar.wheelRear.Sprite);
    }

    [Fact]
    public void Opening_engines_for_a_store_bike_fits_the_race_bikes_last_engine_pick_while_fonts_keep_the_slots_own()
    {
        using var game = Driver.Start(Saves.MidGame.WithPart(ItemCategory.Engines, 2).WithPreferences(preferences =>
        {
            // The two slots remember different picks, so the result shows whose was used: engine 2
            // comes from slot 4, but font 3 from slot 1.
            preferences.SetInt("Store_Engines_AvatarIndex_4", 2);
            preferences.SetInt("Store_Engines_AvatarIndex_1", 0);
            preferences.SetInt("Store_Font_AvatarIndex_1", 3);
            preferences.SetInt("Store_Font_AvatarIndex_4", 6);
        }));
        var builder = game.Main.Builder;

        game.OpenBuilder(1).Tap(game.Main.Share.Layout.shareBack_btn).Wait(1.2f).Tap(builder.toggles[2]).Wait(0.7f).Tap(builder.toggles[4]).Wait(0.7f);

        Assert.Equal((2, 3), (BikeData.Instance.EngineIndex[1, 0], BikeData.Instance.FontTypeIndex[1, 0]));
    }

    [Fact]
    public void The_race_bikes_next_walks_only_the_categories_left_and_commits_their_power_without_asking()
    {
        using var game = Driver.Start(Saves.MidGame.WithPart(ItemCategory.Forks, 0, level: 4)
            .With(progress => progress.RaceMechanics.RaceMechanicSlotExtraPower[1] = 30));
        var builder = game.Main.Builder;
        game.OpenBuilder(4);
        // Bars 0 and 6 are left out. The builder opens on 0 by itself, so 6 is the one category
        // that the next button still has to visit.
        foreach (int bar in (int[])[1, 2, 3, 4, 5, 7, 8, 9, 10, 11])
            game.Tap(builder.toggles[bar]);

        game.Tap(builder.toggles[9]).Tap(builder.toggles[3]).Wait(0.6f);
        // Bar 3 was tapped last and toggleIndex reads 7, so it is not a position in toggles.
        Assert.Equal(7, BottomLineButtonsController.toggleIndex);

        game.Tap(builder.Layout.next_btn).Wait(0.2f);
        // The buttons are blocked while the walk runs, so that a tap cannot break into it.
        Assert.True(builder.Layout.buttonsBlock_Panel.Active);
        game.Wait(2.5f);

        Assert.All(builder.isSelected, Assert.True);
        Assert.False(builder.Layout.skip_Panel.IsOpen);
        // The parts give 53, and the mechanic's 30 comes on top: 53 + 30 = 83.
        Assert.Equal((53, 83), (RaceBikeData.Instance.raceBikePower.value, RaceBikeData.Instance.raceBikePowerPlusExtraPower.value));
    }

    [Theory]
    [InlineData(120, 150, 150, 150)]
    [InlineData(180, 150, 180, 180)]
    public void A_store_bike_never_sells_weaker_than_the_race_bike_and_a_stronger_one_lifts_it(int storeSum, int racePower, int sold, int race)
    {
        // The other parts make up 31, so a frame power of 89 gives a sum of 120, and 149 gives
        // 180.
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Bike.FramePowers[0] = storeSum - 31));

        // As a stronger store bike may have left it.
        game.Do(() => RaceBikeData.Instance.raceBikePower.value = racePower).OpenBuilder(0);

        // The higher figure wins on both sides: 120 against 150 is sold as 150, while 180 is sold
        // as it is and raises the race bike from 150 to 180.
        Assert.Equal((sold, race), (BikeData.Instance.BikePowers[0], RaceBikeData.Instance.raceBikePower.value));
    }

    [Fact]
    public void The_race_bikes_power_from_its_parts_carries_the_mechanics_with_it()
    {
        using var game = Driver.Start(Saves.MidGame.WithPart(ItemCategory.Frames, 0, level: 3)
            .With(progress => progress.RaceMechanics.RaceMechanicSlotExtraPower[0] = 74));

        // The parts come to 55, and the combined figure has to be rewritten in the same call: 55 +
        // 74 = 129.
        game.Do(game.Main.BikeView.RecomputeRaceBikePower);

        Assert.Equal((55, 129), (RaceBikeData.Instance.raceBikePower.value, RaceBikeData.Instance.raceBikePowerPlusExtraPower.value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_run_battery_hand_points_at_the_first_battery_only_while_the_batteries_are_open(bool leaveAtOnce)
    {
        // The hand appears only while UpgradeItem1 is absent, so the key is taken out of the
        // mid-game save.
        using var game = Driver.Start(Saves.MidGame.WithPreferences(preferences => preferences.DeleteKey("UpgradeItem1")));
        var builder = game.Main.Builder;
        // The tutorial flag is cleared after the builder has opened, so the opening itself runs as
        // in an ordinary build.
        game.OpenBuilder(4).Do(() => TutorialsData.Instance.isTutShopNewBike = false).Tap(builder.toggles[1]).Wait(0.6f);

        // Moving on to the engines must leave no hand on a card, whether it was already showing or
        // still due.
        if (leaveAtOnce)
            game.Tap(builder.toggles[2]);

        game.Wait(1);
        var hands = TutorialHand.Instance.Hands;
        // Counts just the hands that point at a button of an owned card, so a hand elsewhere on
        // the screen does not disturb the result.
        Assert.Equal(leaveAtOnce ? 0 : 1, hands.Count(hand => hand.Anchor is Pedalforge.Game.Look.ThickButton { Parent: OwnedCard }));
        if (!leaveAtOnce)
            Assert.Equal(game.Main.OwnedParts[1].Cards[0].upgrade_btn, hands.Single().Anchor);
    }

    // A quick exit, while a category's restore, the way back from the share panel or the first-run dialog is still to come.
    [Theory]
    [InlineData(4, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Closing_the_builder_drops_every_step_it_started(int slot, bool isFirstBuild)
    {
        using var game = Driver.Start(Saves.MidGame);
        var (builder, stores) = (game.Main.Builder, game.Main.Stores);
        // Opens the builder directly and waits only 0.25 seconds, so that its delayed steps are
        // still pending when it is closed.
        game.Do(() =>
        {
            TutorialsData.Instance.isTutShopNewBike = !isFirstBuild;
            StoreUIController.storeId = slot;
            if (slot == 4)
                stores.RaceNewBikeOn(slot);
            else
                stores.OpenNewBike(slot);
        }).Wait(0.25f);

        // The builder's back button comes up where the presentation's was pressed, and waits a moment for a tap of its own.
        game.Tap(slot == 4 ? builder.toggles[9] : game.Main.Share.Layout.shareBack_btn).Do(game.Sounds.Clear);
        if (slot == 4)
            game.Tap(stores.Workshop.newBikeExit_btn).Wait(1.5f);
        else
            game.Do(() => stores.NewBikePanelOff(true)).Wait(1.5f);

        // The 1.5 seconds since closing give a step that was not dropped time to betray itself by
        // a key, a sound or the dialog.
        Assert.DoesNotContain(Saved.Preferences.Keys, key => key.StartsWith("StorePower") || key.StartsWith("ItemMatch"));
        Assert.DoesNotContain(nameof(Sound.BikePartSelect), game.Sounds);
        Assert.DoesNotContain(nameof(Sound.ButtonClick3), game.Sounds);
        Assert.False(game.Main.PopUps.Secretary.IsOpen);
    }

    [Fact]
    public void A_tap_on_the_bike_as_the_workshop_closes_opens_nothing_and_leaves_no_build_behind()
    {
        using var game = Driver.Start(Saves.MidGame);
        var reopen = game.Main.Workshop.raceNewBikeBg_btn;
        game.OpenBuilder(4).Tap(game.Main.Builder.toggles[9]).Wait(0.7f).Tap(game.Main.Stores.Workshop.newBikeExit_btn);

        // TapAt presses a spot and not a control. At 0.1 seconds into the closing, the tap goes to
        // whatever lies at the bike's position by then.
        game.Wait(0.1f).TapAt(reopen.CanvasPosition).Wait(0.1f);

        Assert.False(game.Main.Stores.Workshop.IsOpen);
        // These keys carry the OwnedParts number, so 7 stands for the wheels that toggle 9 opened.
        Assert.False(Saved.Preferences.HasKey("StorePower7"));
        Assert.False(Saved.Preferences.HasKey("ItemMatch7"));
    }

    // A kill in the middle of a build leaves its keys in the save; the next build starts without them.
    [Fact]
    public void A_build_cut_off_by_a_kill_leaves_nothing_to_the_next()
    {
        using var game = Driver.Start(Saves.MidGame);
        var builder = game.Main.Builder;
        game.OpenBuilder(4).Wait(1.2f).Tap(builder.toggles[9]).Wait(0.7f).Tap(builder.toggles[10]).Wait(0.7f);

        game.KillAndRestart();
        // Proves that the kill did leave a key behind; without it the checks on the next build
        // would show nothing. The 8 belongs to toggle 10.
        Assert.True(Saved.Preferences.HasKey("StorePower8"));
        game.OpenBuilder(4).Wait(1.2f);

        var race = RaceBikeData.Instance;
        // The new build has counted its frame and nothing else, so a leftover StorePower value
        // would show here as extra power.
        Assert.Equal(game.Main.OwnedParts[0].ItemPower(race.FrameIndex, ItemCategory.Frames), race.temporaryRaceBikePower);
        string[] keys = [.. Saved.Preferences.Keys.Where(key => key.StartsWith("StorePower") || key.StartsWith("ItemMatch")).Order()];
        Assert.Equal(["ItemMatch0", "StorePower0"], keys);
    }

    // A save edited by hand, or from another build: each bad pick is named in the log, and the category opens on its default.
    [Theory]
    [InlineData("Store_Font_AvatarIndex_4", 99, 4)]
    [InlineData("Store_Engines_AvatarIndex_4", 5, 2)]
    [InlineData("Store_Stickers_AvatarIndex_4", -3, 3)]
    [InlineData("Store_Saddles_ContainerIndex_4", -1, 6)]
    [InlineData("Selected_Battery_FrameIndex_4", 12, 1)]
    [InlineData("Battery_SelectedColor_4", 7.5f, 1)]
    public void A_remembered_pick_outside_its_table_falls_back_to_the_default(string key, float value, int bar)
    {
        // The bad value is stored under one key, and bar is the toggle whose opening reads that
        // key.
        using var game = Driver.Start(Saves.MidGame.WithPreferences(preferences => preferences.SetFloat(key, value)));
        var builder = game.Main.Builder;

        game.OpenBuilder(4).Tap(builder.toggles[bar]).Wait(0.7f);

        var race = RaceBikeData.Instance;
        Assert.Equal((0, 0, 0, 0), (race.FontTypeIndex[0], race.EngineIndex[0], race.StickerIndex[0], race.BatteryIndex[0]));
        // The slider goes back to 0 and does not stop at the end nearest to 7.5.
        Assert.Equal(0, builder.Layout.slider.Value);
        Assert.Contains(game.Log.Lines, line => line.Contains(key));
    }

    // On a desktop a card is often double-clicked: the second click lands on the dark background of what the first opened.
    [Theory]
    [InlineData("shop card")]
    [InlineData("builder card")]
    [InlineData("upgrade button")]
    [InlineData("next button")]
    public void A_double_tap_on_what_opens_a_panel_leaves_it_open(string control)
    {
        using var game = Driver.Start(Saves.MidGame);
        var (frames, builder) = (game.Main.Catalogue(ItemCategory.Frames), game.Main.Builder);
        // ClaimPanel can be null before a card has been tapped, and the pattern then reads as
        // closed.
        Func<bool> isBuyPanelOpen = () => frames.ClaimPanel is { IsOpen: true };
        // The chosen arm also drives the game to its screen before it hands back the button. What
        // counts as open is kept as a function, because it has to be asked after both taps.
        var (button, isOpen) = control switch
        {
            "shop card" => ((Button)game.OpenPartsShop().Main.Catalogue(ItemCategory.Frames).Cards[4], isBuyPanelOpen),
            "builder card" => (game.OpenBuilder(4).Main.Catalogue(ItemCategory.Frames).Cards[4], isBuyPanelOpen),
            "upgrade button" => (game.OpenBuilder(4).Main.OwnedParts[0].Cards[0].upgrade_btn, () => game.Main.Upgrades.upgradePanel.IsOpen),
            _ => (game.OpenBuilder(1).Tap(game.Main.Share.Layout.shareBack_btn).Wait(1.2f).Main.Builder.Layout.next_btn, (Func<bool>)(() => builder.Layout.skip_Panel.IsOpen)),
        };

        // The second tap goes to the button's position and not to the button, so it lands on
        // whatever has opened over it in the meantime.
        game.Tap(button).Wait(0.1f).TapAt(button.CanvasPosition).Wait(0.6f);

        Assert.True(isOpen());
    }
}
