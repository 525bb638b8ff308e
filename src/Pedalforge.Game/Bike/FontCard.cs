/*
 * Builds a button that shows a name in one font, captioned with the font's own name; its highlight
 * starts hidden, for the owner to switch on.
 */
namespace Pedalforge.Game.Bike;

/// <summary>A lettering style, shown by lettering the company's name in it.</summary>
public sealed class FontCard : Button
{
    public FontCard(LetteringFont font, string name)
    {
        Size = new(290, 170);
        AddRange(
            highlight = new Box(Palette.Mint, 34) { Size = new(312, 192), Active = false },
            Theme.Card(290, 170, Palette.Raised),
            Theme.Well(262, 96).At(0, 22).With(sample = new Label(font.Style(54, Colour.White), 240, 70) { ReadsMarkup = false }),
            Theme.Caption(250, 28).Plain(font.Name).At(0, -54));
        // The sample reads no markup, so tags typed into the name appear as plain characters.
        sample.Text = font.Letter(name);
    }

    public Box highlight { get; }

    public Label sample { get; }
}
