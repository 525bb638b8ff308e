namespace Pedalforge.Game.Backpacks;

/// <summary>The panel that a backpack is opened on: it shows at once, and keeps the vault, deaf, while the cards are put away.</summary>
public sealed class LootBoxPanel : FullScreenPanel
{
    public LootBoxPanel() => Vault = Body.Add(new LootBoxLayout());

    public LootBoxLayout Vault { get; }
}

/// <summary>The vault where a backpack is opened card by card. The whole screen is the button.</summary>
public sealed class LootBoxLayout : Button
{
    /// <summary>Where the backdrop's pedestal stands, under the backpack.</summary>
    public static readonly Rect Pedestal = Rect.Around(new(-400, -365), new(610, 184));

    // Everything shown beside the backpack is centred here, clear of the pedestal and the backpack.
    private const float SideX = 450;

    /// <summary>Where a drawn card comes to rest; the card effects flash there.</summary>
    public static readonly Vector2 CardLanding = new(SideX, 120);

    // The room for the row of all cards, and the largest it is drawn at.
    private const float TotalsWidth = 960;
    private const float TotalsScale = 0.7f;

    private readonly Node totalsRow;

    public LootBoxLayout()
    {
        Size = Canvas.Size;
        AddRange(
            new Backdrop("places/treasure"),
            Glow = new Picture("effects/rays", 760, 760) { Tint = Palette.Gold.WithAlpha(0.35f) }.At(-400, -40),
            new Box(Palette.Ink.WithAlpha(0.4f), 40).Sized(420, 40).At(-400, -300),
            backpackImage = new Picture((Sprite?)null, 400, 450).At(-400, -70),
            new Node(Theme.Disc(Palette.Heart, 96), cardsAmountTxt = Theme.Heading(80, 50)).At(-230, 130),
            cardsParent = new Node().At(-400, 0),
            cardsTargetParent = new Node { Position = CardLanding },
            totalsRow = new Node(cardsTotalParent = Row(24)).Scaled(TotalsScale).At(SideX, -20),
            confettiParent = new Node().At(SideX, 300),
            fireworkParent = new Node().At(SideX, 120),
            totalsFrame = Theme.Card(900, 90, Palette.Violet).At(SideX, 170).With(Theme.Heading(860, 44).Phrase("Backpack_YouGot")).Hidden(),
            tapPrompt = Theme.Heading(900, 56).At(SideX, -330));
    }

    /// <summary>Draws the row of all cards as large as it may be while it keeps to its room, however many cards it holds.</summary>
    public void FitTotals() => totalsRow.Scale = new(MathF.Min(TotalsScale, TotalsWidth / cardsTotalParent.Width));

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
