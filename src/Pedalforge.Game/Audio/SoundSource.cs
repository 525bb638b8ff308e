using Pedalforge.Engine.Audio;

namespace Pedalforge.Game.Audio;

/// <summary>A sound of a node's own, such as a motor or a tune. It falls silent with its node.</summary>
public sealed class SoundSource(AudioClip clip, bool isMusic = false) : Component
{
    private AudioSource? source;

    public bool Loop { get; init; }

    public bool PlaysOnEnable { get; init; }

    public AudioSource Source =>
        source ??= new AudioSource(isMusic ? GameSoundsData.Instance.MusicMixer : GameSoundsData.Instance.sfxMixer) { Clip = clip, Loop = Loop };

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Source.Play();
    }

    protected override void OnDisable() => source?.Stop();
}
