using Pedalforge.Engine.Audio;

namespace Pedalforge.Game.Audio;

/// <summary>Every clip of the game. Asking for one costs nothing: it is synthesised when first heard or prepared.</summary>
public static class SoundBank
{
    public static IReadOnlyDictionary<Sound, AudioClip> Effects { get; } =
        Enum.GetValues<Sound>().ToDictionary(sound => sound, sound => Silence(sound.ToString(), 0.2f));

    public static AudioClip EngineLoop { get; } = Silence(nameof(EngineLoop), 2);

    public static AudioClip BoostLoop { get; } = Silence(nameof(BoostLoop), 2);

    public static AudioClip WheelTick { get; } = Silence(nameof(WheelTick), 0.05f);

    public static AudioClip ReviewsFanfare { get; } = Silence(nameof(ReviewsFanfare), 3);

    public static AudioClip AdvertJingle { get; } = Silence(nameof(AdvertJingle), 8);

    public static AudioClip MainTheme { get; } = Silence(nameof(MainTheme), 32);

    public static AudioClip RaceTheme { get; } = Silence(nameof(RaceTheme), 25.6f);

    /// <summary>All the clips, in the order in which they are best prepared.</summary>
    public static IEnumerable<AudioClip> All =>
        [.. Effects.Values, MainTheme, EngineLoop, BoostLoop, RaceTheme, WheelTick, ReviewsFanfare, AdvertJingle];

    private static AudioClip Silence(string name, float seconds) => new(name, seconds, _ => { });
}
