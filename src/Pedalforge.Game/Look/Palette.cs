namespace Pedalforge.Game.Look;

/// <summary>The game's colours, named for their use.</summary>
public static class Palette
{
    public static Colour Ink { get; } = Colour.Hex("1B1F3B");
    public static Colour Card { get; } = Colour.Hex("2B3160");
    public static Colour Raised { get; } = Colour.Hex("3C4483");
    public static Colour Well { get; } = Colour.Hex("0E1128");
    public static Colour Paper { get; } = Colour.Hex("FFF6E2");
    public static Colour Dim { get; } = Colour.Hex("0E1128B8");

    /// <summary>Text that matters less than white text.</summary>
    public static Colour Soft { get; } = Colour.Hex("B8BEF0");

    public static Colour Go { get; } = Colour.Hex("00B894");
    public static Colour Mint { get; } = Colour.Hex("55EFC4");
    public static Colour Action { get; } = Colour.Hex("FDCB6E");
    public static Colour Gold { get; } = Colour.Hex("FFD04D");
    public static Colour Stop { get; } = Colour.Hex("FF7675");
    public static Colour Heart { get; } = Colour.Hex("FF5E7E");
    public static Colour Violet { get; } = Colour.Hex("6C5CE7");
    public static Colour Blue { get; } = Colour.Hex("3F6FD8");

    /// <summary>Whatever is locked or switched off.</summary>
    public static Colour Muted { get; } = Colour.Hex("666C8F");
}
