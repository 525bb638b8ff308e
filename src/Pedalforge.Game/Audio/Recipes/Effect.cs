using Pedalforge.Engine.Audio;
using Pedalforge.Engine.Audio.Synthesis;

namespace Pedalforge.Game.Audio.Recipes;

/// <summary>How one of the named sounds is made.</summary>
internal sealed record Effect(Sound Sound, double Seconds, Func<Signal> Recipe, double Loudness = 1)
{
    /// <summary>The loudness of sounds that are heard all the time.</summary>
    public const double Gentle = 0.45;

    /// <summary>The loudness of notices and of long, steady sounds.</summary>
    public const double Soft = 0.7;

    public AudioClip ToClip() => Mastering.OneShot(Sound.ToString(), Seconds, Recipe, Loudness);
}
