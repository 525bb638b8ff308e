namespace Pedalforge.Engine.Audio.Synthesis;

/// <summary>A stretch of sound and the moment it starts. Immutable: add signals to mix them, multiply to set their level.</summary>
public sealed class Signal
{
    internal Signal(float[] samples, int start = 0)
    {
        Samples = samples;
        Start = start;
    }

    internal float[] Samples { get; }

    internal int Start { get; }

    internal double Seconds => (double)Samples.Length / AudioMixer.SampleRate;

    public static Signal operator +(Signal left, Signal right) => Mix(left, right);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static Signal Mix(params IEnumerable<Signal> signals)
    {
        var parts = signals.ToList();
        var start = parts.Min(part => part.Start);
        var mix = new float[parts.Max(part => part.Start + part.Samples.Length) - start];
        foreach (var part in parts)
        {
            var (samples, offset) = (part.Samples, part.Start - start);
            for (var i = 0; i < samples.Length; i++)
            {
                mix[offset + i] += samples[i];
            }
        }

        return new Signal(mix, start);
    }

    /// <summary>The same sound, so many seconds later.</summary>
    public Signal At(double seconds) => new(Samples, Start + SamplesIn(seconds));

    /// <summary>The sound several times over, each time at <paramref name="gain"/> times the level of the last.</summary>
    public Signal Repeat(int times, double every, double gain = 1) =>
        Mix(Enumerable.Range(0, times).Select(i => (gain == 1 || i == 0 ? this : this * Math.Pow(gain, i)).At(i * every)));

    public Signal Echo(double delay, double gain = 0.25) => Repeat(3, delay, gain);

    internal static int SamplesIn(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    /// <summary>A signal from a function of time, which is asked for each sample in order.</summary>
    internal static Signal Generate(double seconds, Func<double, double> sampleAt) =>
        new Signal(new float[SamplesIn(seconds)]).Map((_, time) => sampleAt(time));

    /// <summary>Passes each sample, with its time since the signal's start, through a function.</summary>
    internal Signal Map(Func<float, double, double> change)
    {
        var samples = Samples;
        var result = new float[samples.Length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (float)change(samples[i], i * (1.0 / AudioMixer.SampleRate));
        }

        return new Signal(result, Start);
    }
}
