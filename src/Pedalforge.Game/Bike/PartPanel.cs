namespace Pedalforge.Game.Bike;

/// <summary>
/// A part up close, as the buy panel and the upgrade panel show it: its picture, level and power bars with the step ahead,
/// its type, a description for batteries and engines, and one action.
/// </summary>
public sealed class PartPanel : Popup
{
    private const float PanelWidth = 1240;
    private const float PanelHeight = 700;

    public PartPanel()
    {
        var level = Figure("icons/upgrade", "Localization_Level", 220, out var currLevel, out var upLevel, out var levelScore);
        maxLevelRow = Figure("icons/star", "Bike_MaxLevel", 90, out var currMaxLevel, out _, out var maxLevelScore);
        powerRow = Figure("icons/power", "Bike_Power", 0, out var currPower, out var upPower, out var powerScore);
        (currLevel_fill, upLevel_fill, levelScore_txt) = (currLevel, upLevel, levelScore);
        (currMaxLevel_fill, maxLevelScore_txt) = (currMaxLevel, maxLevelScore);
        (currPower_fill, upPower_fill, powerScore_txt) = (currPower, upPower, powerScore);
        Body.Y = -50;
        Body.AddRange(
            bgPanel_img = (Box)Theme.Card(PanelWidth, PanelHeight),
            // The figures sit in a dark well, so that they read on a plate of any rarity's colour.
            Theme.Well(600, 440).At(220, 70),
            rarity_txt = Theme.Heading(420, 40).At(-340, 290),
            Theme.Framed(item_img = new Picture((Sprite?)null, 430, 330), Palette.Paper).At(-340, 80),
            itemName_txt = Theme.Heading(460, 44).At(-340, -134),
            level_txt = Theme.Heading(460, 34).Coloured(Palette.Gold).At(-340, -186),
            descriptionPanelOpen_btn = Theme.IconButton("info", Palette.Blue, 84).At(-140, 230),
            level,
            maxLevelRow,
            powerRow,
            Row(14, type_img = new Picture((Sprite?)null, 64, 64), type_txt = Theme.Heading(360, 34).Hugging()).At(270, -96),
            action = new Node().At(270, -270),
            upgradePanelExit_btn = Theme.IconButton("close", Palette.Stop).At(PanelWidth / 2 - 22, PanelHeight / 2 - 6),
            descriptionPanel = Theme.Card(450, 350, Palette.Raised).At(-340, 80)
                .With(descriptionPanelExit_btn = new Button().Sized(450, 350), description_txt = Theme.Body(400, 300, 32)));
        descriptionPanelOpen_btn.BringToFront();
        descriptionPanel.Scale = new(1, 0);
        descriptionPanel.Active = false;
        action.AddRange(
            buy_btn = Theme.Button("Localization_Buy", Palette.Go, 330, 100),
            buyPrices = Row(36, keyPrice = new Price(CurrencyType.SilverKeys, 40), coinPrice = new Price(CurrencyType.Coins, 40)).At(0, 84),

            // Each press raises one level: a hasty second tap is not a second purchase.
            upgrade_btn = ButtonMissClick.On(Theme.Button(null, Palette.Go, 520, 110)));
        upgrade_btn.Face.Add(Column(4,
            upgradeLevelRankBtn_txt = Theme.Heading(460, 34),
            Row(10, currencyImg = Theme.Icon(CurrencyType.Dp, 44), designPointsAmountBtn_txt = Theme.Heading(300, 34).Hugging())));
    }

    public Box bgPanel_img { get; }
    public Label rarity_txt { get; }
    public Picture item_img { get; }
    public Label itemName_txt { get; }
    public Label level_txt { get; }
    public ThickButton descriptionPanelOpen_btn { get; }
    public FillBar currLevel_fill { get; }
    public FillBar upLevel_fill { get; }
    public Label levelScore_txt { get; }

    /// <summary>The upgrade panel's row for the level against the item's highest; the buy panel leaves it out.</summary>
    public Node maxLevelRow { get; }

    public FillBar currMaxLevel_fill { get; }
    public Label maxLevelScore_txt { get; }
    public FillBar currPower_fill { get; }
    public FillBar upPower_fill { get; }
    public Label powerScore_txt { get; }
    public Picture type_img { get; }
    public Label type_txt { get; }
    public ThickButton upgradePanelExit_btn { get; }
    public Node descriptionPanel { get; }
    public Button descriptionPanelExit_btn { get; }
    public Label description_txt { get; }
    public ThickButton buy_btn { get; }
    public Node buyPrices { get; }
    public Price keyPrice { get; }
    public Price coinPrice { get; }
    public ThickButton upgrade_btn { get; }
    public Label upgradeLevelRankBtn_txt { get; }
    public Picture currencyImg { get; }
    public Label designPointsAmountBtn_txt { get; }

    private Node action { get; }

    private Node powerRow { get; }

    /// <summary>The buy panel has no row for the highest level, and its power row moves up into the room.</summary>
    public void ShowMaxLevel(bool shown) => (maxLevelRow.Active, powerRow.Y) = (shown, shown ? 0 : 110);

    /// <summary>Fills the plate, picture, name and type of a part.</summary>
    public void Show(ShopItem entry)
    {
        bgPanel_img.Colour = ItemCardLayoutUI.PanelColour(entry.rarityIndex);
        rarity_txt.Text = ItemCardLayoutUI.RarityWords.ElementAtOrDefault(entry.rarityIndex) ?? "";
        item_img.Sprite = entry.itemImage[0];
        itemName_txt.Text = entry.itemName;
        (type_img.Sprite, type_img.Tint) = (ItemCardLayoutUI.itemTypeIcons[entry.itemTypeIndex], ItemCardLayoutUI.TypeColours[entry.itemTypeIndex]);
        type_txt.Text = Translate(ItemCardLayoutUI.TypePhrase(entry.itemTypeIndex));
    }

    /// <summary>
    /// Opens by unrolling sideways, as both panels do. Its background rests a moment, so that the second tap of a double tap
    /// on the card that opened it does not close it at once.
    /// </summary>
    public void Unroll()
    {
        OpenFrom(new(0, 1)).ScaleXTo(1, 1, Ease.OutQuint).InRealTime();
    }

    public void Roll() => Close(0.6f).ScaleXTo(0, 0.5f, Ease.OutQuint).InRealTime();

    public void OpenDescription()
    {
        descriptionPanel.KillTweens();
        descriptionPanel.Active = true;
        descriptionPanel.ScaleYTo(1, 0.5f, Ease.OutQuint).InRealTime();
    }

    public void CloseDescription()
    {
        if (!descriptionPanel.Active)
            return;

        descriptionPanel.KillTweens();
        descriptionPanel.ScaleYTo(0, 0.3f, Ease.OutQuint).InRealTime().OnComplete(() => descriptionPanel.Active = false);
    }

    public bool IsDescriptionOpen => descriptionPanel.Active && descriptionPanel.Scale.Y > 0;

    private static Node Figure(string icon, string phrase, float y, out FillBar current, out FillBar ahead, out Label score)
    {
        var row = new Node(
            new Picture(icon, 60, 60).At(-300, 0),
            Theme.Caption(220, 30).Aligned(TextAlign.Left).Phrase(phrase).At(-140, 26),
            ahead = Theme.Bar(420, 34, Palette.Mint.WithAlpha(0.45f)).At(10, -18),
            current = new FillBar(Palette.Go) { Radius = 17 }.Sized(420, 34).At(10, -18),
            score = Theme.Heading(300, 34).At(90, 26));
        ahead.Track = Palette.Card;
        return row.At(270, y);
    }
}
