/*
 * Opens one font file per weight and serves letter widths and sized fonts from it, caching both.
 * The file is read when Font first builds a font of that weight, not when the static properties
 * are set. TextLayout measures with WidthOf and shapes with Font, so line breaks and drawn places
 * come from the same metrics.
 */
using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

/// <summary>One weight of the game's typeface.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 1000;

    private readonly Lazy<SKTypeface> face;
    private readonly Dictionary<char, float> widths = [];
    private readonly Dictionary<(float Size, float Stretch), SKFont> fonts = [];

    private Typeface(string weight) => face = new(() => SKTypeface.FromFile(Assets.PathOf($"fonts/Roboto-{weight}.ttf")));

    public static Typeface Black { get; } = new("Black");

    public static Typeface BlackItalic { get; } = new("BlackItalic");

    public static Typeface Bold { get; } = new("Bold");

    public static Typeface BoldItalic { get; } = new("BoldItalic");

    public static Typeface Medium { get; } = new("Medium");

    public static Typeface Light { get; } = new("Light");

    public static Typeface LightItalic { get; } = new("LightItalic");

    /// <summary>
    /// Half of a surrogate pair is no letter by itself, and is refused before the font is asked.
    /// </summary>
    public bool Has(char letter) => !char.IsSurrogate(letter) && !char.IsControl(letter) && Font(MeasuringSize, 1).ContainsGlyph(letter);

    /// <summary>A letter's advance at size 1.</summary>
    internal float WidthOf(char letter)
    {
        // Measured large and divided down: 560 at size 1000 gives 0.56. Unhinted, linear metrics
        // let that one width serve other sizes.
        if (!widths.TryGetValue(letter, out float width))
            widths[letter] = width = Font(MeasuringSize, 1).MeasureText([letter]) / MeasuringSize;

        return width;
    }

    internal SKFont Font(float size, float stretch)
    {
        if (!fonts.TryGetValue((size, stretch), out var font))
            fonts[(size, stretch)] = font = new(face.Value, size, stretch) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

        return font;
    }
}
