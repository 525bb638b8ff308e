/*
 * Writes out two looping themes, an advert jingle and a fanfare as text, one token to a step and
 * one chord to a bar. The themes and the advert pair a Sequencer at the quaver with one at half
 * that for semiquavers, then mix their layers. In the themes the layers that run throughout must
 * fill sixteen bars, because MainSeconds and RaceSeconds count on that and SoundBank takes them as
 * the loops' lengths.
 */
using Pedalforge.Engine.Audio.Synthesis;
using static Pedalforge.Game.Audio.Recipes.Instruments;

namespace Pedalforge.Game.Audio.Recipes;

/// <summary>The music. Melodies and chords are written in quavers, eight to the bar, and drums in semiquavers.</summary>
internal static class Tunes
{
    /// <summary>
    /// 128 quavers of 0.27 s make 34.56 s. Adding bars means changing the 16 here, the chords, the
    /// melody and the times of each drum layer.
    /// </summary>
    public const double MainSeconds = 16 * 8 * MainQuaver;
    /// <summary>
    /// 128 quavers of 0.2 s make 25.6 s.
    /// </summary>
    public const double RaceSeconds = 16 * 8 * RaceQuaver;

    /// <summary>
    /// Both sequencers, the echo and the loop's length derive from this, so the tempo is changed
    /// here alone. A crotchet lasts 0.54 s, about 111 to the minute.
    /// </summary>
    private const double MainQuaver = 0.27;
    private const double RaceQuaver = 0.2;

    /// <summary>An easy ride in C major: the marimba has the verse and the flute the chorus.</summary>
    public static Signal MainTheme()
    {
        // Eight bars for the verse and eight for the chorus. The final G leads back to the C on
        // which the loop starts again.
        const string chords = "C Em F G C Am Dm G   F G Em Am F G C G";
        const string verse = """
            E5 - G5 E5 . C5 D5 E5 | G5 - - E5 B4 - . . | A4 C5 F5 A5 - G5 F5 - | D5 - - G5 - - . .
            E5 - G5 E5 . C5 D5 E5 | A5 - - E5 C5 - . E5 | F5 - E5 D5 . A4 D5 F5 | D5 - - - . G4 B4 D5
            """;
        const string chorus = """
            A5 - - C6 - A5 G5 F5 | G5 - - D5 - - E5 F5 | G5 - - B5 - G5 E5 D5 | E5 - - C5 - - D5 E5
            F5 - A5 - C6 - A5 F5 | G5 - B5 - D6 - C6 B5 | C6 - - - G5 - E5 - | D5 - - - - - . .
            """;
        var (band, drums) = (new Sequencer(MainQuaver), new Sequencer(MainQuaver / 2));
        // The verse fills 8 bars, so the chorus enters at half the length, 17.28 s. A bar added to
        // one of them would make them overlap or leave a gap.
        var melody = band.Melody(Marimba, verse) + (band.Melody(Flute, chorus) * 0.5).At(MainSeconds / 2);
        // A pattern's bars multiplied by its times must give 16: the kick's single bar is played
        // 16 times, the snare's two bars 8 times.
        return Signal.Mix(
            melody.Echo(MainQuaver * 1.5, 0.2),
            band.Chords(Keys, chords, "F3", ". 358 . 358 - . 358 .") * 0.19,
            band.Chords(Pad, chords, "F3", "135 - - - - - - -") * 0.045,
            band.Chords(Bass, chords, "E2", "1 - . 1 5 - 8 5") * 0.45,
            drums.Beat(Kick() * 0.7, "X... ..x. X... ....", times: 16),
            drums.Beat(Snare() * 0.35, ".... X... .... X... | .... X... .... X..x", times: 8),
            drums.Beat(HiHat() * 0.22, "x.X. x.X. x.X. x.Xx", times: 16));
    }

