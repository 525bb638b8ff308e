/*
 * Builds, once and in the constructor, the whole screen on which a finished bike is presented, and
 * hands its parts out through get-only properties. It holds no bike data: ShareController fills
 * the labels, binds the buttons and switches parts on and off, while SalesMarketPowerData writes
 * the market's wanted type and the marketing forecast. The one behaviour of its own is
 * ShowSalePreview, which resizes the description card about a fixed top edge. Y grows upwards and
 * places a node's centre, so depths below an edge are subtracted.
 */
namespace Pedalforge.Game.Stores;

/// <summary>
/// A finished bike on show: in a showroom that the player may swipe through, with its description and what its sale will
/// pay. The right-hand part of the screen is what a picture takes, so the bike and the company's banner stand there.
/// </summary>
public sealed class PresentationLayout : Popup
{
    /// <summary>
    /// Where the bike rests. ShareController shifts it to CaptureX, 120 further right, while a
    /// picture is taken and then brings it back here.
    /// </summary>
    public const float AvatarX = 230;
    public const float CaptureX = 350;

    /// <summary>
    /// The card's top edge, which holds at either height. The full card's centre is therefore 340 -
    /// 700 / 2 = -10.
    /// </summary>
    private const float InfoCardTop = 340;
    private const float InfoCardHeight = 700;
    private const float InfoCardPadding = 40;

    // Heights on the card below its top edge.
    private const float HeaderDepth = 74;
    /// <summary>
    /// Measured to the middle of the three lines, not to their top, which is why ShowSalePreview
    /// adds half the column's height to find where they end.
    /// </summary>
    private const float LinesDepth = 262;
    private const float PreviewDepth = 522;

    /// <summary>
    /// Kept because both hang from the card's centre: when the card's height changes,
    /// ShowSalePreview has to move them to hold them at the same depth.
    /// </summary>
    private readonly Node infoHeader;
    private readonly Node infoLines;

    public PresentationLayout()
    {
        bgScroll = new PagedView(Canvas.Width, Canvas.Height,
            new Backdrop("places/showroom-0"), new Backdrop("places/showroom-1"), new Backdrop("places/showroom-2"));
        // The order is the stacking order, later over earlier. The dim bg_img comes after the
        // ordinary buttons and blocks them, the share button comes after bg_img so that it can
        // still be pressed, and the white flash comes last to cover everything.
        Body.AddRange(
            newBikeBgSell = new Node(bgScroll),
            newBikeBgRace = new Backdrop("places/showroom-race").Hidden(),
            bikeHolder = new Node(fullBikeAvatar = new StoreBikePicture(900).At(AvatarX, 0)).At(0, -70),
            base_img = new Node(
                Theme.Card(820, 140, Palette.Ink).With(
                    Row(20, new Picture("ui/logo", 120, 120), Theme.Shout(560, 64).Phrase("Stores_NewBikeBanner").Hugging())))
                .At(500, 340).Hidden(),
            infoCard = Theme.Card(560, InfoCardHeight, Palette.Card.WithAlpha(0.94f)).At(-640, InfoCardTop - InfoCardHeight / 2).With(
                infoHeader = Row(16, Theme.Disc(Palette.Paper, 100).With(storeImg = new Picture((Sprite?)null, 86, 86)),
                    Column(4,
                        Theme.Caption(360, 26).Phrase("Stores_Power"),
                        Row(10, Theme.Icon("power", 56), infoPower_txt = Theme.Heading(200, 52).Hugging())))
                    .At(0, InfoCardHeight / 2 - HeaderDepth),
                infoLines = Column(12,
                    frameLine = InfoLine("part-frames", infoFrame_txt = Theme.Body(400, 60, 28)),
                    InfoLine("part-batteries", infoBattery_txt = Theme.Body(400, 60, 28)),
                    InfoLine("part-engines", infoEngine_txt = Theme.Body(400, 60, 28)))
                    .At(0, InfoCardHeight / 2 - LinesDepth),
                salePreview = new Node(
                    Theme.Well(500, 220).With(
                        Theme.Caption(460, 26).Phrase("Stores_SalePays").At(0, 84),
                        Row(22,
                            rewardHeartsBlock = Row(6, Theme.Icon(CurrencyType.Hearts, 52), heartsAmount_txt = Theme.Heading(80, 36).Hugging()),
                            Row(6, Theme.Icon(CurrencyType.Xp, 52), xpAmount_txt = Theme.Heading(100, 36).Hugging()),
                            Row(6, Theme.Icon(CurrencyType.Coins, 52), coinsAmount_txt = Theme.Heading(130, 36).Hugging()))
                            .At(0, 26),
                        Row(10,
                            shareMarketRequirementImg = new Picture((Sprite?)null, 56, 56),
                            shareMarketRequirementTypeTxt = Theme.Heading(150, 30).Hugging(),
                            Theme.Icon("check", 44), matchedItemsAmountTxt = Theme.Heading(60, 30).Hugging(),
                            info2_btn = Theme.IconButton("info", Palette.Blue, 60))
                            .At(0, -60)),
                    Row(10, Theme.Caption(200, 26).Phrase("Stores_WithMarketing"), Theme.Icon(CurrencyType.Coins, 44),
                        salesPredictionMarketing_txt = Theme.Heading(140, 36).Plain("0").Hugging()).At(0, -145))
                    .At(0, InfoCardHeight / 2 - PreviewDepth)),
            shareBack_btn = Theme.Button("Stores_Back", Palette.Blue, 300, 96, "back").At(-190, -385),
            takePicture_btn = Theme.Button("Stores_TakePicture", Palette.Violet, 400, 96, "camera").At(250, -385),
            reviews_btn = Theme.Button("Stores_PressReviews", Palette.Blue, 300, 84, "star").At(760, -278),
            shareNext_btn = Theme.Button(null, Palette.Go, 440, 96, "next").At(710, -385),
            bg_img = new Box(Palette.Dim) { Size = Canvas.Size, Blocks = true }.Hidden(),
            sharePicture_btn = new ThickButton(Palette.Paper, 640, 560) { Glossy = false }.Showing(
                    new Picture((Sprite?)null, 600, 450).At(0, 30),
                    Row(12, Theme.Icon("share", 56), Theme.Heading(400, 40).Phrase("Stores_Share").Hugging()).At(0, -240))
                .At(0, 999).Hidden(),
            flashlight_img = new Box(Colour.White) { Size = Canvas.Size }.Hidden());
        // The next button is built without a phrase, because its caption depends on the bike:
        // ShareController writes either the start of the sale or the way back to the workshop into
        // this label.
        shareNetBtn_txt = shareNext_btn.Caption;
        // Relies on the picture being the first thing given to Showing above. With the caption row
        // put first, the cast would no longer find a Picture.
        sharedPicture = (Picture)sharePicture_btn.Face.Children[0];
        Body.Scale = Vector2.One;
    }

