namespace Pedalforge.Game.Staff;

/// <summary>The ten tasks of each staff kind: their titles, the total rank each needs, and how their lengths are written.</summary>
public static class StaffTasks
{
    public const int Count = 10;

    public static IReadOnlyList<string> MechanicTitleKeys { get; } =
    [
        "Localization_BikeInspection", "Localization_BatteryCheck", "Localization_TireInspection", "Localization_BrakeAdjustment",
        "Localization_ElectricalTesting", "Localization_ChainLubrication", "Localization_ProductionLine", "Localization_GearsTesting",
        "Localization_BearingsChecking", "Localization_AiImplementation",
    ];

    public static IReadOnlyList<string> ManagerTitleKeys { get; } =
    [
        "Localization_SalesBoost", "Localization_MarketResearch", "Localization_ProductDesign", "Localization_StaffTraining",
        "Localization_AdCampaign", "Localization_InventoryControl", "Localization_CustomerService", "Localization_FinancialPlaning",
        "Localization_FeedbackManagement", "Localization_TechnologyResearch",
    ];

    /// <summary>The total rank of a kind that each task needs; the first three are open to anyone.</summary>
    private static readonly int[] RanksNeeded = [0, 0, 0, 5, 9, 11, 13, 15, 19, 27];

    public static int RankNeeded(int task) => RanksNeeded[task];

    /// <summary>A length in minutes as days, hours and minutes: 90 is "1h 30m", 1800 is "1d 6h".</summary>
    public static string FormatTime(int totalMinutes)
    {
        string text = "";
        if (totalMinutes >= 1440)
            text += $"{totalMinutes / 1440}d ";

        if (totalMinutes % 1440 >= 60)
            text += $"{totalMinutes % 1440 / 60}h ";

        if (totalMinutes % 60 <= 0 && text.Length > 0)
            return text.Trim();

        return (text + $"{totalMinutes % 60}m").Trim();
    }
}
