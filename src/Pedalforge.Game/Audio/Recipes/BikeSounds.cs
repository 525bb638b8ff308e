/*
 * Makes the bike's sounds in two forms: the one-shot effects listed in All, and the signals for
 * the engine loop, the boost loop and the wheel tick, which SoundBank wraps into clips itself.
 * Table entries hold their recipes as delegates, so building the table synthesises nothing. The
 * loops are sums of Partials, which are steady sines, and Wind, which is noise, and both have to
 * join up with their own start after LoopSeconds.
 */
using Pedalforge.Engine.Audio.Synthesis;
using static Pedalforge.Engine.Audio.Synthesis.Oscillators;
using static Pedalforge.Game.Audio.Recipes.Effect;
using static Pedalforge.Game.Audio.Recipes.Foley;

namespace Pedalforge.Game.Audio.Recipes;

/// <summary>The bike on the track.</summary>
internal static class BikeSounds
{
    /// <summary>Every tone and tremolo in the loops fits a whole number of cycles into this.</summary>
    public const double LoopSeconds = 2;

    private const double Overlap = 0.25;

    public static Effect[] All =>
    [
        new(Sound.Horn, 0.48, () => Honk(0.12) + Honk(0.28).At(0.18), Soft),
        new(Sound.BikeAccelerate, 1.2, () => Motor((90, 240, 340, 390), 1.2).Hold(0.1, 0.45) + Whoosh((400, 1800), 1.2), Soft),
        new(Sound.BikeEngineSound, 1.5, () => Motor((110, 200, 205, 150), 1.5).Tremolo(18, 0.2).Hold(0.2, 0.5), Gentle),
        new(Sound.BikeBrakes, 0.42, Brakes, Gentle),
        new(Sound.BikeCrash, 1.1, Crash),
    ];

    /// <summary>A round hum under a faint whine, kept low enough to stay easy on the ear at full throttle.</summary>
    public static Signal Engine() =>
        Partials((110, 0.5), (220, 0.7), (221, 0.12), (330, 0.3), (440, 0.16)).Tremolo(27.5, 0.15)
        + Partials((660, 0.14), (880, 0.12), (881.5, 0.03), (1320, 0.05), (1760, 0.015))
        + Wind(700) * 0.45;

    /// <summary>
    /// The tremolo makes 32 cycles in the 2 s loop and the 991 Hz sine 1982. A new partial must be
    /// a multiple of 0.5 Hz to close in the same way.
    /// </summary>
    public static Signal Boost() => Wind(1300) + Wind(350) * 2 + Partials((330, 0.06), (495, 0.05), (991, 0.03)).Tremolo(16, 0.6);

    public static Signal WheelTick() => Tick(2300) + Pop((950, 700), 0.035) * 0.45;

    private static Signal Partials(params (double Hertz, double Level)[] partials) =>
        Signal.Mix(partials.Select(partial => Sine(partial.Hertz, LoopSeconds) * partial.Level));

    /// <summary>
    /// Noise has no period to fit to the loop, so 2.25 s are made and the extra 0.25 s is given to
    /// Overlap. The seed follows the pitch, so the 1300 and 350 Hz layers of Boost are seeded
    /// differently.
    /// </summary>
    private static Signal Wind(double hertz) =>
        Noise(LoopSeconds + Overlap, seed: (int)hertz).BandPass(hertz).LowPass(hertz * 3).Overlap(Overlap);

    private static Signal Honk(double seconds) =>
        (Saw(392, seconds) + Saw(494, seconds)).Drive(1.5).LowPass(2000, q: 1.5f).Hold(0.012, 0.035);

    private static Signal Brakes() =>
        Triangle((1650, 1540, 1570, 1320), 0.36).Tremolo(47, 0.5).Hold(0.04, 0.2) * 0.22
        + Noise(0.42).BandPass((1500, 600)).Decay(0.04) * 2;

    /// <summary>
    /// The last ratchet click starts at 0.6 + 5 * 0.075 = 0.975 s, inside the clip's 1.1 s.
    /// </summary>
    private static Signal Crash() =>
        Thud(150, 0.35) + Noise(0.3).BandPass((2200, 700)).Decay() + Thud(120, 0.2).At(0.26) * 0.5
        + Scatter(8, 0.65, r => Clank(380 + 900 * r, 0.22)).Shape((0.4, 0.1)) + Ratchet(6, 0.075).Shape((0.4, 0.1)).At(0.6);
}
