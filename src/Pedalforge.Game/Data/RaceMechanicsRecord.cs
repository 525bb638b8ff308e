namespace Pedalforge.Game.Data;

/// <summary>The five race-mechanic slots.</summary>
public sealed class RaceMechanicsRecord
{
    public const int Slots = 5;
    public const int Ranks = 10;

    /// <summary>The width of the hired grid; the columns past the last rank stay false.</summary>
    public const int Columns = 18;

    public bool[] RaceMechanicSlotStatus = new bool[Slots];
    public bool[,] RaceMechanicSlotHiredStatus = new bool[Slots, Columns];
    public int[] RaceMechanicSlotExtraPower = new int[Slots];
}
