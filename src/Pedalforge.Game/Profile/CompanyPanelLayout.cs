/*
 * Builds the company card: the racer on the left, and on the right the name with its field and
 * button, the rank bar and five result tiles. It holds no figures of its own. CompanyPanelOnOff
 * opens it and sets the racer's picture, CompanyNameAndLevelData drives the field and its button,
 * and CompanyView writes the results and the rank.
 */
namespace Pedalforge.Game.Profile;

/// <summary>The company's card: its racer, its name, its rank and its results.</summary>
public sealed class CompanyPanelLayout : Dialog
{
    /// <summary>As many letters as the header can show.</summary>
    public const int LongestName = 16;

    public CompanyPanelLayout() : base(1360, 740)
    {
        Title.Phrase("Company_Title");
        // Result gives back its figure label through an out parameter, and a property can't be
        // passed as one, so the five labels land in locals and are copied to the properties below.
        // The tiles take 5 * 154 + 4 * 14 = 826 units, about the 810 of the rank bar above them.
        Body.AddRange(
            Theme.Framed(rider_img = new Picture((Sprite?)null, 380, 440), Palette.Blue).At(-445, 70),
            companyRacer_btn = Theme.Button("Localization_Racer", Palette.Violet, 390, 92, "hire").At(-445, -270),
            companyName_txt = Theme.Heading(800, 56).Coloured(Palette.Action).At(215, 256),
            companyNameInputField = new TextField(new(Typeface.Black, 40, Palette.Ink), 490, 88, LongestName).At(50, 150),
            saveCompanyName_btn = Theme.Button(null, Palette.Go, 310, 92, "pencil").At(470, 150),
            RankBar = new RankBar(810).At(215, -10),
            Row(14,
                Result("icons/trophy", "Home_Trophies", out var trophies),
                Result("icons/race", "Company_Races", out var races),
                Result("ui/cup-gold", "Company_FirstPlaces", out var first),
                Result("ui/cup-silver", "Company_SecondPlaces", out var second),
                Result("ui/cup-bronze", "Company_ThirdPlaces", out var third))
                .At(215, -196));
        (companyCurrTrophiesTxt, companyCurrRacesTxt) = (trophies, races);
        (companyCurrFirstPlaceTxt, companyCurrSecondPlaceTxt, companyCurrThirdPlaceTxt) = (first, second, third);

        // The name is the player's own text, so it is shown letter for letter.
        companyName_txt.ReadsMarkup = false;
        companyNameInputField.Backing.Add(new Box(Palette.Paper, 20) { Outline = Palette.Ink, OutlineWidth = 5 }.Sized(490, 88));
        placeHolder = companyNameInputField.Backing.Add(Theme.Caption(430, 32).Coloured(Palette.Muted).Phrase("Company_TypeName"));

        // The company's name is signed anew whenever the panel opens.
        TextSigningAsistent.On(companyName_txt, delay: 0.3f);
    }

    public Picture rider_img { get; }
    public Button companyRacer_btn { get; }
    public Label companyName_txt { get; }
    public TextField companyNameInputField { get; }
    /// <summary>
    /// Shown only while the field is empty: CompanyNameAndLevelData switches it on each change of
    /// the text.
    /// </summary>
    public Label placeHolder { get; }
    /// <summary>
    /// Created without a phrase, since its caption depends on the mode that CompanyNameAndLevelData
    /// chooses.
    /// </summary>
    public ThickButton saveCompanyName_btn { get; }
    public RankBar RankBar { get; }
    public Label companyCurrTrophiesTxt { get; }
    public Label companyCurrRacesTxt { get; }
    public Label companyCurrFirstPlaceTxt { get; }
    public Label companyCurrSecondPlaceTxt { get; }
    public Label companyCurrThirdPlaceTxt { get; }

    /// <summary>Without the field beside it, the button stands under the name.</summary>
    public void ShowInput(bool shown) => (companyNameInputField.Active, saveCompanyName_btn.X) = (shown, shown ? 470 : 215);

    private static Box Result(string picture, string phrase, out Label figure) => Theme.Well(154, 240).With(
        new Picture(picture, 92, 92).At(0, 58),
        figure = Theme.Heading(136, 44).At(0, -26),
        Theme.Caption(142, 26).Phrase(phrase).At(0, -84));
}
