/*
 * Builds the nodes once, in the constructor, and hangs them on the layers it is given; the
 * properties keep references so that other code can bind clicks and switch visibility.
 * HomeUIController creates it, connects the page and purchase buttons, and decides which nodes are
 * active as the page and the tutorial flags change. Apart from what starts hidden, no state is
 * decided here.
 */
namespace Pedalforge.Game.Home;

/// <summary>The frame of the main screen: its two bars, and the plot where the business is for sale.</summary>
public sealed class HomeLayout
{
    private const float ButtonWidth = 320;

    public HomeLayout(MainLayers layers)
    {
        layers.TopLine.AddRange(
            new Box(Palette.Ink.WithAlpha(0.92f)) { Blocks = true }.Sized(Canvas.Width, 100).At(0, 490),
            setting_btn = Theme.IconButton("settings", Palette.Violet, 76).At(898, 492));

        // The row's last slot stacks three buttons in one node of fixed size, so swapping them
        // does not shift the row. Only the locked one starts visible;
        // HomeUIController.ShowPageButton then leaves one active: race on the business page,
        // otherwise business or its locked twin.
        layers.BottomLine.AddRange(
            new Box(Palette.Ink.WithAlpha(0.92f)) { Blocks = true }.Sized(Canvas.Width, 104).At(0, -488),
            Row(22,
                partsSet_btn = Tab("Home_Parts", "parts", Palette.Blue).With(PartsBadge = Corner(Theme.Badge())),
                trophies_btn = Tab("Home_Trophies", "trophy", Palette.Blue),
                rating_btn = Tab("Home_Rating", "rating", Palette.Blue),
                shop_btn = Tab("Home_Shop", "shop", Palette.Blue).With(ShopBadge = Corner(Theme.Badge())),
                new Node(
                    businessBlankBtn = Tab("Home_Business", "lock", Palette.Muted),
                    business_btn = Tab("Home_Business", "business", Palette.Go).With(businessBtnCheckIcon = Corner(Theme.CheckMark())).Hidden(),
                    race_btn = Tab("Home_Race", "race", Palette.Action).With(raceBtnCheckIcon = Corner(Theme.CheckMark())).Hidden())
                    .Sized(ButtonWidth, 82))
                .At(0, -487));

        // Lies in Effects, in front of the bottom bar. The controller empties it before adding a
        // notice, so repeated taps do not pile notices up.
        warningParent = layers.Effects.Add(new Node().At(520, -366));

        // ShowFactoryOrOffer shows either this or FactoryPanel, never both. The price comes from
        // the constant that BuyBusiness spends, so label and charge stay equal.
        businessBlankPanel = layers.BusinessPage.Add(new Node(
            new Picture("business/factory-for-sale").At(-220, 40)
                .With(Theme.Body(300, 100, size: 56).Coloured(Palette.Heart).Phrase("Home_ForSale").At(-170, -206)),
            Theme.Card(560, 560).At(600, -20).With(
                Theme.Heading(500, 46).Phrase("Home_BusinessOffer").At(0, 215),
                new Picture("icons/business", 130, 130).At(0, 108),
                Theme.Body(490, 170).Phrase("Home_BusinessPitch").At(0, -52),
                businessBuyBtn = Theme.Button("Localization_Buy", Palette.Action, 440, 100)
                    .Priced(CurrencyType.Coins, HomeUIController.BusinessPrice).At(0, -205))));
    }

    public Button setting_btn { get; }
    public Button partsSet_btn { get; }
    public Button trophies_btn { get; }
    public Button rating_btn { get; }
    public Button shop_btn { get; }
    public Button business_btn { get; }
    public Button businessBlankBtn { get; }
    public Button race_btn { get; }
    public Node PartsBadge { get; }
    public Node ShopBadge { get; }
    public Node businessBtnCheckIcon { get; }
    public Node raceBtnCheckIcon { get; }
    public Node warningParent { get; }
    public Node businessBlankPanel { get; }
    public Button businessBuyBtn { get; }

    private static ThickButton Tab(string phrase, string icon, Colour colour) => Theme.Button(phrase, colour, ButtonWidth, 82, icon);

    /// <summary>
    /// Places a mark by the upper right corner, measured from the tab's centre: x is 320 / 2 - 12 =
    /// 148. It stays hidden until activated.
    /// </summary>
    private static Node Corner(Node mark) => mark.At(ButtonWidth / 2 - 12, 34).Hidden();
}
