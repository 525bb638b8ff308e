namespace Pedalforge.Game.Race;

/// <summary>The five race-mechanic slots and the power that each adds to the race bike.</summary>
public sealed class RaceMechanicsData : DataStore<RaceMechanicsData>
{
    public bool[] RaceMechanicSlotStatus = [];

    /// <summary>By slot and rank index: true for the one who works in the slot.</summary>
    public bool[,] RaceMechanicSlotHiredStatus = new bool[0, 0];

    public int[] RaceMechanicSlotExtraPower = [];

    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.RaceMechanics;
        record.RaceMechanicSlotStatus = RaceMechanicSlotStatus;
        record.RaceMechanicSlotHiredStatus = RaceMechanicSlotHiredStatus;
        record.RaceMechanicSlotExtraPower = RaceMechanicSlotExtraPower;
    }

    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.RaceMechanics;
        RaceMechanicSlotStatus = record.RaceMechanicSlotStatus;
        RaceMechanicSlotHiredStatus = record.RaceMechanicSlotHiredStatus;
        RaceMechanicSlotExtraPower = record.RaceMechanicSlotExtraPower;
    }
}
