using Pedalforge.Engine.Audio;

namespace Pedalforge.Game.Audio;

/// <summary>Plays the one-shot effects of the scene's sound table.</summary>
public static class SoundManager
{
    private const float ShortestGap = 0.1f;

    // The game time at which each rate-limited sound last played.
    private static Dictionary<Sound, double>? soundTimerDictionary;

    public static void Inatialize() => soundTimerDictionary = new() { [Sound.Slider] = 0 };

    public static void PlaySound(Sound sound)
    {
        if (CanPlaySound(sound) && GetAudioClip(sound) is { } clip)
            GameSoundsData.Instance.oneShotAudioSource.PlayOneShot(clip);
    }

    /// <summary>Two sounds at once, as most panels open with a click and a swish.</summary>
    public static void PlaySound(Sound first, Sound second)
    {
        PlaySound(first);
        PlaySound(second);
    }

    internal static void ResetStatics() => soundTimerDictionary = null;

    private static bool CanPlaySound(Sound sound)
    {
        if (soundTimerDictionary is null || !soundTimerDictionary.TryGetValue(sound, out double lastPlayed))
            return true;

        if (Clock.GameTime <= lastPlayed + ShortestGap)
            return false;

        soundTimerDictionary[sound] = Clock.GameTime;
        return true;
    }

    private static AudioClip? GetAudioClip(Sound sound)
    {
        if (!GameSoundsData.Instance.soundClipArray.TryGetValue(sound, out var clip))
            Log.Error($"Sound{sound} not found!");

        return clip;
    }
}
