namespace Pedalforge.Game.Look;

/// <summary>A card under a title plate, with a close button at its corner. It stays clear of the wallet up to a height of 860.</summary>
public class Dialog : Popup
{
    /// <summary>How much of the card's top the title plate covers.</summary>
    public const float TitleDepth = 50;

    public Dialog(float width, float height, Colour? titleColour = null)
    {
        float plateWidth = MathF.Min(width - 200, 860);
        Body.Y = -60;
        Body.AddRange(
            Theme.Card(width, height),
            Theme.Card(plateWidth, 80, titleColour ?? Palette.Violet).At(0, height / 2).With(Title = Theme.Heading(plateWidth - 50, 44)),
            ExitButton = Theme.IconButton("close", Palette.Stop).At(width / 2 - 22, height / 2 - 6));
    }

    public Label Title { get; }

    public Button ExitButton { get; }

    /// <summary>Gives the close button and the dark background the same action.</summary>
    public void CloseWith(Action close)
    {
        ExitButton.Bind(close);
        blackBg_btn.Bind(close);
    }
}
