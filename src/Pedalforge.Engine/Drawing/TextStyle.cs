namespace Pedalforge.Engine.Drawing;

/// <summary>How a text looks. <paramref name="Size"/> is the most it takes; it shrinks to fit its box.</summary>
public readonly record struct TextStyle(Typeface Face, float Size, Colour Colour)
{
    public TextAlign Align { get; init; }

    public Colour Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>Widens or narrows the letters.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Spacing { get; init; }
}
