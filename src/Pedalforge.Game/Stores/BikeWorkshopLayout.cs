/*
 * Builds the fixed parts of the bike design screen and hands them out as properties. It has no
 * behaviour of its own: other code sets the labels and pictures and binds the buttons, BikeInfo
 * among them. The properties are assigned inside the constructor's one nested expression, so each
 * part is created and placed in the same step.
 */
namespace Pedalforge.Game.Stores;

/// <summary>
/// The studio where a store bike is designed, or the pit garage where the race bike is: what the market asks for, the bike's
/// power and what it would earn. The builder puts its category bar and cards into <see cref="Popup.Body"/>.
/// </summary>
public sealed class BikeWorkshopLayout : Popup
{
    public BikeWorkshopLayout()
    {
        Body.AddRange(
            saleBg_go = new Backdrop("places/builder-store"),
            raceBg_go = new Backdrop("places/builder-race").Hidden(),
            scrollBg_go = new Box(Palette.Well.WithAlpha(0.55f), 30).Sized(620, 760).At(-630, -20),
            newBikeExit_btn = Theme.IconButton("back", Palette.Stop, 88).At(-870, 392),
            Theme.Disc(Palette.Paper, 104).At(-760, 392).With(bikeBuildStore_img = new Picture((Sprite?)null, 88, 88)),
            marketRequirement_go = Theme.Card(560, 100, Palette.Card).At(270, 392).With(
                Theme.Caption(200, 26).Phrase("Stores_MarketWants").At(-150, 0),
                marketRequirement_img = new Picture((Sprite?)null, 72, 72).At(-10, 0),
                type_txt = Theme.Heading(170, 34).At(110, 0),
                info_btn = Theme.IconButton("info", Palette.Blue, 68).At(236, 0)),
            Theme.Card(300, 96, Palette.Card).At(720, 392).With(
                Row(12, Theme.Icon("power", 62), power_txt = Theme.Heading(180, 48).Plain("0").Hugging())),
            salePrediction_go = Theme.Card(560, 96, Palette.Card).At(-360, 392).With(
                Row(10, Theme.Icon(CurrencyType.Coins, 58), salesPrediction_txt = Theme.Heading(150, 42).Plain("0").Hugging()).At(-140, 0),
                info3_btn = new Button().Sized(280, 90).At(130, 0).With(
                    Row(8,
                        Theme.Icon("check", 54), marketNotification_Ok_Value = Theme.Heading(70, 40).Plain("0").Hugging(),
                        Theme.Icon(CurrencyType.Hearts, 54), marketNotification_Hearts_Value = Theme.Heading(90, 40).Plain("+0").Hugging()))));
        // The body starts at zero scale, so nothing in it can be seen until the scale is raised.
        Body.Scale = Vector2.Zero;
    }

    public Node saleBg_go { get; }
    /// <summary>
    /// Starts hidden while saleBg_go shows. The two are separate nodes, so a change between store
    /// and race has to switch both.
    /// </summary>
    public Node raceBg_go { get; }
    public Node scrollBg_go { get; }
    public Button newBikeExit_btn { get; }
    public Picture bikeBuildStore_img { get; }
    /// <summary>
    /// Holds the wanted type's picture, its name and info_btn, so hiding this node hides all three.
    /// </summary>
    public Node marketRequirement_go { get; }
    public Picture marketRequirement_img { get; }
    public Label type_txt { get; }
    public Button info_btn { get; }
    public Label power_txt { get; }
    /// <summary>
    /// Wraps the predicted coins and info3_btn. The power card stands outside it and stays when
    /// this is hidden.
    /// </summary>
    public Node salePrediction_go { get; }
    public Label salesPrediction_txt { get; }
    /// <summary>
    /// The match count and the hearts sit inside this button, so the whole area opens the same hint
    /// as info_btn.
    /// </summary>
    public Button info3_btn { get; }
    public Label marketNotification_Ok_Value { get; }
    public Label marketNotification_Hearts_Value { get; }
}
