/*
 * Defines the voices for the music and the tuneful effects. Those that take a pitch and a length
 * fit the Instrument that Phrase and the tunes hand to a Sequencer along with written notes. The
 * drums take no arguments and go to Beat as finished signals. Balance between voices is left to
 * the callers, who scale each layer in their mixes.
 */
using Pedalforge.Engine.Audio.Synthesis;
using static Pedalforge.Engine.Audio.Synthesis.Oscillators;

namespace Pedalforge.Game.Audio.Recipes;

/// <summary>The band that plays the tunes and the musical effects.</summary>
internal static class Instruments
{
    /// <summary>
    /// Rings 0.2 s past the written note. Chime, Keys, Pluck and Pad overrun too, so a clip must be
    /// longer than its notes for the tail to be heard in full.
    /// </summary>
    public static Signal Marimba(double hertz, double seconds) =>
        Sine(hertz, seconds + 0.2).Decay() + Sine(hertz * 4, 0.07).Decay() * 0.25;

    public static Signal Chime(double hertz, double seconds) => Bell(hertz, seconds + 0.5, ratio: 3, brightness: 0.6);

    public static Signal Keys(double hertz, double seconds) => Bell(hertz, seconds + 0.4, ratio: 1, brightness: 1.4);

    public static Signal Flute(double hertz, double seconds) =>
        (Triangle(hertz, seconds, vibrato: 0.004) + Sine(hertz * 2, seconds, vibrato: 0.004) * 0.15).Shape((1, 0.6)).Hold(0.02, 0.07);

    /// <summary>
    /// The second saw is 0.4% sharp and has no vibrato, so it drifts against the first: 440 Hz is
    /// joined by 441.76 Hz.
    /// </summary>
    public static Signal Brass(double hertz, double seconds) =>
        (Saw(hertz, seconds, vibrato: 0.003) + Saw(hertz * 1.004, seconds) * 0.4).LowPass((3200, 2400, 1400)).Shape((1, 0.7)).Hold();

    public static Signal Lead(double hertz, double seconds) =>
        (Square(hertz, seconds, vibrato: 0.005) * 0.7 + Saw(hertz * 1.005, seconds) * 0.4).LowPass((3800, 2000)).Hold(0.008, 0.04);

    public static Signal Pluck(double hertz, double seconds) => Saw(hertz, seconds + 0.12).LowPass((3200, 900, 400), q: 1.2f).Decay();

    /// <summary>
    /// Detuning by the same amount both ways keeps the pitch centred: 200 Hz becomes 199.4 and
    /// 200.6 Hz, which beat 1.2 times a second.
    /// </summary>
    public static Signal Pad(double hertz, double seconds) =>
        (Saw(hertz * 0.997, seconds + 0.15) + Saw(hertz * 1.003, seconds + 0.15)).LowPass(1100).Hold(0.15, 0.25);

    public static Signal Bass(double hertz, double seconds) =>
        (Triangle(hertz, seconds) * 0.6 + Square(hertz, seconds).LowPass((900, 300)) * 0.45).Shape((1, 0.5)).Hold(0.006, 0.04);

    public static Signal Kick() => Sine((160, 65, 50, 45), 0.18).Decay();

    public static Signal Snare() => Noise(0.17).BandPass(2600, 0.6f).Decay() + Triangle((220, 170), 0.09).Decay() * 0.5;

    public static Signal HiHat() => Noise(0.06, seed: 2).BandPass(8500, 1.2f).Decay();

    public static Signal Cymbal() => Noise(1.4, seed: 3).BandPass((7500, 5500), 0.8f).Decay(0.006);

    /// <summary>A short phrase at so many seconds a note.</summary>
    public static Signal Phrase(Instrument instrument, double step, string notes) => new Sequencer(step).Melody(instrument, notes);
}
