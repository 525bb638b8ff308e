using System.Globalization;

namespace Pedalforge.Game.Bike;

/// <summary>One way of lettering the company's name on a frame: a face, its width and spacing, its case and its edge.</summary>
public sealed record LetteringFont(string Name, Typeface Face, float Stretch = 1, float Spacing = 0, LetterCase Case = LetterCase.Upper, float Edge = 0)
{
    /// <summary>The free lettering styles, in the order of their cards and of the lettering index.</summary>
    public static IReadOnlyList<LetteringFont> All { get; } =
    [
        new("Block", Typeface.Black, Edge: 0.12f),
        new("Sprint", Typeface.BlackItalic, Stretch: 1.08f, Edge: 0.1f),
        new("Tall", Typeface.Bold, Stretch: 0.7f, Spacing: 0.04f),
        new("Wide", Typeface.Black, Stretch: 1.45f),
        new("Flow", Typeface.LightItalic, Case: LetterCase.AsTyped),
        new("Spaced", Typeface.Medium, Spacing: 0.42f),
        new("Street", Typeface.BoldItalic, Stretch: 0.86f, Case: LetterCase.Lower, Edge: 0.14f),
        new("Fine", Typeface.Light, Stretch: 1.15f, Spacing: 0.18f, Edge: 0.08f),
    ];

    public TextStyle Style(float size, Colour colour) =>
        new(Face, size, colour) { Stretch = Stretch, Spacing = Spacing, Align = TextAlign.Centre, Outline = Palette.Ink, OutlineWidth = Edge * size };

    public string Letter(string name) => Case switch
    {
        LetterCase.Upper => name.ToUpper(CultureInfo.InvariantCulture),
        LetterCase.Lower => name.ToLower(CultureInfo.InvariantCulture),
        _ => name,
    };

    public static LetteringFont At(int index) => All[index];
}

public enum LetterCase
{
    Upper,
    Lower,
    AsTyped,
}
