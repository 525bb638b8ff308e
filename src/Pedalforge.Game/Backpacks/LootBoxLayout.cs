namespace Pedalforge.Game.Backpacks;

/// <summary>The vault where a backpack is opened card by card. The whole screen is the button.</summary>
public sealed class LootBoxLayout : Button
{
    /// <summary>Where a drawn card comes to rest; the card effects flash there.</summary>
    public static readonly Vector2 CardLanding = new(460, 120);

    public LootBoxLayout()
    {
        (Size, Active) = (Canvas.Size, false);
        AddRange(
            new Backdrop("places/treasure"),
            Glow = new Picture("effects/rays", 760, 760) { Tint = Palette.Gold.WithAlpha(0.35f) }.At(-400, -40),
            new Box(Palette.Ink.WithAlpha(0.4f), 40).Sized(420, 40).At(-400, -300),
            backpackImage = new Picture((Sprite?)null, 400, 450).At(-400, -70),
            new Node(Theme.Disc(Palette.Heart, 96), cardsAmountTxt = Theme.Heading(80, 50)).At(-230, 130),
            cardsParent = new Node().At(-400, 0),
            cardsTargetParent = new Node { Position = CardLanding },
            new Node(cardsTotalParent = Row(24)).Scaled(0.6f).At(260, -320),
            confettiParent = new Node().At(460, 300),
            fireworkParent = new Node().At(460, 120),
            totalsFrame = Theme.Card(900, 90, Palette.Violet).At(260, -150).With(Theme.Heading(900, 44).Phrase("Backpack_YouGot")).Hidden(),
            tapPrompt = Theme.Heading(900, 56).At(0, -440));
    }

    public Picture Glow { get; }
    public Picture backpackImage { get; }
    public Label cardsAmountTxt { get; }
    public Node cardsParent { get; }
    public Node cardsTargetParent { get; }
    public Stack cardsTotalParent { get; }
    public Node confettiParent { get; }
    public Node fireworkParent { get; }
    public Node totalsFrame { get; }
    public Label tapPrompt { get; }
}
