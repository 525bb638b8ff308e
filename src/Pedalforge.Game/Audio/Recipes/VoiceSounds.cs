/*
 * Builds the voice effects listed in All, which SoundBank turns into clips. Throat gives a raw
 * buzz with some breath in it, Formants shapes that with two gliding resonances, and Hold fades
 * the syllable in and out. Longer words are syllables placed with At, overlapping a little so that
 * they run together.
 */
using Pedalforge.Engine.Audio.Synthesis;
using static Pedalforge.Engine.Audio.Synthesis.Oscillators;
using static Pedalforge.Game.Audio.Recipes.Effect;

namespace Pedalforge.Game.Audio.Recipes;

/// <summary>Cartoon voices: a buzz for the throat, shaped by gliding formants for the mouth.</summary>
internal static class VoiceSounds
{
    public static Effect[] All =>
    [
        new(Sound.Yes, 0.55, Yes, Soft),
        new(Sound.Yahoo, 0.95, Yahoo, Soft),
        new(Sound.Oh, 0.6, () => Oh(220, 0.58), Soft),
        new(Sound.OhCrowd, 1.7, Crowd, Soft),
    ];

    private static Signal Throat(Glide hertz, double seconds) => Saw(hertz, seconds, vibrato: 0.012) + Noise(seconds) * 0.12;

    /// <summary>
    /// The closing hiss starts at 0.28 s, 0.04 s before the vowel ends.
    /// </summary>
    private static Signal Yes() =>
        Throat((190, 270, 285, 215), 0.32).Formants((280, 560, 640, 560), (2350, 2000, 1800, 1750)).Hold(0.05, 0.06)
        + Noise(0.25).HighPass(4500).BandPass(6500, 2).Hold(0.05, 0.14).At(0.28) * 0.25;

    /// <summary>
    /// The middle breath is noise without Throat. It lasts from 0.23 to 0.36 s and bridges the
    /// vowels, which end at 0.26 and start at 0.32 s.
    /// </summary>
    private static Signal Yahoo() =>
        Throat((220, 290, 300), 0.26).Formants((300, 780, 820), (2300, 1400, 1200)).Hold(0.04, 0.05)
        + Noise(0.13).Formants(450, 950).Hold(0.04, 0.05).At(0.23) * 0.9
        + Throat((400, 490, 440, 310), 0.62).Formants((460, 380), (950, 780)).LowPass(2000).Hold(0.05, 0.3).At(0.32) * 0.7;

    private static Signal Oh(double hertz, double seconds) =>
        Throat((hertz, hertz * 1.12, hertz * 0.9, hertz * 0.72), seconds)
            .Formants((580, 500, 380), (980, 860, 720)).LowPass(2400).Hold(seconds * 0.12, seconds * 0.45);

    /// <summary>
    /// Higher voices are shorter: r = 0 gives 120 Hz for 1.35 s, r = 1 gives 310 Hz for 1.15 s.
    /// </summary>
    private static Signal Crowd() =>
        Scatter(12, 0.2, r => Oh(120 + 190 * r, 1.35 - 0.2 * r)).Echo(0.09, 0.35) + Noise(1.6).Formants(520, 880).Hold(0.3, 1) * 2;
}
