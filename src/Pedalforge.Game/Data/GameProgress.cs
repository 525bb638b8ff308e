using System.Text.Json.Serialization;

namespace Pedalforge.Game.Data;

/// <summary>
/// The whole saved game. The names in this tree are the save format, odd spellings included:
/// renaming one loses what players saved under it.
/// </summary>
public sealed class GameProgress(string initialLevel, DateTimeOffset now)
{
    /// <summary>The key under which the tree is saved.</summary>
    public const string Key = "PROGRESS";

    /// <summary>The tree that a save is read over, so that whatever the save lacks keeps its default.</summary>
    [JsonConstructor]
    public GameProgress() : this(StartLevelRecord.MainScene, RecordDefaults.LongAgo)
    {
    }

    public TutorialsRecord Tutorials { get; set; } = new();
    public CompanyRecord Company { get; set; } = new();
    public CurrencyRecord Currency { get; set; } = new(now);
    public SpecialOffersRecord SpecialOffers { get; set; } = new(now);
    public FactoryRecord Factory { get; set; } = new();
    public StoreRecord Store { get; set; } = new(now);
    public EmployeesRecord Employees { get; set; } = new(now);
    public SponsorsRecord Sponsors { get; set; } = new(now);
    public RaceMechanicsRecord RaceMechanics { get; set; } = new();
    public RacePilotRecord RacePilot { get; set; } = new();
    public SecretaryRecord Secretary { get; set; } = new();
    public BikeRecord Bike { get; set; } = new();
    public RaceBikeRecord RaceBike { get; set; } = new();
    public StartLevelRecord StartLevel { get; set; } = new() { Level = initialLevel };
}
