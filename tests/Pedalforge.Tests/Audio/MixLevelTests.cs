/*
 * Runs a started game and moves its level sliders, to check what they do to the mixer. The music
 * test listens to the output, while the layer test reads the mixer's parameters back.
 */
using Pedalforge.Engine.Audio;

namespace Pedalforge.Tests.Audio;

public sealed class MixLevelTests
{
    [Fact]
    public void The_mix_slider_trims_the_music_under_the_players_own_volume()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var mixer = game.Runtime.Audio;
        var levels = game.Main.Attach(new MixLevels(mixer));
        // Silences what the game is already playing, so that the steady loop alone sets the
        // measured level.
        mixer.StopAll();
        game.Do(() => Volume.Music.Level = 1);
        new AudioSource(GameSoundsData.Instance.MusicMixer) { Clip = new("Steady", 1, samples => Array.Fill(samples, 0.5f)), Loop = true }.Play();

        // Clips are made on demand, so the first listens may find it still being made.
        game.WaitUntil(() => Listen(mixer)[^1] > 0);
        float full = Listen(mixer)[^1];
        game.Do(() => levels.SetMusicLvl(-20));
        Assert.Equal(0.5f, full, tolerance: 0.001f);
        // -20 decibels is a tenth, so 0.5 falls to 0.05, while the player's own volume stays at 1.
        Assert.Equal(full / 10, Listen(mixer)[^1], tolerance: 0.001f);
        Assert.Equal(1, Volume.Music.Level);
    }

    [Theory]
    [InlineData("l1Vol")]
    [InlineData("l2Vol")]
    [InlineData("l3Vol")]
    public void Each_layer_slider_sets_its_own_level_as_it_stands(string parameter)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var mixer = game.Runtime.Audio;
        var layers = game.Main.Attach(new LayerLevels(mixer));
        Action<float> slider = parameter switch
        {
            "l1Vol" => layers.Setl1Lvl,
            "l2Vol" => layers.Setl2Lvl,
            _ => layers.Setl3Lvl,
        };

        slider(-12.5f);

        // The slider's value arrives as decibels without conversion, and the other two layers stay
        // at 0.
        Assert.Equal(-12.5f, mixer.GetFloat(parameter));
        Assert.All(new[] { "l1Vol", "l2Vol", "l3Vol" }.Where(other => other != parameter), other => Assert.Equal(0, mixer.GetFloat(other)));
    }

    private static float[] Listen(AudioMixer mixer)
    {
        // A fifth of a second, so that the last sample comes after a change of level has settled.
        var samples = new float[AudioMixer.SampleRate / 5];
        mixer.Read(samples);
        return samples;
    }
}
