/*
 * Keeps the company's name, level and experience as shared values and copies them to and from the
 * Company record of the saved progress. Both copies end by pushing name and level to the
 * CompanyView, if there is one. CompanyView spends the experience when the rank is raised.
 */
namespace Pedalforge.Game.Profile;

/// <summary>The company's name, level and experience.</summary>
public sealed class CompanyData : DataStore<CompanyData>
{
    public Shared<string> companyName { get; } = new("");
    public Shared<int> companyLevel { get; } = new(0);
    public Shared<int> companyCurrentXp { get; } = new(0);

    public int XpToRankUp => CompanyStaticValues.GetMaxXpToRankUp(companyLevel.value);

    /// <summary>
    /// Level 0 takes 0 experience, so it can be left with none; level 1 takes 400.
    /// </summary>
    public bool CanRankUp => companyCurrentXp.value >= XpToRankUp;

    public void ChangedCompanyName(string name)
    {
        companyName.value = name;
        SaveProgress();
    }

    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.Company;
        (record.companyName, record.companyLevel, record.companyXp) = (companyName.value, companyLevel.value, companyCurrentXp.value);
        RefreshHeader();
    }

    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.Company;
        (companyName.value, companyLevel.value, companyCurrentXp.value) = (record.companyName, record.companyLevel, record.companyXp);
        RefreshHeader();
    }

    private void RefreshHeader() => CompanyView.InstanceOrNull?.UpdateUI(companyName.value, companyLevel.value);
}
