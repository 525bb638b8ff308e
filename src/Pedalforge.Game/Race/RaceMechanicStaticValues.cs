namespace Pedalforge.Game.Race;

/// <summary>What race mechanics cost and give, by rank index (rank - 1).</summary>
public static class RaceMechanicStaticValues
{
    private static readonly int[] Powers = [5, 15, 30, 50, 74, 105, 138, 179, 222, 273];
    private static readonly int[] Prices = [350, 2300, 3900, 5400, 6900, 8500, 10000, 11500, 13100, 14600];

    /// <summary>The power that the mechanic adds to the race bike.</summary>
    public static int GetRaceMechPowerToBike(int rank) => rank >= 0 && rank < Powers.Length ? Powers[rank] : 50;

    /// <summary>The price in thousands of coins.</summary>
    public static int GetHireRaceMechPrice(int rank) => rank >= 0 && rank < Prices.Length ? Prices[rank] : 350;

    /// <summary>The rank, counted from 1, of the mechanic in a slot; 0 when the slot is empty.</summary>
    public static int GetRaceMechanicHiredIndex(int slot) =>
        EmployeeStaticValues.RankInSlot(RaceMechanicsData.Instance.RaceMechanicSlotHiredStatus, slot);
}
