namespace Pedalforge.Game.Data;

/// <summary>The company's name, level and experience.</summary>
public sealed class CompanyRecord
{
    public string companyName = "Company Name";
    public int companyLevel;
    public int companyXp;
}
