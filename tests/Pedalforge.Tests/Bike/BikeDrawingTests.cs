/*
 * Checks which parts a bike picture ends up with when a store, the workshop or the track draws it,
 * and what that drawing saves. Drawing a store bike also writes: an untouched one first takes over
 * the race bike's look and stores it in BikeData. That copy is skipped while the slot is selling,
 * waits to be collected, or the builder has a category selected. The tests draw into a bare
 * BikePicture and compare its sprites, labels and tints, or the stored picks, with the expected
 * parts.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Tests.Bike;

public sealed class BikeDrawingTests
{
    /// <summary>
    /// Picks are kept per frame, so the race bike's battery, sticker and lettering sit at index 3.
    /// The two values for store bike 2 belong to frames 1 and 5, and must survive when the look of
    /// frame 3 is copied.
    /// </summary>
    private static readonly SavedGame RaceBikeOnFrame3 = Saves.MidGame.With(progress =>
    {
        var race = progress.RaceBike;
        (race.FrameValue, race.FrameColor, race.WheelValue) = (3, "FF7675", 6);
        (race.BatteryValues[3], race.StickerValues[3], race.FontTypeValues[3], race.FontColors[3]) = (2, 17, 5, "55EFC4");
        progress.Bike.BatteryValues[2, 1] = 4;
        progress.Bike.StickerValues[2, 5] = 26;
    });

    [Fact]
    public void An_untouched_store_bike_takes_the_race_bikes_frame_and_parts_and_saves_them()
    {
        using var game = Driver.Start(RaceBikeOnFrame3);
        var picture = new BikePicture();

        game.Do(() => game.Main.BikeView.DrawStoresCurrentBike(2, picture)).KillAndRestart();

        var bike = BikeData.Instance;
        Assert.Equal((3, "FF7675", 6), (bike.FrameIndex[2], bike.FrameColors[2], bike.WheelsIndex[2]));
        Assert.Equal((2, 17, 5, "55EFC4"), (bike.BatteryIndex[2, 3], bike.StickerIndex[2, 3], bike.FontTypeIndex[2, 3], bike.FontColors[2, 3]));
        Assert.Equal((4, 26), (bike.BatteryIndex[2, 1], bike.StickerIndex[2, 5]));
        Assert.Equal(PartPictures.Big(ItemCategory.Batteries, 2, 3), picture.battery.Sprite);
        Assert.Equal("volt works", picture.font[3].Text.ToLowerInvariant());
        // There is a label for each frame, and only the one for frame 3 may show.
        Assert.Equal([3], picture.font.Select((label, f) => (label, f)).Where(pair => pair.label.Active).Select(pair => pair.f));
        Assert.Equal(Colour.Hex("FF7675"), picture.frame.Tint);
        // The light layer stays white while the frame below takes the colour.
        Assert.Equal(Colour.White, picture.frameLight.Tint);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_store_bike_on_sale_or_waiting_to_be_collected_is_drawn_as_stored(bool selling, bool readyToCollect)
    {
        using var game = Driver.Start(RaceBikeOnFrame3.With(progress =>
        {
            progress.Store.storeSlotTimerIsRunning[2] = selling;
            progress.Store.isStoreReadyToCollect[2] = readyToCollect;
            // Frame 6 differs from the race bike's 3, so a copy made by mistake would show.
            progress.Bike.FrameValues[2] = 6;
        }));

        game.Do(() => game.Main.BikeView.DrawStoresCurrentBike(2, new BikePicture()));

        Assert.Equal(6, BikeData.Instance.FrameIndex[2]);
    }

    [Fact]
    public void A_store_bike_is_drawn_as_stored_once_the_builder_has_visited_a_category()
    {
        using var game = Driver.Start(RaceBikeOnFrame3);
        var picture = new BikePicture();

        // One selected category is enough to stop the copy, and the store bike keeps its own frame
        // 0.
        game.Do(() => game.Main.Builder.isSelected[5] = true).Do(() => game.Main.BikeView.DrawStoresCurrentBike(2, picture));

        Assert.Equal(0, BikeData.Instance.FrameIndex[2]);
        Assert.Equal(PartPictures.Big(ItemCategory.Frames, 0), picture.frame.Sprite);
    }

    [Fact]
    public void On_the_track_the_battery_and_engine_follow_the_frame_and_the_workshop_always_sets_the_wheels()
    {
        using var game = Driver.Start(RaceBikeOnFrame3);
        var (track, workshop) = (new BikePicture(), new BikePicture());

        // The track's sprite sets belong to a race scene; here the main scene carries them.
        game.Do(() => game.Main.Layers.Screens.Attach(new BikePartSprites()))
            .Do(() => RaceBikeView.DrawRacingBikeForRace(track)).Do(() => RaceBikeView.DrawWorkshopRacingBike(workshop));

        // The race bike carries battery 2, but the track draws battery 0 of frame 3 and hides the
        // lettering; the workshop draws the real pick.
        Assert.Equal(PartPictures.Big(ItemCategory.Batteries, 0, 3), track.battery.Sprite);
        Assert.All(track.font, label => Assert.False(label.Active));
        Assert.Equal(PartPictures.Big(ItemCategory.Batteries, 2, 3), workshop.battery.Sprite);
        Assert.Equal(PartPictures.Wheel(6), workshop.wheelFront.Sprite);
        Assert.Equal(640, workshop.wheelFront.X - workshop.wheelRear.X);
    }

    [Fact]
    public void A_store_bikes_turning_wheels_are_set_only_where_they_show()
    {
        using var game = Driver.Start(RaceBikeOnFrame3);
        var picture = new BikePicture();
        // Hidden before the drawing, the rear wheel gets no sprite, while the visible front one
        // takes wheel 6 from the race bike.
        picture.wheelRear.Active = false;
        game.Main.Layers.Screens.Add(picture);

        game.Do(() => game.Main.BikeView.DrawStoresCurrentBike(1, picture));

        Assert.Null(picture.wheelRear.Sprite);
        Assert.Equal(PartPictures.Wheel(6), picture.wheelFront.Sprite);
    }

    /// <summary>
    /// Missing text gives white. Hex 80 is 128, hence 128 / 255, and the last pair of 00000080 is
    /// dropped instead of being read as transparency.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1, 1)]
    [InlineData(null, 1, 1, 1)]
    [InlineData("ff8000", 1, 128 / 255f, 0)]
    [InlineData("FF8000", 1, 128 / 255f, 0)]
    [InlineData("00000080", 0, 0, 0)]
    public void Colour_text_reads_red_green_and_blue_and_is_always_opaque(string? hex, float red, float green, float blue) =>
        Assert.Equal(new Colour(red, green, blue, 1), BikeView.HexToColor(hex));
}
