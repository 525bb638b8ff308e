/*
 * Checks what the race scene draws against the save and the chosen track. The bike tests share the
 * Dressed save, enter a race and read sprite names and tints out of the node tree, through
 * PlayerView for the bike and Sky for the backdrop. The last two tests need no race: they put a
 * small widget into the active scene and check its position after some frames.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Scenes;
using Pedalforge.Engine.Widgets;
using Pedalforge.Game.Look;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Tests.Race;

public sealed class RaceLookTests
{
    // Frame 3 in red, its third sticker in blue, racer 4, and parts that differ from the first of each.
    private static readonly SavedGame Dressed = Saves.AfterTutorial.With(progress =>
    {
        // Stickers, batteries and engines are arrays indexed by frame, so the entries at 3 are the
        // ones that count for frame 3. Sticker numbers run on through the frames, five to each: 3
        // * 5 + 2 is 17, the number in the sprite's name below.
        var bike = progress.RaceBike;
        (bike.FrameValue, bike.FrameColor) = (3, "FF0000");
        (bike.StickerValues[3], bike.StickerColors[3]) = (3 * 5 + 2, "0000FF");
        (bike.BatteryValues[3], bike.EngineValues[3]) = (2, 4);
        (bike.WheelValue, bike.SaddleValue, bike.HandlebarValue) = (5, 7, 2);
        progress.RacePilot.RacerHiredIndex = 4;
    });

    /// <summary>
    /// Single throws unless the player has exactly one bike view, so a missing or doubled view
    /// fails here rather than in a later assert.
    /// </summary>
    private static RacingBikeView PlayerView(Driver game) => game.RaceScene.Player!.Node.Children.OfType<RacingBikeView>().Single();

    /// <summary>
    /// The first backdrop in tree order is taken for the sky, so this relies on the sky being added
    /// before the other backdrops.
    /// </summary>
    private static string Sky(Driver game) => game.RaceScene.Tree().OfType<Backdrop>().First().Sprite!.Name;

    [Fact]
    public void The_race_bike_is_painted_from_its_record_with_the_track_sets_and_the_hired_racer()
    {
        using var game = Driver.Start(Dressed);
        game.EnterRace(5).Wait(0.1f);

        var view = PlayerView(game);
        // ToDictionary throws when two parts share a sprite name, so this also requires each part
        // to be drawn once.
        var parts = view.Bike!.Parts.ToDictionary(part => part.Sprite.Name, part => part.Tint);
        Assert.Equal(Colour.Hex("FF0000"), parts["bike/frame-3-base"]);
        // The frame's colour goes on its base layer only; the light layer above it stays white,
        // which leaves its sprite untinted.
        Assert.Equal(Colour.White, parts["bike/frame-3-light"]);
        Assert.Equal(Colour.Hex("0000FF"), parts["bike/sticker-17-base"]);

        // The track's sets have one battery and one engine for each frame, whatever is fitted.
        Assert.Contains("bike/battery-0-on-3-base", parts.Keys);
        Assert.Contains("bike/engine-0-on-3-base", parts.Keys);
        Assert.Contains("bike/saddle-7", parts.Keys);
        Assert.Contains("bike/handlebar-2", parts.Keys);
        Assert.Equal("bike/wheel-5", view.Bike.Wheel.Name);
        Assert.Equal(["riders/racer-4-body", "riders/racer-4-leg", "riders/racer-4-head", "riders/racer-4-arm"], view.Rider!.Pieces.Select(piece => piece.Name));

        // The scene set-up put up the chosen track's sky.
        Assert.Equal("scenery/5/sky", Sky(game));
    }

    [Fact]
    public void Training_rides_the_practice_bike_under_the_practice_track_sky_whatever_track_was_chosen()
    {
        using var game = Driver.Start(Dressed);
        game.EnterRace(5, training: true).Wait(0.1f);

        var view = PlayerView(game);
        // The parts are compared by sprite and in order, tints aside, with the practice bike's own
        // look, so nothing of the dressed save shows on it except the racer.
        Assert.Equal(RaceBikeLooks.Training().Parts.Select(part => part.Sprite), view.Bike!.Parts.Select(part => part.Sprite));
        Assert.Equal("riders/racer-4-body", view.Rider!.Body.Name);
        Assert.Equal("scenery/training/sky", Sky(game));
    }

    [Fact]
    public void A_crashed_player_is_thrown_off_the_bike()
    {
        using var game = Driver.Start(Dressed);
        // The crash is forced by turning the frame to 160 degrees, nearly upside down; the 2 s let
        // the race notice it and throw the rider.
        game.EnterRace(0).WaitForGreen().Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 160).Wait(2);

        // The rider is dressed when the bike starts, and it is that rider who is thrown.
        Assert.False(PlayerView(game).ShowsRider);
        Assert.Single(game.RaceScene.Tree().OfType<RegdollDriver>());
    }

    /// <summary>
    /// The bar is 200 wide and centred on 10, so it runs from -90 to 110. A quarter full, its edge
    /// is at -90 + 50 = -40.
    /// </summary>
    [Theory]
    [InlineData(0f, -90f)]
    [InlineData(0.25f, -40f)]
    [InlineData(1f, 110f)]
    public void The_marker_stays_on_the_leading_edge_of_its_bar(float fill, float x)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var bar = new FillBar(Colour.White) { Fill = fill }.Sized(200, 10).At(10, 30);
        // The marker starts at 0, which is none of the expected places, so it has to be moved to
        // pass. Its height is set here and must be left alone.
        var marker = new Node().At(0, 30);
        game.Do(() =>
        {
            game.Runtime.Scenes.Active!.AddRange(bar, marker);
            marker.Attach(new StickImageToFill { fillImage = bar, stickImage = marker });
        }).Wait(0.1f);

        Assert.Equal(x, marker.X, 3);
        Assert.Equal(30, marker.Y);
    }

    [Fact]
    public void A_scroller_moves_the_pattern_a_physics_step_of_its_direction_each_frame_keeping_its_size()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var image = new RawImage(Sprite.Load("race/pattern-chequer"), 400, 200) { UvRect = new(0, 0, 4, 2) };
        game.Do(() => game.Runtime.Scenes.Active!.Add(image).Attach(new Scroller(image) { _dir = new(1, 0.5f) }));
        var before = image.UvRect;
        for (int frame = 0; frame < 10; frame++)
            game.Frame();

        // Each frame adds the direction times 0.02: 0.02 across and 0.5 * 0.02 = 0.01 up, so ten
        // frames give 0.2 and 0.1.
        Assert.Equal(before.Left + 10 * 0.02f, image.UvRect.Left, 4);
        Assert.Equal(before.Bottom + 10 * 0.01f, image.UvRect.Bottom, 4);
        Assert.Equal(before.Width, image.UvRect.Width, 4);
        Assert.Equal(before.Height, image.UvRect.Height, 4);
    }
}
