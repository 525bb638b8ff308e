/*
 * Checks the small helpers that move or guard parts of the interface: the rest after a button's
 * tap, the screen fade, the follow camera, the shine on the race button and the spinner. Each test
 * starts its own game, attaches a helper or finds one already in place, and steps time by frames
 * or seconds before reading the node's state. The expected numbers follow from the speeds, limits
 * and times given, so changing a setting in a test means working out its results again.
 */
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Scenes;
using Pedalforge.Engine.Widgets;
using Pedalforge.Game.Effects;
using Pedalforge.Game.Infrastructure;

namespace Pedalforge.Tests.Effects;

public sealed class InterfaceHelperTests
{
    [Fact]
    public void A_guarded_button_ignores_a_hasty_second_tap_and_wakes_when_shown_again()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        int taps = 0;
        var button = game.Main.Layers.Effects.Add(ButtonMissClick.On(new Button { Size = new(200, 100) }));
        button.AddListener(() => taps++);

        game.DoubleTap(button);
        Assert.Equal((1, false), (taps, button.Interactable));

        // This tap shows that the button woke and also starts a second rest, which the hiding
        // below then interrupts.
        game.Wait(ButtonMissClick.RestSeconds).Tap(button);
        Assert.Equal(2, taps);

        // Hidden during its rest, it would otherwise come back dead.
        game.Do(() => button.Active = false).Wait(1).Do(() => button.Active = true);
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// The guard tested above on a made-up button is here found on the game's own; the state is
    /// read straight after the tap, before the rest can end.
    /// </summary>
    [Fact]
    public void The_race_start_buttons_rest_after_a_tap()
    {
        using var game = Driver.Start(Saves.MidGame);
        var trek = game.Main.Trek;

        game.Tap(trek.startRace_btn);
        Assert.False(trek.startRace_btn.Interactable);
        game.Wait(ButtonMissClick.RestSeconds);
        Assert.True(trek.startRace_btn.Interactable);
    }

    [Fact]
    public void The_game_opens_by_fading_in_from_black_and_a_fade_out_ends_once_in_its_colour()
    {
        using var game = new Driver();
        // Launched by hand and stepped a single frame, so that the screen is seen while still
        // fully black.
        game.Launch().Frame();
        var fade = FadeManager.Instance;
        Assert.Equal((1f, Colour.Black), (fade.fadeGroup.Alpha, fade.fadeImage.Colour));

        game.Wait(0.75f);
        // Half gone after 0.75 seconds and clear by 1.55 fits an even fade of 1.5 seconds.
        Assert.InRange(fade.fadeGroup.Alpha, 0.45f, 0.55f);
        game.Wait(0.8f);
        Assert.Equal(0, fade.fadeGroup.Alpha);

        int ended = 0;
        game.Do(() => fade.FadeOut(0.5f, Colour.White, () => ended++)).Wait(1);
        // The wait is twice the length of the fade, so an end reported again on later frames would
        // raise the count above one.
        Assert.Equal((1f, Colour.White, 1), (fade.fadeGroup.Alpha, fade.fadeImage.Colour, ended));
    }

    [Fact]
    public void The_follow_camera_settles_on_its_clamped_target_without_overshooting()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var stage = game.Main.Add(new Node());
        var target = stage.Add(new Node().At(900, -400));
        // The offset is added before the limits apply: 900 + 100 = 1000 is cut to 600, whereas
        // cutting first would end at 700. On the other axis -400 is cut to -100.
        var camera = stage.Add(new Node()).Attach(new CameraController
        {
            target = target,
            smoothTime = 0.3f,
            positionOffset = new(100, 0),
            xLimit = (-500, 600),
            yLimit = (-100, 100),
        });

        var path = new List<Vector2>();
        for (int frame = 0; frame < 180; frame++)
        {
            game.Frame();
            path.Add(camera.Node.Position);
        }

        // The camera comes from below 600 and from above -100, so passing either bound would be an
        // overshoot.
        Assert.All(path, point => Assert.True(point.X <= 600 && point.Y >= -100));
        Assert.True(Vector2.Distance(new(600, -100), path[^1]) < 0.5f);
        // A low speed shows that the camera has settled there and is not just passing by.
        Assert.True(camera.Velocity.Length() < 1);
    }

    [Fact]
    public void A_shine_sweeps_across_the_race_button_from_the_first_showing_and_rests_while_hidden()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var button = game.Main.Trek.startRace_btn;
        var shine = button.ComponentsInTree<LightEffectForButton>()[0];
        var (band, offset) = (shine.Node, shine.offset);
        // A set keeps each place once, so its count measures movement; a band standing still would
        // leave one entry.
        var places = new HashSet<float>();
        for (int frame = 0; frame < 180; frame++)
        {
            game.Frame();
            places.Add(band.X);
        }

        Assert.True(places.Count > 10);
        Assert.All(places, x => Assert.InRange(x, -offset, offset));

        game.Do(() => button.Active = false);
        float stopped = band.X;
        game.Wait(3);
        Assert.Equal(stopped, band.X);
    }

    [Fact]
    public void A_spinner_turns_in_game_time_and_a_turn_about_an_upright_axis_shows_its_back_mirrored()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var coin = game.Main.Layers.Effects.Add(new Node { Scale = new(2) });
        coin.Attach(new RotateItem { rotSpeedY = 180, rotSpeedZ = 90, isReversed = true });

        // One second at 90 degrees, reversed, gives -90. The 180 degrees about Y shrink the width
        // by the cosine: 2 × cos 180° = -2, the mirrored back, while the height stays 2.
        game.Wait(1);
        Assert.Equal(-90, coin.Rotation, tolerance: 0.01f);
        Assert.Equal(-2, coin.Scale.X, tolerance: 0.001f);
        Assert.Equal(2, coin.Scale.Y);

        // At 1.5 seconds the turn about Y is 270 degrees, whose cosine is 0: the coin is seen edge
        // on.
        game.Wait(0.5f);
        Assert.Equal(0, coin.Scale.X, tolerance: 0.001f);
    }
}