    /// <summary>A chase in E minor that breaks into G major.</summary>
    public static Signal RaceTheme()
    {
        // The second eight bars hold the turn to G major, and the two bars of B at the end pull
        // back to the opening E minor.
        const string chords = "Em Em C D Em Em C B   C D G Em C D B B";
        const string melody = """
            E5 - . E5 G5 - E5 B4 | D5 E5 - G5 - F#5 E5 D5 | E5 - . E5 G5 - E5 C5 | F#5 - - A5 - F#5 D5 -
            E5 - . E5 G5 - E5 B4 | D5 E5 - G5 - A5 B5 - | C6 - B5 G5 - E5 G5 - | F#5 - - D#5 - B4 . .
            G5 - - E5 - G5 C6 - | A5 - - F#5 - A5 D6 - | B5 - - A5 - G5 D5 - | E5 - G5 - B5 - - .
            C6 - - B5 - G5 E5 - | D6 - - C6 - A5 F#5 - | B5 - - - F#5 - A5 - | F#5 - D#5 - B4 - . .
            """;
        var (band, fast) = (new Sequencer(RaceQuaver), new Sequencer(RaceQuaver / 2));
        // The pluck runs on the fast sequencer, so its pattern needs 16 steps to the bar where pad
        // and bass have 8. The snare's four bars, with a fill in the last, are played 4 times. The
        // cymbal strikes at 0 and 12.8 s, where the second half begins.
        return Signal.Mix(
            band.Melody(Lead, melody).Echo(RaceQuaver * 1.5, 0.22) * 0.27,
            fast.Chords(Pluck, chords, "G3", "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 3") * 0.25,
            band.Chords(Pad, chords, "E3", "135 - - - - - - -") * 0.06,
            band.Chords(Bass, chords, "B1", "1 1 8 1 1 8 1 5") * 0.5,
            fast.Beat(Kick() * 0.8, "X... X... X... X...", times: 16),
            fast.Beat(Snare() * 0.6, ".... X... .... X... | .... X... .... X..x | .... X... .... X... | .... X... x.xx X.XX", times: 4),
            fast.Beat(HiHat() * 0.3, "x.Xx x.X. x.Xx x.X.", times: 16),
            (Cymbal() * 0.3).Repeat(2, RaceSeconds / 2));
    }

    /// <summary>Four perky bars, eight seconds in all.</summary>
    public static Signal Advert()
    {
        // Three chords for four bars: the last bar has its own bass line, placed at quaver 24, and
        // no pluck.
        const string chords = "F Bb C";
        const string melody = "C5 F5 A5 F5 C6 - A5 . | Bb5 A5 G5 F5 D5 - F5 . | E5 G5 C6 G5 Bb5 A5 G5 E5 | F5 . C6 . F5+A5+C6 - - -";
        var (band, drums) = (new Sequencer(0.24), new Sequencer(0.12));
        // The final chord falls on quaver 28, at 6.72 s, together with the cymbal and the eighth
        // kick. The snare is played only 7 times and so stops before it.
        return Signal.Mix(
            band.Melody(Chime, melody) * 0.5,
            band.Melody(Flute, melody) * 0.25,
            band.Chords(Pluck, chords, "F3", ". 358 . 358 . 358 . 358") * 0.25,
            band.Chords(Bass, chords, "E2", "1 . 5 . 1 . 5 3") * 0.5,
            band.Melody(Bass, "F2 . C3 . F2 - - -").At(24 * 0.24) * 0.5,
            drums.Beat(Kick() * 0.6, "X... ....", times: 8),
            drums.Beat(Snare() * 0.4, ".... X...", times: 7),
            (Cymbal() * 0.25).At(28 * 0.24));
    }

    /// <summary>A drum roll into a brass flourish.</summary>
    public static Signal Fanfare() =>
        Snare().Repeat(12, 0.05).Shape((0.15, 0.7))
        + Signal.Mix(
            Phrase(Brass, 0.12, "E4+G4+C5 - G4 C5 F4+A4+F5 - C5 F5 G4+D5+G5 - B5 - E5+G5+C6 - - - - - -").Echo(0.16, 0.2) * 0.35,
            Phrase(Bass, 0.48, "C3 F2 G2 C3 -") * 0.5,
            Kick().Repeat(4, 0.48) * 0.6,
            Cymbal().At(1.44) * 0.5).At(0.6);
}
