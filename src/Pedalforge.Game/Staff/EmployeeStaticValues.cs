namespace Pedalforge.Game.Staff;

/// <summary>The ranks and hire prices of the office staff. Prices are in thousands of coins and go by rank index (rank - 1).</summary>
public static class EmployeeStaticValues
{
    private static readonly int[] MechanicPrices = [570, 1700, 2900, 4000, 5100, 6300, 7400, 8500, 9700, 10800];
    private static readonly int[] ManagerPrices = [600, 1800, 3000, 4200, 5400, 6600, 7800, 9000, 10200, 11400];

    public static int GetMechanicHirePrice(int rank) => PriceOf(MechanicPrices, rank);

    public static int GetManagerHirePrice(int rank) => PriceOf(ManagerPrices, rank);

    public static int GetMechanicHiredIndex(int slotIndex) => RankInSlot(EmployeesData.Instance.MechanicSlotHiredStatus, slotIndex);

    public static int GetManagerHiredIndex(int slotIndex) => RankInSlot(EmployeesData.Instance.ManagerSlotHiredStatus, slotIndex);

    /// <summary>The rank, counted from 1, of whoever a hired grid has in a slot; 0 when the slot is empty.</summary>
    public static int RankInSlot(bool[,] hiredStatus, int slotIndex) =>
        Enumerable.Range(1, hiredStatus.GetLength(1)).FirstOrDefault(rank => hiredStatus[slotIndex, rank - 1]);

    /// <summary>The sum of the ranks in a hired grid, which unlocks the longer tasks.</summary>
    public static int TotalRank(bool[,] hiredStatus) =>
        Enumerable.Range(0, hiredStatus.GetLength(0)).Sum(slot => RankInSlot(hiredStatus, slot));

    private static int PriceOf(int[] prices, int rank) => prices[rank >= 0 && rank < prices.Length ? rank : 0];
}
