namespace Pedalforge.Game.Shop;

/// <summary>Buys or hires the crew member on a card: a caption with a price in gold keys, or, once it costs nothing, a tick.</summary>
public sealed class CrewBuyButton : ThickButton
{
    public CrewBuyButton(string phrase) : base(Palette.Action, 520, 104)
    {
        Showing(
            PriceLabel = Row(16, Theme.Heading(260, 44).Phrase(phrase).Hugging(), KeysPrice = new Price(CurrencyType.GoldKeys, 44)),
            Mark = Row(12, Theme.Icon("check", 64), MarkText = Theme.Heading(360, 44).Hugging()));
    }

    /// <summary>The caption with the price.</summary>
    public Node PriceLabel { get; }

    public Price KeysPrice { get; }

    /// <summary>Says that the one shown is the player's already.</summary>
    public Node Mark { get; }

    public Label MarkText { get; }

    /// <summary>Shows the price, or the mark with a phrase in its place.</summary>
    public void Show(int? price, string markPhrase = "")
    {
        (PriceLabel.Active, Mark.Active) = (price is not null, price is null);
        if (price is { } amount)
            KeysPrice.Amount = amount;
        else
            MarkText.Phrase(markPhrase);
    }
}
