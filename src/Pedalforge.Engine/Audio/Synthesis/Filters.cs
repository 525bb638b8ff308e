using NAudio.Dsp;

namespace Pedalforge.Engine.Audio.Synthesis;

/// <summary>Shapes a signal's colour. Every frequency may glide.</summary>
public static class Filters
{
    private const int Rate = AudioMixer.SampleRate;
    private const int SamplesPerRetune = 32;
    private const float Flat = 0.707f;

    public static Signal LowPass(this Signal signal, Glide hertz, float q = Flat) =>
        signal.Sweep(hertz, (filter, cutoff) => filter.UpdateLowPassFilter(Rate, cutoff, q));

    public static Signal HighPass(this Signal signal, Glide hertz) =>
        signal.Sweep(hertz, (filter, cutoff) => filter.UpdateHighPassFilter(Rate, cutoff, Flat));

    public static Signal BandPass(this Signal signal, Glide hertz, float q = 1) =>
        signal.Sweep(hertz, (filter, centre) => filter.UpdateBandPassFilter(Rate, centre, q));

    /// <summary>Turns a buzz into a vowel, given the mouth's first two resonances: "ee" 300 and 2300, "ah" 800 and 1250.</summary>
    public static Signal Formants(this Signal signal, Glide first, Glide second) =>
        signal.BandPass(first, 5) + signal.BandPass(second, 8) * 0.8 + signal.BandPass(2900, 10) * 0.25;

    /// <summary>Saturates, which adds the overtones that let a small speaker hint at a deep sound.</summary>
    public static Signal Drive(this Signal signal, double amount) => signal.Map((sample, _) => Math.Tanh(sample * amount));

    private static Signal Sweep(this Signal signal, Glide hertz, Action<BiQuadFilter, float> retune)
    {
        var filter = BiQuadFilter.LowPassFilter(Rate, 1000, Flat);
        var (seconds, count) = (signal.Seconds, 0);
        return signal.Map((sample, time) =>
        {
            if (count++ % SamplesPerRetune == 0)
            {
                retune(filter, (float)hertz.At(time / seconds));
            }

            return filter.Transform(sample);
        });
    }
}
