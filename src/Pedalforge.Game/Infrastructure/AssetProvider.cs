namespace Pedalforge.Game.Infrastructure;

/// <summary>Builds the objects that start-up asks for by path. Both outlive scenes.</summary>
public sealed class AssetProvider : IAssets
{
    public const string AllData = "Data/AllData";
    public const string HintCurtain = "Infrastructure/HintCurtain";

    public Node Instantiate(string path) => Runtime.Current.Scenes.Persistent.Add(path switch
    {
        AllData => DataObject(),
        HintCurtain => SaveNotices.Create(),
        _ => throw new ArgumentException($"There is no template {path}.", nameof(path)),
    });

    // Stores load and save in this order. The wallet is last, because it corrects what the others have written.
    private static Node DataObject() => new Node()
        .With(new TutorialsData())
        .With(new RaceBikeData())
        .With(new BikeData())
        .With(new FactoriesData())
        .With(new StoresData())
        .With(new EmployeesData())
        .With(new BackpacksData())
        .With(new RaceMechanicsData())
        .With(new RacePilotData())
        .With(new SecretaryData())
        .With(new SpecialOffersData())
        .With(new CompanyData())
        .With(new CurrencyData())
        .With(new Wallet());
}
