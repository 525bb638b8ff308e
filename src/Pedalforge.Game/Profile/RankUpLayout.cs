/*
 * Builds its whole content once in the constructor, where each inline assignment both keeps a
 * control in its get-only property and places it in the body. The heading texts and the button's
 * action are left for the code that opens the dialog.
 */
namespace Pedalforge.Game.Profile;

/// <summary>The panel that offers the next rank.</summary>
public sealed class RankUpLayout : Dialog
{
    public RankUpLayout() : base(860, 700, Palette.Go)
    {
        var rays = new Picture("effects/rays", 380, 380) { Tint = Palette.Gold }.With(new RotateItem { rotSpeedZ = 15 });
        Title.Phrase("Company_RankUpTitle");
        ExitButton.Active = false;
        // Children are listed back to front, so the rays turn behind the icon and the rank number
        // lies over both.
        Body.AddRange(
            new Node(rays, Theme.Icon(CurrencyType.Xp, 230), currentCompanyRankTxt = Theme.Heading(110, 72).At(0, -8)).At(0, 155),
            companyRankTxt = Theme.Heading(700, 56).At(0, -10),
            RankBar = new RankBar(700).At(0, -130),
            companyRankUpBtn = Theme.Button("Company_RankUp", Palette.Action, 480, 104, "upgrade").At(0, -260));
    }

    public Label currentCompanyRankTxt { get; }
    public Label companyRankTxt { get; }
    public RankBar RankBar { get; }
    public Button companyRankUpBtn { get; }
}
