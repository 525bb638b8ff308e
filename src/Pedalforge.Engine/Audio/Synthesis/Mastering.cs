namespace Pedalforge.Engine.Audio.Synthesis;

/// <summary>Makes clips of recipes, all equally loud unless they ask for a share of that.</summary>
public static class Mastering
{
    private const double StandardLevel = 0.2;
    private const double Ceiling = 0.8;
    private const double LoudnessWindow = 0.1;

    /// <summary>A clip that starts and ends in silence. What the recipe makes past its end is faded away.</summary>
    public static AudioClip OneShot(string name, double seconds, Func<Signal> recipe, double loudness = 1) =>
        new(name, (float)seconds, buffer =>
        {
            var signal = recipe().HighPass(30);
            signal.Samples.AsSpan(0, Math.Min(signal.Samples.Length, buffer.Length - signal.Start)).CopyTo(buffer.AsSpan(signal.Start));
            new Signal(buffer).Hold(attack: 0.002, release: Math.Min(0.1, seconds / 5)).Samples.CopyTo(buffer, 0);
            Level(buffer, loudness);
        });

    /// <summary>A clip without a seam: what rings on past its end is heard over its start.</summary>
    public static AudioClip Loop(string name, double seconds, Func<Signal> recipe, double loudness = 1) =>
        new(name, (float)seconds, buffer =>
        {
            var signal = recipe();
            for (var i = 0; i < signal.Samples.Length; i++)
            {
                buffer[(signal.Start + i) % buffer.Length] += signal.Samples[i];
            }

            Level(buffer, loudness);
        });

    // Loudness is that of the loudest moment, leaving out the bass, which the ear hardly counts.
    private static void Level(float[] buffer, double loudness)
    {
        var heard = new Signal(buffer).HighPass(150).Samples;
        var window = Signal.SamplesIn(LoudnessWindow);
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(buffer[i]));
        }

        var gain = peak == 0 ? 0 : (float)(loudness * Math.Min(StandardLevel / Math.Sqrt(loudest / window), Ceiling / peak));
        foreach (ref var sample in buffer.AsSpan())
        {
            sample *= gain;
        }
    }
}
