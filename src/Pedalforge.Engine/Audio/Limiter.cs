namespace Pedalforge.Engine.Audio;

/// <summary>Turns a mix down while it is too loud, and rounds off the peaks that arrive before it has.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.75f;
    private const float Headroom = 0.23f;
    private const float Attack = 1 / (0.001f * AudioMixer.SampleRate);
    private const float Release = 1 / (0.2f * AudioMixer.SampleRate);

    private float level = Knee;

    public float Limit(float sample)
    {
        var wanted = MathF.Max(Knee, MathF.Abs(sample));
        level += (wanted - level) * (wanted > level ? Attack : Release);
        sample *= Knee / level;

        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
