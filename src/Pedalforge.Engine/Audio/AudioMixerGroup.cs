namespace Pedalforge.Engine.Audio;

/// <summary>A branch of the mixer: what plays through it takes its volume and that of its parents.</summary>
public sealed class AudioMixerGroup
{
    private readonly AudioMixerGroup? parent;
    private readonly string? volumeParameter;

    internal AudioMixerGroup(AudioMixer mixer, string? volumeParameter, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        this.volumeParameter = volumeParameter;
        this.parent = parent;
    }

    public AudioMixer Mixer { get; }

    internal float Gain => (volumeParameter is null ? 1 : AudioMixer.ToGain(Mixer.GetFloat(volumeParameter))) * (parent?.Gain ?? 1);
}
