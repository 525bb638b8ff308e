using System.Runtime.CompilerServices;
using Pedalforge.Engine.Audio;

namespace Pedalforge.Game.Audio;

/// <summary>A scene's sound table, with the mixer groups and snapshots that all scenes share.</summary>
public sealed class GameSoundsData : Singleton<GameSoundsData>
{
    private static readonly ConditionalWeakTable<AudioMixer, Desk> Desks = [];
    private readonly Desk desk = Desks.GetValue(Runtime.Current.Audio, mixer => new Desk(mixer));

    public AudioMixerGroup Mixer { get; } = Runtime.Current.Audio.Master;

    public AudioMixerGroup sfxMixer => desk.Effects;

    public AudioMixerGroup MusicMixer => desk.Music;

    public AudioMixerSnapshot Normal => desk.Normal;

    public AudioMixerSnapshot InMenu => desk.InMenu;

    public AudioMixerSnapshot Mute => desk.Mute;

    public IReadOnlyDictionary<Sound, AudioClip> soundClipArray { get; init; } = SoundBank.Effects;

    /// <summary>Plays the scene's one-shot effects.</summary>
    internal AudioSource oneShotAudioSource => field ??= new AudioSource(sfxMixer);

    // The stored volumes hold from the first sound on, not only once the settings have started.
    protected override void Awake()
    {
        Volume.Sound.Apply();
        Volume.Music.Apply();
    }

    private sealed class Desk(AudioMixer mixer)
    {
        public AudioMixerGroup Effects { get; } = mixer.AddGroup(Volume.Sound.Parameter);
        // The player's music volume sits under a trim of the mix, which stands at 0 dB unless a mix slider moves it.
        public AudioMixerGroup Music { get; } = mixer.AddGroup(Volume.Music.Parameter, mixer.AddGroup(MixLevels.MusicParameter));
        public AudioMixerSnapshot Normal { get; } = mixer.AddSnapshot(0);
        public AudioMixerSnapshot InMenu { get; } = mixer.AddSnapshot(-6);
        public AudioMixerSnapshot Mute { get; } = mixer.AddSnapshot(-80);
    }
}
