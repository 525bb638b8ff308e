/*
 * Gathers the recipe tables into one dictionary of effects and adds the loops, tunes and tick that
 * have no Sound of their own. The properties are set once, so all callers share the same clips.
 * All names the separate clips by hand, and a new one must be added there to be prepared with the
 * rest.
 */
using Pedalforge.Engine.Audio;
using Pedalforge.Game.Audio.Recipes;
using static Pedalforge.Engine.Audio.Synthesis.Mastering;

namespace Pedalforge.Game.Audio;

/// <summary>Every clip of the game. Asking for one costs nothing: it is synthesised when first heard or prepared.</summary>
public static class SoundBank
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so a Sound may be listed only once across the tables.
    /// For one listed nowhere, SoundManager logs an error and plays nothing.
    /// </summary>
    public static IReadOnlyDictionary<Sound, AudioClip> Effects { get; } =
        new[] { InterfaceSounds.All, RewardSounds.All, BikeSounds.All, WorkshopSounds.All, VoiceSounds.All }
            .SelectMany(family => family)
            .ToDictionary(effect => effect.Sound, effect => effect.ToClip());

    public static AudioClip EngineLoop { get; } = Loop(nameof(EngineLoop), BikeSounds.LoopSeconds, BikeSounds.Engine, Effect.Gentle);

    public static AudioClip BoostLoop { get; } = Loop(nameof(BoostLoop), BikeSounds.LoopSeconds, BikeSounds.Boost, Effect.Gentle);

    public static AudioClip WheelTick { get; } = OneShot(nameof(WheelTick), 0.04, BikeSounds.WheelTick, Effect.Gentle);

    /// <summary>
    /// The 0.6 s drum roll and five bass steps of 0.48 s end at 3 s; the rest is for echo and
    /// cymbal.
    /// </summary>
    public static AudioClip ReviewsFanfare { get; } = OneShot(nameof(ReviewsFanfare), 3.4, Tunes.Fanfare);

    public static AudioClip AdvertJingle { get; } = OneShot(nameof(AdvertJingle), 8, Tunes.Advert, Effect.Soft);

    public static AudioClip MainTheme { get; } = Loop(nameof(MainTheme), Tunes.MainSeconds, Tunes.MainTheme, Effect.Soft);

    public static AudioClip RaceTheme { get; } = Loop(nameof(RaceTheme), Tunes.RaceSeconds, Tunes.RaceTheme, loudness: 0.55);

    /// <summary>All the clips, in the order in which they are best prepared.</summary>
    public static IEnumerable<AudioClip> All =>
        [.. Effects.Values, MainTheme, EngineLoop, BoostLoop, RaceTheme, WheelTick, ReviewsFanfare, AdvertJingle];
}
