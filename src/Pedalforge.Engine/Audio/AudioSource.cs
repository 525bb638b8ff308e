namespace Pedalforge.Engine.Audio;

/// <summary>Plays clips into a mixer group. Changes of pitch and volume reach whatever it is already playing.</summary>
public sealed class AudioSource(AudioMixerGroup output)
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    /// <summary>Whether its clip, or one of its one-shots, is sounding.</summary>
    public bool IsPlaying => output.Mixer.IsPlaying(this);

    internal float Gain => Volume * output.Gain;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            output.Mixer.Start(this, Clip, isOneShot: false);
        }
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip) => output.Mixer.Start(this, clip, isOneShot: true);

    public void Stop() => output.Mixer.Stop(this);
}
