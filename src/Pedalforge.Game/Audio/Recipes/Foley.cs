/*
 * Builds short noises from sines, noise and bells, which the recipe tables then layer, delay and
 * scale. The methods hold no state and only return a Signal. Tick and Pop are the smallest grains:
 * Clank, Crackle and Ratchet contain the first, Sparkle and Ratchet the second, so a change to
 * either is heard in those too.
 */
using Pedalforge.Engine.Audio.Synthesis;
using static Pedalforge.Engine.Audio.Synthesis.Oscillators;

namespace Pedalforge.Game.Audio.Recipes;

/// <summary>The everyday noises that effects are put together from.</summary>
internal static class Foley
{
    public static Signal Pop(Glide hertz, double seconds) => Sine(hertz, seconds).Decay();

    /// <summary>
    /// The seed comes from the pitch, so ticks at different whole hertz do not share one seed.
    /// </summary>
    public static Signal Tick(double hertz) => Noise(0.02, seed: (int)hertz).BandPass(hertz, 2).Decay(0.001);

    /// <summary>
    /// The two Hold times add up to the whole length: 0.2 s splits into 0.08 and 0.12.
    /// </summary>
    public static Signal Whoosh(Glide hertz, double seconds) =>
        Noise(seconds).BandPass(hertz, 1.6f).LowPass(5000).Hold(seconds * 0.4, seconds * 0.6);

    public static Signal Thud(double hertz, double seconds) =>
        (Sine((hertz, hertz * 0.55, hertz * 0.4), seconds) + Noise(seconds).LowPass((1400, 300, 150)) * 1.5).Decay().Drive(1.8);

    public static Signal Clank(double hertz, double seconds) =>
        Bell(hertz, seconds, ratio: 1.41, brightness: 2) + Bell(hertz * 2.76, seconds / 2, ratio: 0.7) * 0.35 + Tick(3000);

    public static Signal Boom(double seconds) =>
        (Noise(seconds, seed: 4).LowPass((1800, 500, 220, 120)) * 3 + Sine((90, 45, 35), seconds) * 0.6).Decay(0.006).Drive(2);

    public static Signal Roar(Glide hertz, double seconds) => Noise(seconds, seed: 5).LowPass(hertz).Tremolo(23, 0.3).Drive(4);

    /// <summary>
    /// One r sets both pitch and level, so higher grains are quieter: r = 0 gives 1800 Hz at 1.3, r
    /// = 1 gives 5800 Hz at 0.3.
    /// </summary>
    public static Signal Crackle(int count, double seconds) => Scatter(count, seconds, r => Tick(1800 + 4000 * r) * (1.3 - r));

    public static Signal Sparkle(int count, double seconds) =>
        Scatter(count, seconds, r => Pop(2400 + 2600 * r, 0.16), seed: 6).Shape((1, 0.3));

    /// <summary>An electric motor: a hum with the whine of its gears above it.</summary>
    public static Signal Motor(Glide hertz, double seconds) =>
        Saw(hertz, seconds).LowPass(1100) * 0.7 + Saw(hertz, seconds).BandPass(1500, 3) * 0.8;

    public static Signal Ratchet(int clicks, double every) => (Tick(2600) + Pop(900, 0.02) * 0.25).Repeat(clicks, every);
}
