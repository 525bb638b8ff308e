/*
 * Lists the one-shot effects for gains, celebrations and failures, which SoundBank turns into
 * clips. Short recipes stand in the table; longer ones are methods without parameters, passed as
 * delegates. Their layers are timed by hand, with an At often matched to a moment in another
 * layer, so a changed step or length means moving the layers that answer it.
 */
using Pedalforge.Engine.Audio.Synthesis;
using static Pedalforge.Engine.Audio.Synthesis.Oscillators;
using static Pedalforge.Game.Audio.Recipes.Effect;
using static Pedalforge.Game.Audio.Recipes.Foley;
using static Pedalforge.Game.Audio.Recipes.Instruments;

namespace Pedalforge.Game.Audio.Recipes;

/// <summary>Money, celebrations and their opposites.</summary>
internal static class RewardSounds
{
    public static Effect[] All =>
    [
        new(Sound.CoinSfx, 0.26, () => Coin(1568, 0.07) * 0.7 + Coin(2093, 0.21).At(0.045), Gentle * 0.8),
        new(Sound.Coins, 0.95, () => Scatter(16, 0.7, r => Coin(1700 + 1300 * r, 0.22)).Shape((1, 0.9, 0.5)), Soft),
        new(Sound.VictoryFx, 1.9, Victory),
        new(Sound.Firework, 2, Firework),
        new(Sound.Confetti, 1.1, PartyPopper),
        new(Sound.CraftCardOn, 0.85, () => Whoosh((900, 3600), 0.16) * 1.5 + Phrase(Chime, 0.05, ". . C6 E6 G6 C7") * 0.5, Soft),
        new(Sound.PrototypeVfx, 1.6, Shimmer, Soft),
        new(Sound.SpeedupAction, 0.8, FastForward, Soft),
        new(Sound.SponsorPumpedUp, 1.2, () => Phrase(Lead, 0.06, "C4 G4 C5 D4 A4 D5 E4 B4 E5 G5 C6 - - -").Echo(0.15), Soft),
        new(Sound.MissonFailed, 1.4, () => Phrase(Keys, 0.2, "G4+Eb5 F4+D5 Eb4+C5+C3 - -"), Soft),
        new(Sound.Bancrupt, 2, SadTrombone, Soft),
    ];

    /// <summary>
    /// The overtone, at 2.42 times the pitch, is no whole multiple and ends sooner: 1568 Hz for
    /// 0.07 s gets about 3795 Hz for 0.042 s.
    /// </summary>
    private static Signal Coin(double hertz, double seconds) => Pop(hertz, seconds) + Pop(hertz * 2.42, seconds * 0.6) * 0.3;

    /// <summary>
    /// The big chord is the seventh step of 0.1 s, so it falls at 0.6 s, where bass, cymbal and
    /// sparkle join it.
    /// </summary>
    private static Signal Victory() =>
        Phrase(Brass, 0.1, "G4 C5 E5 G5 - E5 C5+E5+G5+C6 - - - - - - -").Echo(0.14, 0.2) * 0.5
        + (Phrase(Bass, 0.8, "C3") * 0.6 + Cymbal() * 0.5 + Sparkle(9, 0.9) * 0.15).At(0.6);

    /// <summary>
    /// The whistle lasts 0.45 s and the boom starts as it ends.
    /// </summary>
    private static Signal Firework() =>
        Sine((900, 1900, 2400), 0.45, vibrato: 0.01).Hold(0.1, 0.2) * 0.1
        + Boom(0.8).At(0.45) + Crackle(45, 1.2).Shape((1.2, 0.2)).At(0.7);

    private static Signal PartyPopper() =>
        (Pop((700, 220), 0.11) + Noise(0.16).BandPass(1600).Decay() * 1.5).Drive(1.5)
        + Crackle(50, 0.9).Shape((0.9, 0.1)).At(0.08) + Sparkle(9, 0.75).At(0.1) * 0.3;

    /// <summary>
    /// The closing chord falls at 8 * 0.07 = 0.56 s, almost together with the sparkle at 0.55 s.
    /// </summary>
    private static Signal Shimmer() =>
        Phrase(Chime, 0.07, "C5 D5 E5 G5 A5 C6 D6 E6 G6+C6 - - - -") + Whoosh((600, 4500), 0.8) + Sparkle(10, 0.8).At(0.55) * 0.25;

    private static Signal FastForward() =>
        Triangle((260, 480, 1300), 0.55).Tremolo(22, 0.7).Hold(0.08, 0.15) * 0.5 + Whoosh((400, 3800), 0.65) + Pop(1568, 0.3).At(0.5) * 0.4;

    /// <summary>
    /// Notes start 0.33 s apart and the first three last 0.3 s, which leaves short gaps. The last
    /// one repeats 196 to stay on pitch before it sags to 180.
    /// </summary>
    private static Signal SadTrombone() =>
        Wah(233, 0.3) + Wah(220, 0.3).At(0.33) + Wah(208, 0.3).At(0.66) + Wah((196, 196, 180), 1, vibrato: 0.025).At(0.99);

    private static Signal Wah(Glide hertz, double seconds, double vibrato = 0) =>
        Saw(hertz, seconds, vibrato).LowPass((400, 1300, 900, 450), q: 2.5f).Hold(0.03, seconds / 4);
}
