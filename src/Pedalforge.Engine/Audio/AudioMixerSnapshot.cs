namespace Pedalforge.Engine.Audio;

/// <summary>A level for the whole mix, apart from the volumes that the player sets.</summary>
public sealed class AudioMixerSnapshot
{
    private readonly AudioMixer mixer;

    internal AudioMixerSnapshot(AudioMixer mixer, float gain)
    {
        this.mixer = mixer;
        Gain = gain;
    }

    internal float Gain { get; }

    /// <summary>Fades the mix from wherever it stands to this level.</summary>
    public void TransitionTo(float seconds) => mixer.TransitionTo(this, seconds);
}
