/*
 * Builds the row's controls once in the constructor and fills them from a RaceMechanic in
 * SetEmployee, which can be called again to show another mechanic or a changed state. The caller
 * decides whether the mechanic is available; the row itself only looks up the league to name in
 * the lock's phrase.
 */
namespace Pedalforge.Game.Race;

/// <summary>One race mechanic on the hire list: hireable, hired already, or waiting for a higher league.</summary>
public sealed class RaceMechanicHireBox : Box
{
    public RaceMechanicHireBox() : base(Palette.Raised, 26)
    {
        (Size, Outline, OutlineWidth, Blocks) = (new(HirePanelLayout.RowWidth, HirePanelLayout.RowHeight), Palette.Ink, 4, true);
        AddRange(
            Theme.Framed(icon = new Picture((Sprite?)null, 140, 140), Palette.Blue).At(-430, 0),
            nameText = Theme.Heading(300, 44).Aligned(TextAlign.Left).At(-180, 28),
            rankText = Theme.Caption(300, 30).Aligned(TextAlign.Left).At(-180, -30),
            Row(8, Theme.Icon("power", 52), power_txt = Theme.Heading(130, 44).Hugging()).At(60, 0),
            hire_btn = Theme.Button("Localization_Hire", Palette.Go, 340, 100).Priced(CurrencyType.Coins).At(320, 0),
            companyRank_txt = Theme.Body(300, 90, size: 30).Coloured(Palette.Stop).At(320, 0),
            LockIcon = Theme.Icon("lock", 60).At(-380, -50));
        // These properties point at parts of hire_btn and are not controls of their own, so a
        // change made through one shows on the button.
        hireBtnHire_txt = hire_btn.Caption;
        hireBtnPrice_txt = hire_btn.Price!.Label;
        price_img = priceIcon = hire_btn.Price.Icon;
    }

    public Picture icon { get; }
    public Label nameText { get; }
    public Label rankText { get; }
    public Label power_txt { get; }
    public ThickButton hire_btn { get; }
    public Label hireBtnHire_txt { get; }
    public Label hireBtnPrice_txt { get; }
    public Picture price_img { get; }
    public Picture priceIcon { get; }
    public Label companyRank_txt { get; }
    public Node LockIcon { get; }

    /// <summary>The league that the mechanic needs, written into the lock's phrase.</summary>
    public int rankToken { get; private set; }

    public void SetEmployee(RaceMechanic raceMech, bool isAvailable)
    {
        nameText.Text = raceMech.Name;
        power_txt.Text = $"+{RaceMechanicStaticValues.GetRaceMechPowerToBike(raceMech.Rank)}";
        rankText.Text = $"{Translate("Localization_Rank")} {raceMech.Rank + 1}";
        icon.Sprite = raceMech.Sprite;
        // Rank is an index from 0 while the league table counts from 1: index 2 is rank 3, which
        // needs league 4.
        rankToken = ItemStaticRaceValues.GetLeagueLevelRequirement(raceMech.Rank + 1);
        icon.Tint = isAvailable ? Colour.White : Colour.White.Mix(Palette.Muted, 0.6f);
        LockIcon.Active = !isAvailable;

        // The button and the league text share one position, so exactly one of them is active.
        hire_btn.Active = isAvailable;
        companyRank_txt.Active = !isAvailable;
        companyRank_txt.Text = Translate("Localization_SponsorRankRiquired", rankToken);
        if (!isAvailable)
            return;

        // A mechanic already hired keeps the button, but disabled, captioned as hired and without
        // its price.
        hire_btn.Interactable = !raceMech.IsHired;
        hireBtnHire_txt.Phrase(raceMech.IsHired ? "Localization_Hired" : "Localization_Hire");
        hire_btn.Price!.Active = !raceMech.IsHired;
        hire_btn.Price.Amount = raceMech.Price;
    }
}
