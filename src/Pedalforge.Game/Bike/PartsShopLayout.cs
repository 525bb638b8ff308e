namespace Pedalforge.Game.Bike;

/// <summary>The parts shop: twelve tabs over a row of cards, in a dim shop.</summary>
public sealed class PartsShopLayout
{
    private static readonly string[] Icons =
        ["frames", "batteries", "engines", "stickers", "handlebars", "saddles", "cranksets", "pedals", "wheels", "brakes", "gears", "forks"];

    public PartsShopLayout(ItemCardLayoutUI cards, Node screens)
    {
        Panel = screens.Add(cards.partsSetContainer);
        buttons = [.. ItemCategory.ShopTabOrder.Select((id, i) => new ShopTab(Icons[i], "Bike_" + id))];
        var bar = new ScrollView(Axis.Horizontal, 1720, 170, Row(12, buttons)) { Padding = 20 };
        list = new ScrollView(Axis.Horizontal, 1880, 540, cards.shopNotOwnedContainer) { Padding = 30 };
        Panel.AddRange(
            Backdrop = new Backdrop("places/parts-store"),
            bar.At(60, 330),
            scrollbar = Theme.Scrollbar(bar).At(60, 236),
            list.At(0, -50),
            Theme.Scrollbar(list).At(0, -345),
            partsSetBack_btn = Theme.IconButton("back", Palette.Stop, 92).At(-880, 330),
            partsSetNext_btn = Theme.Button("Home_Race", Palette.Action, 300, 100, "race").At(780, -440));
    }

    public Node Panel { get; }

    public Backdrop Backdrop { get; }

    /// <summary>The row of cards.</summary>
    public ScrollView list { get; }

    /// <summary>In tab order: Frames, Batteries, Engines, Stickers, Handlebars, Saddles, Cranksets, Pedals, Wheels, Brakes, Gears, Forks.</summary>
    public IReadOnlyList<ShopTab> buttons { get; }

    public Scrollbar scrollbar { get; }
    public ThickButton partsSetBack_btn { get; }
    public ThickButton partsSetNext_btn { get; }
}

/// <summary>A tab of the parts shop, with its highlight while open and a marker that the tutorial uses.</summary>
public sealed class ShopTab : ThickButton
{
    public ShopTab(string icon, string phrase) : base(Palette.Violet, 148, 150)
    {
        GreysOut = false;
        Showing(Column(2, Icon = Theme.Icon($"part-{icon}", 76), Theme.Heading(138, 24).Phrase(phrase)));
        AddRange(
            highlight = new Box(Colour.Clear, 32) { Outline = Palette.Mint, OutlineWidth = 8, Size = new(168, 170), Active = false },
            tutorialMarker = Theme.Icon("chevron-down", 56).At(0, 106));
        tutorialMarker.Active = false;
        tutorialMarker.MoveYTo(118, 0.4f, Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }

    public Picture Icon { get; }
    public Box highlight { get; }
    public Node tutorialMarker { get; }
}
