/*
 * Checks the mixer by reading the samples it puts out, with no sound device. The clip holds one
 * constant level, so each sample shows the gain at its moment. Listen and the mixer's Advance both
 * move the mix on, so their order and lengths form the timeline of a test.
 */
using Pedalforge.Engine.Audio;

namespace Pedalforge.Tests.Audio;

public class AudioMixerTests
{
    private const float Level = 0.5f;

    private readonly AudioMixer mixer = new();
    private readonly AudioClip steady = new("Steady", 0.5f, samples => Array.Fill(samples, Level));

    /// <summary>
    /// Volumes are in decibels and add up along the parents: -20 leaves a tenth of 0.5, and -20
    /// under -20 leaves a hundredth, 0.005.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5)]
    [InlineData(-20, 0, 0.05)]
    [InlineData(-20, -20, 0.005)]
    [InlineData(0, float.NegativeInfinity, 0)]
    public void A_group_takes_its_own_volume_and_its_parents(float own, float parent, double expected)
    {
        StartLoop(mixer.AddGroup("Own", mixer.AddGroup("Parent")));
        mixer.SetFloat("Own", own);
        mixer.SetFloat("Parent", parent);

        Assert.Equal(expected, Listen(0.2)[^1], tolerance: 0.0005);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("mute")]
    [InlineData("snapshot")]
    public void Falling_silent_makes_no_click(string way)
    {
        var source = StartLoop(mixer.AddGroup("Volume"));
        Action silence = way switch
        {
            "stop" => source.Stop,
            "stop all" => mixer.StopAll,
            "mute" => () => mixer.SetFloat("Volume", float.NegativeInfinity),
            _ => () => mixer.AddSnapshot(float.NegativeInfinity).TransitionTo(0),
        };

        silence();
        var fade = Listen(0.2);

        // Prepending Level also checks the step from the last sample before the silence. With at
        // most 0.002 a step, the fall from 0.5 needs about 250 samples.
        Assert.All(fade.Prepend(Level).Zip(fade), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.002));
        Assert.Equal(0, fade[^1], tolerance: 0.0001);
    }

    [Fact]
    public void A_snapshot_arrives_over_its_time_whether_or_not_anyone_listens()
    {
        StartLoop(mixer.Master);
        mixer.AddSnapshot(float.NegativeInfinity).TransitionTo(2);

        // Half a second unheard and half a second heard make one of the fade's two seconds, so the
        // gain is halfway down in amplitude, not in decibels.
        mixer.Advance(0.5f);
        Assert.Equal(Level / 2, Listen(0.5)[^1], tolerance: 0.001);
        Assert.Equal(0, Listen(1.01)[^1]);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_ends_the_music()
    {
        var music = StartLoop(mixer.Master);
        var effects = new AudioSource(mixer.Master);
        for (var i = 0; i < 200; i++)
        {
            effects.PlayOneShot(steady);
        }

        // Added up plainly, 200 effects at 0.5 would reach 100. The 0.6 seconds outlast the
        // effects, so the music's own level can return afterwards.
        Assert.InRange(Listen(0.6).Max(), Level + 0.1, 0.99);
        Assert.True(music.IsPlaying);
        Assert.Equal(Level, Listen(2)[^1], tolerance: 0.01);
    }

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 0.25)]
    public void Pitch_sets_how_long_a_clip_lasts(float pitch, double seconds)
    {
        new AudioSource(mixer.Master) { Clip = steady, Pitch = pitch }.Play();

        // The clip is above zero throughout, so counting such samples measures how long it
        // sounded.
        Assert.Equal(seconds, (double)Listen(1).Count(sample => sample > 0) / AudioMixer.SampleRate, tolerance: 0.001);
    }

    [Fact]
    public void Without_a_listener_clips_run_their_time_and_are_never_rendered()
    {
        var source = new AudioSource(mixer.Master);
        source.PlayOneShot(steady);

        mixer.Advance(0.4f);
        Assert.True(source.IsPlaying);
        mixer.Advance(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(steady.IsReady);
    }

    [Fact]
    public void A_long_clip_that_is_still_rendering_waits_while_the_mix_goes_on()
    {
        // Holds the clip's rendering until the test has heard the mix without it. The time limit
        // keeps a failed test from blocking the renderer for good.
        using var mayFinish = new ManualResetEventSlim();
        var slow = new AudioClip("Slow", 5, samples =>
        {
            mayFinish.Wait(TimeSpan.FromSeconds(30));
            Array.Fill(samples, Level);
        });
        new AudioSource(mixer.Master).PlayOneShot(slow);

        Assert.Equal(0, Listen(0.1).Max());
        // Opened before Prepare, because the rendering cannot complete while it is held.
        mayFinish.Set();
        slow.Prepare();
        Assert.Equal(Level, Listen(0.1)[0]);
    }

    private AudioSource StartLoop(AudioMixerGroup group)
    {
        var source = new AudioSource(group) { Clip = steady, Loop = true };
        source.Play();
        // Lets the start settle, so that tests begin from a steady Level.
        Listen(0.2);
        return source;
    }

    private float[] Listen(double seconds)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate)];
        mixer.Read(samples);
        return samples;
    }
}
