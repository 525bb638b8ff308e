namespace Pedalforge.Engine.Audio.Synthesis;

/// <summary>The raw sounds that recipes start from. Pitches are in hertz, and vibrato is a share of the pitch.</summary>
public static class Oscillators
{
    private const double VibratoHertz = 5.5;

    public static Signal Sine(Glide hertz, double seconds, double vibrato = 0) =>
        Oscillate(hertz, seconds, vibrato, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Triangle(Glide hertz, double seconds, double vibrato = 0) =>
        Oscillate(hertz, seconds, vibrato, (phase, _) => 1 - 4 * Math.Abs(Fraction(phase + 0.25) - 0.5));

    public static Signal Saw(Glide hertz, double seconds, double vibrato = 0) => Oscillate(hertz, seconds, vibrato, Ramp);

    public static Signal Square(Glide hertz, double seconds, double vibrato = 0) =>
        Oscillate(hertz, seconds, vibrato, (phase, step) => Ramp(Fraction(phase + 0.5), step) - Ramp(phase, step));

    /// <summary>A struck, frequency-modulated tone that dulls as it dies. Whole ratios sound tuned, others like metal.</summary>
    public static Signal Bell(double hertz, double seconds, double ratio = 2, double brightness = 1) =>
        Signal.Generate(seconds, time =>
        {
            var angle = Math.Tau * hertz * time;
            return Math.Sin(angle + brightness * Math.Exp(-5 * time / seconds) * Math.Sin(angle * ratio));
        }).Decay();

    /// <summary>White noise, the same for the same seed.</summary>
    public static Signal Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Signal.Generate(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Grains strewn over a time, each made from its own random number from 0 to 1: coins, sparks, a crowd.</summary>
    public static Signal Scatter(int count, double seconds, Func<double, Signal> grain, int seed = 1)
    {
        var random = new Random(seed);
        var slot = seconds / count;
        return Signal.Mix(Enumerable.Range(0, count).Select(i => grain(random.NextDouble()).At((i + random.NextDouble()) * slot)));
    }

    private static Signal Oscillate(Glide hertz, double seconds, double vibrato, Func<double, double, double> wave)
    {
        var phase = 0.0;
        return Signal.Generate(seconds, time =>
        {
            var wobble = vibrato == 0 ? 1 : 1 + vibrato * Math.Sin(Math.Tau * VibratoHertz * time);
            var step = hertz.At(time / seconds) * wobble / AudioMixer.SampleRate;
            phase = Fraction(phase + step);
            return wave(phase, step);
        });
    }

    // A sawtooth with its drop spread over two samples (PolyBLEP), since a sheer one aliases audibly.
    private static double Ramp(double phase, double step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static double Fraction(double value) => value - Math.Floor(value);
}
