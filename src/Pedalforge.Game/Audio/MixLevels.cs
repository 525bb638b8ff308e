using Pedalforge.Engine.Audio;

namespace Pedalforge.Game.Audio;

/// <summary>A slider's handler for the trim of all music in a mixer, in decibels as the slider gives it.</summary>
public sealed class MixLevels(AudioMixer masterMixer) : Component
{
    public const string MusicParameter = "musicVol";

    public AudioMixer masterMixer { get; } = masterMixer;

    public void SetMusicLvl(float value) => masterMixer.SetFloat(MusicParameter, value);
}
