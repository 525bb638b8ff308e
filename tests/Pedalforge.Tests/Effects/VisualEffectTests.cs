/*
 * Drives vfxController directly and through the keyboard, and counts what it leaves in the scene
 * by tag. The controller keeps the chosen background and star settings between calls, so the tests
 * set or read those fields around each call. Time matters too, since the parts of a celebration
 * leave at different moments.
 */
using Pedalforge.Engine.Inputs;
using Pedalforge.Game.Effects;

namespace Pedalforge.Tests.Effects;

public sealed class VisualEffectTests
{
    private static int Tagged(Driver game, string tag) => game.Runtime.Scenes.FindAllWithTag(tag).Count;

    [Fact]
    public void With_no_background_chosen_a_card_firework_is_only_heard_until_a_celebration_chooses_one()
    {
        using var game = Driver.Start(Saves.MidGame);
        var fx = vfxController.Instance;
        fx.currentBgFx = 0;

        game.Sounds.Clear();
        game.Do(() => fx.FxCardsFirework(fx.Layer)).Wait(0.5f);
        Assert.Contains(nameof(Sound.Firework), game.Sounds);
        Assert.Equal(0, Tagged(game, vfxController.FireworkTag));

        // The celebration itself writes currentBgFx, and the same call that was only heard before
        // now leaves fireworks in the scene.
        game.Do(fx.FxPlace2).Wait(0.5f).Do(() => fx.FxCardsFirework(fx.Layer)).Wait(0.5f);
        Assert.Equal(EffectTemplates.PlaceBackground, fx.currentBgFx);
        Assert.True(Tagged(game, vfxController.FireworkTag) >= 2);
    }

    /// <summary>
    /// The looks fall at 1, 4.2, 4.8 and 9.3 seconds: the effects go before the second, the
    /// firework between the second and third, the rays before the last.
    /// </summary>
    [Fact]
    public void A_celebration_clears_in_steps_and_the_hearts_rays_outlast_the_rest()
    {
        using var game = Driver.Start(Saves.MidGame);
        var fx = vfxController.Instance;

        game.Do(fx.FxHearts3).Wait(1);
        Assert.Equal(3, starFxController.myStarFxController!.ea);
        Assert.Equal(2, Tagged(game, vfxController.EffectsTag));

        game.Wait(3.2f);
        Assert.Equal((0, 1), (Tagged(game, vfxController.EffectsTag), Tagged(game, vfxController.FireworkTag)));

        game.Wait(0.6f);
        Assert.Equal((0, 1), (Tagged(game, vfxController.FireworkTag), Tagged(game, vfxController.GodRayTag)));

        game.Wait(4.5f);
        Assert.Equal(0, Tagged(game, vfxController.GodRayTag));
    }

    [Fact]
    public void A_star_set_outside_the_five_still_makes_its_background_but_writes_no_count()
    {
        // Image 5 is the first index past five images counted from 0. The controller field is
        // static, so nothing may have set it before the null check.
        using var game = Driver.Start(Saves.MidGame);
        var fx = vfxController.Instance;
        (fx.currentStarImage, fx.currentStarFx, fx.currentLevel) = (5, EffectTemplates.Stars, 3);

        game.Do(fx.PlayStarFX).Frame();

        Assert.Equal(1, Tagged(game, vfxController.EffectsTag));
        Assert.Null(starFxController.myStarFxController);
    }

    [Fact]
    public void Place_keys_celebrate_but_not_while_a_name_is_being_typed()
    {
        using var game = Driver.Start();
        var next = game.Main.PopUps.Intro!.Layout.NextButton;
        // With the name being asked for, these keys are letters; the same T after founding leaves
        // two effects.
        game.Tap(next).Tap(next).Press(Key.E).Press(Key.R).Press(Key.T).Wait(0.5f);
        Assert.Equal(0, Tagged(game, vfxController.EffectsTag));

        game.Type("Volt").Press(Key.Enter).Wait(1).Press(Key.T).Wait(0.5f);
        Assert.Equal(2, Tagged(game, vfxController.EffectsTag));
    }
}
