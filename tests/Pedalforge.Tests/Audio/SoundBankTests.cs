/*
 * Checks the waveforms in SoundBank directly, without starting a game: loudness for the whole
 * bank, then silent edges for the one-shots and a smooth join for the loops.
 */
using Pedalforge.Engine.Audio;

namespace Pedalforge.Tests.Audio;

public class SoundBankTests
{
    /// <summary>
    /// One-shots are whatever else SoundBank.All holds, so a looping clip that is missing here is
    /// held to silent edges instead.
    /// </summary>
    private static readonly AudioClip[] Loops = [SoundBank.EngineLoop, SoundBank.BoostLoop, SoundBank.MainTheme, SoundBank.RaceTheme];

    [Fact]
    public void Every_sound_has_a_clip() => Assert.Equal(Enum.GetValues<Sound>(), SoundBank.Effects.Keys.Order());

    [Fact]
    public void Every_clip_is_audible_and_leaves_headroom() => Assert.All(SoundBank.All, clip =>
    {
        var samples = clip.Samples.ToArray();
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.81);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.02, 0.2);
    });

    [Fact]
    public void One_shots_start_and_end_in_silence() => Assert.All(SoundBank.All.Except(Loops), clip =>
    {
        Assert.All(clip.Samples[..3].ToArray(), sample => Assert.InRange(sample, -0.005, 0.005));
        Assert.All(clip.Samples[^3..].ToArray(), sample => Assert.InRange(sample, -0.005, 0.005));
    });

    [Fact]
    public void Loops_have_no_seam() => Assert.All(Loops, clip =>
    {
        // A click is a sharp bend in the wave, so the join must bend no more than the milliseconds around it do.
        const int side = 200;
        float[] around = [.. clip.Samples[^side..], .. clip.Samples[..side]];
        // Samples 199 and 200 sit on either side of the join, and only the bends centred on those
        // two reach across it.
        var bends = Enumerable.Range(1, 2 * side - 2)
            .ToLookup(i => i is side - 1 or side, i => Math.Abs(around[i - 1] - 2 * around[i] + around[i + 1]));

        Assert.InRange(bends[true].Max(), 0, bends[false].Max());
        // A silent tail hardly bends, so it could pass the check above.
        Assert.True(around[..side].Max(Math.Abs) > 0.005, "The loop falls silent before it repeats.");
    });
}
