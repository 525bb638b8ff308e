/*
 * Draws one candidate as a row that has two faces built over the same space: a hire button, or the
 * rank still needed with a hint button. The constructor builds both, and SetEmployee fills the row
 * and shows the one that fits. A watcher on the company's level redraws the rank figures between
 * calls.
 */
namespace Pedalforge.Game.Staff;

/// <summary>One candidate on the hire list: hireable, hired already, or waiting for the company to reach their rank.</summary>
public sealed class EmployeeHireBox : Box
{
    public EmployeeHireBox() : base(Palette.Raised, 26)
    {
        (Size, Outline, OutlineWidth, Blocks) = (new(HirePanelLayout.RowWidth, HirePanelLayout.RowHeight), Palette.Ink, 4, true);
        // The hire button and the rank text with its hint overlap at the right end, so SetEmployee
        // must show just one side.
        AddRange(
            Theme.Framed(icon = new Picture((Sprite?)null, 140, 140), Palette.Paper).At(-430, 0),
            nameText = Theme.Heading(420, 44).Aligned(TextAlign.Left).At(-120, 28),
            rankText = Theme.Caption(420, 30).Aligned(TextAlign.Left).At(-120, -30),
            hire_btn = Theme.Button("Localization_Hire", Palette.Go, 340, 100).Priced(CurrencyType.Coins).At(310, 0),
            companyRank_txt = Theme.Body(300, 90, size: 28).Coloured(Palette.Soft).At(250, 0),
            hint_btn = new ThickButton(Palette.Violet, 96, 96).Showing(
                Theme.Icon(CurrencyType.Xp, 80), currentCompanyRank_txt = Theme.Heading(70, 36)).At(446, 0));
        hireBtnHire_txt = hire_btn.Caption;
        // The price exists because Priced was called on the button above; without that call the !
        // would hide a null.
        hireBtnPrice_txt = hire_btn.Price!.Label;
        // The callback ignores the value it is handed, since ShowCompanyRank reads the level
        // itself.
        Attach(new Watcher<int>(companyLevel, _ => ShowCompanyRank()));
    }

    /// <summary>The company's rank, which decides who may be hired.</summary>
    public Shared<int> companyLevel => CompanyData.Instance.companyLevel;

    public Label nameText { get; }
    public Label rankText { get; }
    public Picture icon { get; }
    public ThickButton hire_btn { get; }
    public Label hireBtnHire_txt { get; }
    public Label hireBtnPrice_txt { get; }
    public ThickButton hint_btn { get; }
    public Label companyRank_txt { get; }
    public Label currentCompanyRank_txt { get; }

    /// <summary>The candidate's rank, which the rank-needed phrase names.</summary>
    public int rankToken { get; private set; }

    public void SetEmployee(Employee employee, bool isAvailable)
    {
        nameText.Text = employee.Name;
        rankText.Text = Translate("Localization_Level") + " " + employee.Rank;
        icon.Sprite = employee.Sprite;
        // Must be set before ShowCompanyRank, which prints it: level 3 and a candidate of rank 5
        // give "3/5".
        rankToken = employee.Rank;
        ShowCompanyRank();

        (hire_btn.Active, companyRank_txt.Active, hint_btn.Active) = (isAvailable, !isAvailable, !isAvailable);
        if (!isAvailable)
        {
            hint_btn.Bind(CompanyView.Instance.CompanyRankHintOnOff);
            companyRank_txt.Text = Translate("Localization_RankRiquired", rankToken);
            return;
        }

        // Cleared ahead of the hired case, which binds nothing and must not keep the action of a
        // former candidate.
        hire_btn.RemoveAllListeners();
        if (employee.IsHired)
        {
            hire_btn.Interactable = false;
            hireBtnHire_txt.Text = Translate("Localization_Hired");
            hire_btn.Price!.Active = false;
            return;
        }

        // Ranks count from 1 but the panel takes an index, so rank 1 is passed as 0. The employee
        // is read at the click, not at the binding.
        hire_btn.Bind(() => HireEmployeeController.Instance.SelectEmployeePanelOn(employee.Slot, employee.Rank - 1));
        hire_btn.Interactable = true;
        hireBtnHire_txt.Text = Translate("Localization_Hire");
        hire_btn.Price!.Active = true;
        hireBtnPrice_txt.Text = CurrencyStaticValues.FormatNumber(employee.Price);
    }

    // The company's rank stands over the rank needed, so that the star beside "Needs company rank N" reads as the way there.
    private void ShowCompanyRank() => currentCompanyRank_txt.Text = $"{companyLevel.value}/{rankToken}";
}
