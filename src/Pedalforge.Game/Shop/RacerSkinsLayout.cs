/*
 * Builds the nodes of the crew page and exposes those that RacerSkins fills, shows and binds. Both
 * lists share one panel, with a card for racers and another for secretaries laid at the same place
 * over it, so the code that drives the page must show one of the three at a time. Names, pictures
 * and prices are left blank here until a person is chosen.
 */
namespace Pedalforge.Game.Shop;

/// <summary>The crew page: the list of racers or of secretaries, and the card of the one tapped.</summary>
public sealed class RacerSkinsLayout : Node
{
    public RacerSkinsLayout()
    {
        Size = new(ShopLayout.PageWidth, ShopLayout.PageHeight);
        // The tiles come before the lists, which wrap these same objects; a tile's place in the
        // array is the person's index.
        racerArray_btns = Tiles();
        secretaryArray_btns = Tiles();
        racerList = List(racerArray_btns);
        secretaryList = List(secretaryArray_btns);
        // Title, lists and scrollbars share this parent, so switching it off hides them together
        // while a card is shown.
        racerSetPanel = Add(new Node(
            secretaryAndRacerPanelTitle_txt = Theme.Heading(900, 40).At(0, 250),
            racerList,
            secretaryList,
            racerScrollbar = Theme.Scrollbar(racerList).At(0, -290),
            secretaryScrollbar = Theme.Scrollbar(secretaryList).At(0, -290)));

        selectSkinPanel = Add(new CrewCard().At(0, -20));
        // The contents go into the card's body because that is the node scaled when the card pops
        // in. The card is 1240 by 540, so the close button at (598, 248) sits 22 inside the right
        // and top edges.
        selectSkinPanel.Body.AddRange(
            Theme.Framed(selectBigSkin_img = new Picture((Sprite?)null, 248, 470), Palette.Blue).At(-440, 0),
            Theme.Framed(selectSkin_img = new Picture((Sprite?)null, 230, 230), Palette.Paper).At(-100, 100),
            skinName_txt = Theme.Shout(520, 72).At(300, 160),
            Theme.Body(520, 150, size: 32).Phrase("Shop_RacerPitch").At(300, 30),
            selectSkinBuy_btn = new CrewBuyButton("Localization_Buy").At(300, -170),
            selectSkinExit_btn = Theme.IconButton("close", Palette.Stop).At(598, 248));

        selectPersonPanel = Add(new CrewCard().At(0, -20));
        selectPersonPanel.Body.AddRange(
            Theme.Framed(selectPerson_img = new Picture((Sprite?)null, 400, 466), Palette.Action).At(-360, 0),
            personName_txt = Theme.Shout(560, 72).At(250, 160),
            Theme.Body(560, 150, size: 32).Phrase("Shop_SecretaryPitch").At(250, 30),
            selectPersonBuy_btn = new CrewBuyButton("Localization_Hire").At(250, -170),
            selectPersonExit_btn = Theme.IconButton("close", Palette.Stop).At(598, 248));
    }

    public Node racerSetPanel { get; }
    public Label secretaryAndRacerPanelTitle_txt { get; }
    public ScrollView racerList { get; }
    public ScrollView secretaryList { get; }
    public Scrollbar racerScrollbar { get; }
    public Scrollbar secretaryScrollbar { get; }
    public IReadOnlyList<CrewTile> racerArray_btns { get; }
    public IReadOnlyList<CrewTile> secretaryArray_btns { get; }

    public CrewCard selectSkinPanel { get; }
    public Picture selectSkin_img { get; }
    public Picture selectBigSkin_img { get; }
    public Label skinName_txt { get; }
    public CrewBuyButton selectSkinBuy_btn { get; }
    public Button selectSkinExit_btn { get; }

    public CrewCard selectPersonPanel { get; }
    public Picture selectPerson_img { get; }
    public Label personName_txt { get; }
    public CrewBuyButton selectPersonBuy_btn { get; }
    public Button selectPersonExit_btn { get; }

    /// <summary>
    /// One count serves racers and secretaries, so the names and sprites of both need at least that
    /// many entries. The spread builds the tiles once, rather than anew on each enumeration.
    /// </summary>
    private static CrewTile[] Tiles() => [.. Enumerable.Range(0, RacePilotRecord.Racers).Select(_ => new CrewTile())];

    /// <summary>
    /// The height of 470 is a tile's 430 plus the padding of 20 above and below.
    /// </summary>
    private static ScrollView List(IEnumerable<CrewTile> tiles) =>
        new ScrollView(Axis.Horizontal, ShopLayout.PageWidth - 20, 470, Row(26, tiles)) { Padding = 20 }.At(0, -24);
}
