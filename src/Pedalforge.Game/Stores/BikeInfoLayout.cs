namespace Pedalforge.Game.Stores;

/// <summary>The hint of what the market asks for: the four types with the wanted one lit, and the parts that match.</summary>
public sealed class BikeInfoLayout : Node
{
    public BikeInfoLayout()
    {
        sponsorBikeType_imgs.AddRange(SalesMarketPowerData.itemTypeIcons.Select(icon => new Picture(icon, 84, 84)));
        Add(Theme.Card(640, 300, Palette.Raised).With(
            infoText = Theme.Body(590, 96, 28).Aligned(TextAlign.Centre).At(0, 82),
            Row(24, sponsorBikeType_imgs).At(0, -20),
            Row(14,
                Theme.Icon("check", 50), matchedAmountTxt[0] = Theme.Heading(70, 36).Hugging(),
                Theme.Icon(CurrencyType.Hearts, 50), matchedAmountTxt[1] = Theme.Heading(90, 36).Hugging())
                .At(0, -108)));
        Active = false;
    }

    public Label infoText { get; }
    public List<Picture> sponsorBikeType_imgs { get; } = [];
    public Label[] matchedAmountTxt { get; } = new Label[2];
}
