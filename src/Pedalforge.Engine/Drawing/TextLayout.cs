/*
 * Fits a text into a box and turns it into glyph blobs ready to draw. Arrange stores text, style
 * and box, then tries sizes downwards, with BreakLines refilling the line ranges and the width for
 * each. Runs are shaped from those ranges only when read, and Arrange or a changed VisibleLetters
 * marks them stale. Lines are ranges into the one text, so colours and visible letters share its
 * indices.
 */
using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

/// <summary>A text broken into lines at the largest size at which it fits its box, centred on the box's middle.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float CapHeight = 0.71f;
    private const float SmallestSize = 6;

    private readonly List<Range> lines = [];
    private readonly List<Run> runs = [];
    private string text = "";
    private Colour?[]? colours;
    private TextStyle style;
    private Vector2 box;
    private bool hasRuns;
    private int? visibleLetters;

    public float FontSize { get; private set; }

    public int LetterCount => text.Length;

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    public List<Run> Runs
    {
        get
        {
            if (!hasRuns)
                Shape();

            return runs;
        }
    }

    /// <summary>How many letters from the start are drawn; the rest keep their places unseen. All when null.</summary>
    public int? VisibleLetters
    {
        get => visibleLetters;
        set
        {
            if (visibleLetters == value)
                return;

            visibleLetters = value;
            hasRuns = false;
        }
    }

    public void Arrange(string source, bool readsMarkup, TextStyle textStyle, Vector2 boxSize)
    {
        (text, colours) = readsMarkup ? Markup.Parse(source) : (source, null);
        (style, box, hasRuns) = (textStyle, boxSize, false);

        // The last line needs no leading, so a box as high as the size holds one line.
        for (FontSize = style.Size; FontSize > SmallestSize; FontSize--)
        {
            BreakLines();
            // Three lines at size 20 need 20 * (1 + 2 * 1.2) = 68 of height.
            if (Width <= box.X && FontSize * (1 + (lines.Count - 1) * LineHeight) <= box.Y)
                return;
        }

        // Reached when no size above the smallest fitted, so this text may overflow. Whole steps
        // from 20.5 end at 5.5.
        BreakLines();
    }

    private float Advance(char letter) => (style.Face.WidthOf(letter) * style.Stretch + style.Spacing) * FontSize;

    private float Measure(Range range)
    {
        float width = 0;
        foreach (char letter in text.AsSpan(range))
            width += Advance(letter);

        return width;
    }

    /// <summary>
    /// Breaks greedily at spaces. A word wider than the box stays whole, which leaves Width too
    /// large and makes Arrange try a smaller size.
    /// </summary>
    private void BreakLines()
    {
        lines.Clear();
        Width = 0;
        int start = 0;
        int lastSpace = -1;
        // Runs one past the last letter, so that the end of the text closes a line as a newline
        // does.
        for (int i = 0; i <= text.Length; i++)
        {
            bool mustBreak = i == text.Length || text[i] == '\n';
            if (!mustBreak && text[i] != ' ')
                continue;

            // With room for "aa bb" only, "aa bb cc" is found too wide at 8 and ends its line at
            // the space at 5.
            if (lastSpace > start && Measure(start..i) > box.X)
                EndLine(lastSpace);

            if (mustBreak)
                EndLine(i);

            lastSpace = i;
        }

        void EndLine(int end)
        {
            lines.Add(start..end);
            Width = MathF.Max(Width, Measure(start..end));
            // Skips the space or newline itself, which belongs to no line but still counts as a
            // letter.
            start = end + 1;
        }
    }

    private void Shape()
    {
        // Frees the old blobs, so runs read before a change must not be drawn after it.
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        hasRuns = true;

        // Centres the block from the first line's capitals to the last baseline: two lines at size
        // 100 have baselines at -24.5 and 95.5.
        float baseline = FontSize * (CapHeight - (lines.Count - 1) * LineHeight) / 2;
        foreach (var line in lines)
        {
            float x = style.Align switch
            {
                TextAlign.Left => -box.X / 2,
                TextAlign.Right => box.X / 2 - Measure(line),
                _ => -Measure(line) / 2,
            };

            // Only the end is cut; x came from the whole line, so letters stay put as more appear.
            int lineEnd = Math.Min(line.End.Value, visibleLetters ?? int.MaxValue);
            for (int start = line.Start.Value, end = start + 1; end <= lineEnd; end++)
            {
                // The bound is tested first, as end may equal the text's length, where there is no
                // colour to read.
                if (end < lineEnd && colours?[end] == colours?[start])
                    continue;

                AddRun(start..end, ref x, baseline);
                start = end;
            }

            baseline += FontSize * LineHeight;
        }
    }

    private void AddRun(Range range, ref float x, float baseline)
    {
        var letters = text.AsSpan(range);
        Span<float> places = letters.Length <= 256 ? stackalloc float[letters.Length] : new float[letters.Length];
        for (int i = 0; i < letters.Length; i++)
        {
            places[i] = x;
            x += Advance(letters[i]);
        }

        if (SKTextBlob.CreateHorizontal(letters, style.Face.Font(FontSize, style.Stretch), places, baseline) is { } blob)
            runs.Add(new Run(blob, colours?[range.Start]));
    }

    /// <summary>Letters of one line and one colour.</summary>
    public readonly record struct Run(SKTextBlob Blob, Colour? Colour);
}
