namespace Pedalforge.Game.Profile;

/// <summary>Writes the company's name, as it was typed, into the label that it sits on whenever that is shown.</summary>
public class CompanyNameToShow : Component
{
    protected override void OnEnable()
    {
        var label = (Label)Node;
        (label.ReadsMarkup, label.Text) = (false, CompanyData.Instance.companyName.value);
    }
}
