namespace Pedalforge.Game.Backpacks;

/// <summary>What the cards of a backpack pay.</summary>
public static class CardStaticValues
{
    // A row for each tier: experience, coins, design points, hearts, then silver, gold and purple keys.
    private static readonly int[][] Funds =
    [
        [25, 20, 10, 0, 2, 0, 0],
        [25, 20, 10, 0, 2, 0, 0],
        [25, 30, 10, 0, 3, 0, 0],
        [25, 40, 10, 0, 4, 0, 0],
        [25, 50, 10, 0, 6, 0, 0],
        [25, 60, 10, 0, 8, 0, 0],
        [25, 80, 20, 0, 10, 1, 0],
        [25, 100, 20, 0, 12, 2, 0],
        [25, 120, 20, 0, 15, 3, 0],
        [25, 140, 30, 0, 19, 4, 0],
        [25, 170, 30, 0, 22, 5, 0],
        [25, 200, 40, 0, 26, 6, 0],
        [25, 230, 40, 1, 30, 7, 0],
        [25, 260, 50, 1, 35, 7, 1],
        [25, 300, 60, 2, 40, 7, 1],
        [25, 330, 60, 2, 45, 7, 2],
        [25, 370, 70, 3, 51, 7, 2],
        [25, 410, 80, 3, 57, 7, 3],
        [25, 460, 90, 4, 63, 7, 3],
        [25, 500, 100, 5, 70, 7, 3],
    ];

    /// <summary>The slot whose backpack is being opened.</summary>
    public static int CurrentSelectedSlotIndex { get; set; }

    /// <summary>The amount of one currency in a backpack of the given tier.</summary>
    public static int GetFundsValue(int backpackIndex, CurrencyType currencyType) =>
        Funds[backpackIndex].ElementAtOrDefault((int)currencyType);

    public static void ResetStatics() => CurrentSelectedSlotIndex = 0;
}
