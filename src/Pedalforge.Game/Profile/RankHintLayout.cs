/*
 * Lays out the rank hint with its level over the experience icon. It starts at alpha 0, so it
 * stays unseen until CompanyView.CompanyRankHintOnOff fades it in and out; CompanyView also fills
 * in its figures.
 */
namespace Pedalforge.Game.Profile;

/// <summary>The passing note on how the company's rank is raised.</summary>
public sealed class RankHintLayout : Box
{
    public RankHintLayout() : base(Palette.Ink, 28)
    {
        (Size, Alpha, Outline, OutlineWidth) = (new(980, 290), 0, Palette.Action, Theme.OutlineWidth);
        AddRange(
            Theme.Icon(CurrencyType.Xp, 190).At(-370, 0).With(hintCurrentCompanyRankTxt = Theme.Heading(90, 60).At(0, -6)),
            Theme.Body(700, 96).Phrase("Company_RankHint").At(100, 74),
            RankBar = new RankBar(680).At(100, -80));
    }

    public Label hintCurrentCompanyRankTxt { get; }
    public RankBar RankBar { get; }
}
