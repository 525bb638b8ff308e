/*
 * Runs the company card's name field and the one button beside it, which either starts a renaming
 * or saves the typed name. CompanyDataInit picks the mode each time the card opens; a successful
 * save stores the name through CompanyData and then closes the card through the callback.
 */
namespace Pedalforge.Game.Profile;

/// <summary>The naming and renaming of the company on its card.</summary>
public sealed class CompanyNameAndLevelData
{
    private readonly CompanyPanelLayout layout;
    private readonly Action closePanel;

    public CompanyNameAndLevelData(CompanyPanelLayout layout, Action closePanel)
    {
        (this.layout, this.closePanel) = (layout, closePanel);
        Input.Changed += () => layout.placeHolder.Active = Input.Text == "";
        Input.Submitted += SaveCompanyName;
    }

    private TextField Input => layout.companyNameInputField;

    public void CompanyDataInit()
    {
        string name = CompanyData.Instance.companyName.value;
        Input.Text = "";
        layout.saveCompanyName_btn.Active = true;
        // Until the intro flag is set the card asks for a name, even if one is already stored.
        if (name == "" || !TutorialsData.Instance.isTutIntro)
        {
            layout.companyName_txt.Text = "My Company Name";
            AskForName();
        }
        else
        {
            layout.companyName_txt.Text = name;
            layout.ShowInput(false);
            layout.saveCompanyName_btn.Caption.Phrase("Localization_RenameCompany");
            layout.saveCompanyName_btn.Bind(OnRenameButtonClick);
        }

        CompanyView.Instance.Refresh();
    }

    private void OnRenameButtonClick()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        AskForName();
    }

    private void AskForName()
    {
        layout.ShowInput(true);
        Input.Focus();
        layout.saveCompanyName_btn.Caption.Phrase("Localization_Apply");
        layout.saveCompanyName_btn.Bind(SaveCompanyName);
    }

    private void SaveCompanyName()
    {
        // "  Ace " is saved as "Ace"; spaces alone become "", which is refused and leaves the card
        // open.
        string name = Input.Text.Trim();
        if (name == "")
        {
            SoundManager.PlaySound(Sound.LockedBtn);
            return;
        }

        SoundManager.PlaySound(Sound.ButtonClick2);
        CompanyData.Instance.ChangedCompanyName(name);
        // Stays hidden until CompanyDataInit shows it again at the next opening.
        layout.saveCompanyName_btn.Active = false;
        Input.Text = "";
        closePanel();
    }
}
