namespace Pedalforge.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot)
{
    // The share of the way to a new volume or pitch covered by each sample: settled in some 50 ms and 250 ms.
    private const float GainEasing = 1 / (0.01f * AudioMixer.SampleRate);
    private const float PitchEasing = 1 / (0.05f * AudioMixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private double position;
    private float gain;
    private float pitch;
    private bool hasSounded;

    public AudioSource Source => source;

    public bool IsStopped { get; private set; }

    public bool Loops => !isOneShot && source.Loop;

    public bool IsOver => (IsStopped && gain < Inaudible) || (!Loops && position >= clip.Length);

    private float WantedGain => IsStopped ? 0 : source.Gain;

    private float WantedPitch => source.Pitch > 0 ? source.Pitch : 0;

    /// <summary>Fades the voice out.</summary>
    public void Stop() => IsStopped = true;

    public void AddTo(Span<float> mix)
    {
        if (IsOver || !clip.Request())
        {
            return;
        }

        var (wantedGain, wantedPitch, loops) = (WantedGain, WantedPitch, Loops);
        if (!hasSounded)
        {
            // A loop has no attack of its own, so it is faded in.
            (gain, pitch, hasSounded) = (loops ? 0 : wantedGain, wantedPitch, true);
        }

        var samples = clip.Samples;
        for (var i = 0; i < mix.Length && position < samples.Length; i++)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain += (wantedGain - gain) * GainEasing;
            pitch += (wantedPitch - pitch) * PitchEasing;
            mix[i] += float.Lerp(samples[index], next, (float)(position - index)) * gain;
            Move(pitch, loops);
        }

        // Easing towards zero would end in denormal numbers, which are slow to multiply.
        gain = gain < Inaudible ? 0 : gain;
    }

    public void Skip(float seconds)
    {
        (gain, pitch) = (WantedGain, WantedPitch);
        Move((double)seconds * AudioMixer.SampleRate * pitch, Loops);
    }

    private void Move(double samples, bool loops)
    {
        position += samples;
        if (loops && position >= clip.Length)
        {
            position %= clip.Length;
        }
    }
}
