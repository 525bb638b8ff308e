/*
 * Holds the racer state that the crew page reads and changes, and moves it to and from the saved
 * progress. LoadProgress fills the fields and UpdateProgress writes them back, so a new field
 * needs a line in both.
 */
namespace Pedalforge.Game.Shop;

/// <summary>The racers owned, and the one who rides.</summary>
public sealed class RacePilotData : DataStore<RacePilotData>
{
    public int RacerExtraPower;
    public readonly Shared<int> RacerHiredIndex = new(0);
    public int RacerCurrentBuffIndex;
    /// <summary>
    /// Empty until progress is loaded, so indexing by racer before LoadProgress throws. Both arrays
    /// are handed over whole, not cloned.
    /// </summary>
    public bool[] IsRacerHiredIndex = [];
    public bool[] IsRacerSkinPurchased = [];

    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.RacePilot;
        record.RacerExtraPower = RacerExtraPower;
        record.RacerHiredIndex = RacerHiredIndex.value;
        record.RacerCurrentBuffIndex = RacerCurrentBuffIndex;
        record.IsRacerHiredIndex = IsRacerHiredIndex;
        record.IsRacerSkinPurchased = IsRacerSkinPurchased;
    }

    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.RacePilot;
        RacerExtraPower = record.RacerExtraPower;
        RacerHiredIndex.value = record.RacerHiredIndex;
        RacerCurrentBuffIndex = record.RacerCurrentBuffIndex;
        IsRacerHiredIndex = record.IsRacerHiredIndex;
        IsRacerSkinPurchased = record.IsRacerSkinPurchased;
    }
}
