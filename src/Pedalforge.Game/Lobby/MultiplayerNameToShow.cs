namespace Pedalforge.Game.Lobby;

/// <summary>The company's name over a rider of a networked race, written into its label whenever that is shown.</summary>
public sealed class MultiplayerNameToShow : CompanyNameToShow
{
    public Shared<string> companyName => CompanyData.Instance.companyName;
}
