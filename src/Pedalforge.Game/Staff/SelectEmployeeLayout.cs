/*
 * Lays out the single confirmation popup that office and race hires share. It holds no logic:
 * HireEmployeeController fills in the labels, portrait and price and binds the buttons each time
 * it opens the popup.
 */
namespace Pedalforge.Game.Staff;

/// <summary>The last word before a hire: the candidate, their rank and, for race mechanics, the power they add.</summary>
public sealed class SelectEmployeeLayout : Popup
{
    public SelectEmployeeLayout() => Body.Add(Theme.Card(720, 760).With(
        selectTitle_txt = Theme.Heading(620, 52).At(0, 320),
        Theme.Framed(selectEmployee_icon = new Picture((Sprite?)null, 320, 320), Palette.Action).At(0, 110),
        selectName_txt = Theme.Heading(620, 48).Coloured(Palette.Action).At(0, -90),
        selectRank_txt = Theme.Caption(620, 34).At(0, -148),
        selectPower_go = Row(10, Theme.Icon("power", 52), selectPower_txt = Theme.Heading(200, 40).Hugging()).At(0, -200).Hidden(),
        selectEmplHire_btn = Theme.Button("Localization_Hire", Palette.Go, 440, 100).Priced(CurrencyType.Coins).At(0, -290),
        selectEmplExit_btn = Theme.IconButton("close", Palette.Stop).At(338, 358)));

    public Button selectEmployee_Blackbg => blackBg_btn;
    public Label selectTitle_txt { get; }
    public Picture selectEmployee_icon { get; }
    public Label selectName_txt { get; }
    public Label selectRank_txt { get; }
    /// <summary>
    /// Hidden at first. The race side shows it on opening and hides it after closing; the office
    /// side hides it on each opening.
    /// </summary>
    public Node selectPower_go { get; }
    public Label selectPower_txt { get; }
    /// <summary>
    /// Built with a coin price, which the controller relies on when it sets Price.Amount without a
    /// null check.
    /// </summary>
    public ThickButton selectEmplHire_btn { get; }
    public Button selectEmplExit_btn { get; }
}
