namespace Pedalforge.Game.Stores;

/// <summary>An owned store: its bike in the window, how the sale goes, what it will pay, and one button for what comes next.</summary>
public sealed class StoreStatusLayout : Dialog
{
    public StoreStatusLayout() : base(1400, 740, Palette.Violet)
    {
        sell_btn = new ThickButton(Palette.Action, 540, 112).Showing(
            startFace = Row(14, Theme.Icon("bike", 64), Theme.Heading(380, 40).Phrase("Stores_StartBike").Hugging()),
            collectFace = Row(14, Theme.Icon(CurrencyType.Coins, 64), Theme.Heading(380, 40).Phrase("Stores_Collect").Hugging()),
            completeFace = Row(14, completePrice = new Price(CurrencyType.Hearts, 40), Theme.Heading(330, 40).Phrase("Stores_CompleteNow").Hugging()),
            tutorialMarker = Theme.Badge().At(250, 40));

        Body.AddRange(
            Theme.Well(660, 420).At(-330, 100).With(
                new Picture("places/showroom-0", 640, 360),
                fullBike_go = new StoreBikePicture(560).At(0, -20),
                noSale_txt = Theme.Heading(560, 44).Phrase("Localization_NoSale"),
                Theme.Disc(Palette.Paper, 118).At(-300, 190).With(store_icon = new Picture((Sprite?)null, 100, 100))),
            store_img = new Picture((Sprite?)null, 190, 190).At(575, 215),
            sellStatus_txt = Theme.Heading(440, 44).At(235, 245),
            description_txt = Theme.Body(440, 150, 30).At(235, 120),
            Column(12,
                Row(12, IconSocket(CurrencyType.Coins, coinsIcon = Theme.Icon(CurrencyType.Coins, 56)), saleReward_txt = Theme.Heading(150, 40).Hugging()),
                Row(12, IconSocket(CurrencyType.Xp, xpIcon = Theme.Icon(CurrencyType.Xp, 56)), xp_txt = Theme.Heading(150, 40).Hugging()),
                Row(12, IconSocket(CurrencyType.Hearts, heartIcon = Theme.Icon(CurrencyType.Hearts, 56)), heart_txt = Theme.Heading(150, 40).Hugging()))
                .At(560, -40),
            Theme.Icon("clock", 60).At(-610, -150),
            timer_txt = Theme.Heading(540, 38).Aligned(TextAlign.Left).At(-298, -150),
            timerProgress_GO = Theme.Bar(600, 40, Palette.Gold).At(-340, -212).With(soldOutMark = Theme.CheckMark(56).At(262, 2).Hidden()),
            Theme.Icon("store", 60).At(-610, -280),
            copiesSold_txt = Theme.Heading(540, 36).Aligned(TextAlign.Left).At(-298, -280),
            sell_btn.At(255, -225));
        timerProgressFill_img = (FillBar)timerProgress_GO;
        Body.Scale = Vector2.Zero;
    }

    public Picture store_img { get; }
    public Picture store_icon { get; }
    public ThickButton sell_btn { get; }
    public Node startFace { get; }
    public Node collectFace { get; }
    public Node completeFace { get; }
    public Price completePrice { get; }
    public Node tutorialMarker { get; }
    public Label sellStatus_txt { get; }
    public Label timer_txt { get; }
    public Node timerProgress_GO { get; }
    public FillBar timerProgressFill_img { get; }
    public Label copiesSold_txt { get; }
    public Label saleReward_txt { get; }
    public Node coinsIcon { get; }
    public Label xp_txt { get; }
    public Node xpIcon { get; }
    public Label heart_txt { get; }
    public Node heartIcon { get; }
    public Label description_txt { get; }
    public StoreBikePicture fullBike_go { get; }
    public Label noSale_txt { get; }
    public Button storeExit_btn => ExitButton;

    /// <summary>The tick at the end of the time bar of a finished sale.</summary>
    public Node soldOutMark { get; }

    /// <summary>
    /// A faint copy of a reward's icon under the real one, so that a figure never stands alone while the real icon waits
    /// for the payout.
    /// </summary>
    private static Node IconSocket(CurrencyType type, Node icon) =>
        new Node(new Picture(type.Icon, 56, 56) { Alpha = 0.45f }, icon).Sized(56, 56);

    /// <summary>
    /// A finished sale leaves its time bar at nothing; the track then turns green under a tick, so that the bar reads as
    /// sold out rather than as nothing sold.
    /// </summary>
    public void ShowSoldOut(bool isSoldOut)
    {
        timerProgressFill_img.Track = isSoldOut ? Palette.Go : Palette.Well;
        soldOutMark.Active = isSoldOut;
    }

    /// <summary>Turns the action button to one of its faces, in the colour of that action.</summary>
    public void ShowFace(Node face)
    {
        foreach (var each in (Node[])[startFace, collectFace, completeFace])
            each.Active = each == face;

        sell_btn.Colour = face == collectFace ? Palette.Go : face == completeFace ? Palette.Violet : Palette.Action;
    }
}
