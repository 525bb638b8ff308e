namespace Pedalforge.Engine.Audio.Synthesis;

/// <summary>Plays music written as text, a word to a step: "-" holds the note before, "." rests, and "|" is only a bar line.</summary>
public sealed class Sequencer(double secondsPerStep)
{
    private const string Letters = "C D EF G A B";

    /// <summary>Plays notes such as "C4", "F#5" and "Bb3", or several at once: "C4+E4+G4".</summary>
    public Signal Melody(Instrument instrument, string notes) => Play(instrument, Words(notes), (word, _) => word.Split('+').Select(Key));

    /// <summary>
    /// Plays a pattern once for each of the chords ("C Am Bb"). The pattern names the root, third, fifth and octave by
    /// their numbers, alone or together ("1 . 358 -"). Each root lies in the octave from <paramref name="lowest"/> up.
    /// </summary>
    public Signal Chords(Instrument instrument, string chords, string lowest, string pattern)
    {
        var (names, steps, floor) = (Words(chords), Words(pattern), Key(lowest));
        return Play(instrument, [.. names.SelectMany(_ => steps)], (word, step) =>
        {
            var chord = names[step / steps.Length];
            var root = floor + (Key(chord.TrimEnd('m') + "9") - floor) % 12;
            return word.Select(degree => root + Semitones(degree, isMinor: chord.EndsWith('m')));
        });
    }

    /// <summary>Strikes a drum to a pattern with a letter to a step: "X" hard, "x" soft.</summary>
    public Signal Beat(Signal drum, string pattern, int times = 1)
    {
        var soft = drum * 0.5;
        var steps = string.Concat(Enumerable.Repeat(string.Concat(Words(pattern)), times));
        return Signal.Mix(
            from step in steps.Index()
            where step.Item != '.'
            select (step.Item == 'X' ? drum : soft).At(step.Index * secondsPerStep));
    }

    private Signal Play(Instrument instrument, string[] words, Func<string, int, IEnumerable<int>> keysOf)
    {
        // A tune has hundreds of notes but few different ones, and each of those is rendered once.
        var rendered = new Dictionary<(int Key, int Steps), Signal>();
        var notes = new List<Signal>();
        foreach (var (step, word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var steps = 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count();
            foreach (var key in keysOf(word, step))
            {
                if (!rendered.TryGetValue((key, steps), out var note))
                {
                    rendered[(key, steps)] = note = instrument(440 * Math.Pow(2, (key - 69) / 12.0), steps * secondsPerStep);
                }

                notes.Add(note.At(step * secondsPerStep));
            }
        }

        return Signal.Mix(notes);
    }

    private static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The note's MIDI number.</summary>
    private static int Key(string note) =>
        12 * (note[^1] - '0' + 1) + Letters.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };

    private static int Semitones(char degree, bool isMinor) => degree switch
    {
        '1' => 0,
        '3' => isMinor ? 3 : 4,
        '5' => 7,
        '8' => 12,
        _ => throw new FormatException($"A chord has no degree '{degree}'."),
    };
}
