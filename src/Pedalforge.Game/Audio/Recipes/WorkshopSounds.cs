/*
 * Lists the one-shot effects of tools, machines and the rocket, which SoundBank turns into clips.
 * Recipes layer motors, clanks and roars from Foley, and some close with a chime phrase. The
 * layers follow one another by hand-set At times, so a longer layer may need later ones moved and
 * the clip's length in All raised.
 */
using Pedalforge.Engine.Audio.Synthesis;
using static Pedalforge.Engine.Audio.Synthesis.Oscillators;
using static Pedalforge.Game.Audio.Recipes.Effect;
using static Pedalforge.Game.Audio.Recipes.Foley;
using static Pedalforge.Game.Audio.Recipes.Instruments;

namespace Pedalforge.Game.Audio.Recipes;

/// <summary>Tools, machines and the rocket.</summary>
internal static class WorkshopSounds
{
    /// <summary>
    /// In CraneMove the clank starts at 1.28 s, just before the 1.35 s winch stops, and ends at
    /// 1.58 s of the clip's 1.6.
    /// </summary>
    public static Effect[] All =>
    [
        new(Sound.BikePartsOn, 0.55, () => Ratchet(6, 0.04) * 1.5 + Clank(620, 0.28).At(0.26) * 0.5, Soft),
        new(Sound.MegafactoryOn, 1.9, FactoryStart),
        new(Sound.Zvarka, 1.2, Welding, Soft),
        new(Sound.Stamp, 0.32, () => Thud(190, 0.2) + Tick(1400) * 1.5 + Tick(900).At(0.2) * 0.6),
        new(Sound.CraneMove, 1.6, () => Winch(1.35) + Clank(260, 0.3).At(1.28) * 0.6, Soft),
        new(Sound.Explosion, 1.6, () => Boom(1.6) + Crackle(18, 0.9).Shape((0.5, 0)).At(0.15)),
        new(Sound.Rocketslide, 0.8, () => Whoosh((300, 1300, 3200), 0.75) + Motor((130, 260, 520), 0.7).Hold(0.15, 0.35) * 0.2, Soft),
        new(Sound.RocketCountDownAndLiftOff, 6, LiftOff),
        new(Sound.RocketFlyTime, 3, () => (Roar((500, 750, 450), 3) + Whoosh((1500, 2200, 1200), 3) * 0.4).Hold(0.5, 1), Soft),
        new(Sound.RocketSuccessClamp, 1.3, Docking),
        new(Sound.RocketMoveToStarBase, 2.2, Warp, Soft),
        new(Sound.RocketProblem, 1.3, () => Square((620, 880), 0.3).LowPass(2000).Hold().Repeat(3, 0.44), Soft),
    ];

    private static Signal FactoryStart() =>
        Motor((50, 130, 190, 196), 1.3).Hold(0.2, 0.5) * 0.4 + (Clank(330, 0.25) + Thud(130, 0.15)).Repeat(3, 0.24) * 0.5
        + Phrase(Chime, 0.09, "C5 G5 C6+E6 - - - -").At(0.75) * 0.6;

    /// <summary>
    /// The tremolos at 7 and 17 Hz act on the whole bracket, and their joint pattern takes a full
    /// second to repeat, so the flicker sounds irregular.
    /// </summary>
    private static Signal Welding() =>
        (Saw(100, 1.15).BandPass(1300, 0.7f) * 0.7 + Noise(1.15).BandPass(4200) * 0.35 + Crackle(90, 1.12))
        .Tremolo(7, 0.5).Tremolo(17, 0.4).Hold(0.02, 0.2);

    /// <summary>
    /// The clicks scale with the length: 1.35 s spaces them 0.1125 s apart, and the eleventh starts
    /// at 1.225 s, before the motor stops.
    /// </summary>
    private static Signal Winch(double seconds) =>
        Motor((70, 135, 140, 95), seconds).Tremolo(14, 0.3).Hold(0.15, 0.2) * 0.6 + Ratchet(11, seconds / 12).At(0.1) * 0.6;

    /// <summary>
    /// Three short beeps at 0, 0.8 and 1.6 s count down, and the long one keeps the beat at 2.4 s,
    /// where the engines start. The roar's 3.6 s then end exactly with the 6 s clip.
    /// </summary>
    private static Signal LiftOff() =>
        Sine(880, 0.14).Hold().Repeat(3, 0.8) * 0.35 + Sine(1320, 0.45).Hold().At(2.4) * 0.35
        + (Boom(1.2) * 0.5 + Roar((250, 900, 1300, 500), 3.6).Hold(0.6, 1.8)).At(2.4);

    /// <summary>
    /// The thud shares the second clank's moment, 0.16 s. The chime's last note starts at 0.67 s
    /// and rings for 0.62 s, just inside the clip's 1.3.
    /// </summary>
    private static Signal Docking() =>
        Clank(210, 0.25).Repeat(2, 0.16) + Thud(120, 0.3).At(0.16) + Noise(0.5).BandPass(4500).Decay(0.04).At(0.3) * 0.6
        + Phrase(Chime, 0.12, "G5 C6").At(0.55) * 0.5;

    private static Signal Warp() =>
        Roar((300, 800, 300), 2.2).Hold(0.6, 1.2) + Triangle((180, 420, 1100), 1.7, vibrato: 0.03).Hold(0.6, 0.7).Echo(0.2) * 0.25;
}
