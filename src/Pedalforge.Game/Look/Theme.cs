namespace Pedalforge.Game.Look;

/// <summary>The pieces that every screen is made of. Icons are named by their file in assets/art/icons.</summary>
public static class Theme
{
    public const float OutlineWidth = 5;

    /// <summary>Heavy, outlined lettering, readable on any picture.</summary>
    public static TextStyle Outlined(float size) =>
        new(Typeface.Black, size, Colour.White) { Outline = Palette.Ink, OutlineWidth = MathF.Max(3, size / 11) };

    /// <summary>One outlined line: titles, names and figures.</summary>
    public static Label Heading(float width, float size = 40) => new(Outlined(size), width, size);

    /// <summary>One outlined, slanted line for what should be shouted.</summary>
    public static Label Shout(float width, float size) => new(Outlined(size) with { Face = Typeface.BlackItalic }, width, size);

    /// <summary>Sentences on a card.</summary>
    public static Label Body(float width, float height, float size = 32) => new(new TextStyle(Typeface.Bold, size, Colour.White), width, height);

    /// <summary>One quiet line on a card.</summary>
    public static Label Caption(float width, float size = 28) => new(new TextStyle(Typeface.Bold, size, Palette.Soft), width, size);

    public static Picture Icon(string name, float side) => new($"icons/{name}", side, side);

    public static Picture Icon(CurrencyType type, float side) => new(type.Icon, side, side);

    /// <summary>An outlined plate that stops touches.</summary>
    public static Box Card(float width, float height, Colour? colour = null) => new Card(colour ?? Palette.Card).Sized(width, height);

    /// <summary>A dark hollow in a card, for a picture, a figure or a list.</summary>
    public static Box Well(float width, float height) => new Box(Palette.Well, MathF.Min(22, height / 2)).Sized(width, height);

    /// <summary>A picture on a bright, outlined tile.</summary>
    public static Box Framed(Picture picture, Colour? colour = null) =>
        new Box(colour ?? Palette.Paper, 22) { Outline = Palette.Ink, OutlineWidth = OutlineWidth }
            .Sized(picture.Width + OutlineWidth, picture.Height + OutlineWidth).With(picture);

    public static FillBar Bar(float width, float height, Colour? colour = null) =>
        new FillBar(colour ?? Palette.Mint) { Track = Palette.Well, TrackMargin = 4, Radius = height / 2 }.Sized(width, height);

    /// <summary>A button with a phrase, or with a null phrase one whose <see cref="ThickButton.Caption"/> is set later.</summary>
    public static ThickButton Button(string? phrase, Colour colour, float width = 340, float height = 92, string? icon = null)
    {
        var button = new ThickButton(colour, width, height).Captioned(icon);
        if (phrase is not null)
            button.Caption.Phrase(phrase);

        return button;
    }

    public static ThickButton IconButton(string icon, Colour colour, float side = 84) =>
        new ThickButton(colour, side, side).Showing(Icon(icon, side * 0.64f));

    /// <summary>The red dot that says there is something new behind a button.</summary>
    public static Node Badge() => Disc(Palette.Heart, 36);

    /// <summary>The green tick that says something is ready.</summary>
    public static Node CheckMark(float side = 48) => Icon("check", side);

    public static Box Disc(Colour colour, float side) =>
        new Box(colour, side / 2) { Outline = Palette.Ink, OutlineWidth = 4 }.Sized(side, side);

    /// <summary>A bar for a list; place it along the list's right or lower edge.</summary>
    public static Scrollbar Scrollbar(ScrollView list) => new(list, Palette.Well, Palette.Soft);
}
