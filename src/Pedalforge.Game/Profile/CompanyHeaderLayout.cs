/*
 * Lays out the pressable company corner and hands out its pieces for others to fill. CompanyView
 * writes the name, level and bar, and CompanyPanelOnOff binds the press that opens the card.
 */
namespace Pedalforge.Game.Profile;

/// <summary>The company's corner of the top line: racer, name, experience and level.</summary>
public sealed class CompanyHeaderLayout : Button
{
    public CompanyHeaderLayout()
    {
        (Size, Position) = (new(480, 96), new(-706, 490));
        AddRange(
            Theme.Framed(mainRider_img = new Picture((Sprite?)null, 78, 78), Palette.Blue).At(-190, 0),
            companyTopNameTxt = Theme.Heading(296, 32).Aligned(TextAlign.Left).At(14, 22),
            XpBar = Theme.Bar(300, 20).At(20, -20),
            LevelBadge = new Box(Palette.Violet, 30) { Outline = Colour.White, OutlineWidth = 4 }.Sized(60, 60).At(192, -10)
                .With(companyTopLevelTxt = Theme.Heading(48, 32)));
        // Players type this name, so a "<" in it must show as a character.
        companyTopNameTxt.ReadsMarkup = false;
    }

    public Picture mainRider_img { get; }
    public Label companyTopNameTxt { get; }
    public FillBar XpBar { get; }
    public Node LevelBadge { get; }
    public Label companyTopLevelTxt { get; }
}
