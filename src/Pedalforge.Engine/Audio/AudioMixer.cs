using NAudio.Utils;

namespace Pedalforge.Engine.Audio;

/// <summary>Mixes everything that plays into one mono stream. Main thread only.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 32;
    private const float ShortestTransition = 0.02f;

    private readonly Dictionary<string, float> parameters = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private double snapshotGain = 1;
    private double snapshotGainPerSecond;

    public AudioMixer() => Master = new AudioMixerGroup(this, volumeParameter: null, parent: null);

    /// <summary>Raised whenever a clip starts, audible or not.</summary>
    public event Action<AudioClip>? Played;

    public AudioMixerGroup Master { get; }

    /// <summary>The snapshot last asked for; the mix may still be on its way there.</summary>
    public AudioMixerSnapshot? Snapshot { get; private set; }

    /// <summary>Adds a group, under <see cref="Master"/> by default, whose volume is the named parameter.</summary>
    public AudioMixerGroup AddGroup(string volumeParameter, AudioMixerGroup? parent = null) => new(this, volumeParameter, parent ?? Master);

    public AudioMixerSnapshot AddSnapshot(float decibels) => new(this, ToGain(decibels));

    /// <summary>Sets a volume. Minus infinity is silence.</summary>
    public void SetFloat(string parameter, float decibels) => parameters[parameter] = decibels;

    /// <summary>A volume in decibels: 0 until it is set.</summary>
    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Fills the buffer with the next stretch of the mix.</summary>
    public void Read(Span<float> mono)
    {
        mono.Clear();
        foreach (var voice in voices)
        {
            voice.AddTo(mono);
        }

        foreach (ref var sample in mono)
        {
            AdvanceSnapshot(1.0 / SampleRate);
            sample = limiter.Limit(sample * (float)snapshotGain);
        }

        DropFinishedVoices();
    }

    /// <summary>Lets time pass when nobody listens. Renders nothing.</summary>
    public void Advance(float seconds)
    {
        foreach (var voice in voices)
        {
            voice.Skip(seconds);
        }

        AdvanceSnapshot(seconds);
        DropFinishedVoices();
    }

    public void StopAll() => voices.ForEach(voice => voice.Stop());

    /// <summary>What is not a number counts as silence, and nothing is boosted by more than 20 dB.</summary>
    internal static float ToGain(float decibels) => float.IsNaN(decibels) ? 0 : (float)Decibels.DecibelsToLinear(Math.Min(decibels, 20));

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        if (voices.Count(voice => !voice.IsStopped) >= MaxVoices)
        {
            // The oldest effect gives way; music and motors keep their voices for as long as there is one.
            (voices.Find(voice => !voice.IsStopped && !voice.Loops) ?? voices.First(voice => !voice.IsStopped)).Stop();
            DropFinishedVoices();
        }

        voices.Add(new Voice(source, clip, isOneShot));
        Played?.Invoke(clip);
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }

    internal bool IsPlaying(AudioSource source) => voices.Exists(voice => voice.Source == source && !voice.IsStopped);

    internal void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        Snapshot = snapshot;
        snapshotGainPerSecond = Math.Abs(snapshot.Gain - snapshotGain) / Math.Max(seconds, ShortestTransition);
    }

    private void AdvanceSnapshot(double seconds)
    {
        var step = snapshotGainPerSecond * seconds;
        snapshotGain += Math.Clamp((Snapshot?.Gain ?? 1) - snapshotGain, -step, step);
    }

    private void DropFinishedVoices() => voices.RemoveAll(static voice => voice.IsOver);
}