    /// <summary>
    /// Sits inside newBikeBgSell, so the showroom is seen only while both are active.
    /// ShareController switches the two separately.
    /// </summary>
    public PagedView bgScroll { get; }
    public Node newBikeBgSell { get; }
    /// <summary>
    /// The race bike's counterpart to newBikeBgSell; ShareController turns one on and the other off
    /// at each opening.
    /// </summary>
    public Node newBikeBgRace { get; }
    public Node bikeHolder { get; }
    public StoreBikePicture fullBikeAvatar { get; }
    /// <summary>
    /// The company's banner, hidden on screen and shown just for the frame that is captured.
    /// </summary>
    public Node base_img { get; }
    public Node infoCard { get; }
    public Picture storeImg { get; }
    public Label infoPower_txt { get; }
    /// <summary>
    /// An empty text here hides the whole frameLine, which InfoData checks after it has written the
    /// label.
    /// </summary>
    public Label infoFrame_txt { get; }

    /// <summary>The frame's line, which waits until a frame has been fitted.</summary>
    public Node frameLine { get; }
    public Label infoBattery_txt { get; }
    public Label infoEngine_txt { get; }
    public Node salePreview { get; }
    public Node rewardHeartsBlock { get; }
    public Label heartsAmount_txt { get; }
    public Label xpAmount_txt { get; }
    /// <summary>
    /// The base price, without marketing. The figure with marketing has its own label,
    /// salesPredictionMarketing_txt.
    /// </summary>
    public Label coinsAmount_txt { get; }
    public Picture shareMarketRequirementImg { get; }
    public Label shareMarketRequirementTypeTxt { get; }
    public Label matchedItemsAmountTxt { get; }
    public Button info2_btn { get; }
    /// <summary>
    /// Written by the count-up in SalesMarketPowerData, which skips labels that are not active in
    /// the tree, so the figure stands still while the sale preview is hidden.
    /// </summary>
    public Label salesPredictionMarketing_txt { get; }
    public ThickButton shareBack_btn { get; }
    public ThickButton takePicture_btn { get; }

    /// <summary>Launches the bike before the press, whose reviews decide the sale's review multiplier.</summary>
    public ThickButton reviews_btn { get; }
    public ThickButton shareNext_btn { get; }
    public Label shareNetBtn_txt { get; }
    public Node bg_img { get; }
    /// <summary>
    /// Waits out of the way at a height of 999. ShareController slides it to 50 after a capture and
    /// back to 999 once it is pressed.
    /// </summary>
    public ThickButton sharePicture_btn { get; }

    /// <summary>The share button's picture, which shows the last capture.</summary>
    public Picture sharedPicture { get; }

    public Node flashlight_img { get; }

    /// <summary>
    /// Shows or hides what the sale will pay. Without it the card ends below the description, so that none of it stands
    /// empty; its top stays where it was.
    /// </summary>
    public void ShowSalePreview(bool shown)
    {
        salePreview.Active = shown;
        // Without the preview the card reaches to the end of the lines plus padding. Were the
        // column 252 tall, the height would be 262 + 126 + 40 = 428.
        float height = shown ? InfoCardHeight : LinesDepth + infoLines.Height / 2 + InfoCardPadding;
        infoCard.Size = infoCard.Size with { Y = height };
        // The centre moves up by half of what the height loses, which keeps the top edge at 340.
        // At a height of 428 the centre is 126, and 126 + 214 is 340 again.
        infoCard.Y = InfoCardTop - height / 2;
        // Positions are relative to the card's centre, so each is worked out afresh from the new
        // half height: at 428 the header goes to 214 - 74 = 140, where the full card has it at
        // 276.
        infoHeader.Y = height / 2 - HeaderDepth;
        infoLines.Y = height / 2 - LinesDepth;
        salePreview.Y = height / 2 - PreviewDepth;
    }

    /// <summary>
    /// Returns the whole row, so that a caller can hide icon and text together, as is done with
    /// frameLine. The label is passed in ready-made because the caller also keeps it in a property.
    /// </summary>
    private static Node InfoLine(string icon, Label text) =>
        Row(14, Theme.Well(76, 76).With(Theme.Icon(icon, 60)), text.Aligned(TextAlign.Left));
}
